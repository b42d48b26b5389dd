/*
 * Checks the small components of scripted scenes by building objects in code, stepping the engine
 * and reading the outcome back. Script callbacks reach the components through host functions that
 * wrap them with ScriptRelays, or through the state that GameMain opens. Components report a
 * missing part to the log, and TakeErrors hands over those lines and empties the list, so each
 * check sees only what is new. The nested classes at the end give the launcher test a scene to
 * open.
 */
using Qelvora.Art;
using Qelvora.Scripting;

namespace Qelvora.Tests.Scripting;

/// <summary>The pieces that scripted scenes are made of: relays, the little widgets, movers, talkers and the launcher.</summary>
public sealed class ScriptComponentTests : EngineTest
{
    [Fact]
    public void A_script_callback_added_twice_runs_twice_and_a_failing_one_ends_the_notification()
    {
        using var lua = new LuaSandbox("Test", new Dictionary<string, string>());
        var relay = Panels.Canvas().Area("Button").Add(new PointerEventHandler());
        lua.Expose(
            "pad",
            "on",
            call => relay.AddOnPointerClick(ScriptRelays.As<OnPointerClickCallback>(call.NeedFunction(1)))
        );
        // Removing works only if the delegate made here equals the one made when the same Lua
        // function was added.
        lua.Expose(
            "pad",
            "off",
            call => relay.RemoveOnPointerClick(ScriptRelays.As<OnPointerClickCallback>(call.NeedFunction(1)))
        );
        // Script failures go to the error log, where TakeErrors can count them.
        lua.Failed += message => Log.Error(message);
        Assert.True(lua.Open());
        // The function is also kept in the global counter, because a local would be out of reach
        // for the later chunks that remove it and add it again.
        Assert.True(
            lua.Run(
                "clicks = 0 local function count() clicks = clicks + 1 end pad.on(count) pad.on(count) counter = count",
                "add"
            )
        );
        relay.OnPointerClick(new Touch());
        Assert.Equal("2", lua.GlobalText("clicks"));
        // Two entries are in the list and one call takes out one of them, so the next click adds 1
        // to the 2 so far.
        Assert.True(lua.Run("pad.off(counter)", "remove"));
        relay.OnPointerClick(new Touch());
        Assert.Equal("3", lua.GlobalText("clicks"));

        // A failure ends the list there; the next click starts it afresh.
        Assert.True(lua.Run("pad.on(function() error('no') end) pad.on(counter)", "more"));
        // The list is now the counter, the failing function and the counter again. The first makes
        // 4, and the last is not reached, or the count would be 5.
        relay.OnPointerClick(new Touch());
        Assert.Equal("4", lua.GlobalText("clicks"));
        Assert.Contains("no", Assert.Single(TakeErrors()));
        // The relay still holds callbacks of the closed state, and a click on them must pass
        // without an error. The using disposes the state a second time at the end, so Dispose has
        // to bear that.
        lua.Dispose();
        relay.OnPointerClick(new Touch());
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void A_slider_tells_its_listeners_and_they_read_its_value()
    {
        var slider = Panels.Canvas().Slider(0, 1, 0.5f, null);
        var relay = slider.Self.Add(new SliderEventHandler());
        var heard = new List<float>();
        // The listener gets no argument, so the slider must hold the new value before it tells
        // anyone. The relay finds the slider on its own object; nothing here assigns it.
        relay.AddOnValueChanged(() => heard.Add(relay.slider!.Value));
        slider.Value = 0.8f;
        // A silent change moves the slider without telling the listeners, so 0.2 must not be
        // heard.
        slider.SetSilently(0.2f);
        Assert.Equal([0.8f], heard);
    }

    [Fact]
    public void A_bar_eases_to_its_target_and_stops_there()
    {
        var image = Panels.Canvas().Image(ImageProgressSmoother.Bar);
        var bar = image.Self.Add(new ImageProgressSmoother { speed = 0.2f });
        // The bar empties its image on the first frame, so the starting value of 0.9 can only be
        // set after this step.
        Step();
        Assert.Equal(0f, image.FillAmount);
        image.FillAmount = 0.9f;
        bar.SetProgress(1.5f);
        // The target of 1.5 lies beyond full and must count as 1. Fourteen steps of 0.25 / 7 come
        // to 0.5 s, when the bar is still short of full; eight more, about 0.29 s, must bring it
        // to exactly 1.
        Step(14, 0.25f / 7);
        Assert.True(image.FillAmount < 1f);
        Step(8, 0.25f / 7);
        Assert.Equal(1f, image.FillAmount);

        Panels.Canvas().Area("Bare").Add(new ImageProgressSmoother());
        Step();
        Assert.Equal(["ImageProgressSmother can NOT get Image"], TakeErrors());
    }

    [Fact]
    public void A_flip_book_that_does_not_loop_ends_once_on_its_last_frame()
    {
        var image = Panels.Canvas().Image(null);
        var frames = Enumerable.Range(0, 4).Select(i => (Picture)PixelPicture.Paint(8 + i, 8, _ => { })).ToList();
        var book = image.Self.Add(new UIFrameAnimation { SpriteFrames = frames, Loop = false });
        var ended = new List<object?>();
        book.AddAnimPlayEndListener(ended.Add, "caller");
        var shown = new List<int>();
        // Thirty steps of 0.02 s run well past the four frames. Only changes are noted, so a
        // skipped frame or a wrap back to 0 would alter the list.
        for (var frame = 0; frame < 30; frame++)
        {
            Step(1, 0.02f);
            if (shown.Count == 0 || shown[^1] != book.mCurFrame)
                shown.Add(book.mCurFrame);
        }
        Assert.Equal([0, 1, 2, 3], shown);
        Assert.Equal(["caller"], ended);
        Assert.False(book.IsPlaying);
        Assert.Same(frames[3], image.Picture);
        // Rewinding shows the first picture at once: there is no step between this call and the
        // checks.
        book.Rewind();
        Assert.True(book.IsPlaying);
        Assert.Same(frames[0], image.Picture);
    }

    [Fact]
    public void A_name_panel_shows_what_is_left_and_keeps_it_between_empty_and_full()
    {
        var panel = new SceneObject("Panel");
        // The component looks for an object "hp" inside another "hp", so both levels are needed.
        panel.AddChild("hp").AddChild("hp");
        var name = panel.Add(new NamePanelComponent());
        foreach (
            var (hp, scale, x) in ((float, float, float)[])[(1.7f, 0.2f, 0f), (-0.2f, 0f, 0.3f), (0.5f, 0.1f, 0.15f)]
        )
        {
            // Health is held between 0 and 1, so 1.7 counts as 1 and -0.2 as 0. The bar's scale is
            // 0.2 times the health and its shift 0.3 times what is missing: 0.5 gives 0.1 and
            // 0.15.
            name.SetHp(hp);
            Step();
            Assert.Equal(scale, name.hpGo!.LocalScale.X, 4);
            Assert.Equal(x, name.hpGo.LocalPosition.X, 4);
        }
        new SceneObject("Bare").Add(new NamePanelComponent());
        Assert.Equal(["NamePanel can not find 'hp'"], TakeErrors());
    }

    [Fact]
    public void A_leap_falls_to_its_floor_and_a_spent_burst_takes_its_object_away()
    {
        var shard = new SceneObject("Shard") { Position = new(0, 1, 0) };
        var jump = shard.Add(new SimpleJump { startSpeed = new(1, 4, 0), floorY = 0 });
        Step();
        Assert.True(jump.isJumping);
        StepSeconds(2);
        Assert.False(jump.isJumping);
        // The leap ends on a frame that has reached the floor or gone past it, so the shard may
        // rest a little below 0.
        Assert.InRange(shard.Position.Y, -0.5f, 0f);
        var x = shard.Position.X;
        Step(5);
        // The sideways speed of 1 must end with the leap too, or x would go on growing.
        Assert.Equal(x, shard.Position.X);

        var drift = new SceneObject("Cloud").Add(new SimpleMove { moveSpeed = new(0, 0, 2) });
        StepSeconds(1);
        Assert.Equal(2f, drift.Self.Position.Z, 1);

        var empty = new SceneObject("Nothing").Add(new ParticleSystemAutoDestroy());
        var sparks = new SceneObject("Sparks");
        // With a rate of 0 the five particles of the burst are the only ones. They must be there
        // before the first step, or the object would be taken away as the empty one is.
        var burst = sparks.Add(new Particles { Rate = 0, Life = 0.3f });
        sparks.Add(new ParticleSystemAutoDestroy());
        burst.Burst(5);
        Step();
        Assert.True(empty.Self.IsDestroyed);
        Assert.False(sparks.IsDestroyed);
        StepSeconds(0.6f);
        Assert.True(sparks.IsDestroyed);
    }

    [Fact]
    public void Talkers_hear_only_heroes_and_zones_tell_the_script_of_everything_by_name()
    {
        // The script stands in for the game's own: it defines the globals that the zones call
        // into, and each call adds its name and arguments to said, in order.
        var host = new SceneObject("Script").Add(
            new GameMain
            {
                fileName = "Test",
                modules = new Dictionary<string, string>
                {
                    ["LuaMain.lua"] = """
                    said = ''
                    local function note(what) said = said .. what .. ';' end
                    MessageQueue = { Post = function(message, data, trigger) note(message .. ' ' .. data .. ' ' .. trigger) end }
                    Game = { uiMgr = { NpcTalk = function(self, npc) note('talk ' .. npc) end, HideUI = function(self, name) note('hide ' .. name) end } }
                    """,
                },
            }
        );
        // The zones lie 10 apart and are 2 wide, so a walker that stops every 5 units stands in
        // one at 0, 10 and 20 and clear of them in between.
        Zone(new(0, 0, 0)).Add(new NpcComponent { npcId = 12 });
        Zone(new(10, 0, 0)).Add(new EnterExitTrigger { TriggerName = "gate" });
        Zone(new(20, 0, 0)).Add(new EnterExitTrigger());
        Step();
        // The talker answers only to the lower-case "hero", so it speaks once in the two walks,
        // while the gate reports both names.
        foreach (var name in (string[])["hero_7", "Hero_7"])
        {
            var walker = new SceneObject(name) { Position = new(-5, 0, 0) };
            walker.Add(new SphereCollider { Radius = 0.3f });
            walker.Add(new Body { IsKinematic = true });
            foreach (var x in (float[])[0, 5, 10, 15, 20, 25])
            {
                walker.Position = new(x, 0, 0);
                Step(2);
            }
            // The walker is at 25 by now, outside the zones, so taking it away adds no further
            // exit.
            walker.Destroy();
            Step();
        }
        Assert.Equal(
            "talk 12;hide NpcTalkUI;trigger_enter hero_7 gate;trigger_exit hero_7 gate;"
                + "trigger_enter Hero_7 gate;trigger_exit Hero_7 gate;",
            host.luaEnv!.GlobalText("said")
        );
        // The last zone has no name and reports an error instead of a message: two walkers, each
        // entering and leaving, make 4.
        Assert.Equal(Enumerable.Repeat("trigger is EMPTY", 4), TakeErrors());
    }

    private static SceneObject Zone(Vector3 at)
    {
        var zone = new SceneObject("Zone") { Position = at };
        zone.Add(new BoxCollider { Size = new(2, 2, 2), IsTrigger = true });
        return zone;
    }

    [Fact]
    public void A_launcher_opens_its_game_once_while_it_lives_and_again_from_a_later_visit()
    {
        var loads = new List<string>();
        Scenes.SceneLoaded += scene => loads.Add(scene.Name);
        LaunchMainScene.Launch<LaunchGame>();
        // The first launcher is still alive, so this call must not load the scene a second time.
        // The three steps after the first load give a wrong second one time to show itself.
        LaunchMainScene.Launch<LaunchGame>();
        StepUntil(() => loads.Count > 0);
        Step(3);
        Assert.Equal(["ScriptLaunchScene"], loads);
        LaunchMainScene.Launch<LaunchGame>();
        StepUntil(() => loads.Count > 1);
        Assert.Equal(["ScriptLaunchScene", "ScriptLaunchScene"], loads);
    }

    private sealed class LaunchGame : LaunchMainScene
    {
        protected override string GameScene => "ScriptLaunchScene";
    }

    /// <summary>
    /// The name must match GameScene above, as that is how the launcher finds this scene.
    /// </summary>
    [Scene("ScriptLaunchScene")]
    private sealed class Stage : SceneBuilder
    {
        protected override void Build() => new SceneObject("Nothing");
    }
}
