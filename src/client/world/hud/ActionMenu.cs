/*
 * Fills a panel with one button per emote picture and slides it in and out. A click writes the
 * button's index to the InputManager found among the parents, so the order of the pictures decides
 * which action each button starts. Enabling the component slides the panel to 0; CloseButton
 * slides it to ClosedX and then deactivates it.
 */
using Qelvora.Presence;

namespace Qelvora.World;

/// <summary>The sliding panel with a button for each emote of the current avatar.</summary>
public sealed class ActionMenu : Component
{
    public const float ClosedX = 480f;

    private const float SlideSeconds = 0.2f;

    public readonly List<Button> actionBtns = [];
    public required SceneObject actionPannel;
    public required ScrollView scrollbar;
    public required SceneObject buttonParent;
    public required Template<Button> buttonPrefab;

    public void SetActionBtnsImgs(IReadOnlyList<Picture> pictures)
    {
        actionBtns.ForEach(button => button.Self.DestroyNow());
        actionBtns.Clear();
        var input = Self.GetInParents<InputManager>()!;
        foreach (var (index, picture) in pictures.Index())
        {
            var button = buttonPrefab.Create(buttonParent).Named($"Action{index}");
            button.Self.GetInChildren<Image>(includeInactive: true)!.Picture = picture;
            // Each pass has its own index, so the third button keeps sending 2 after the loop
            // ends.
            button.Clicked += () =>
            {
                Log.Info(index.ToString());
                input.action = index;
            };
            actionBtns.Add(button);
        }
    }

    public void CloseButton()
    {
        Slide(ClosedX).OnComplete(() => actionPannel.SetActive(false));
        scrollbar.Offset = 0;
    }

    protected override void OnEnable() => Slide(0);

    private Tween Slide(float x)
    {
        // Stops a slide still under way, so that opening and closing do not pull the panel in two
        // directions.
        actionPannel.KillTweens();
        return actionPannel
            .TweenAnchoredPosition(actionPannel.Rect.AnchoredPosition with { X = x }, SlideSeconds)
            .InRealTime();
    }
}
