/*
 * Checks the component that hosts a game's Lua script: which hooks it calls and when, what happens
 * to a second host, and how posts and failures cross between C# and Lua. The Host helpers add a
 * GameMain whose modules come from memory, and Step then drives it through its frames. Most
 * scripts count frames or note each call, and the test reads the result back through the host's
 * sandbox. Errors that a test provokes are collected with TakeErrors and compared.
 */
using Qelvora.Scripting;

namespace Qelvora.Tests.Scripting;

/// <summary>The host: its hooks, its one life at a time, and what the scene's triggers post into the script.</summary>
public sealed class GameMainTests : EngineTest
{
    /// <summary>
    /// Each hook and post appends a word to calls. GlobalText reads a single value, so a test first
    /// runs Calls, which joins the list into said.
    /// </summary>
    private const string Recorder = """
        calls = {}
        local function note(what) calls[#calls + 1] = what end
        function Awake() note('awake') end
        function Start() note('start') end
        function Update() note('update') end
        function OnSceneLoadFinish() note('loaded') end
        function OnDestroy() note('destroy') end
        MessageQueue = { Post = function(message, data, trigger) note(message .. '|' .. data .. '|' .. trigger) end }
        Game = { uiMgr = { NpcTalk = function(self, npc) note('talk ' .. npc) end, HideUI = function(self, name) note('hide ' .. name) end } }
        function Calls() said = table.concat(calls, ',') end
        """;

    [Fact]
    public void A_host_runs_the_entry_and_calls_only_the_hooks_that_are_there()
    {
        var host = Host(
            (
                "LuaMain.lua",
                "frames = 0 function Update() frames = frames + 1 end function Awake() function Start() started = 1 end end"
            )
        );
        Step(3);
        Assert.Equal("3", host.luaEnv!.GlobalText("frames"));
        // The hooks are bound once the entry module has run: one defined later stays unbound.
        Assert.NotNull(host.luaUpdate);
        Assert.Null(host.luaStart);
        Assert.Null(host.luaEnv.GlobalText("started"));

        var later = Host(("LuaMain.lua", Recorder));
        Step();
        // The newcomer is the one destroyed; the first host stays the instance.
        Assert.True(later.IsDestroyed, "A second host stayed.");
        Assert.Same(host, GameMain.instance);
    }

    [Fact]
    public void The_hooks_come_in_order_and_a_later_scene_load_reaches_the_script()
    {
        var host = Host(("LuaMain.lua", Recorder));
        Step();
        // The first load that the host sees is normally its own scene's.
        Scenes.Load("ScriptTestScene", additive: true);
        Step();
        Scenes.Load("ScriptTestScene", additive: true);
        Step();
        var lua = host.luaEnv!;
        Assert.True(lua.CallGlobal("Calls"));
        // The first step gives awake, start and update. The first load goes unreported and its
        // step adds only an update; the second load adds loaded, then the last update.
        Assert.Equal("awake,start,update,update,loaded,update", lua.GlobalText("said"));
        var said = new List<string>();
        lua.Printed += said.Add;
        host.Self.Destroy();
        Step();
        Assert.Null(GameMain.instance);
        Assert.True(lua.IsDisposed);
        // With the host gone, a load must not call into the disposed sandbox; an exception here
        // would fail the test.
        Scenes.Load("ScriptTestScene", additive: true);
        Step();
    }

    [Fact]
    public void A_name_with_quotes_and_code_is_posted_as_a_name()
    {
        var host = Host(("LuaMain.lua", Recorder));
        Step();
        // The quotes and brackets would end a Lua string if the name were pasted into code. It
        // must arrive as plain data, which the recorded text below shows character for character.
        var hostile = "ball\", \"x\", \"y\") os = 1 MessageQueue.Post(\"pwned";
        Assert.True(Posts.Post("trigger_enter", hostile, "gate'); calls = nil --"));
        Assert.True(Posts.Talk(12));
        // An empty message or a missing trigger is refused with false and a logged error, and
        // nothing reaches the script, as the record below confirms.
        Assert.False(Posts.Post("", "data", "gate"));
        Assert.False(Posts.Post("message", "data", null));
        Assert.Equal(["msg is EMPTY", "trigger is EMPTY"], TakeErrors());
        Assert.True(host.luaEnv!.CallGlobal("Calls"));
        Assert.Equal(
            $"awake,start,update,trigger_enter|{hostile}|gate'); calls = nil --,talk 12",
            host.luaEnv.GlobalText("said")
        );
    }

    [Fact]
    public void A_host_function_whose_object_is_gone_fails_on_the_script_side_and_the_next_frame_runs()
    {
        var manager = new SceneObject("Manager");
        var host = Host(
            ("LuaMain.lua", "frames = 0 function Update() frames = frames + 1 end function Poke() host.poke() end"),
            lua =>
                lua.Expose(
                    "host",
                    "poke",
                    _ =>
                    {
                        // The exception thrown in C# must surface as a failed Lua call, with its
                        // message in the log, and not escape into the test.
                        if (manager.IsDestroyed)
                            throw new ObjectDisposedException("Manager");
                    }
                )
        );
        Step();
        manager.Destroy();
        Step();
        Assert.False(host.luaEnv!.CallGlobal("Poke"));
        Assert.Contains("Manager", Assert.Single(TakeErrors()));
        Step();
        // Three steps give three frames, the last of them after the failed call.
        Assert.Equal("3", host.luaEnv.GlobalText("frames"));
    }

    [Fact]
    public void A_failing_entry_leaves_no_state_and_logs_why()
    {
        var host = Host(("LuaMain.lua", "require('missing')"));
        Step();
        Assert.Null(host.luaEnv);
        // Exactly one error is expected, naming the module that could not be found.
        Assert.Contains("module 'missing' not found", Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// Takes the first pair only and exposes nothing, for tests that need just an entry script.
    /// </summary>
    private static GameMain Host(params (string Path, string Text)[] modules) => Host(modules[0], null);

    /// <summary>
    /// The fields are set before the component is added, so the script is in place when the host
    /// wakes.
    /// </summary>
    private static GameMain Host((string Path, string Text) module, Action<LuaSandbox>? expose) =>
        new SceneObject("Script").Add(
            new GameMain
            {
                fileName = "Test",
                modules = new Dictionary<string, string> { [module.Path] = module.Text },
                expose = expose,
            }
        );

    /// <summary>
    /// Gives Scenes.Load a scene to find under this name, with one empty object in it, so only the
    /// load itself can affect the host.
    /// </summary>
    [Scene("ScriptTestScene")]
    private sealed class Stage : SceneBuilder
    {
        protected override void Build() => new SceneObject("Nothing");
    }
}
