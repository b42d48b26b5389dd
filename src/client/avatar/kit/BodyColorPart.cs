/*
 * Names the body parts that each take a colour of their own.
 */
namespace Qelvora.Avatar;

public enum BodyColorPart
{
    Skin,
    Eye,
    Hair,
    Underpants,
    OralCavity,
    Teeth,
}
