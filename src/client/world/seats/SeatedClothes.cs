using Qelvora.Avatar;

namespace Qelvora.World;

/// <summary>
/// Corrects the customised female avatar's clothes on a seat or a bed. What the catalogue holds decides, not what she
/// wears: a garment without the shape stays as it is.
/// </summary>
internal static class SeatedClothes
{
    private const int PleatedSkirt = 207000;
    private const int NarrowSkirt = 207016;
    private const int FirstLongTop = 206024;
    private const int LastLongTop = FirstLongTop + 10;

    private static AvatarKitSettings Catalogue => OutfitManager.instance.db[1];

    public static void Sit(SceneObject? body, bool seated)
    {
        if (FemaleKit(body) is not { } kit)
            return;
        var weight = seated ? BlendShape.MaxWeight : 0f;
        if (Catalogue.GetPresets(AvatarPartType.Pants).Any(bottoms => bottoms.id is PleatedSkirt or NarrowSkirt))
            kit.SetCorrection(GarmentShape.SkirtTuck, weight);
        if (Catalogue.GetPresets(AvatarPartType.Shirt).Any(top => top.id is >= FirstLongTop and <= LastLongTop))
            kit.SetCorrection(GarmentShape.HemLift, weight);
    }

    public static void Lie(SceneObject? body, bool lying)
    {
        var last = Catalogue
            .GetPresets(AvatarPartType.Pants)
            .LastOrDefault(bottoms => bottoms.id is PleatedSkirt or NarrowSkirt);
        if (last == null)
            return;
        var weight = last.id == PleatedSkirt ? 61f : 45f;
        FemaleKit(body)?.SetCorrection(GarmentShape.SkirtTuck, lying ? weight : 0f);
    }

    // A collectable's body has no kit.
    private static AvatarKit? FemaleKit(SceneObject? body) =>
        body?.Get<AvatarKit>() is { Settings.IsMale: false } kit ? kit : null;
}
