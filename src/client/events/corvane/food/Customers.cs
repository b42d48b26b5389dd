using Qelvora.Art;

namespace TessraGames.FoodShop;

/// <summary>A food kind: the id its button hands over, its picture and the name of its button.</summary>
public sealed record FoodData(int id, Picture sprite, string name);

/// <summary>One item of an order bubble: the food, and the tick that pops up once it is served.</summary>
public sealed class FoodItem : Component
{
    public required Image foodImg;
    public required SceneObject tickImg;
    public int foodID;
    public bool isFulfilled;
    public float tickPopupTime = 0.2f;

    public void Setup(int id, Picture sprite)
    {
        (foodID, foodImg.Picture, isFulfilled) = (id, sprite, false);
        foodImg.Alpha = 1f;
        tickImg.SetActive(false);
    }

    public void Fulfill()
    {
        isFulfilled = true;
        foodImg.Alpha = 0.45f;
        tickImg.SetActive(true);
        tickImg.LocalScale = Vector3.Zero;
        tickImg.TweenScale(1f, tickPopupTime).SetEase(Ease.OutBack);
    }
}

/// <summary>
/// The order bubble over a customer: the items in one or two rows, the patience bar that runs from green to red, and
/// the highlight of the chosen customer.
/// </summary>
public sealed class FoodOrder : Component
{
    public required Box timeLimitBarBase;
    public required SceneObject timeLimitBarFill;
    public required Template<FoodItem> foodItemPrefab;
    public required SceneObject foodItemNode;
    public int itemPerRow = 3;
    public required Box bgImage1;
    public required SceneObject selectionImage1;
    public required Box bgImage2;
    public required SceneObject selectionImage2;
    public float scaleInterval = 0.5f;
    public float flashInterval = 0.2f;

    public readonly List<FoodItem> itemList = [];
    private Box bg = null!;
    private SceneObject selection = null!;
    private Tween? pulse;
    private Tween? flash;
    private bool selected;

    /// <summary>Full patience is green, half is amber, none is red.</summary>
    public static Color TimeBarColor(float ratio) =>
        ratio >= 0.5f
            ? Color.Lerp(0xF2B33D, 0x3DBE6B, (ratio - 0.5f) * 2f)
            : Color.Lerp(0xE0453A, 0xF2B33D, ratio * 2f);

    public void Create(IReadOnlyList<FoodData> foods)
    {
        foreach (var item in itemList)
            item.Self.Destroy();
        itemList.Clear();
        UpdateTimeBar(1f);
        timeLimitBarBase.Color = Color.White;
        var twoRows = foods.Count > itemPerRow;
        (bg, selection) = twoRows ? (bgImage2, selectionImage2) : (bgImage1, selectionImage1);
        bgImage1.Self.SetActive(!twoRows);
        bgImage2.Self.SetActive(twoRows);
        bg.Color = Color.White;
        selectionImage1.SetActive(false);
        selectionImage2.SetActive(false);
        foodItemNode.Rect.Height = twoRows ? 220 : 110;
        foreach (var food in foods)
        {
            var item = foodItemPrefab.Create(foodItemNode);
            item.Setup(food.id, food.sprite);
            itemList.Add(item);
        }
        selected = false;
    }

    public void FadeIn(float time)
    {
        Self.SetActive(true);
        Self.LocalScale = Vector3.Zero;
        Self.TweenScale(1f, time).SetEase(Ease.OutBack);
    }

    public void FadeOut(float time) => Self.TweenScale(0f, time).SetEase(Ease.InBack);

    /// <summary>A wrong item: the bubble and the bar's base blink red twice.</summary>
    public void Flash()
    {
        flash?.Kill();
        var bubble = bg;
        flash = Tween
            .Run(
                this,
                flashInterval * 4f,
                t =>
                {
                    var red = MathF.Abs(MathF.Sin(t * MathF.PI * 2f));
                    bubble.Color = Color.Lerp(Color.White, 0xFF8A80, red);
                    timeLimitBarBase.Color = Color.Lerp(Color.White, 0xFF8A80, red);
                }
            )
            .SetEase(Ease.Linear)
            .OnComplete(() => (bubble.Color, timeLimitBarBase.Color) = (Color.White, Color.White));
    }

    public void UpdateTimeBar(float ratio)
    {
        var rect = timeLimitBarFill.Rect;
        rect.AnchorMax = new(Math.Clamp(ratio, 0f, 1f), 1f);
        timeLimitBarFill.Get<Box>()!.Color = TimeBarColor(ratio);
    }

    public void SetSelected(bool on)
    {
        if (on == selected)
            return;
        selected = on;
        pulse?.Kill();
        selection.SetActive(on);
        Self.LocalScale = Vector3.One;
        if (on)
            pulse = Self.TweenScale(1.05f, scaleInterval).SetEase(Ease.InOutSine).SetLoops(-1, yoyo: true);
    }

    public void Stop()
    {
        pulse?.Kill();
        flash?.Kill();
        selected = false;
    }
}

/// <summary>
/// A place at the counter as the player sees it: the customer's picture fading in and out, a VIP's golden glow, the
/// order bubble over it and the anchor of its grade popups. The rules of the place are its <see cref="slot"/>.
/// </summary>
public sealed class NPCCustomer : Component
{
    public enum NPCState
    {
        Ready,
        Appearing,
        WaitingFood,
        Leaving,
        Ended,
    }

    public required Graphic vipEffect;
    public required Image npcImage;
    public required SceneObject gradeTransform;
    public float transistionTime = 0.5f;
    public Color effectColor1 = 0xFFD84D;
    public Color effectColor2 = 0xFF9F43;
    public float switchColorInterval = 0.2f;
    public required FoodOrder order;
    public required SceneObject vipBadge;

    public CounterSlot slot = new(0);

    /// <summary>True while this place is the chosen one.</summary>
    public Func<bool> isSelected = () => false;

    private Tween? glow;
    private Tween? picture;

    public NPCState state => slot.state;

    public void Renew(Picture face, IReadOnlyList<FoodData> foods)
    {
        npcImage.Picture = face;
        vipEffect.Self.SetActive(false);
        vipBadge.SetActive(false);
        order.Create(foods);
        Appear();
    }

    private void Appear()
    {
        if (slot.isVIP)
        {
            vipEffect.Self.SetActive(true);
            vipBadge.SetActive(true);
            vipEffect.Color = effectColor1.WithAlpha(0f);
            glow = Tween
                .Run(this, transistionTime, t => vipEffect.Color = effectColor1.WithAlpha(t))
                .OnComplete(() =>
                    glow = Tween
                        .Run(
                            this,
                            switchColorInterval,
                            t => vipEffect.Color = Color.Lerp(effectColor1, effectColor2, t)
                        )
                        .SetEase(Ease.Linear)
                        .SetLoops(-1, yoyo: true)
                );
        }
        npcImage.Self.SetActive(true);
        npcImage.Alpha = 0f;
        npcImage.Self.LocalPosition = npcImage.Self.LocalPosition with { Y = 0 };
        picture = npcImage.FadeTo(1f, transistionTime);
        order.FadeIn(transistionTime);
    }

    /// <summary>Lingers a second at the counter, then fades away.</summary>
    public void Leave()
    {
        order.SetSelected(false);
        picture?.Kill();
        glow?.Kill();
        picture = Tween
            .Run(this, FoodShopRules.LeaveDelay, _ => { })
            .OnComplete(() =>
            {
                picture = npcImage.FadeTo(0f, transistionTime);
                if (slot.isVIP)
                    glow = vipEffect.FadeTo(0f, transistionTime);
                vipBadge.SetActive(false);
                order.FadeOut(transistionTime);
            });
    }

    /// <summary>The play is over: the customer stays as it is.</summary>
    public void End()
    {
        glow?.Kill();
        picture?.Kill();
        order.Stop();
    }

    public void Reset()
    {
        End();
        this.KillTweens();
        vipEffect.Self.SetActive(false);
        vipBadge.SetActive(false);
        npcImage.Self.SetActive(false);
        order.Self.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (slot.state is NPCState.WaitingFood or NPCState.Appearing)
            order.UpdateTimeBar(slot.Ratio);
        if (slot.state != NPCState.Ended)
            order.SetSelected(slot.state == NPCState.WaitingFood && !slot.done && isSelected());
    }
}
