/*
 * Starts the push client once its dependencies are resolved: the callback attaches the two logging
 * handlers when the status is `Available`, and on any other status logs an error and attaches
 * none.
 */
using Qelvora.Services;

namespace Qelvora.Shell;

/// <summary>Listens to the push-messaging service. What arrives is only logged.</summary>
public sealed class KindlorController : Singleton<KindlorController>
{
    public PushClient client = new();

    protected override void OnStart() =>
        client.ResolveDependencies(status =>
        {
            if (status != PushStatus.Available)
            {
                Log.Error($"Could not resolve the push-messaging dependencies: {status}");
                return;
            }
            Log.Info("The push-messaging client is initialised");
            // The token is discarded, so its value does not reach the log.
            client.TokenReceived += _ => Log.Info("Received a registration token");
            client.MessageReceived += sender => Log.Info("Received a new message from: " + sender);
        });
}
