namespace Qelvora.Engine;

/// <summary>
/// The root of a user interface on the screen. It scales a layout made for <see cref="ReferenceSize"/>, and under it
/// world positions are screen pixels.
/// </summary>
public class Canvas : Component
{
    private static readonly List<Canvas> running = [];

    /// <summary>A higher one is drawn over a lower one; among equals the newest is on top.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (running.Remove(this))
                Enlist();
        }
    }

    /// <summary>The size laid out for in landscape; in portrait its sides are swapped.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1920, 1080);

    /// <summary>Bottom to top.</summary>
    internal static List<Canvas> Running => running;

    /// <summary>Screen pixels for one unit of layout. The whole reference size always fits.</summary>
    public virtual float ScaleFactor
    {
        get
        {
            var portrait = Screen.Orientation == ScreenOrientation.Portrait;
            var ratio = Screen.Size / (portrait ? new(ReferenceSize.Y, ReferenceSize.X) : ReferenceSize);
            return MathF.Max(MathF.Min(ratio.X, ratio.Y), 0.01f);
        }
    }

    /// <summary>The point of this canvas's plane under a screen pixel; none if it is not in view there.</summary>
    public virtual Vector3? ToWorld(Vector2 screenPoint) => screenPoint.WithZ(0);

    public virtual Vector2 ToScreen(Vector3 point) => point.XY;

    internal static void LayOutAll()
    {
        for (var i = 0; i < running.Count; i++)
            running[i].LayOut();
    }

    internal virtual void LayOut()
    {
        FitScreen();
        Layout.Run(Self);
    }

    protected override void OnEnable()
    {
        Enlist();
        if (this is not WorldCanvas)
            FitScreen();
    }

    protected override void OnDisable() => running.Remove(this);

    private void Enlist() => running.Insert(running.FindLastIndex(other => other.Order <= Order) + 1, this);

    private void FitScreen()
    {
        // A canvas inside another only changes the order of drawing.
        if (Self.Parent?.GetInParents<Canvas>() != null)
            return;
        var scale = ScaleFactor;
        Self.Rect.Size = Screen.Size / scale;
        Self.LocalPosition = (Screen.Size / 2f).WithZ(0);
        Self.LocalScale = new(scale);
    }
}
