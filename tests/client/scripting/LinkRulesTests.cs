/*
 * Runs the game's Lua module link.board in a sandbox and checks its rule for joining tiles and its
 * way of dealing them. The constructor loads the scripts from the game's folder, opens the state
 * and leaves the module in the global Board, which both tests use. Each test does its work in a
 * Lua chunk and leaves the outcome as text in a global, which C# then compares.
 */
using Qelvora.Scripting;

namespace Qelvora.Tests.Scripting;

/// <summary>Tile-link's rules are its script: these run the board module as the game ships it, without a scene.</summary>
public sealed class LinkRulesTests : EngineTest
{
    private readonly LuaSandbox lua;
    private readonly List<string> failures = [];

    public LinkRulesTests()
    {
        var folder = Path.Combine(DataFolder.Root, "content/LianLianKanScenePreload/Lian/Script");
        // The keys must be relative paths with forward slashes, so that link.board is found as
        // link/board.lua on Windows too.
        var modules = Directory
            .GetFiles(folder, "*.lua", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder, file).Replace('\\', '/'), File.ReadAllText);
        lua = new LuaSandbox("Lian", modules);
        lua.Failed += failures.Add;
        Assert.True(lua.Open());
        // The fixed seed makes whatever draws on math.random repeat from run to run, so a failing
        // deal can be seen again.
        Assert.True(lua.Run("Board = require('link.board') math.randomseed(3)", "setup"), string.Join('\n', failures));
    }

    public override void Dispose()
    {
        lua.Dispose();
        base.Dispose();
    }

    /// <summary>A 4 by 3 board drawn row by row from the top, '.' for an empty cell; then the pair asked about.</summary>
    [Theory]
    [InlineData("A..A/..../....", 1, 1, 4, 1, "1,1 4,1")]
    [InlineData("AB../B.../B..A", 1, 1, 4, 3, "1,1 1,0 4,0 4,3")]
    [InlineData("A..B/BBBB/A..B", 1, 1, 1, 3, "1,1 0,1 0,3 1,3")]
    [InlineData("AB.B/BB.B/..BA", 1, 1, 4, 3, "")]
    [InlineData("A.B./..B./B..A", 1, 1, 4, 3, "1,1 2,1 2,3 4,3")]
    [InlineData("ABAB/BBBB/BBBB", 1, 1, 3, 1, "1,1 1,0 3,0 3,1")]
    [InlineData("BAB./BBBB/BBBA", 2, 1, 4, 3, "")]
    [InlineData("A.B./BBBB/...B", 1, 1, 3, 1, "")]
    public void Two_tiles_join_by_a_free_path_of_at_most_two_bends(
        string rows,
        int ax,
        int ay,
        int bx,
        int by,
        string corners
    )
    {
        // The values after the chunk's name reach the script as its "..." arguments. Letters
        // become tile numbers by their byte, so 'A' is 65 - 64 = 1, and '.' becomes 0. A path is
        // listed with both ends and its bends, and may leave the board: "1,1 1,0 4,0 4,3" runs
        // through row 0 above the top row. No path gives an empty text.
        Assert.True(
            lua.Run(
                """
                local rows, ax, ay, bx, by = ...
                local b = Board.new(4, 3, 2)
                local y = 0
                for row in string.gmatch(rows, '[^/]+') do
                  y = y + 1
                  for x = 1, 4 do
                    local c = row:sub(x, x)
                    b:set(x, y, c == '.' and 0 or c:byte() - 64)
                  end
                end
                local path = b:path(ax, ay, bx, by)
                local out = {}
                for _, p in ipairs(path or {}) do out[#out + 1] = p[1] .. ',' .. p[2] end
                found = table.concat(out, ' ')
                """,
                "path",
                rows,
                ax,
                ay,
                bx,
                by
            ),
            string.Join('\n', failures)
        );
        Assert.Equal(corners, lua.GlobalText("found"));
    }

    [Fact]
    public void A_dealt_or_shuffled_board_always_has_a_move_and_clears_to_empty()
    {
        // A board of 10 by 6 has 60 tiles, so 30 cleared pairs must leave none. When no move is
        // left, a single shuffle has to bring one back. Any miss in the 20 rounds turns ok false
        // for good.
        Assert.True(
            lua.Run(
                """
                local ok = true
                for round = 1, 20 do
                  local b = Board.new(10, 6, 10)
                  ok = ok and b:left() == 60 and b:move() ~= nil
                  for pair = 1, 30 do
                    local ax, ay, bx, by = b:move()
                    if not ax then b:shuffle() ax, ay, bx, by = b:move() end
                    ok = ok and ax ~= nil and b:path(ax, ay, bx, by) ~= nil
                    b:clear(ax, ay, bx, by)
                  end
                  ok = ok and b:left() == 0
                end
                cleared = tostring(ok)
                """,
                "deal"
            ),
            string.Join('\n', failures)
        );
        Assert.Equal("true", lua.GlobalText("cleared"));
    }
}
