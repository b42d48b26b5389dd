namespace Qelvora.Shell;

/// <summary>A canvas that takes its scale from the part of the screen that its camera fills.</summary>
public sealed class CameraCanvasScaler : Canvas
{
    public ScreenMatchMode screenMatchMode;

    /// <summary>From 0, by width, to 1, by height.</summary>
    public float match;

    /// <summary>The camera's share of the screen's width and height.</summary>
    public Vector2 viewport = Vector2.One;

    public enum ScreenMatchMode
    {
        MatchWidthOrHeight,
        Expand,
        Shrink,
    }

    public override float ScaleFactor
    {
        get
        {
            var ratio = Screen.Size * viewport / ReferenceSize;
            return screenMatchMode switch
            {
                ScreenMatchMode.MatchWidthOrHeight => Maths.Lerp(ratio.X, ratio.Y, match),
                ScreenMatchMode.Expand => MathF.Min(ratio.X, ratio.Y),
                ScreenMatchMode.Shrink => MathF.Max(ratio.X, ratio.Y),
                _ => 0f,
            };
        }
    }
}
