namespace Qelvora.Art;

/// <summary>The look of every screen. Sizes are for a layout of 1920 by 1080; spacing goes in steps of 8.</summary>
public static class Theme
{
    public static readonly Color Ink = 0x1F2440;
    public static readonly Color Paper = 0xFFFDF8;

    /// <summary>The main action.</summary>
    public static readonly Color Violet = 0x6C5CE7;

    /// <summary>Success.</summary>
    public static readonly Color Mint = 0x2ED3A7;

    /// <summary>Rewards.</summary>
    public static readonly Color Sun = 0xFFC247;

    /// <summary>Danger.</summary>
    public static readonly Color Coral = 0xFF6B6B;

    /// <summary>Text of second rank.</summary>
    public static readonly Color Muted = 0x6E7391;

    /// <summary>Rows, wells and quiet buttons on paper.</summary>
    public static readonly Color Mist = 0xEEEBF9;

    /// <summary>Dims the world behind a panel.</summary>
    public static readonly Color Veil = Ink.WithAlpha(0.55f);

    /// <summary>Backs controls and text that lie directly over the world.</summary>
    public static readonly Color Glass = Ink.WithAlpha(0.62f);

    public const float Title = 56f;
    public const float Heading = 40f;
    public const float Body = 30f;
    public const float Small = 24f;

    public const float CardRadius = 36f;
    public const float TileRadius = 22f;
    public const float Round = 9999f;
    public const float ControlHeight = 80f;

    /// <summary>Ink or white, whichever reads better on a colour.</summary>
    public static Color On(Color face) => 0.3f * face.R + 0.6f * face.G + 0.1f * face.B > 0.62f ? Ink : Color.White;
}
