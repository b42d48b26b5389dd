using System.Text;

namespace Qelvora.Exhibition;

/// <summary>The kiosk's own services: its accounts, its settings file and its score list, each at an address of the settings.</summary>
public static class KioskWeb
{
    private static readonly HttpClient Local = new(new SocketsHttpHandler { UseProxy = false, UseCookies = false })
    {
        Timeout = TimeSpan.FromSeconds(20),
    };
    private static readonly HttpClient Remote = new(new SocketsHttpHandler { UseCookies = false })
    {
        Timeout = TimeSpan.FromSeconds(20),
    };

    /// <summary>The account service's base, whose path is "/prod".</summary>
    public static string AccountRoot => Settings.Get("EXHIBITION_ACCOUNT_URL", Settings.ServerUrl + "/prod");

    /// <summary>The stations' settings file.</summary>
    public static string SettingsUrl =>
        Settings.Get("EXHIBITION_SETTINGS_URL", Settings.ServerUrl + "/Tideborne/setting2.json");

    /// <summary>The score list of the ranking table.</summary>
    public static string ScoresUrl =>
        Settings.Get("EXHIBITION_SCORES_URL", Settings.ServerUrl + "/1/redirect/tideborne_indonesia/score");

    /// <summary>The one password of every kiosk account, eight digits, also put in the phone field.</summary>
    public static string SharedPassword => Settings.Get("EXHIBITION_PASSWORD", "20261229");

    /// <summary>Answers with the reply's text on the main thread, or with none when the transfer failed.</summary>
    public static void Get(string url, Action<string?> answered) =>
        Answer(() => new HttpRequestMessage(HttpMethod.Get, url), answered);

    public static void PostForm(string url, string body, Action<string?> answered) =>
        Answer(
            () =>
                new HttpRequestMessage(HttpMethod.Post, url)
                {
                    Content = new StringContent(body, Encoding.UTF8, "application/x-www-form-urlencoded"),
                },
            answered
        );

    private static void Answer(Func<HttpRequestMessage> request, Action<string?> answered)
    {
        var task = Task.Run(async () =>
        {
            using var message = request();
            using var reply = await (message.RequestUri!.IsLoopback ? Local : Remote).SendAsync(message);
            reply.EnsureSuccessStatusCode();
            return await reply.Content.ReadAsStringAsync();
        });
        MainThread.Await(
            task,
            done =>
            {
                if (done.IsCompletedSuccessfully)
                    answered(done.Result);
                else
                {
                    Log.Warning(
                        "The exhibition's service did not answer: " + done.Exception?.GetBaseException().Message
                    );
                    answered(null);
                }
            }
        );
    }
}
