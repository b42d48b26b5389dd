/*
 * Puts one part on the shown avatar when its tile is clicked, and lights the tile's mark while
 * that part is worn. Slot and id are read from the object's name at each click and each late
 * update, so a renamed tile serves its new part.
 */
namespace Qelvora.Avatar;

/// <summary>A part's button. Its object is named by the part's tag, "_" and its id.</summary>
public sealed class CustomizerApplier : Component
{
    public required SceneObject wornMark;
    public Customizer main = null!;
    public int chose;

    public void Apply()
    {
        var (slot, id) = Part();
        if (slot == AvatarPartType.Hat && id != 0)
            main.PutOnHatHair();
        else if (slot == AvatarPartType.Hat && main.hat[main.gender])
        {
            // Id 0 takes the hat off, so the gender's flag is cleared and its default hair comes
            // back.
            main.hat[main.gender] = false;
            main.Shown.SetPart(AvatarPartType.Hair, main.db[main.gender].DefaultSelectedElements.Hair);
        }
        main.Shown.SetPart(slot, id);
        chose = (int)slot;
        if (slot == AvatarPartType.Item1)
            main.Shown.SetBlendShape(BlendShapeKind.BackpackOffset, 0f);
        main.Sparkle(slot is AvatarPartType.Pants or AvatarPartType.Shoes ? 0.3f : 1f);
    }

    protected override void OnCreate() => main = Self.GetInParents<Customizer>()!;

    protected override void OnLateUpdate()
    {
        var (slot, id) = Part();
        wornMark.SetActive(main.Shown.GetPart(slot) == id);
    }

    private (AvatarPartType Slot, int Id) Part()
    {
        // "Hat_0" splits into "Hat" and 0; a name without a number after "_" throws.
        var words = Self.Name.Split('_');
        return (AvatarKitSettings.SlotOf(words[0]) ?? AvatarPartType.Item1, int.Parse(words[1]));
    }
}
