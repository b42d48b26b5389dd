/*
 * Draws the clothes, back item, accessory and head of a Look into the mesh of one Sculptor and
 * builds that mesh at the end. Build makes a new Sculptor for each call, and BuildAll calls it
 * once per level.
 */
namespace Qelvora.Avatar;

/// <summary>Builds a look into one skinned mesh. It touches no scene, so any thread may call it.</summary>
public static class AvatarMesh
{
    /// <summary>One mesh for each level of detail, nearest first.</summary>
    public static Mesh[] BuildAll(Look look) =>
        [.. Enumerable.Range(0, Sculptor.Levels).Select(level => Build(look, level))];

    public static Mesh Build(Look look, int level = 0)
    {
        var sculptor = new Sculptor(level);
        var (figure, skull) = (new Figure(sculptor, look), new Skull(sculptor, look));
        new Shirts(sculptor, figure).Draw(look[AvatarPartType.Shirt]);
        new Trousers(sculptor, figure).Draw(look[AvatarPartType.Pants]);
        new Shoes(sculptor, figure).Draw(look[AvatarPartType.Shoes]);
        new BackItems(sculptor, figure).Draw(look[AvatarPartType.Item1]);
        new Accessories(sculptor, figure, skull).Draw(look[AvatarPartType.Accessory]);
        DrawHead(sculptor, skull);
        return sculptor.Mesh.Build();
    }

    /// <summary>
    /// The skull must have been made with the same sculptor, or the head's pieces would end up in
    /// two meshes. The hair is told whether the hat covers it.
    /// </summary>
    internal static void DrawHead(Sculptor sculptor, Skull skull)
    {
        var look = skull.Look;
        skull.Draw(() =>
        {
            new Face(sculptor, skull).Draw();
            new Eyes(sculptor, skull).Draw(look[AvatarPartType.Eyes].style);
            new Beards(sculptor, skull).Draw(look[AvatarPartType.Beard]);
            new Hats(sculptor).Draw(look[AvatarPartType.Hat]);
            new Hairdos(sculptor, skull, Hats.CoversHair(look[AvatarPartType.Hat])).Draw(look[AvatarPartType.Hair]);
        });
    }

    /// <summary>
    /// Only makes the exception; the caller has to throw it.
    /// </summary>
    internal static InvalidDataException Unknown(AvatarPreset preset) =>
        new($"avatar-parts.json: {preset.id} has the unknown style {preset.style}.");
}
