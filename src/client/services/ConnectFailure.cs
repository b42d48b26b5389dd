/*
 * Says why a ServiceLink or RoomConnection did not open; null means success.
 */
namespace Qelvora.Services;

public enum ConnectFailure
{
    Timeout,
    ServerFull,
    ServerRefused,
}
