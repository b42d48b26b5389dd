/*
 * Holds an ordered array of scene objects, empty until it is filled.
 */
namespace Qelvora.Shell;

public sealed class TelePointData
{
    public SceneObject[] transforms = [];
}
