/*
 * Checks the life of scene objects: the order of component calls within a frame, routines, timers
 * and tweens, destruction, time scale, faults and scene loading. Probes write each call they
 * receive into one shared list, and a test steps the engine and compares that list with the order
 * it expects. Taken reads the list and empties it, so each comparison covers what happened since
 * the last one. Calls made before the first Step are those the engine makes at once, without
 * waiting for a frame.
 */
using System.Collections;

namespace Qelvora.Tests;

public class LifeTests : EngineTest
{
    /// <summary>
    /// Static, so that probes built inside templates and scene builders can reach it. The test
    /// framework makes a new instance for each test, and the constructor then clears what the last
    /// one left.
    /// </summary>
    private static readonly List<string> calls = [];

    public LifeTests() => calls.Clear();

    [Fact]
    public void A_copy_is_created_whole_and_in_order_and_starts_after_its_opener_set_it_up()
    {
        var template = new Template<Probe>(
            "Lamp",
            root =>
            {
                // Late is added first and Early is then moved to index 0, so the expected order
                // shows that creation follows sibling order and not the order of adding.
                var late = root.AddChild("Late");
                root.AddChild("Early").Add(new Probe("early")).Self.SiblingIndex = 0;
                late.Add(new Probe("late"));
                root.AddChild("Off").Add(new Probe("off")).Self.SetActive(false);
                root.Add(new Probe("root"));
            }
        );

        var copy = template.Create();
        Assert.Equal("Lamp(Clone)", copy.Self.Name);
        Assert.Equal("root create, early create, late create", Taken());

        // Renaming between creation and the first step proves that OnStart waits for that step: it
        // already reports the new name.
        copy.name = "renamed";
        // A millisecond is too short for a fixed step, so no "fixed" stands between start and
        // update.
        Step(seconds: 0.001f);
        Assert.StartsWith("renamed start, early start, late start, renamed update, early update, late update", Taken());

        // Off was inactive while the copy was made and so got no OnCreate; activating it makes up
        // for that at once, without a step.
        copy.Self.Find("Off")!.SetActive(true);
        Assert.Equal("off create", Taken());
    }

    [Fact]
    public void A_frame_runs_its_steps_in_order()
    {
        var probe = Make(new Probe("p"));
        // A routine runs up to its first yield inside StartRoutine, which puts "first" before any
        // frame.
        probe.StartRoutine(Steps());
        Assert.Equal("p create, first", Taken());
        probe.After(0f, () => calls.Add("timer"));
        Tween.Run(probe, 1f, _ => calls.Add("tween"));
        // Destroy only marks the object. It still goes through the whole coming frame, and
        // OnDestroy comes last, even after the end-of-frame routine.
        probe.Self.Destroy();

        // 0.04 seconds make room for two fixed steps, hence "p fixed" twice before the single
        // update.
        Step(seconds: 0.04f);

        Assert.Equal(
            "p start, p fixed, p fixed, p update, timer, routine, tween, p animate, p late, end of frame, p destroy",
            Taken()
        );

        static IEnumerator Steps()
        {
            calls.Add("first");
            yield return null;
            calls.Add("routine");
            yield return Wait.EndOfFrame;
            calls.Add("end of frame");
        }
    }

    [Fact]
    public void What_is_destroyed_reads_as_absent_and_its_work_stops()
    {
        var child = Make(new Probe("p"), new SceneObject("Parent"));
        child.StartRoutine(Forever());
        child.Every(0.01f, () => calls.Add("timer"));
        Tween.Run(child.Self, 5f, _ => calls.Add("tween"));
        child.Self.Parent!.Destroy();
        // Until the frame ends the destroyed component still compares as present; after the step
        // it equals null although the variable holds a reference.
        Assert.True(child != null);

        Step();
        // Drops what the last frame of the object's life recorded, so that the three steps after
        // it must add nothing.
        Taken();
        Step(3);

        Assert.True(child == null);
        Assert.Null(SceneObject.FindByName("Parent"));
        Assert.Empty(calls);

        static IEnumerator Forever()
        {
            // The call sits in the loop's iterator part, so it runs each time the routine is
            // resumed, not when it is started.
            for (; ; calls.Add("routine"))
                yield return null;
        }
    }

    [Fact]
    public void A_time_scale_of_zero_stops_game_time_only()
    {
        var probe = Make(new Probe("p"));
        Time.Scale = 0f;
        probe.StartRoutine(Then(Wait.Seconds(0.1f), "game"));
        probe.StartRoutine(Then(Wait.RealSeconds(0.1f), "real"));
        StepSeconds(1f);
        // The frame calls repeat over the second, so Distinct keeps the first of each. Neither "p
        // fixed" nor "game" may appear, as both depend on scaled time.
        Assert.Equal(["p create", "p start", "p update", "p animate", "p late", "real"], calls.Distinct());

        Time.Scale = 1f;
        Step(3);
        Assert.Contains("game", calls);

        static IEnumerator Then(Wait wait, string name)
        {
            yield return wait;
            calls.Add(name);
        }
    }

    [Fact]
    public void A_fault_in_one_component_is_logged_and_spares_the_rest()
    {
        // Made before the probe, so that its exception comes ahead of the update that must still
        // happen.
        Make(new Faulty());
        Make(new Probe("p"));
        Step();
        Assert.Contains("p update", calls);
        Assert.Contains("Broken", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void Scenes_own_what_their_steps_make_and_are_announced_after_them()
    {
        var kept = new SceneObject("Kept");
        kept.KeepAcrossScenes();
        var old = new SceneObject("Old");
        Scenes.ActiveChanged += (_, scene) => calls.Add("active " + scene.Name);

        var additive = Scenes.Load("LifeTestScene", additive: true);
        Step();
        Assert.Equal(additive.Scene, SceneObject.FindByName("Made at start")!.Scene);
        // An object made by a scene's own component joins that scene, but one made from outside
        // goes to the active scene, which an additive load leaves as it was.
        Assert.Equal(old.Scene, new SceneObject("Made later").Scene);
        Assert.DoesNotContain("active", Taken());

        Scenes.Load("LifeTestScene");
        Step();
        // A plain load first destroys the Maker from the additive scene, then creates and starts
        // the new one, and only then announces the scene.
        Assert.StartsWith("s destroy, s create, s start, active LifeTestScene", Taken());
        Assert.True(old == null && kept != null);

        var unknown = Scenes.Load("Nowhere");
        Step();
        // An unknown name ends the load as done but failed, and the active scene stays loaded.
        Assert.True(unknown is { IsDone: true, Succeeded: false } && Scenes.Active.IsLoaded);
    }

    [Fact]
    public void A_sequence_plays_its_tweens_and_calls_in_turn()
    {
        var box = new SceneObject("Box");
        // At 1.5 seconds the second move is halfway from 1 to 3, so X is 2, and the joined
        // half-second scale has just reached 0. The callback between the moves sees X at 1.
        new Sequence(box)
            .Append(box.TweenPosition(Vector3.UnitX, 1f).SetEase(Ease.Linear))
            .AppendCallback(() => calls.Add($"at {box.Position.X}"))
            .Append(box.TweenPosition(new(3, 0, 0), 1f).SetEase(Ease.Linear))
            .Join(box.TweenScale(0f, 0.5f))
            .OnComplete(() => calls.Add("done"));
        StepSeconds(1.5f);
        Assert.Equal(2f, box.Position.X, 0.001f);
        Assert.Equal(0f, box.LocalScale.X, 0.001f);
        StepSeconds(1f);
        Assert.Equal("at 1, done", Taken());
    }

    private static string Taken()
    {
        var text = string.Join(", ", calls);
        calls.Clear();
        return text;
    }

    private class Probe(string name) : Component
    {
        /// <summary>
        /// The initialiser reads the constructor parameter, while the methods read this field, so a
        /// new name shows in later calls.
        /// </summary>
        public string name = name;

        protected override void OnCreate() => calls.Add(name + " create");

        protected override void OnStart() => calls.Add(name + " start");

        protected override void OnFixedUpdate() => calls.Add(name + " fixed");

        protected override void OnUpdate() => calls.Add(name + " update");

        protected override void OnAnimate() => calls.Add(name + " animate");

        protected override void OnLateUpdate() => calls.Add(name + " late");

        protected override void OnDestroy() => calls.Add(name + " destroy");
    }

    private sealed class Maker() : Probe("s")
    {
        protected override void OnStart()
        {
            base.OnStart();
            _ = new SceneObject("Made at start");
        }
    }

    private sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("Broken");
    }

    [Scene("LifeTestScene")]
    private sealed class Stage : SceneBuilder
    {
        protected override void Build() => Make(new Maker());
    }
}
