/*
 * Names two scene actions, with NONE as the default value 0.
 */
namespace Qel.Api;

public enum EnumActionType
{
    NONE,
    ENTER,
    LEAVE,
}
