/*
 * Asks a loopback server once for its health and counts a server elsewhere as present without
 * asking. A refused connection, an error status or five seconds without an answer all give false.
 */
namespace Qelvora.App;

/// <summary>Tells the start script whether it has to start a server.</summary>
internal static class ServerProbe
{
    public static async Task<bool> AnswersOrIsRemote()
    {
        var health = new Uri(Settings.ServerUrl + "/health");
        if (!health.IsLoopback)
            return true;
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false })
        {
            Timeout = TimeSpan.FromSeconds(5),
        };
        try
        {
            return await http.GetStringAsync(health) == "ok";
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }
}
