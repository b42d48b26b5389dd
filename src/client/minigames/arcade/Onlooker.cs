using Qelvora.Avatar;

namespace Qelvora.Minigames;

/// <summary>A collectable character who watches a game, and keeps moving while it stands still.</summary>
public sealed class Onlooker : Component
{
    private Animator animator = null!;

    /// <summary>At yaw 180 it faces a camera that looks along +z.</summary>
    public static Onlooker Stand(string character, Vector3 at, float yaw, float scale)
    {
        var body = new SceneObject(character)
        {
            Position = at,
            Angles = new(0, yaw, 0),
            LocalScale = new(scale),
        };
        var animator = Collectable.Find(character)!.Build(body);
        animator.UsesRealTime = true;
        // An orthographic camera stands far off and still shows it large.
        body.GetInChildren<SkinnedMeshRenderer>()!.Distant = [];
        return body.Add(new Onlooker { animator = animator });
    }

    /// <summary>Plays one of the <see cref="Emotes"/>.</summary>
    public void Act(string emote) => animator.SetInt("Action", Array.FindIndex(Emotes.All, each => each.Name == emote));
}
