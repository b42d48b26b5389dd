/*
 * Names two scene types, with NONE as the default value 0.
 */
namespace Qel.Api;

public enum EnumSceneType
{
    NONE,
    SCENE,
    VENUE,
}
