/*
 * Plays small animator graphs on a body with a single bone and reads the result from that bone's
 * position or angles. Playing builds the body around a graph, and At makes clips that hold the
 * bone at a fixed x, so the x seen after some steps tells how the clips were mixed.
 */
namespace Qelvora.Tests;

public sealed class AnimatorTests : EngineTest
{
    private static Clip At(float x, params ClipEvent[] events) =>
        new(1f, (_, pose) => pose[0].Offset = new(x, 0, 0)) { Loops = true, Events = events };

    private static Animator Playing(AnimatorGraph graph)
    {
        var body = new SceneObject("Body");
        return body.Add(new Animator { Graph = graph, Bones = [body.AddChild("Bone")] });
    }

    [Fact]
    public void A_trigger_is_used_up_and_an_interrupted_fade_does_not_jump()
    {
        var graph = new AnimatorGraph(new("Go", ParameterKind.Trigger), new("Mode", ParameterKind.Int));
        graph.State("Near", At(0)).To(graph.State("Far", At(10)), 1f, When.On("Go"));
        graph.FromAny(graph.State("Behind", At(-10)), 1f, When.Is("Mode", 2));
        var animator = Playing(graph);

        animator.SetTrigger("Go");
        StepSeconds(0.5f);
        Assert.False(animator.GetBool("Go"));
        // Halfway through a one-second fade from 0 to 10.
        Assert.Equal(5f, animator.Bones[0].LocalPosition.X, 0.01f);

        animator.SetInt("Mode", 2);
        Step();
        // The new fade must start from the mixed pose at 5, not from either clip's own 0 or 10.
        Assert.Equal(5f, animator.Bones[0].LocalPosition.X, 0.1f);
        StepSeconds(1.1f);
        Assert.Equal(-10f, animator.Bones[0].LocalPosition.X);
    }

    /// <summary>
    /// Speed 3 lies midway between the clips at 2 and 4, giving (10 + 40) / 2 = 25. Speeds beyond
    /// the ends take the end clip.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 5)]
    [InlineData(3, 25)]
    [InlineData(9, 40)]
    public void A_blend_tree_mixes_the_two_nearest_clips(float speed, float x)
    {
        var graph = new AnimatorGraph(new AnimatorParameter("Speed", ParameterKind.Float, speed));
        graph.State("Move", new BlendTree("Speed", (0, At(0)), (2, At(10)), (4, At(40))));
        var animator = Playing(graph);
        Step();
        Assert.Equal(x, animator.Bones[0].LocalPosition.X, 0.001f);
    }

    [Theory]
    [InlineData(true, 0.3f, new[] { 1, 2, 1, 2, 1 })]
    [InlineData(true, 0.01f, new[] { 1, 2, 1, 2, 1 })]
    [InlineData(false, 0.3f, new[] { 1, 2 })]
    public void Events_come_once_a_pass_at_any_frame_rate(bool loops, float frame, int[] expected)
    {
        var graph = new AnimatorGraph();
        graph.State("Only", new Clip(1f) { Loops = loops, Events = [new(0f, "Hear", 1), new(0.95f, "Hear", 2)] });
        var ear = Playing(graph).Self.Add(new Ear());
        // At 0.3 a frame this is 8 frames, or 2.4 seconds: two full passes and the start of a
        // third, hence 1, 2, 1, 2, 1.
        Step((int)(2.5f / frame), frame);
        Assert.Equal(expected, ear.heard);
    }

    [Fact]
    public void Keys_are_eased_between_and_held_at_the_end()
    {
        var graph = new AnimatorGraph();
        graph.State("Open", new Clip(1f) { Tracks = [new(0, Channel.Angles, (0f, default), (1f, new(0, 90, 0)))] });
        var door = Playing(graph).Bones[0];
        StepSeconds(0.5f);
        Assert.Equal(45f, door.LocalAngles.Y, 0.1f);
        StepSeconds(2f);
        Assert.Equal(90f, door.LocalAngles.Y, 0.1f);
    }

    private sealed class Ear : Component
    {
        public readonly List<int> heard = [];

        /// <summary>
        /// Called by the name given in the clip's events, with the event's number.
        /// </summary>
        public void Hear(int number) => heard.Add(number);
    }
}
