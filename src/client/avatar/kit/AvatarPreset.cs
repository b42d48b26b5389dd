namespace Qelvora.Avatar;

/// <summary>One part that a slot can wear: a style of shape in two colours.</summary>
public sealed class AvatarPreset
{
    public const string NoStyle = "None";

    public required int id;
    public required AvatarPartType slot;
    public required bool isMale;

    /// <summary>The inventory tag: the slot's name, or "HatHair".</summary>
    public required string tag;
    public required string name;
    public required string style;
    public PresetOwnership ownership;
    public Color main;
    public Color trim;

    /// <summary>How far the part lifts its wearer.</summary>
    public float yOffset;

    public Picture icon => field ??= AvatarPictures.Icon(this);
}
