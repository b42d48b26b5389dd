/*
 * Takes what a mesh needs out of a setup when it is constructed: resolved parts, opaque colours
 * and shape weights, each in an array that the indexers read by enum number.
 */
namespace Qelvora.Avatar;

/// <summary>A setup record frozen for the thread that builds its mesh.</summary>
public sealed class Look
{
    private readonly float[] weights = new float[BlendShape.Count];
    private readonly AvatarPreset[] parts;
    private readonly Color[] colors;

    public Look(AvatarSetupRecord setup)
    {
        var settings = AvatarKitSettings.Of(setup);
        IsMale = settings.IsMale;
        // Read by slot number later, so Slots must list the slots in enum order from 0.
        parts = [.. AvatarKitSettings.Slots.Select(slot => settings.Resolve(slot, setup.selectedElements[slot]))];
        colors = [.. Enum.GetValues<BodyColorPart>().Select(part => setup.GetColor(part).WithAlpha(1f))];
        // Undefined shape types are skipped, since their number could lie outside the array.
        // Shapes not listed stay at 0, and a value past MaxWeight counts as 1.
        foreach (var shape in setup.blendshapes.Where(shape => Enum.IsDefined(shape.type)))
            weights[(int)shape.type] = Math.Clamp(shape.value / BlendShape.MaxWeight, -1f, 1f);
    }

    public bool IsMale { get; }

    /// <summary>The weights of the <see cref="GarmentShape"/>s, from 0 to 1.</summary>
    public float SkirtTuck { get; init; }
    public float HemLift { get; init; }
    public Color Skin => this[BodyColorPart.Skin];
    public Color Hair => this[BodyColorPart.Hair];

    /// <summary>The weight, from -1 to 1.</summary>
    public float this[BlendShapeKind kind] => weights[(int)kind];

    public AvatarPreset this[AvatarPartType slot] => parts[(int)slot];

    public Color this[BodyColorPart part] => colors[(int)part];
}
