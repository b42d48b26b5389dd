/*
 * Holds one preset id per slot, where RandomLook treats 0 as an empty slot. The indexer maps a
 * slot to its field, so callers can loop over slots.
 */
namespace Qelvora.Avatar;

/// <summary>The preset id worn in each slot. The fields stand in their stored order.</summary>
public sealed record SelectedElements
{
    public int Hair;
    public int Eyes;
    public int Beard;
    public int Hat;
    public int Shirt;
    public int Pants;
    public int Shoes;
    public int Accessory;
    public int Item1;

    /// <summary>
    /// Returns a reference, so an assignment through the index writes the field itself although
    /// there is no setter.
    /// </summary>
    public ref int this[AvatarPartType slot]
    {
        get
        {
            switch (slot)
            {
                case AvatarPartType.Hat:
                    return ref Hat;
                case AvatarPartType.Shirt:
                    return ref Shirt;
                case AvatarPartType.Pants:
                    return ref Pants;
                case AvatarPartType.Shoes:
                    return ref Shoes;
                case AvatarPartType.Accessory:
                    return ref Accessory;
                case AvatarPartType.Hair:
                    return ref Hair;
                case AvatarPartType.Eyes:
                    return ref Eyes;
                case AvatarPartType.Beard:
                    return ref Beard;
                default:
                    // A slot without a case of its own lands here and would share this field.
                    return ref Item1;
            }
        }
    }
}
