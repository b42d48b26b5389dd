/*
 * Lists the results a shutdown reports; `Ok` is zero, the default value.
 */
namespace Qelvora.Services;

public enum ShutdownReason
{
    Ok,
    Error,
    IncompatibleConfiguration,
    ServerInRoom,
    DisconnectedByPluginLogic,
    GameIsFull,
    ConnectionRefused,
}
