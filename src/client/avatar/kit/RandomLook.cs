/*
 * Builds a random setup on top of the default one in a single pass: presets slot by slot, then
 * blend shape weights, colours and proportions. Draws stay well inside the allowed ranges, so the
 * result looks mild. Presets come from those marked Basic, so no ownership check is needed
 * afterwards.
 */
namespace Qelvora.Avatar;

/// <summary>Makes up a pleasant look from the basic parts, which everybody owns.</summary>
public static class RandomLook
{
    public static readonly Color[] SkinColors = [0xFFE3D0, 0xFFD4B5, 0xF5BF98, 0xE3A678, 0xC98F66, 0xA56E4A, 0x82543A];
    public static readonly Color[] HairColors =
    [
        0x33283A,
        0x734730,
        0xA8673A,
        0xC8623A,
        0xF2C566,
        0xE9E4EE,
        0xFF8FB1,
        0x7D6BE8,
        0x4FA8E8,
        0x3CC2A0,
    ];
    public static readonly Color[] EyeColors = [0x6B452E, 0x3F8F7A, 0x4A7FD6, 0x8A5CC9, 0xB57A2E, 0x4A4560];

    public static AvatarSetupRecord For(AvatarKitSettings settings)
    {
        var setup = settings.DefaultSetup();
        foreach (var slot in AvatarKitSettings.Slots)
        {
            var basic = settings.GetPresets(slot).Where(preset => preset.ownership == PresetOwnership.Basic);
            // The hat is read as it stands when Hair has its turn, so a hat picked for a later
            // slot would not change the tag.
            var tag = slot == AvatarPartType.Hair && setup.selectedElements.Hat != 0 ? "HatHair" : slot.ToString();
            // Too much at once looks like a costume, so optional slots mostly stay empty.
            if (setup.selectedElements[slot] != 0 || Rng.Value < 0.3f)
                setup.selectedElements[slot] = Rng.Pick([
                    .. basic.Where(preset => preset.tag == tag && preset.id != 0),
                ]).id;
        }
        // Kinds from Smile upwards are passed over. The drawn weight is cut to 0.3 and rounded, so
        // a draw of 50 is stored as 15.
        foreach (var kind in settings.BlendShapes)
            if (kind < BlendShapeKind.Smile && kind is not (BlendShapeKind.Eye_Close or BlendShapeKind.Jaw_Shift))
                setup.blendshapes.Add(
                    BlendShape.Of(kind, MathF.Round(Rng.Range(BlendShape.MinWeight(kind), BlendShape.MaxWeight) * 0.3f))
                );
        setup.SetColor(BodyColorPart.Skin, Rng.Pick(SkinColors));
        setup.SetColor(BodyColorPart.Hair, Rng.Pick(HairColors));
        setup.SetColor(BodyColorPart.Eye, Rng.Pick(EyeColors));
        // Reaches 60% of the greatest height either way, and the head below 30%.
        setup.Height = Rng.Range(-0.6f, 0.6f) * AvatarKit.MaxHeight;
        setup.HeadSize = Rng.Range(-0.3f, 0.3f) * AvatarKit.MaxHeadSize;
        return setup;
    }
}
