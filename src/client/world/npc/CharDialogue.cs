/*
 * Switches a character between three displays: nothing, the button, or the bubble with its text.
 * The button appears when a collider that Detecter accepts enters the trigger, a click swaps it
 * for the bubble, and a timer of life seconds swaps it back. Leaving the trigger or starting a
 * game hides both. The bubble holds either a random tip at a fixed size or the character's own
 * line, sized by its length.
 */
namespace Qelvora.World;

/// <summary>A character's speech bubble, and the button that offers it while the avatar is near.</summary>
public sealed class CharDialogue : Component
{
    private const int FullSize = 85;
    private const int TipSize = 65;
    private const float UnitsPerPoint = 0.0028f;
    private const string NarrowLetters = " Iiltfjr',!;./:-_";

    /// <summary>Seconds for which the bubble stays.</summary>
    public int life = 2;
    public required SceneObject bubbleBtn;
    public required SceneObject charDialogue;
    public required WorldText text;
    public QuizGameScriptableObject? quizGameData;

    /// <summary>Which block of ten tips this character gives; beyond 0 to 4 it gives them all.</summary>
    public int npc_index;

    /// <summary>The range of the last draw, both ends included, and the number that it gave.</summary>
    public int min_tipsNo;
    public int max_tipsNo;
    public int random;
    /// <summary>
    /// Starts outside the ranges that GenerateTips can set, so the first draw leaves nothing out.
    /// </summary>
    public int last_randomNo = 99;
    public bool isNPCTips;
    public bool noJapanese;
    public bool noChinese;
    public bool noAnimation;

    public event Action? Spoke;

    /// <summary>The length of the longest line, with narrow letters counting half.</summary>
    public static int GetSize(string text)
    {
        // The line is chosen by its plain character count, before narrow letters are discounted.
        // "Hi all" has 6 characters, 4 of them narrow with the space, so it gives 6 - 4 / 2 = 4.
        var longest = text.Split('\r', '\n').MaxBy(line => line.Length)!;
        return longest.Length - longest.Count(NarrowLetters.Contains) / 2;
    }

    public static int FontSizeFor(int length, bool english)
    {
        var (threshold, firstStep) = english ? (18, 5) : (11, 6);
        var size = FullSize;
        // The cut for each further character shrinks to nothing, which sets a smallest size.
        // English at length 21 gives 85 - 5 - 5 - 4 = 71; from 24 on it stays at 65, and the other
        // scale stays at 58 from 18 on.
        for (var step = 0; step < length - threshold; step++)
            size -= Math.Clamp(firstStep + 1 - step, 0, firstStep);
        return size;
    }

    public void OnClickBubbleBtn()
    {
        ShowCharDialogue(isNPCTips);
        After(life, HideCharDialogue);
        if (!noAnimation && Self.Parent?.Get<Animator>() is { } animator)
            Wave(animator);
        Spoke?.Invoke();
    }

    public void ShowCharDialogue(bool tips)
    {
        if (tips)
        {
            GenerateTips();
            text.Size = TipSize * UnitsPerPoint;
        }
        else
        {
            text.Text = Localization.Get("NPCchar/" + Self.Parent?.Name);
            // Measures text.Text, so the new text has to be set first.
            CalculateFontSize();
        }
        Show(bubble: true, button: false);
    }

    public void HideCharDialogue() => Show(bubble: false, button: true);

    public void HideWhenIsGaming(bool inGame)
    {
        // A pending HideCharDialogue would bring the button back during the game. Afterwards only
        // the collider is switched on again, and the button waits for the next trigger entry.
        CancelTimers();
        Self.Require<CapsuleCollider>().Enabled = !inGame;
        if (inGame)
            Show(bubble: false, button: false);
    }

    public void CalculateFontSize()
    {
        // noJapanese and noChinese put those languages on the English scale, which the remaining
        // languages use anyway.
        var english = Localization.Language switch
        {
            Language.Japanese => noJapanese,
            Language.Chinese => noChinese,
            _ => true,
        };
        var length = GetSize(text.Text);
        var size = FontSizeFor(length, english);
        text.Size = size * UnitsPerPoint;
        Log.Info($"{length} {size}");
    }

    public void GenerateTips()
    {
        // Character 2 draws from 20 to 29. The list must reach as far as max_tipsNo, or a high
        // draw throws when it is looked up.
        var tips = quizGameData?.TipsList ?? throw new InvalidOperationException($"{this} has no tips.");
        (min_tipsNo, max_tipsNo) = npc_index is >= 0 and <= 4 ? (npc_index * 10, npc_index * 10 + 9) : (0, 49);
        var offered = Enumerable.Range(min_tipsNo, max_tipsNo - min_tipsNo + 1);
        // Leaving out the last number keeps the same tip from coming twice running.
        random = last_randomNo = Rng.Pick([.. offered.Where(number => number != last_randomNo)]);
        var tip = tips[random];
        text.Text = (Localization.Find(tip) ?? tip).Replace('&', '\n');
    }

    protected override void OnCreate() => Show(bubble: false, button: false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (Detecter.Is(other))
            bubbleBtn.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!Detecter.Is(other))
            return;
        // Otherwise the timer would show the button again after the avatar has gone.
        CancelTimers();
        Show(bubble: false, button: false);
    }

    /// <summary>A mascot moves as an avatar does, whose first action is the wave.</summary>
    private static void Wave(Animator animator)
    {
        // The bodies that Townsfolk builds lack this parameter and have the state "action1"
        // instead.
        if (animator.Parameters.Any(parameter => parameter.Name == "Action"))
            animator.SetInt("Action", 0);
        else
            animator.Play("action1", 0.15f);
    }

    private void Show(bool bubble, bool button)
    {
        charDialogue.SetActive(bubble);
        bubbleBtn.SetActive(button);
    }
}
