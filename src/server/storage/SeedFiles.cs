using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qelvora.Server;

/// <summary>Reads data/seed strictly, so that a misspelt key stops the server and names its file.</summary>
public sealed class SeedFiles(ServerOptions options)
{
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private static readonly JsonSerializerOptions SharedJson = new(Json)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
    };

    public string PathOf(string name) => Path.Combine(options.DataFolder, "seed", name);

    public T Read<T>(string name) => Parse<T>(PathOf(name), Json);

    /// <summary>Every file of a folder, one record each, in the order of their names.</summary>
    public T[] ReadAll<T>(string folder) =>
        [
            .. Directory
                .GetFiles(PathOf(folder), "*.json")
                .Order(StringComparer.Ordinal)
                .Select(path => Parse<T>(path, Json)),
        ];

    /// <summary>One of the client's tables, of which the server needs only some keys.</summary>
    public T ReadTable<T>(string name) => Parse<T>(Path.Combine(options.DataFolder, "tables", name), SharedJson);

    private static T Parse<T>(string path, JsonSerializerOptions json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), json)
                ?? throw new JsonException("The file is empty.");
        }
        catch (JsonException problem)
        {
            throw new InvalidDataException($"{path}: {problem.Message}", problem);
        }
    }
}
