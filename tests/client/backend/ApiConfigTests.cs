/*
 * Checks how a JSON resource selects the environment and the address of the backend, and that
 * SetEnv can replace that choice later.
 */
using Qel.Api;

namespace Qelvora.Tests.Backend;

public sealed class ApiConfigTests : EngineTest
{
    [Theory]
    [InlineData(null, false, "LOC", "http://127.0.0.1:4321/v1")]
    [InlineData("""{"ENV":"prd","other":1}""", true, "PRD", "https://api.qelvora.test/v1")]
    [InlineData("""{"ENV":"LOC","URL":{"LOC":"http://lan:1","DEV":""}}""", true, "LOC", "http://lan:1/v1")]
    [InlineData("""{"URL":{"DEV":"http://lan:1"}}""", false, "DEV", "https://dev-api.qelvora.test/v1")]
    [InlineData("not JSON", false, "DEV", "https://dev-api.qelvora.test/v1")]
    public void The_resource_chooses_the_backend(string? resource, bool applied, string env, string apiBase)
    {
        // The port reaches the address only in the first row, where no resource exists and LOC is
        // used. A resource without ENV, or one that is not JSON, is not applied: DEV keeps its
        // built-in address even if URL names another.
        UseSettings(("PORT", "4321"));
        Resources.Add("Test/ApiConfig", () => resource);

        Assert.Equal(applied, ApiConfig.ReadJsonConfig("Test/ApiConfig", forceReload: true));
        Assert.Equal((env, apiBase), (ApiConfig.ENV, ApiConfig.API_ENDPOINT()));
        Assert.Equal(
            resource == null,
            Logged.Exists(line => line.EndsWith("API CONFIG NOT FOUND, SET AS DEFAULT CONFIG."))
        );

        ApiConfig.SetEnv("uat");
        Assert.Equal(("UAT", "https://uat-api.qelvora.test"), (ApiConfig.ENV, ApiConfig.Url));
    }
}
