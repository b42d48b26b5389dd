using Qelvora.Avatar;

namespace Qelvora.World;

/// <summary>The bodies of the characters who stand or walk in a scene.</summary>
public static class Townsfolk
{
    private static readonly AnimatorGraph Graph = BuildGraph();

    /// <summary>A look that depends on the name alone, so that everybody meets the same person.</summary>
    public static AvatarSetupRecord LookOf(string name, bool? male = null)
    {
        var seed = name.Aggregate(7, (sum, letter) => unchecked(sum * 31 + letter));
        return Rng.Seeded(
            seed,
            () => RandomLook.For(male ?? seed % 2 == 0 ? AvatarKitSettings.Male : AvatarKitSettings.Female)
        );
    }

    /// <summary>Makes an object a person, who stands while "stop" is set and waves in the state "action1".</summary>
    public static Animator Build(SceneObject body, AvatarSetupRecord look) =>
        AvatarModels.Build(body, AvatarKitSettings.Of(look), look, Graph).animator;

    private static AnimatorGraph BuildGraph()
    {
        var graph = new AnimatorGraph(new AnimatorParameter("stop", ParameterKind.Bool, 1f));
        var idle = graph.State("idle", new Clip(5f, Moves.Idle) { Loops = true });
        var walk = graph.State("walk", new Clip(0.8f, Moves.Walk) { Loops = true });
        idle.To(walk, 0.2f, When.Off("stop"));
        walk.To(idle, 0.2f, When.On("stop"));
        graph.State("action1", new Clip(Emotes.All[0].Seconds, Emotes.All[0].Pose)).After(1f, idle, 0.25f);
        return graph;
    }
}
