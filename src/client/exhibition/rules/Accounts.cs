using System.Text.Json;

namespace Qelvora.Exhibition;

/// <summary>The panels of the account page.</summary>
public enum LoginStatus
{
    TOUCH = 0,
    LOGIN = 1,
    REGISTER = 2,
    SELECT_CHAR = 3,
    ENTER = 4,
}

/// <summary>The account service's record of a visitor.</summary>
public sealed class ServerData
{
    public string PK = "";
    public string SK = "";
    public string userName = "";
    public string phone = "";
    public string email = "";
    public string registerDate = "";

    /// <summary>The account id: the key without its six-letter kind.</summary>
    public string userID => PK.Length > 6 ? PK[6..] : "";

    public static ServerData GetInstance(string text) => KioskJson.Read<ServerData>(text) ?? new();

    public static ServerData GetInstance() => new();

    public override string ToString() => KioskJson.Write(this);
}

/// <summary>One form for the account service: the path under its address and the pairs of its body.</summary>
public sealed record AccountRequest(string Type, string Path, IReadOnlyList<(string Key, string Value)> Pairs)
{
    public const string Login = "login";
    public const string Register = "register";
    public const string Remove = "remove";

    /// <summary>The body as a form: each value percent-encoded, so that a "&amp;" or "=" in it stays in its field.</summary>
    public string Body => string.Join("&", Pairs.Select(pair => pair.Key + "=" + Uri.EscapeDataString(pair.Value)));

    public static AccountRequest ForLogin(string email, string password) =>
        new(Login, "/user/", [("email", email), ("password", password)]);

    public static AccountRequest ForRegister(string name, string password, string email, string phone) =>
        new(Register, "/cuser/", [("name", name), ("password", password), ("email", email), ("phone", phone)]);

    public static AccountRequest ForRemove(string email, string accountId) =>
        new(Remove, "/duser/", [("email", email), ("accountId", accountId)]);
}

/// <summary>What a reply of the account service says.</summary>
public enum ReplyKind
{
    Accepted,
    Unregistered,
    Refused,
    Unreadable,
}

public static class AccountReply
{
    public const string UnregisteredText = "Incorrect username or password";

    /// <summary>
    /// Reads a reply. Only an object framed by its braces is read; a refusal is an object with the key "errorCode", wherever
    /// else the words may stand (a visitor's own name may hold them).
    /// </summary>
    public static ReplyKind Read(string? text, bool needsAccount)
    {
        if (!KioskJson.IsFramed(text))
            return ReplyKind.Unreadable;
        try
        {
            using var document = JsonDocument.Parse(text!);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                return ReplyKind.Unreadable;
            if (root.TryGetProperty("errorCode", out _))
                return
                    root.TryGetProperty("message", out var message)
                    && message.ValueKind == JsonValueKind.String
                    && message.GetString()!.Contains(UnregisteredText, StringComparison.Ordinal)
                    ? ReplyKind.Unregistered
                    : ReplyKind.Refused;
            // An account whose key is too short to hold an id could never be told apart from no visitor.
            return !needsAccount || ServerData.GetInstance(text!).userID != "" ? ReplyKind.Accepted : ReplyKind.Refused;
        }
        catch (JsonException)
        {
            return ReplyKind.Unreadable;
        }
    }

    /// <summary>The reply for the log, with the phone field hidden: the kiosk fills it with the shared password.</summary>
    public static string ForLog(string text) =>
        System.Text.RegularExpressions.Regex.Replace(text, "(\"phone\"\\s*:\\s*\")[^\"]*", "$1****");
}

/// <summary>The login form: filled from the application's user and the shared password, checked before it is sent.</summary>
public sealed class LoginForm
{
    public string email = "";
    public string password = "";

    /// <summary>The term that says what is wrong, or none.</summary>
    public string? Check() =>
        email.Trim() == "" ? "EMPTY_EMAIL"
        : password == "" ? "EMPTY_PASSWORD"
        : null;
}

/// <summary>The register form with its checks, in the order the visitor is told of them.</summary>
public sealed class RegisterForm
{
    public string userName = "";
    public string phone = "";
    public string email = "";
    public string password = "";
    public string password2 = "";
    public bool privacy;

    public string? Check() =>
        userName.Trim() == "" ? "EMPTY_NAME"
        : password == "" || password2 == "" ? "EMPTY_PASSWORD"
        : email.Trim() == "" ? "EMPTY_EMAIL"
        : password.Length <= 7 ? "PASSWORD_NEED_EIGHT"
        : password != password2 ? "PASSWORD_NOT_MATCH"
        : !privacy ? "PRIVACY_NOT_ACCEPT"
        : null;

    public void ClickPrivacyBox() => privacy = !privacy;
}
