/*
 * Registers an asset set and a body for each collectable under keys taken from type and property
 * names. The group reads Collectable.All and loads each set by the character's Id, which is its
 * type name, so the key of a set must equal that name. A new character therefore needs its entry
 * in All and its own pair of properties here.
 */
using Qelvora.Shell;

namespace Qelvora.Avatar;

/// <summary>The content keys of the collectable characters: an asset set and a body each.</summary>
internal static class CollectableContent
{
    /// <summary>The group of all asset sets.</summary>
    [Resource("Avatar")]
    private static AvatarScriptableObject[] Sets =>
        [.. Collectable.All.Select(character => Resources.Load<AvatarScriptableObject>(character.Id)!)];

    /// <summary>
    /// The key comes from the type and so matches Id; the body's key comes from its property name
    /// instead, so renaming that property changes the key.
    /// </summary>
    [Resource(nameof(Bellomy))]
    private static AvatarScriptableObject BellomySet => AvatarBodies.CollectableSet(nameof(Bellomy));

    [Resource(nameof(BellomyBody))]
    private static Template BellomyBody => AvatarBodies.CollectableBody(nameof(Bellomy));

    [Resource(nameof(Skarow))]
    private static AvatarScriptableObject SkarowSet => AvatarBodies.CollectableSet(nameof(Skarow));

    [Resource(nameof(SkarowBody))]
    private static Template SkarowBody => AvatarBodies.CollectableBody(nameof(Skarow));

    [Resource(nameof(Bruvo))]
    private static AvatarScriptableObject BruvoSet => AvatarBodies.CollectableSet(nameof(Bruvo));

    [Resource(nameof(BruvoBody))]
    private static Template BruvoBody => AvatarBodies.CollectableBody(nameof(Bruvo));

    [Resource(nameof(Tessra))]
    private static AvatarScriptableObject TessraSet => AvatarBodies.CollectableSet(nameof(Tessra));

    [Resource(nameof(TessraBody))]
    private static Template TessraBody => AvatarBodies.CollectableBody(nameof(Tessra));

    [Resource(nameof(Dovi))]
    private static AvatarScriptableObject DoviSet => AvatarBodies.CollectableSet(nameof(Dovi));

    [Resource(nameof(DoviBody))]
    private static Template DoviBody => AvatarBodies.CollectableBody(nameof(Dovi));
}
