/*
 * Pairs a kind of body shape with its weight, and derives its name, its group and its lowest
 * weight from the kind. The limits and groups compare kinds by number, so the order of
 * BlendShapeKind decides them.
 */
namespace Qelvora.Avatar;

/// <summary>One shape of the body and its weight.</summary>
public sealed class BlendShape
{
    /// <summary>
    /// Holds only while BackpackOffset is the last kind.
    /// </summary>
    public const int Count = (int)BlendShapeKind.BackpackOffset + 1;
    public const float MaxWeight = 100f;

    public string blendshapeName = "";
    public BlendShapeKind type;
    public BlendShapeGroup group;
    public float value;

    /// <summary>Builds and moods only add; the other shapes go both ways.</summary>
    public static float MinWeight(BlendShapeKind kind) =>
        kind
            is <= BlendShapeKind.BreastSize
                or >= BlendShapeKind.Smile
                or BlendShapeKind.Eye_Close
                or BlendShapeKind.Mouth_Open
            ? 0f
            : -MaxWeight;

    /// <summary>
    /// Takes the value as it is given; AvatarKit clamps it to the kind's range before calling this.
    /// </summary>
    public static BlendShape Of(BlendShapeKind kind, float value = 0f) =>
        new()
        {
            blendshapeName = kind.ToString(),
            type = kind,
            group = kind switch
            {
                <= BlendShapeKind.BreastSize => BlendShapeGroup.Body,
                < BlendShapeKind.Head_Offset => BlendShapeGroup.Face,
                _ => BlendShapeGroup.Extra,
            },
            value = value,
        };
}
