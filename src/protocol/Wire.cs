using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qelvora.Protocol;

/// <summary>What both ends of the REST API agree on besides the records.</summary>
public static class Wire
{
    public const string AuthHeader = "Qel-Auth";
    public const string LanguageHeader = "Qel-Language";

    /// <summary>Stands in a body for an absent text, since a form section cannot be empty. It is signed as empty.</summary>
    public const string InputEmpty = "INPUT_EMPTY";

    /// <summary>Compact JSON whose keys are the member names exactly; "nftId" and "nFTId" are different keys.</summary>
    public static JsonSerializerOptions Json { get; } =
        new()
        {
            IncludeFields = true,
            NumberHandling = JsonNumberHandling.AllowReadingFromString,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
}
