namespace Qelvora.Engine;

public enum ScreenOrientation
{
    Landscape,
    Portrait,
}

/// <summary>The part of the window that the game is drawn in: all of it, or a portrait view in its middle.</summary>
public static class Screen
{
    /// <summary>The window's size in pixels, set by the host.</summary>
    public static Vector2 WindowSize { get; set; } = new(1280, 720);
    public static ScreenOrientation Orientation { get; set; }

    public static int Width =>
        (int)(
            Orientation == ScreenOrientation.Portrait
                ? MathF.Min(WindowSize.X, MathF.Round(WindowSize.Y * 9f / 16f))
                : WindowSize.X
        );
    public static int Height => (int)WindowSize.Y;
    public static Vector2 Size => new(Width, Height);

    /// <summary>Pixels between the window's left edge and the screen's.</summary>
    public static int Left => ((int)WindowSize.X - Width) / 2;

    public static Vector2 FromWindow(Vector2 point) => new(point.X - Left, Height - point.Y);

    public static Vector2 ToWindow(Vector2 point) => new(point.X + Left, Height - point.Y);
}
