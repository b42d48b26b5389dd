/*
 * Tells apart three forms of solid: box, round and ramp.
 */
namespace Qelvora.Art;

public enum SolidShape
{
    Box,
    Round,
    Ramp,
}
