/*
 * Runs hostile and ordinary Lua through LuaSandbox and checks what the host sees: the result of
 * Run, the messages raised through Failed, and script globals read back as text. Open builds the
 * usual state with tight limits, collects its failures in a shared list and defines frames and
 * Update in it. The attack test runs one script per row in such a state, then calls Update twice
 * to show that the state has survived. Tests that need host functions or other limits build the
 * sandbox themselves, and register those functions before the state opens.
 */
using Qelvora.Scripting;

namespace Qelvora.Tests.Scripting;

/// <summary>
/// Downloaded scripts are hostile. Each of these ends in an error inside its own call, and the state's next frame still
/// runs; none of them may hang the host, take its memory or reach past the game's folder.
/// </summary>
public sealed class HostileScriptTests : EngineTest
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the list starts empty and
    /// Assert.Single can count the failures of one script alone. States made in the same test share
    /// it.
    /// </summary>
    private readonly List<string> failures = [];

    /// <summary>
    /// Each row holds a name, a script and the text its error must contain, with alternatives
    /// parted by '|' where either of two limits may be reached first. Scripts that catch their own
    /// endless loop go on to set frames = -1, which shows up in the frame count if the sandbox lets
    /// them continue. The row "blinded guard" replaces string.sub and math.max before it matches,
    /// so the pattern check has to hold without trusting functions a script can overwrite.
    /// </summary>
    public static TheoryData<string, string, string> Attacks =>
        new()
        {
            // Endless loops, in every place a script could hide one.
            { "while", "while true do end", "budget" },
            { "repeat", "repeat until false", "budget" },
            { "numeric for", "for i = 1, math.huge do end", "budget" },
            { "goto", "::again:: goto again", "budget" },
            { "tail call", "local function f() return f() end f()", "budget" },
            { "load", "load('while true do end')()", "budget" },
            { "pcall", "pcall(function() while true do end end) frames = -1", "budget" },
            { "pcall in a loop", "while true do pcall(function() while true do end end) end", "budget" },
            { "errors caught in a loop", "while true do pcall(error, 'x') end", "budget" },
            { "xpcall handler", "xpcall(error, function() while true do end end) frames = -1", "budget" },
            { "xpcall body", "xpcall(function() while true do end end, print) frames = -1", "budget" },
            {
                "coroutine",
                "coroutine.resume(coroutine.create(function() while true do end end)) frames = -1",
                "budget"
            },
            { "wrapped coroutine", "coroutine.wrap(function() while true do end end)()", "budget" },
            {
                "coroutine in a coroutine",
                "coroutine.wrap(function() coroutine.wrap(function() while true do end end)() end)()",
                "budget"
            },
            { "sort comparator", "table.sort({ 3, 1, 2, 5, 4 }, function() while true do end end)", "budget" },
            { "gsub callback", "string.gsub('aaa', 'a', function() while true do end end)", "budget" },
            {
                "metamethod",
                "local t = setmetatable({}, { __index = function() while true do end end }) return t.x",
                "budget"
            },
            {
                "to-be-closed",
                "do local x <close> = setmetatable({}, { __close = function() while true do end end }) end",
                "budget"
            },
            {
                "finalizer",
                "setmetatable({}, { __gc = function() while true do end end })",
                "finalizers are not allowed"
            },
            // Loops of few instructions whose every step is long work inside a library function.
            {
                "string work in a loop",
                "local s = string.rep('x', 4e6) while true do local u = s:upper() end",
                "budget"
            },
            {
                "long comparisons in a loop",
                "local a, b = string.rep('x', 3e6) .. 'a', string.rep('x', 3e6) .. 'b' while true do local c = a < b end",
                "budget"
            },
            {
                "long equality in a loop",
                "local a, b = string.rep('x', 3e6) .. 'a', string.rep('x', 3e6) .. 'b' while true do local c = a == b end",
                "budget"
            },
            {
                "table work in a loop",
                "local t = {} for i = 1, 4e5 do t[i] = i end while true do table.remove(t, 1) t[#t + 1] = 0 end",
                "budget"
            },
            {
                "text walks in a loop",
                "local s = string.rep('x', 8e6) while true do local n = utf8.len(s) end",
                "budget"
            },
            {
                "numbers read in a loop",
                "local s = string.rep('1', 8e6) while true do local n = tonumber(s) end",
                "budget"
            },
            { "empty repeats", "error('made ' .. #string.rep('', 1e12))", "made 0" },
            { "recursion", "local function f() return 1 + f() end f()", "memory|stack overflow" },
            // Memory bombs.
            { "growing table", "local t = {} while true do t[#t + 1] = { 1, 2, 3 } end", "memory" },
            { "huge string", "return string.rep('x', 1 << 30)", "memory" },
            { "doubling string", "local s = 'x' while true do s = s .. s end", "memory" },
            {
                "bombs caught in a loop",
                "local t = {} while true do pcall(function() t[#t + 1] = string.rep('y', 1 << 20) end) end",
                "memory|budget"
            },
            { "concat", "local t = {} for i = 1, 1e7 do t[i] = 'abcdefgh' end return table.concat(t)", "memory" },
            // Pattern bombs, which run inside one call the budget cannot interrupt.
            { "backtracking find", "return string.find(string.rep('a', 60), string.rep('a-', 25) .. 'b')", "pattern" },
            { "backtracking match", "return (string.rep('a', 2e4)):match('(.-)(.-)(.-)b')", "pattern" },
            { "gmatch", "for w in string.gmatch(string.rep('ab', 1e4), '(.*)(.*)(.*)c') do end", "pattern" },
            {
                "optional items",
                "return string.find(string.rep('a', 26), string.rep('a?', 26) .. string.rep('a', 26) .. 'b')",
                "pattern"
            },
            { "long pattern", "return string.rep('a', 2e6):match(string.rep('.', 1e5) .. 'b')", "pattern" },
            { "plain find", "return string.rep('a', 2e6):find(string.rep('a', 1e6) .. 'b', 1, true)", "pattern" },
            { "balances", "return string.rep('(', 2e4):find('%b()%b()')", "pattern" },
            {
                "blinded guard",
                "string.sub = function() return '' end math.max = function() return 0 end "
                    + "return (string.rep('a', 2e4)):match('(.-)(.-)(.-)b')",
                "pattern"
            },
            // Bytecode.
            { "binary chunk", "assert(load('\\27Lua\\84\\0\\25\\147\\13\\10\\26\\10'))()", "binary chunk" },
            { "reader function", "load(function() return nil end)", "only text" },
            { "dump", "return string.dump(print)", "dump" },
            { "string metatable", "return getmetatable('').__index.dump", "index a boolean" },
            // Forbidden names.
            { "io", "return io.open('/etc/passwd')", "io" },
            { "os", "os.execute('true')", "os" },
            { "debug", "return debug.getregistry()", "debug" },
            { "package", "return package.loadlib('libc.so.6', 'system')", "package" },
            { "dofile", "dofile('/etc/passwd')", "dofile" },
            { "loadfile", "loadfile('/etc/passwd')", "loadfile" },
            { "collectgarbage stop", "collectgarbage('stop')", "not allowed" },
            { "require a library", "require('os')", "not found" },
            // Paths outside the game's folder.
            { "parent folder", "require('..secret')", "not a module name" },
            { "slash", "require('ui/../../../etc/passwd')", "not a module name" },
            { "absolute path", "require('/etc/passwd')", "not a module name" },
            { "backslash", "require('..\\\\Key')", "not a module name" },
            { "another game", "require('Brass.Script.LuaMain')", "not found" },
        };

    /// <summary>
    /// A limit that is spent must end the whole call, even when the script wraps the loop in pcall,
    /// xpcall or a coroutine, and must be fresh again for the calls to Update that follow in the
    /// same state.
    /// </summary>
    [Theory]
    [MemberData(nameof(Attacks))]
    public void A_hostile_script_ends_in_an_error_and_the_next_frame_still_runs(
        string attack,
        string script,
        string error
    )
    {
        using var lua = Open();
        // The clock starts after Open, so creating the state and running its setup script do not
        // count towards the attack.
        var clock = ThreadClock.Now;
        // Run answers a failed script with false and does not throw. The attack's name serves both
        // as the name of the chunk and as the message of the assertion.
        Assert.False(lua.Run(script, attack), attack);
        // The limit is 200 ms of the thread's own time: no attack may hold the thread much past it.
        Assert.InRange((ThreadClock.Now - clock).TotalMilliseconds, 0, 600);
        // One failed call makes one report, however many errors the script caught on its way
        // there.
        var failure = Assert.Single(failures);
        // One alternative is enough: "memory|budget" accepts a message with either word in it.
        Assert.True(error.Split('|').Any(failure.Contains), failure);
        Assert.True(lua.CallGlobal("Update"));
        Assert.True(lua.CallGlobal("Update"));
        // Open sets frames to 0, so two calls of Update give 2. A script that had got as far as
        // frames = -1 would leave 1 here.
        Assert.Equal("2", lua.GlobalText("frames"));
        // The shift binds tighter than the comparison, so the bound is 8 * 1,048,576 = 8,388,608
        // bytes, half the limit set in Open. What a memory bomb had piled up must have been given
        // back by now, or later frames would have little room left.
        Assert.True(lua.MemoryUsed < 8 << 20, $"{lua.MemoryUsed} bytes are still held.");
    }

    /// <summary>
    /// The script prints a text of 4,000,000 characters and then raises the same text as its error,
    /// so both ways out to the host are tried in one run.
    /// </summary>
    [Fact]
    public void What_a_script_raises_or_prints_reaches_the_log_clipped()
    {
        using var lua = Open();
        var printed = new List<string>();
        lua.Printed += printed.Add;
        Assert.False(lua.Run("local s = string.rep('x', 4e6) print(s) error(s)", "shouting"));
        // The 100 characters on top of the limit leave room for what surrounds the clipped text,
        // such as the note on how much was cut.
        Assert.InRange(Assert.Single(failures).Length, 1, LuaSandbox.LongestMessage + 100);
        Assert.InRange(Assert.Single(printed).Length, 1, LuaSandbox.LongestMessage + 100);
        // 4,000,000 - 3,998,000 leaves 2,000 characters of the printed line. The note must come
        // last for this to hold.
        Assert.EndsWith("(and 3998000 more characters)", printed[0]);
    }

    /// <summary>
    /// All the scripts here run in one state, so each fair one after the loop also proves that the
    /// spent call left nothing behind that counts against it.
    /// </summary>
    [Fact]
    public void A_spent_budget_is_restored_for_the_next_call_and_the_limits_are_kept()
    {
        using var lua = Open();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        Assert.False(lua.Run("while true do end", "loop"));
        // The lower bound shows that the loop really ran before it was stopped, the upper one that
        // it was stopped soon.
        Assert.InRange(clock.ElapsedMilliseconds, 1, 2000);
        // A million turns of this short loop fit into the 5,000,000 instructions of one call, but
        // not into what the endless loop left over. The sum is 1,000,000 * 1,000,001 / 2 =
        // 500,000,500,000; start and step are integers, so Lua counts in integers and the text has
        // no decimal point.
        Assert.True(lua.Run("local n = 0 for i = 1, 1e6 do n = n + i end total = n", "work"));
        Assert.Equal("500000500000", lua.GlobalText("total"));
        // A single string of 1 MiB stays well below the 16 MiB of the state, so the memory limit
        // must let it pass.
        Assert.True(lua.Run("local s = string.rep('x', 1 << 20) size = #s", "fits"));
        // The guard that stops pattern bombs must not refuse everyday patterns: a lazy capture
        // between two runs of spaces trims the text, and gsub calls a library function for each
        // letter.
        Assert.True(
            lua.Run("a, b = ('  padded  '):match('^%s*(.-)%s*$'), ('x=1, y=2'):gsub('%a', string.upper)", "patterns")
        );
        Assert.Equal("padded", lua.GlobalText("a"));
        // The champions' board is read from a ranking text of a few entries with patterns like these.
        Assert.True(
            lua.Run(
                """
                local entry = '{"gameId":"Pellivane","userId":"u","score":2625,"scoreString":"2,625","ranking":%d,"nickname":"Player %d"}'
                local parts = {}
                for i = 1, 12 do parts[i] = entry:format(i, i) end
                local text = '{"rankingList":[' .. table.concat(parts, ',') .. '],"nonce":"' .. ('n'):rep(64) .. '"}'
                local names = {}
                for name in string.gmatch(text, '"nickname":"([^"]*)"') do names[#names + 1] = name end
                for rank in string.gmatch(text, '"ranking":(%d+)') do end
                champions = #names .. ' ' .. #text
                """,
                "champions"
            ),
            string.Join('\n', failures)
        );
        // The global holds the number of names, a space and the length of the text. Only the 12
        // names are checked, so the entry's wording may change freely.
        Assert.StartsWith("12 ", lua.GlobalText("champions"));
    }

    /// <summary>
    /// The instruction limit is set out of reach, so whatever stops a script in this state is the
    /// time limit alone.
    /// </summary>
    [Fact]
    public void The_time_limit_counts_the_scripts_own_processor_time_not_the_wait_for_a_busy_machine()
    {
        // A starved machine looks to the script like a host call that sleeps: a fair call that waits for a core twice
        // as long as the limit, then works, still finishes.
        using var lua = new LuaSandbox("Test", new Dictionary<string, string>())
        {
            InstructionLimit = long.MaxValue,
            TimeLimit = TimeSpan.FromMilliseconds(150),
        };
        // Sleeping for 400 ms passes the 150 ms limit on the wall clock but uses next to no
        // processor time. The function has to be exposed before Open is called.
        lua.Expose("host", "stall", _ => Thread.Sleep(400));
        lua.Failed += failures.Add;
        Assert.True(lua.Open());
        Assert.True(
            lua.Run("host.stall() local n = 0 for i = 1, 2e5 do n = n + i end total = n", "stalled"),
            string.Join('\n', failures)
        );
        // The sum of 1 to 200,000 is 200,000 * 200,001 / 2 = 20,000,100,000, so the loop ran to
        // its end after the wait.
        Assert.Equal("20000100000", lua.GlobalText("total"));

        // With the instruction budget out of reach, the processor time alone still stops a busy loop.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        Assert.False(lua.Run("while true do end", "busy"));
        // Running out of time is reported with the same word as running out of instructions, so
        // the rows of Attacks need not say which of the two came first.
        Assert.Contains("budget", failures[^1]);
        // This is wall time, which a busy machine stretches, hence the wide upper bound. The lower
        // one shows that the loop was given time to run.
        Assert.InRange(clock.ElapsedMilliseconds, 100, 5000);
    }

    [Fact]
    public void Only_the_safe_libraries_are_there_and_modules_come_as_text_from_the_folder()
    {
        // A dot in a module name stands for a folder, so ui.main is looked up as ui/main.lua.
        // LuaMain requires it twice and compares the two tables: a module that ran again would
        // return a new table, and same would be false.
        using var lua = Open(
            ("ui/main.lua", "return { name = 'main', loaded = (loaded or 0) + 1 }"),
            ("LuaMain.lua", "loaded = 1 ui = require('ui.main') again = require('ui.main') same = ui == again"),
            ("bad.lua", "\u001bLua")
        );
        Assert.True(lua.Run("require('LuaMain')", "LuaMain"));
        // The flag is turned into text by a second script before it is read. If that script fails,
        // the null makes the comparison fail too.
        Assert.Equal("true", lua.Run("same = tostring(same)", "same") ? lua.GlobalText("same") : null);
        Assert.True(
            lua.Run(
                """
                local names = {}
                for _, name in ipairs({ 'string', 'table', 'math', 'coroutine', 'utf8', 'io', 'os', 'debug', 'package',
                  'dofile', 'loadfile', 'warn' }) do
                  names[#names + 1] = name .. '=' .. type(_G[name])
                end
                seen = table.concat(names, ' ')
                """,
                "names"
            )
        );
        Assert.Equal(
            "string=table table=table math=table coroutine=table utf8=table io=nil os=nil debug=nil package=nil dofile=nil loadfile=nil warn=nil",
            lua.GlobalText("seen")
        );
        // The text of bad.lua begins with the escape character and "Lua", the signature of
        // precompiled Lua, so modules are held to the same text-only rule as load.
        Assert.False(lua.Run("require('bad')", "bad"));
        Assert.Contains("binary chunk", failures[^1]);
        Assert.False(lua.Run("require('ui.missing')", "missing"));
        // The text of ui/main.lua is 52 characters long, the number in this line, so an edit to
        // that module above must be matched here.
        Assert.Contains("读取luac文件:52|Test/Script/ui/main.lua", Logged);
        Assert.Contains("读取luac文件失败:Test/Script/ui/missing.lua", Logged);
    }

    /// <summary>
    /// Callbacks outlive the script call that handed them over, so the host may still hold one when
    /// the state is gone. The state is therefore disposed by hand in the middle of the test.
    /// </summary>
    [Fact]
    public void The_same_function_gives_the_same_callback_and_a_closed_state_ignores_late_ones()
    {
        var held = new List<LuaCallback>();
        var lua = new LuaSandbox("Test", new Dictionary<string, string>());
        lua.Expose("host", "hold", call => held.Add(call.NeedFunction(1)));
        lua.Failed += failures.Add;
        Assert.True(lua.Open());
        Assert.True(
            lua.Run(
                "calls = 0 local f = function(n) calls = calls + n end host.hold(f) host.hold(f) host.hold(function() end)",
                "hold"
            )
        );
        // Handing in the same Lua function again yields the same object, while another function
        // yields one that is not equal. Code that later removes a callback by its function depends
        // on this.
        Assert.Same(held[0], held[1]);
        Assert.NotEqual(held[0], held[2]);
        Assert.True(held[0].Invoke(5));
        Assert.Equal("5", lua.GlobalText("calls"));
        lua.Dispose();
        Assert.False(held[0].IsAlive);
        // A late call returns false and does not raise Failed, which is why the list is still
        // empty below.
        Assert.False(held[0].Invoke(1));
        Assert.Empty(failures);
    }

    /// <summary>
    /// An exception in a host function must come back as a Lua error, which a script can catch with
    /// pcall.
    /// </summary>
    [Fact]
    public void A_host_function_reports_a_wrong_call_as_an_error_on_the_script_side()
    {
        using var lua = new LuaSandbox("Test", new Dictionary<string, string>());
        lua.Expose("host", "twice", call => call.Return(call.NeedInt(1) * 2));
        lua.Failed += failures.Add;
        Assert.True(lua.Open());
        // The wrong call is caught here, so Run succeeds and the message ends up in why instead of
        // the failure list.
        Assert.True(lua.Run("four = host.twice(2) ok, why = pcall(host.twice, 'x')", "calls"));
        Assert.Equal("4", lua.GlobalText("four"));
        Assert.Contains("argument 1 must be a number", lua.GlobalText("why"));
        // 1.5 is a number but no integer: NeedInt refuses it and does not round. Nothing catches
        // the error this time, so the run fails.
        Assert.False(lua.Run("host.twice(1.5)", "fraction"));
        Assert.Contains("whole number", failures[^1]);
    }

    [Fact]
    public void Two_states_keep_their_own_globals()
    {
        using var first = Open();
        using var second = Open();
        Assert.True(first.Run("shared = 'first'", "a"));
        Assert.True(second.Run("shared = 'second'", "b"));
        Assert.Equal(("first", "second"), (first.GlobalText("shared"), second.GlobalText("shared")));
    }

    /// <summary>
    /// Opens a state with limits small enough for an attack to end quickly, and hands it to the
    /// caller, who must dispose it. Modules are keyed by their path, such as "ui/main.lua".
    /// </summary>
    private LuaSandbox Open(params (string Path, string Text)[] modules)
    {
        var lua = new LuaSandbox("Test", modules.ToDictionary(module => module.Path, module => module.Text))
        {
            MemoryLimit = 16L << 20,
            InstructionLimit = 5_000_000,
            TimeLimit = TimeSpan.FromMilliseconds(200),
        };
        // Subscribed before the state opens, so that an error during opening can be shown by the
        // assertion that follows.
        lua.Failed += failures.Add;
        Assert.True(lua.Open(), string.Join('\n', failures));
        Assert.True(lua.Run("frames = 0 function Update() frames = frames + 1 end", "setup"));
        return lua;
    }
}
