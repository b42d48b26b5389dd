/*
 * Supplies two kinds of avatar, customisable male and female bodies and collectable characters,
 * each as a recipe that fills a body and an asset set that describes it. The customisable ones are
 * bound to resource names by attributes: a set loads its body template by the same "Male" or
 * "Female" that the body's builder carries, so those strings must change together. Both recipes
 * shape the body first and finish in Equip.
 */
using Qelvora.Presence;
using Qelvora.Shell;

namespace Qelvora.Avatar;

/// <summary>The bodies that players walk in, and the asset sets that name them.</summary>
public static class AvatarBodies
{
    public const float Height = 1.6f;

    /// <summary>
    /// One array serves each set built here, so changing an entry in place would change it for all
    /// of them.
    /// </summary>
    private static readonly OffsetData[] Centred = [new(default, 0.5f), new(default, 0.5f)];

    [Resource("AvatarSettings/Avatar_Male_None")]
    private static AvatarScriptableObject MaleSet => CustomisableSet("Male", AvatarKitSettings.Male);

    [Resource("AvatarSettings/Avatar_Female_None")]
    private static AvatarScriptableObject FemaleSet => CustomisableSet("Female", AvatarKitSettings.Female);

    [Resource("Male")]
    private static void Male(SceneObject body) => Customisable(body, AvatarKitSettings.Male);

    [Resource("Female")]
    private static void Female(SceneObject body) => Customisable(body, AvatarKitSettings.Female);

    internal static Template CollectableBody(string id) =>
        new(
            id,
            body =>
            {
                // The lookup runs inside the callback, so an unknown id fails when the body is
                // built.
                Collectable.Find(id)!.Build(body);
                // Collectables are set up 0.1 taller than customisable bodies, at 1.7.
                Equip(body, Height + 0.1f);
            }
        );

    internal static AvatarScriptableObject CollectableSet(string id)
    {
        var character = Collectable.Find(id)!;
        return new()
        {
            avatarAddresRef = id + "Body",
            assets =
            [
                .. Collectable.Rarities.Select(rarity => new CharacterAssets
                {
                    id = rarity,
                    profileSprite = character.Portrait(rarity),
                    materials = [new(character.Materials(rarity))],
                }),
            ],
            actionSprites = AvatarPictures.Gestures(() => character.Meshes[0], character.Materials("N")),
            offsetDatas = Centred,
        };
    }

    private static AvatarScriptableObject CustomisableSet(string body, AvatarKitSettings settings)
    {
        // Lazy, so that making the set does not build the mesh; the first gesture picture to ask
        // builds it and the others reuse it.
        var mesh = new Lazy<Mesh>(() => AvatarMesh.Build(new(settings.DefaultSetup())));
        return new()
        {
            avatarNetworkPrefab = Resources.Load<Template>(body),
            assets = [new() { id = "None", profileSprite = AvatarPictures.Portrait(settings.DefaultSetup()) }],
            actionSprites = AvatarPictures.Gestures(() => mesh.Value, [Material.Standard]),
            offsetDatas = Centred,
        };
    }

    private static void Customisable(SceneObject body, AvatarKitSettings settings)
    {
        AvatarModels.Build(body, settings);
        Equip(body, Height);
        body.Add(new InstantiateCar());
    }

    private static void Equip(SceneObject body, float height)
    {
        body.Add(AvatarSetting.ForHeight(height));
        body.Add(new IKController());
    }
}
