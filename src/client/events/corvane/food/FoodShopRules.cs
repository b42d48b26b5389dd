namespace TessraGames.FoodShop;

/// <summary>One pace of the shop, from <see cref="keyTime"/> seconds of play on.</summary>
public sealed class ProgressStage
{
    public float keyTime;
    public int minFood = 1;
    public int maxFood = 1;
    public float npcPatience = 10f;
    public float spawnInterval = 4f;
    public float vipRate;
}

/// <summary>How a right item was served: by how much patience was left.</summary>
public enum Grade
{
    Great,
    Good,
    OK,
}

/// <summary>One item of an order.</summary>
public sealed class OrderItem(int foodID)
{
    public readonly int foodID = foodID;
    public bool isFulfilled;
}

/// <summary>A place at the counter and the customer standing there.</summary>
public sealed class CounterSlot(int index)
{
    public readonly int index = index;
    public NPCCustomer.NPCState state;
    public bool isVIP;
    public float patience = 3f;
    public float timer;
    public float patiencePenalty;
    public int picture;
    public readonly List<OrderItem> items = [];

    /// <summary>Seconds into the fade-in or into the leave.</summary>
    public float phase;

    /// <summary>
    /// The order was completed or the patience ran out: the customer takes nothing more, and goes as soon as it has
    /// stepped up to the counter.
    /// </summary>
    public bool done;

    public float Ratio => patience > 0f ? Math.Clamp(timer / patience, 0f, 1f) : 0f;

    public bool IsCompleted => items.Count > 0 && items.TrueForAll(item => item.isFulfilled);

    /// <summary>A customer fading in or waiting takes food; one that is done, leaving, gone or frozen does not.</summary>
    public bool CanBeServed => !done && state is NPCCustomer.NPCState.Appearing or NPCCustomer.NPCState.WaitingFood;
}

/// <summary>
/// The food shop's rules: customers come to the free places at the counter with an order and a patience that runs
/// down; each right item scores by the patience left, a wrong one costs points and patience; a customer whose patience
/// runs out costs a life, and the last life ends the play. The pace rises in stages by the time played.
/// </summary>
public sealed class FoodShopRules
{
    /// <summary>Seconds of a customer's fade in or out.</summary>
    public float transistionTime = 0.5f;

    /// <summary>Seconds that a leaving customer lingers before it fades.</summary>
    public const float LeaveDelay = 1f;

    public int maxHP = 3;
    public float vipPatienceRatio = 0.5f;
    public float wrongDeliveredPatiencePenaltyRatio = 0.2f;
    public int correctDeliveredScore = 100;
    public int wrongDeliveredPenalty = -100;
    public int vipBonusScore = 1000;
    public int comboBonusThreshold = 5;
    public int perComboBonusScore = 100;
    public float fastDeliveryThreshold = 0.7f;
    public float fastDeliveryScoreMultipler = 1.2f;
    public float slowDeliveryThreshold = 0.2f;
    public float slowDeliveryScoreMultipler = 0.8f;

    public ProgressStage[] stageList = [new()];
    public int[] foodIds = [0];
    public int pictureCount = 1;
    public CounterSlot[] slots = [new(0)];

    public int hp;
    public int currentStage;
    public float stageTimer;
    public float spawnTimer;
    public int customerStackCount;
    public int comboCount;

    /// <summary>The chosen place, −1 for none. It is kept from one play to the next, as the counter is.</summary>
    public int currentCustomerSlot = -1;

    /// <summary>True while customers come, wait and can be served.</summary>
    public bool playing;

    public event Action<CounterSlot>? Arrived;
    public event Action<CounterSlot>? Waiting;

    /// <summary>A right item: the customer, the item's place in the order, its grade and its points.</summary>
    public event Action<CounterSlot, int, Grade, int>? Correct;

    /// <summary>A wrong item and its (negative) points.</summary>
    public event Action<CounterSlot, int>? Wrong;

    /// <summary>A completed order, with the VIP bonus and the combo bonus it pays (each 0 when none).</summary>
    public event Action<CounterSlot, int, int>? Completed;

    /// <summary>A customer whose patience ran out, with the lives held before the loss.</summary>
    public event Action<CounterSlot, int>? Missed;
    public event Action<CounterSlot>? Leaving;
    public event Action<CounterSlot>? Freed;

    /// <summary>The last life is gone: every customer freezes where it stands.</summary>
    public event Action? Over;

    public ProgressStage Stage => stageList[currentStage];

    public CounterSlot? Selected =>
        currentCustomerSlot >= 0 && currentCustomerSlot < slots.Length ? slots[currentCustomerSlot] : null;

    public void UseSlots(int count) => slots = [.. Enumerable.Range(0, count).Select(index => new CounterSlot(index))];

    /// <summary>A new play, waiting for <see cref="Open"/>: full lives, the first stage, an empty counter.</summary>
    public void Begin()
    {
        (spawnTimer, customerStackCount, currentStage, stageTimer, hp, comboCount) = (0f, 0, 0, 0f, maxHP, 0);
        playing = false;
        foreach (var slot in slots)
            Reset(slot);
    }

    /// <summary>The doors open: from the next step customers come.</summary>
    public void Open() => playing = true;

    /// <summary>Play is left for the title: nothing runs down any more and the counter is empty.</summary>
    public void Close()
    {
        playing = false;
        foreach (var slot in slots)
            Reset(slot);
    }

    public void Tick(float delta)
    {
        if (!playing)
            return;
        stageTimer += delta;
        if (currentStage + 1 < stageList.Length && stageTimer >= stageList[currentStage + 1].keyTime)
            currentStage++;
        while (customerStackCount > 0 && CreateCustomer())
            customerStackCount--;
        spawnTimer -= delta;
        if (spawnTimer <= 0f)
        {
            if (!CreateCustomer())
                customerStackCount++;
            spawnTimer += Stage.spawnInterval;
        }
        foreach (var slot in slots)
        {
            if (!playing)
                return;
            Advance(slot, delta);
        }
    }

    public void SelectCustomer(int slot)
    {
        if (!playing || slot < 0 || slot >= slots.Length)
            return;
        currentCustomerSlot = slot;
    }

    /// <summary>Hands a food to the chosen customer; one that cannot take food refuses it and nothing happens.</summary>
    public void DeliverFood(int foodID)
    {
        if (!playing || Selected is not { CanBeServed: true } slot)
            return;
        var index = slot.items.FindIndex(item => item.foodID == foodID && !item.isFulfilled);
        if (index >= 0)
        {
            slot.items[index].isFulfilled = true;
            var (grade, points) = GradeOf(slot.Ratio);
            Correct?.Invoke(slot, index, grade, points);
            if (slot.IsCompleted)
                Complete(slot);
            return;
        }
        Wrong?.Invoke(slot, wrongDeliveredPenalty);
        slot.timer -= slot.patiencePenalty;
        if (slot.timer <= 0f)
            Expire(slot);
    }

    public (Grade Grade, int Points) GradeOf(float ratio) =>
        ratio >= fastDeliveryThreshold
            ? (Grade.Great, (int)MathF.Floor(fastDeliveryScoreMultipler * correctDeliveredScore))
        : ratio < slowDeliveryThreshold
            ? (Grade.OK, (int)MathF.Floor(slowDeliveryScoreMultipler * correctDeliveredScore))
        : (Grade.Good, correctDeliveredScore);

    /// <summary>Puts the next customer at the first free place; false when every place is taken.</summary>
    public bool CreateCustomer()
    {
        if (Array.Find(slots, slot => slot.state == NPCCustomer.NPCState.Ready) is not { } slot)
            return false;
        var stage = Stage;
        slot.picture = Rng.Range(0, pictureCount);
        slot.isVIP = Rng.Value <= stage.vipRate;
        var patience = stage.npcPatience * (slot.isVIP ? vipPatienceRatio : 1f);
        (slot.timer, slot.patience, slot.patiencePenalty) = (
            patience,
            patience,
            patience * wrongDeliveredPatiencePenaltyRatio
        );
        var count = Math.Max(Rng.Range(stage.minFood, stage.maxFood + 1), 1);
        slot.items.Clear();
        for (var i = 0; i < count; i++)
            slot.items.Add(new(foodIds[Rng.Range(0, foodIds.Length)]));
        (slot.state, slot.phase, slot.done) = (NPCCustomer.NPCState.Appearing, 0f, false);
        Arrived?.Invoke(slot);
        return true;
    }

    private void Advance(CounterSlot slot, float delta)
    {
        switch (slot.state)
        {
            case NPCCustomer.NPCState.Appearing:
                slot.phase += delta;
                if (slot.phase < transistionTime)
                    return;
                slot.state = NPCCustomer.NPCState.WaitingFood;
                Waiting?.Invoke(slot);
                if (slot.done)
                    Leave(slot);
                return;
            case NPCCustomer.NPCState.WaitingFood when !slot.done:
                slot.timer -= delta;
                if (slot.timer <= 0f)
                    Expire(slot);
                return;
            case NPCCustomer.NPCState.Leaving:
                slot.phase += delta;
                if (slot.phase < LeaveDelay + transistionTime)
                    return;
                Reset(slot);
                Freed?.Invoke(slot);
                return;
        }
    }

    private void Complete(CounterSlot slot)
    {
        slot.done = true;
        Deselect(slot);
        comboCount++;
        var combo = comboCount >= comboBonusThreshold ? comboCount * perComboBonusScore : 0;
        Completed?.Invoke(slot, slot.isVIP ? vipBonusScore : 0, combo);
        Leave(slot);
    }

    /// <summary>The patience ran out: once for each customer.</summary>
    private void Expire(CounterSlot slot)
    {
        slot.timer = 0f;
        slot.done = true;
        Deselect(slot);
        comboCount = 0;
        Missed?.Invoke(slot, hp);
        hp--;
        if (hp <= 0)
        {
            playing = false;
            foreach (var each in slots)
                if (each.state != NPCCustomer.NPCState.Ready)
                    each.state = NPCCustomer.NPCState.Ended;
            Over?.Invoke();
            return;
        }
        Leave(slot);
    }

    /// <summary>Only a customer at the counter leaves; one still stepping up goes once it is there.</summary>
    private void Leave(CounterSlot slot)
    {
        if (slot.state != NPCCustomer.NPCState.WaitingFood)
            return;
        (slot.state, slot.phase) = (NPCCustomer.NPCState.Leaving, 0f);
        Leaving?.Invoke(slot);
    }

    private void Deselect(CounterSlot slot)
    {
        if (currentCustomerSlot == slot.index)
            currentCustomerSlot = -1;
    }

    private static void Reset(CounterSlot slot)
    {
        (slot.state, slot.phase, slot.done, slot.isVIP, slot.timer) = (
            NPCCustomer.NPCState.Ready,
            0f,
            false,
            false,
            0f
        );
        slot.items.Clear();
    }
}
