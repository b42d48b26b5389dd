/*
 * Holds the colours and picture names that the tile-link scene and its board draw with, each tile
 * face being looked up by its kind number.
 */
namespace Qelvora.Scripting;

/// <summary>Tile-link's look: ten tile faces on cream, teal and gold.</summary>
public static class LinkArt
{
    /// <summary>
    /// LinkBoard.Set accepts kinds 1 to this number and takes 0 to empty a cell.
    /// </summary>
    public const int Kinds = 10;
    public static readonly Color Accent = 0x2E9FB0;
    public static readonly Color Face = 0xFFF8EC;
    public static readonly Color Picked = 0xFFE05C;
    public static readonly Color Hinted = 0x9FF0C8;
    public static readonly Color Felt = 0x1E6F7C;

    public static Picture Portrait => Pictures.Get("link/portrait");

    public static Picture Tile(int kind) => Pictures.Get($"link/tile-{kind}");
}
