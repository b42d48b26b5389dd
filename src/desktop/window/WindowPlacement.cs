namespace Qelvora.Desktop;

/// <summary>
/// Where a window goes when two devices run on one screen: the default profile on the left half, the other one on
/// the right, each as large as its half allows up to the usual size, in the usual shape, and centred in its half.
/// </summary>
public static class WindowPlacement
{
    /// <summary>Frames of a window, in pixels, that the desktop draws around the game's area.</summary>
    public readonly record struct Borders(int Top, int Left, int Bottom, int Right);

    public readonly record struct Area(int X, int Y, int Width, int Height)
    {
        public int Right => X + Width;

        public bool Overlaps(Area other) =>
            X < other.Right && other.X < Right && Y < other.Y + other.Height && other.Y < Y + Height;
    }

    /// <summary>The game's area, without the desktop's frames, for the given half of the usable screen.</summary>
    public static Area Half(Area usable, Borders borders, bool right, int width = 1280, int height = 720)
    {
        var half = usable.Width / 2;
        var roomWidth = half - borders.Left - borders.Right;
        var roomHeight = usable.Height - borders.Top - borders.Bottom;
        var scale = Math.Min(1f, Math.Min((float)roomWidth / width, (float)roomHeight / height));
        var (w, h) = ((int)(width * scale), (int)(height * scale));
        var x = usable.X + (right ? usable.Width - half : 0) + borders.Left + (roomWidth - w) / 2;
        var y = usable.Y + borders.Top + (roomHeight - h) / 2;
        return new(x, y, w, h);
    }
}
