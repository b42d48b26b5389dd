/*
 * Checks how a page address is built from environment, language, prefix and secret, and that a
 * shuffle reaches all orders of a short list.
 */
using Qel.Api;
using Qelvora.Shell;

namespace Qelvora.Tests.Shell;

public sealed class HelperTests : EngineTest
{
    /// <summary>
    /// The last flag picks the sign before the secret: "?" when true, "&amp;" when false. An empty
    /// secret adds nothing, and PRD leaves the secret out even when one is given.
    /// </summary>
    [Theory]
    [InlineData("LOC", "", "s", true, "https://dev.qelvora.test/ja/mobile?secret=s")]
    [InlineData("UAT", "api", "s", false, "https://uat-api.qelvora.test/ja/mobile&secret=s")]
    [InlineData("PREPRD", "", "", true, "https://preprd.qelvora.test/ja/mobile")]
    [InlineData("PRD", "", "s", true, "https://qelvora.test/ja/mobile")]
    [InlineData("OTHER", "api", "s", true, "https://api.qelvora.test/ja/mobile?secret=s")]
    public void A_template_follows_the_environment_and_the_language(
        string env,
        string prefix,
        string secret,
        bool only,
        string url
    )
    {
        ApiConfig.ENV = env;
        Localization.Language = Language.Japanese;
        Assert.Equal(url, Helper.URLFormatter(Site.Page("[device]"), prefix, secret, only));
    }

    /// <summary>
    /// A fair shuffle would miss one of the six orders in 100 tries with a chance of about 6 *
    /// (5/6)^100, below one in ten million.
    /// </summary>
    [Fact]
    public void A_shuffle_can_give_every_order()
    {
        HashSet<string> orders = [];
        for (var i = 0; i < 100; i++)
        {
            List<char> letters = [.. "abc"];
            Helper.Shuffle(letters);
            orders.Add(string.Concat(letters));
        }
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Order());
    }
}
