/*
 * Gives a scene object a skeleton, an animator, blinking eyes and a skin. Rig adds these parts,
 * and Build puts an AvatarKit on top that dresses them; the two NPC resources are bodies in their
 * gender's default look.
 */
using Qelvora.Presence;

namespace Qelvora.Avatar;

/// <summary>Animated bodies that stand by themselves: previews, shopkeepers, passers-by.</summary>
public static class AvatarModels
{
    /// <summary>Makes an object a customisable body, in the given look or the gender's default one.</summary>
    public static AvatarKit Build(
        SceneObject body,
        AvatarKitSettings settings,
        AvatarSetupRecord? look = null,
        AnimatorGraph? graph = null
    )
    {
        var (skeleton, animator, skin) = Rig(body, graph);
        var kit = body.Add(
            new AvatarKit
            {
                Settings = settings,
                skeleton = skeleton,
                animator = animator,
                skin = skin,
            }
        );
        // The kit already has the default look from its Settings, so a null look needs nothing
        // more. Apply comes last because it works on a finished kit, and it changes the gender if
        // the record names another one.
        if (look != null)
            kit.Apply(look);
        return kit;
    }

    internal static (Skeleton Skeleton, Animator Animator, SkinnedMeshRenderer Skin) Rig(
        SceneObject body,
        AnimatorGraph? graph = null
    )
    {
        body.IsStatic = false;
        var skeleton = new Skeleton(body);
        var animator = body.Add(skeleton.NewAnimator(graph));
        body.Add(new AnimationEvent());
        body.Add(new Blinker { skeleton = skeleton });
        // The skin sits on a child object of its own, apart from the animator on the body.
        return (skeleton, animator, body.AddChild("Skin").Add(skeleton.NewSkin()));
    }

    [Resource("MaleNPC")]
    private static void MaleNpc(SceneObject body) => Build(body, AvatarKitSettings.Male);

    [Resource("FemaleNPC")]
    private static void FemaleNpc(SceneObject body) => Build(body, AvatarKitSettings.Female);
}
