/*
 * Wraps the JSON envelope of an answer, so that tests can state in one call whether it succeeded,
 * why it was refused, or what a list in its data holds.
 */
using System.Text.Json.Nodes;

namespace Qelvora.Tests.Server;

public sealed record Reply(JsonNode Envelope)
{
    public bool Ok => (bool)Envelope["result"]!;
    public string? Code => (string?)Envelope["error"]?["code"];
    public string? Message => (string?)Envelope["error"]?["message"];

    /// <summary>Fails the test when the request was refused.</summary>
    public JsonNode Data => Ok ? Envelope["data"]! : throw new Xunit.Sdk.XunitException($"Refused: {Code} {Message}");

    public JsonNode[] Rows(string list = "list") => [.. Data[list]!.AsArray().Select(row => row!)];

    public string[] Column(string key, string list = "list") => [.. Rows(list).Select(row => row[key]!.ToString())];

    public JsonNode Row(string key, string value) => Rows().Single(row => row[key]!.ToString() == value);

    /// <summary>
    /// Reading Data throws on a refusal, with its code and message. An accepted reply without data
    /// fails too.
    /// </summary>
    public void Succeeded() => Assert.NotNull(Data);

    /// <summary>
    /// Compares both values at once, so a failure shows the actual code.
    /// </summary>
    public void RefusedWith(string code) => Assert.Equal((false, code), (Ok, Code));
}
