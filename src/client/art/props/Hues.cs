/*
 * Holds the shared colours and turns a seed into a wall, roof or accent paint. The three pickers
 * wrap the seed into the length of a palette, so equal seeds give equal paint and nothing changes
 * between calls. The named colours are used directly by props and also feed the accent palette.
 */
namespace Qelvora.Art;

/// <summary>The paints that scenery shares, so that all places belong to one toy box.</summary>
public static class Hues
{
    public static readonly Color White = 0xFFFDF8;
    public static readonly Color Cream = 0xFFF0D4;
    public static readonly Color Stone = 0xDDD3C6;
    public static readonly Color Slate = 0x8E93AD;
    public static readonly Color Iron = 0x3C4468;
    public static readonly Color Ink = 0x1F2440;
    public static readonly Color Wood = 0xD39A5E;
    public static readonly Color Bark = 0x8E6042;
    public static readonly Color Brick = 0xD9775B;
    public static readonly Color Sand = 0xF4DFA9;
    public static readonly Color Snow = 0xF2F7FF;
    public static readonly Color Grass = 0x86CB62;
    public static readonly Color Leaf = 0x55B558;
    public static readonly Color Pine = 0x2F9668;
    public static readonly Color Blossom = 0xFFADC9;
    public static readonly Color Autumn = 0xF7A23F;
    public static readonly Color Water = 0x4CC3EA;
    public static readonly Color Glass = 0x8CCBEE;
    public static readonly Color Lamplight = 0xFFE3A0;
    public static readonly Color Gold = 0xFFC247;
    public static readonly Color Coral = 0xFF6B6B;
    public static readonly Color Mint = 0x2ED3A7;
    public static readonly Color Violet = 0x6C5CE7;
    public static readonly Color Blue = 0x45A1F2;
    public static readonly Color Pink = 0xFF7EB6;

    private static readonly Color[] Walls = [0xFFE2B0, 0xF9B4A4, 0xB5E0D2, 0xFFF3DE, 0xB9CDF5, 0xF7D06E, 0xD9C2F0];
    private static readonly Color[] Roofs = [0xE0654F, 0x5867A8, 0xF08F4F, 0x3D9C9A, 0xB8526B];
    /// <summary>
    /// Static fields initialise in textual order, so this must stay below the named colours; above
    /// them it would copy default values instead.
    /// </summary>
    private static readonly Color[] Accents = [Coral, Mint, Gold, Violet, Blue, Pink];

    /// <summary>
    /// The sign is dropped, so 3 and -3 agree, and the index wraps: seed 9 gives 9 % 7 = 2, the
    /// third paint.
    /// </summary>
    public static Color Wall(int seed) => Walls[Math.Abs(seed) % Walls.Length];

    public static Color Roof(int seed) => Roofs[Math.Abs(seed) % Roofs.Length];

    public static Color Accent(int seed) => Accents[Math.Abs(seed) % Accents.Length];
}
