using Qelvora.Avatar;

namespace Qelvora.Minigames;

/// <summary>A collectable character who watches a game.</summary>
public sealed class Onlooker : Component
{
    private Animator animator = null!;

    /// <summary>At yaw 180 it faces a camera that looks along +z.</summary>
    public static Onlooker Stand(string character, Vector3 at, float yaw, float scale)
    {
        var body = new SceneObject(character) { Position = at, Angles = new(0, yaw, 0), LocalScale = new(scale) };
        return body.Add(new Onlooker { animator = Collectable.Find(character)!.Build(body) });
    }

    /// <summary>Plays one of the <see cref="Emotes"/>.</summary>
    public void Act(string emote) => animator.SetInt("Action", Array.FindIndex(Emotes.All, each => each.Name == emote));
}
