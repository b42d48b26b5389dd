/*
 * Tells Floating whether its tween is flagged to go back and forth, which only Yoyo does.
 */
namespace Qelvora.World;

public enum LoopType
{
    Restart,
    Yoyo,
}
