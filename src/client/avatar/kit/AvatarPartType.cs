/*
 * Numbers the slots from 0 without gaps, as AvatarKitSettings uses them as array indexes.
 */
namespace Qelvora.Avatar;

public enum AvatarPartType
{
    Hat,
    Shirt,
    Pants,
    Shoes,
    Accessory,
    Hair,
    Eyes,
    Beard,
    Item1,
}
