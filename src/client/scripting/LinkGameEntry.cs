/*
 * Describes the tile-link game as a plaza entry, with its partner and accent colour, under the
 * Game attribute.
 */
using Qelvora.Shell;

namespace Qelvora.Scripting;

/// <summary>Tile-link, a plaza game.</summary>
internal static class LinkGameEntry
{
    [Game]
    private static GameEntry Entry =>
        new("LinkGame")
        {
            Partner = GameConstant.IP_QEL,
            Accent = 0x2E9FB0,
            Plaza = true,
        };
}
