/*
 * Covers two stores: the preferences each user writes, and the system preferences that callers
 * read but the server sets. User entries are addressed by category and key, and the tests check
 * how queries select them, that a bad batch stores nothing, and what other users may see. The news
 * and banner tests set system values through Service and move Clock to see when the answers
 * change.
 */
using Qelvora.Server;

namespace Qelvora.Tests.Server;

public sealed class PreferenceTests : ServerTest
{
    [Fact]
    public async Task Preferences_are_read_by_category_and_key_whatever_they_contain()
    {
        // The key mixes characters that have a meaning in URLs with non-ASCII text. It must be
        // matched as it stands: decoding its %2F to a slash, for instance, would make it a
        // different key.
        const string key = "a/b%2F&? 鍵";
        await Cy.WritePreference("ONE", key, "old");
        await Cy.WritePreference("ONE", key, "new");
        await Cy.WritePreference("ONE", "z", "z");
        await Cy.WritePreference("TWO", key, "other");

        // Writing the same category and key again replaces the value, so "old" is gone.
        Assert.Equal(["new", "z"], await Values(Cy, """{"cate":"ONE"}"""));
        // Without a category, a key is looked up in all of the user's categories. With both given,
        // an entry must match both.
        Assert.Equal(["new", "other"], await Values(Cy, $$"""{"keys":["{{key}}"]}"""));
        Assert.Equal(["other"], await Values(Cy, $$"""{"cate":"TWO","keys":["{{key}}"]}"""));
        Assert.Empty(await Values(Bo, """{"cate":"ONE"}"""));
    }

    [Fact]
    public async Task A_bad_write_stores_none_of_its_entries()
    {
        // The valid entry stands before the broken one in the lists below, so storing entries one
        // by one while checking them would leave it behind.
        const string good = """{"cate":"A","key":"k","value":"v"}""";
        foreach (
            var json in new[]
            {
                "nonsense",
                "null",
                "{}",
                $$"""{"list":[{{good}},null]}""",
                $$"""{"list":[{{good}},{"cate":"A","key":""}]}""",
            }
        )
            (await Cy.WritePreferences(json)).RefusedWith("BAD_VALUE");
        Assert.Empty(await Values(Cy, """{"cate":"A"}"""));
    }

    [Fact]
    public async Task Others_may_read_only_the_avatar_and_nobody_may_write_the_gates()
    {
        await Cy.WritePreference("USER_DATA", "CURRENT_CHAR", "Avatar_Female_None");
        Assert.Equal(
            ["Avatar_Female_None"],
            (await Bo.Get("/game/preference/user/cy/USER_DATA")).Column("preferenceValue", "preference")
        );
        (await Bo.Get("/game/preference/user/cy/USER_INFO")).RefusedWith("PRIVATE");

        (
            await Bo.Post(
                "/system/preference",
                ("cate", "CAN_ACCESS_GAME"),
                ("key", "CAN_ACCESS_GAME"),
                ("value", "FALSE")
            )
        ).RefusedWith("NOT_ALLOWED");
        Assert.Equal(["TRUE"], (await Bo.Get("/system/preference/CAN_ACCESS_GAME")).Column("preferenceValue"));
        // The route refuses such writes, but a value set through the service is served to callers
        // at once.
        Service<SystemPreferences>().Set("ANDROID_VERSION_CODE", "ANDROID_VERSION_CODE", "47");
        Assert.Equal(["47"], (await Bo.Get("/system/preference/ANDROID_VERSION_CODE")).Column("preferenceValue"));
    }

    [Fact]
    public async Task News_is_new_until_it_has_been_opened()
    {
        await Cy.WritePreference("NEWS_DATA", "READ_CHECKBOX", "TRUE");
        Assert.False(await HasNews());
        // The update must be later than Cy's tick. The value is TRUE before and after, so what
        // decides is when it was written, and writing the same value again clears the news.
        Clock.Now += TimeSpan.FromHours(1);
        Service<SystemPreferences>().Set("NEWS_DATA", "UPDATED_AT", $"{Clock.Now:O}");
        Assert.True(await HasNews());
        await Cy.WritePreference("NEWS_DATA", "READ_CHECKBOX", "TRUE");
        Assert.False(await HasNews());

        async Task<bool> HasNews() =>
            (bool)
                (await Cy.Get("/system/preference/news/hasupdate?forceUntickViewedCheckbox=False")).Data["hasUpdate"]!;
    }

    [Fact]
    public async Task A_banner_names_its_page_only_while_it_is_live()
    {
        // With the start one hour ahead and the end two, the loop asks at 0, 1 and 2 hours. The
        // banner is therefore live at the very moment of its start and over at the very moment of
        // its end.
        var system = Service<SystemPreferences>();
        system.Set("LIVESTREAM_Pier", "URL", "https://live.test/");
        system.Set("LIVESTREAM_Pier", "START", $"{Clock.Now.AddHours(1):O}");
        system.Set("LIVESTREAM_Pier", "END", $"{Clock.Now.AddHours(2):O}");
        foreach (var expected in new[] { "", "https://live.test/", "" })
        {
            Assert.Equal(expected, (string?)(await Stranger().Get("/game/livestream/current/Pier")).Data["url"]);
            Clock.Now += TimeSpan.FromHours(1);
        }
    }

    private static async Task<string[]> Values(Caller caller, string query) =>
        (await caller.ReadPreferences(query)).Column("preferenceValue", "preference");
}
