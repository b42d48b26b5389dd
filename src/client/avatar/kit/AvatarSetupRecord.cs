/*
 * Holds an avatar's look as plain fields and converts it to and from JSON. FromJson and ToJson
 * share one set of options, whose converter fixes how numbers are written and keeps infinite ones
 * out when reading. GetColor and SetColor both reach the colour arrays through Channels. A text
 * that cannot be read, or a colour array of the wrong length, gives defaults instead of an error.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qelvora.Avatar;

/// <summary>The stored description of a customised avatar. The fields stand in their stored order.</summary>
public sealed class AvatarSetupRecord
{
    public const string MaleSettings = "MaleSettings";
    public const string FemaleSettings = "FemaleSettings";

    /// <summary>
    /// The data lies in fields, which the serializer skips unless told otherwise, and IsMale is
    /// derived, so it is kept out. A null where a member allows none counts as a JsonException,
    /// which FromJson answers with the defaults.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        Converters = { new SingleConverter() },
    };

    /// <summary>
    /// Empty means that no gender was stored; AvatarKit then keeps the one its body has.
    /// </summary>
    public string settingsName = "";
    public SelectedElements selectedElements = new();
    public List<BlendShape> blendshapes = [];
    public int MinLod;
    public int MaxLod = 2;
    public float[] SkinColor = [1f, 0.83f, 0.71f, 1f];
    public float[] EyeColor = [0.42f, 0.27f, 0.18f, 1f];
    public float[] HairColor = [0.45f, 0.28f, 0.19f, 1f];
    public float[] UnderpantsColor = [1f, 0.99f, 0.97f, 1f];
    public float[] TeethColor = [1f, 1f, 1f, 1f];
    public float[] OralCavityColor = [0.55f, 0.18f, 0.25f, 1f];
    public float Height;
    public float HeadSize;

    public bool IsMale => settingsName == MaleSettings;

    /// <summary>Other players' records are read too, so a text that is no record gives the defaults.</summary>
    public static AvatarSetupRecord FromJson(string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
            return new();
        try
        {
            // The JSON text "null" is valid and gives no object, hence the fallback.
            var record = JsonSerializer.Deserialize<AvatarSetupRecord>(json, Json) ?? new();
            // The null check of the options does not reach the elements of a list, so empty
            // entries are removed here before others read their type.
            record.blendshapes.RemoveAll(shape => shape is null);
            return record;
        }
        catch (JsonException error)
        {
            Log.Warning($"An avatar setup cannot be read: {error.Message}");
            return new();
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    /// <summary>
    /// Only an array of exactly four numbers is used. Any other length takes the colour of a new
    /// record, whose arrays all have four, so the call goes no deeper than once.
    /// </summary>
    public Color GetColor(BodyColorPart part) =>
        Channels(part) is [var r, var g, var b, var a] ? new(r, g, b, a) : new AvatarSetupRecord().GetColor(part);

    /// <summary>
    /// Puts a new array into the field through the returned reference and leaves the old array as
    /// it was.
    /// </summary>
    public void SetColor(BodyColorPart part, Color color) => Channels(part) = [color.R, color.G, color.B, color.A];

    /// <summary>
    /// Returns a reference to the field itself, so one switch serves both reading and replacing.
    /// </summary>
    private ref float[] Channels(BodyColorPart part)
    {
        switch (part)
        {
            case BodyColorPart.Skin:
                return ref SkinColor;
            case BodyColorPart.Eye:
                return ref EyeColor;
            case BodyColorPart.Hair:
                return ref HairColor;
            case BodyColorPart.Underpants:
                return ref UnderpantsColor;
            case BodyColorPart.OralCavity:
                return ref OralCavityColor;
            default:
                return ref TeethColor;
        }
    }

    /// <summary>Stored records hold a single widened to a double, and always with a fraction: 1.0, 0.10000000149011612.</summary>
    private sealed class SingleConverter : JsonConverter<float>
    {
        /// <summary>
        /// A number too large for a single, such as 1e39, is read as infinity and becomes 0, which
        /// keeps it out of the body's measures.
        /// </summary>
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetSingle() is var value && float.IsFinite(value) ? value : 0f;

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            var text = ((double)value).ToString("R", CultureInfo.InvariantCulture);
            // A whole number gets its fraction here: "1" becomes "1.0". A text with an exponent is
            // left alone, since ".0" after it would not be valid JSON.
            writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
        }
    }
}
