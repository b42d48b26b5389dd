/*
 * Names the three groups that blend shapes are sorted into.
 */
namespace Qelvora.Avatar;

public enum BlendShapeGroup
{
    Body,
    Face,
    Extra,
}
