using Qelvora.Scripting;

namespace Qelvora.Harness;

/// <summary>Plays tile-link by clicking tiles: it asks the script's own board for a pair that can go.</summary>
public static class LinkPlayer
{
    extension(Guest guest)
    {
        /// <summary>Clears pairs with two clicks each, until that many are gone or the game is over.</summary>
        public void LinkPairs(int pairs)
        {
            for (var i = 0; i < pairs; i++)
            {
                if (guest.Read(() => NextPair()) is not { } pair)
                    return;
                guest.Click($"Tile {pair[0]},{pair[1]}");
                guest.Click($"Tile {pair[2]},{pair[3]}");
                guest.Wait(0.05f);
            }
        }

        public int TilesLeft() => guest.Read(() => Left());
    }

    /// <summary>The cells of a pair that can be cleared now, as x1, y1, x2, y2; null when the game is not running.</summary>
    private static int[]? NextPair()
    {
        var lua = GameMain.instance?.luaEnv;
        if (
            lua == null
            || !lua.Run(
                "local g = Game local ax, ay, bx, by = nil if g.playing then ax, ay, bx, by = g.board:move() end "
                    + "probe = ax and string.format('%d %d %d %d', ax, ay, bx, by) or nil",
                "probe"
            )
        )
            return null;
        return lua.GlobalText("probe")?.Split(' ').Select(int.Parse).ToArray();
    }

    private static int Left()
    {
        var lua = GameMain.instance?.luaEnv;
        return lua != null && lua.Run("left = Game.board and Game.board:left() or -1", "left")
            ? int.Parse(lua.GlobalText("left") ?? "-1")
            : -1;
    }
}
