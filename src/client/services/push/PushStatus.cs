/*
 * PushClient.ResolveDependencies hands one to its callback; the base answers Available.
 */
namespace Qelvora.Services;

public enum PushStatus
{
    Available,
    Unavailable,
}
