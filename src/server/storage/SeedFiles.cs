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

    public string PathOf(string name) => Path.Combine(options.DataFolder, "seed", name);

    public T Read<T>(string name)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllBytes(PathOf(name)), Json)
                ?? throw new JsonException("The file is empty.");
        }
        catch (JsonException problem)
        {
            throw new InvalidDataException($"{PathOf(name)}: {problem.Message}", problem);
        }
    }
}
