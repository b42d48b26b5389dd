namespace Qelvora.Presence;

/// <summary>A chat message as it travels: the sender's nickname, a NUL, and what was written.</summary>
public readonly record struct ChatText(string? Nickname, string Body)
{
    /// <summary>A text without a NUL has no nickname and is shown whole.</summary>
    public static ChatText Parse(string text) =>
        text.Split('\0', 2) is [var nickname, var body] ? new(Plain(nickname), Plain(body)) : new(null, Plain(text));

    public string Wire => $"{Nickname}\0{Body}";
    public string Line => Nickname == null ? Body : $"{Nickname} : {Body}";
    public string Preview => Nickname == null ? Body : $"{Nickname} : \n{Body}";

    // A line break would let a message pass itself off as the next speaker's.
    private static string Plain(string text) => string.Concat(text.Select(c => char.IsControl(c) ? ' ' : c));
}
