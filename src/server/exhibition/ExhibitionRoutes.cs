/*
 * Answers three form posts that sign in, register and remove exhibition visitors, and serves two
 * JSON files from the seed folder. Each post goes through Answer, which reads the form and hands
 * it to a reply function; that function asks ExhibitionVisitors and builds either a Record or a
 * Refusal. The functions here hold no state: accounts and their locking belong to
 * ExhibitionVisitors, where null or false means no.
 */
using System.Text.Json.Nodes;

namespace Qelvora.Server;

/// <summary>
/// The exhibition kiosk's account service under "/prod", its settings file and its score list. The service answers every
/// form with 200: a refusal is a reply with "errorCode", as the kiosk reads it.
/// </summary>
public static class ExhibitionRoutes
{
    public const string Root = "/prod";
    /// <summary>
    /// SignIn gives this one text both for an unknown address and for a wrong password, since
    /// ExhibitionVisitors returns null for either.
    /// </summary>
    public const string UnregisteredMessage = "Incorrect username or password";
    private const string KeyKind = "VISIT#";
    private const int MinPasswordLength = 8;

    public static void MapExhibition(this IEndpointRouteBuilder app)
    {
        var options = app.ServiceProvider.GetRequiredService<ServerOptions>();
        // Results.File takes a rooted path as a file on disk and any other as one under the web
        // root, so both replies below depend on DataFolder being rooted.
        var folder = Path.Combine(options.DataFolder, "seed", "exhibition");
        app.MapPost(
            Root + "/user/",
            (HttpContext http, ExhibitionVisitors visitors) => Answer(http, form => SignIn(visitors, form))
        );
        app.MapPost(
            Root + "/cuser/",
            (HttpContext http, ExhibitionVisitors visitors) => Answer(http, form => Register(visitors, form))
        );
        app.MapPost(
            Root + "/duser/",
            (HttpContext http, ExhibitionVisitors visitors) => Answer(http, form => Remove(visitors, form))
        );
        app.MapGet(
            "/Tideborne/setting2.json",
            () => Results.File(Path.Combine(folder, "setting2.json"), "application/json")
        );
        app.MapGet(
            "/1/redirect/tideborne_indonesia/score",
            () => Results.File(Path.Combine(folder, "scores.json"), "application/json")
        );
    }

    private static async Task<IResult> Answer(HttpContext http, Func<IFormCollection, JsonObject> reply)
    {
        // ReadFormAsync throws on a body that is not a form. The empty form turns every field into
        // "", and each of the three posts then ends in a refusal.
        var form = http.Request.HasFormContentType ? await http.Request.ReadFormAsync() : FormCollection.Empty;
        return Results.Text(reply(form).ToJsonString(), "application/json");
    }

    private static JsonObject SignIn(ExhibitionVisitors visitors, IFormCollection form) =>
        visitors.SignIn(Field(form, "email"), Field(form, "password")) is { } visitor
            ? Record(visitor)
            : Refusal("NotAuthorizedException", UnregisteredMessage);

    private static JsonObject Register(ExhibitionVisitors visitors, IFormCollection form)
    {
        var (name, email, password) = (Field(form, "name"), Field(form, "email"), Field(form, "password"));
        if (name.Trim() == "" || !email.Contains('@'))
            return Refusal("InvalidParameterException", "A name and an e-mail address are needed.");
        // Counts the password as typed, without trimming: 7 characters are refused, 8 pass.
        if (password.Length < MinPasswordLength)
            return Refusal("InvalidPasswordException", $"A password needs at least {MinPasswordLength} characters.");
        return visitors.Register(name, email, Field(form, "phone"), password) is { } visitor
            ? Record(visitor)
            : Refusal("UsernameExistsException", "An account with the given e-mail address already exists.");
    }

    private static JsonObject Remove(ExhibitionVisitors visitors, IFormCollection form)
    {
        var (email, id) = (Field(form, "email"), Field(form, "accountId"));
        // Remove tests address and id again under its own lock, so an account deleted after Find
        // still ends in the refusal. An unknown address and a wrong id get the same answer.
        return visitors.Find(email) is { } visitor && visitor.Id == id && visitors.Remove(email, id)
            ? new JsonObject { ["PK"] = KeyKind + id, ["deleted"] = true }
            : Refusal("ResourceNotFoundException", "There is no such account.");
    }

    /// <summary>
    /// A missing field reads as "", never null; of a repeated field only the first value counts.
    /// </summary>
    private static string Field(IFormCollection form, string key) => form[key].FirstOrDefault() ?? "";

    private static JsonObject Record(ExhibitionVisitor visitor) =>
        new()
        {
            ["PK"] = KeyKind + visitor.Id,
            ["SK"] = $"USER#{visitor.RegisterDate}#{visitor.Name}",
            ["userName"] = visitor.Name,
            ["phone"] = visitor.Phone,
            ["email"] = visitor.Email,
            ["registerDate"] = visitor.RegisterDate,
        };

    private static JsonObject Refusal(string code, string message) =>
        new() { ["errorCode"] = code, ["message"] = message };
}
