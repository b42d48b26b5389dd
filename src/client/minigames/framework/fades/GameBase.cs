/*
 * Drives one overlay and one touch blocker, which static callers reach through the shared
 * instance. The fades go through Fade, which switches the overlay on and replaces the tween in
 * progress, so only the latest one runs to its end. Fades to clear finish with Uncover, which
 * switches the overlay off, while FadeInBlack leaves it on until a later fade. The touch blocker
 * is switched separately from the fades.
 */
using Qelvora.World;

namespace Game;

/// <summary>Covers a scene with black while something in it is moved or rebuilt, and can block the pointer.</summary>
public class GameBase : Component
{
    public const float FadeTime = 0.5f;

    public required Canvas rootCanvas;
    public required SceneObject UIRoot_T;
    public required Button touchBlock;
    public required Box overlay_Black;

    private static readonly Color ClearBlack = Color.Black.WithAlpha(0f);
    private Tween? fade;

    public static GameBase? instance
    {
        // Searches the scene while nothing is cached, so callers that run before OnCreate can
        // still find the component.
        get => field != null ? field : field = SceneObject.FindFirst<GameBase>();
        private set;
    }

    public static Vector2 ScreenSize => GetUIRoot_T().Rect.Size;

    public static SceneObject GetUIRoot_T() => instance!.UIRoot_T;

    /// <summary>
    /// Adding half the size moves the origin from the centre to a corner: on a 1920 by 1080 root,
    /// local (0, 0) becomes (960, 540).
    /// </summary>
    public static Vector2 GetScreenPosition(Vector3 point) => GetUIRoot_T().ToLocal(point).XY + ScreenSize / 2f;

    public static Vector2 GetNormalizedScreenPosition(Vector3 point) => GetScreenPosition(point) / ScreenSize;

    public static Vector2 GetDeviceScreenRatio() => ScreenSize / Screen.Size;

    /// <summary>The x or y of a place beyond one edge of the screen, for a panel to slide from.</summary>
    public static float GetAnimWorldPosition(Enums.Direction direction, bool half)
    {
        var (from, reach) = (instance!.Self.Position, ScreenSize * (half ? 1f : 1.5f));
        return direction switch
        {
            Enums.Direction.Left => from.X - reach.X,
            Enums.Direction.Right => from.X + reach.X,
            Enums.Direction.Up => from.Y + reach.Y,
            Enums.Direction.Down => from.Y - reach.Y,
            _ => 0f,
        };
    }

    public static void EnableTouchBlock(Action? onTouch = null)
    {
        if (instance == null)
            return;
        instance.touchBlock.Self.SetActive(true);
        // Actions add up over repeated calls until DisableTouchBlock removes them all.
        instance.touchBlock.Clicked += onTouch;
    }

    public static void DisableTouchBlock() => instance?.HideTouchBlock();

    public virtual void ShowLoading() => throw new NotImplementedException();

    public virtual void CloseLoading() => throw new NotImplementedException();

    /// <summary>The screen stays black afterwards. A fade that this interrupts does not run its action.</summary>
    public void FadeInBlack(Action? onComplete = null)
    {
        overlay_Black.Color = ClearBlack;
        Fade(1f, FadeTime, onComplete);
    }

    /// <summary>
    /// Uncover runs before the caller's action, so a new fade begun in that action keeps its
    /// overlay switched on.
    /// </summary>
    public void FadeOutBlack(Action? onComplete = null) => Fade(0f, FadeTime, Uncover + onComplete);

    /// <summary>
    /// With a delay of 1, the screen is black at 0.5 s, the fade out starts at 1.5 s and ends at 2
    /// s; onFadedIn runs at 0.5 s, or at 1.5 s with runAfterDelay.
    /// </summary>
    public void FadeInOutBlack(Action? onFadedIn, Action? onFadedOut, float delay = 0f, bool runAfterDelay = false) =>
        FadeInBlack(() =>
        {
            if (!runAfterDelay)
                onFadedIn?.Invoke();
            After(
                delay,
                () =>
                {
                    if (runAfterDelay)
                        onFadedIn?.Invoke();
                    FadeOutBlack(onFadedOut);
                }
            );
        });

    public void FadeInOutColor(float duration, Color color, Action? onComplete = null)
    {
        overlay_Black.Color = color;
        Fade(color.A, duration, () => Fade(0f, duration, onComplete + Uncover));
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        HideTouchBlock();
        // Another component's start step may already have begun a fade.
        if (fade == null)
            Uncover();
    }

    /// <summary>
    /// Starts from the overlay's present colour, so a caller that needs a certain starting point
    /// sets it first.
    /// </summary>
    private void Fade(float alpha, float seconds, Action? then)
    {
        overlay_Black.Self.SetActive(true);
        fade?.Kill();
        fade = overlay_Black.FadeTo(alpha, seconds).OnComplete(() => then?.Invoke());
    }

    private void Uncover()
    {
        overlay_Black.Self.SetActive(false);
        overlay_Black.Color = ClearBlack;
    }

    private void HideTouchBlock()
    {
        touchBlock.Self.SetActive(false);
        touchBlock.RemoveClickActions();
    }
}
