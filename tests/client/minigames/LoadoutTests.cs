/*
 * Tests the screen where a player picks avatars and tools before a ranked game. The constructor
 * answers with no avatars, five tools and an accepted start; tests push other replies on top, and
 * the newest match wins. Open shows the screen and waits for it, Tap picks or drops an icon by its
 * id, and OnConfirm sends the picks. What was picked is checked in GameSaveManager and in the
 * request itself.
 */
using System.Globalization;
using Qelvora.Minigames;
using Qelvora.Shell;
using Qelvora.Tests.Backend;

namespace Qelvora.Tests.Minigames;

public class LoadoutTests : FrameworkTest
{
    private const string Avatars = "GET /game/inventory/avatar/Zadir";
    private const string Tools = "GET /game/inventory/tool/Zadir";
    private const string Start = "POST /game/ranking";

    private TeamUIManager loadout = null!;
    private bool confirmed;

    public LoadoutTests(RecordingEndpoint endpoint)
        : base(endpoint)
    {
        On(Avatars, List());
        On(
            Tools,
            List(
                Tool("t1", "Clover_SR", "0.125"),
                Tool("t2", "Compass_R", "0.0725"),
                Tool("t3", "Lantern_N", "0.07"),
                Tool("t4", "Lantern_R", "0.1"),
                Tool("t5", "Spoon_N", "1")
            )
        );
        On(Start, """{"gameRankingId":"1"}""");
    }

    [Fact]
    public void Up_to_three_tools_sum_their_buffs_in_any_locale()
    {
        var culture = CultureInfo.CurrentCulture;
        // Under this culture "0.125" would parse as 125, as the dot groups digits, and sums would
        // print with a comma. Both reading and showing must therefore ignore the current culture.
        CultureInfo.CurrentCulture = new("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        Open(plaza: true);
        // Five tools are sent but four are listed: t5 is left out.
        Assert.Equal(4, loadout.toolList.Children.Count);
        List<string> sums = [];
        // Three tools give 12.5 + 7.25 + 7 = 26.75. The fourth is refused, so the sum stays.
        // Tapping a picked tool drops it again, which takes the sum back through 14.25 and 7 to 0.
        foreach (var tool in (string[])["t1", "t2", "t3", "t4", "t1", "t2", "t3"])
        {
            Tap(tool);
            sums.Add(loadout.buffCount.Text);
        }
        // Put back before the check, so that a failing assertion can't leave the odd culture set.
        CultureInfo.CurrentCulture = culture;
        Assert.Equal(["+12.5%", "+19.75%", "+26.75%", "+26.75%", "+14.25%", "+7%", "+0%"], sums);
    }

    [Fact]
    public void A_team_has_eight_avatars_with_plays_left_and_shines_when_all_are_top_rarity()
    {
        On(
            Avatars,
            List([
                .. Enumerable.Range(0, 8).Select(i => Avatar($"a{i}", "Skarow_SSR", 2)),
                Avatar("plain", "Bellomy_N", 2),
                Avatar("tired", "Bellomy_R", 0),
                Avatar("foreign", "Bruvo_N", 2),
            ])
        );
        Open();
        Assert.Equal(10, loadout.avatarList!.Children.Count);
        // "tired" has no plays left and must not take a place, so a0 to a7 fill all eight. "plain"
        // then comes ninth and is refused, which keeps the team all SSR and the effect on.
        foreach (var avatar in Enumerable.Range(0, 8).Select(i => $"a{i}").Prepend("tired").Append("plain"))
            Tap(avatar);
        Assert.True(loadout.SSR8Effect!.ActiveSelf);

        // Frees the place of a0, the first picked. "plain" now fits, and one N avatar among the
        // eight turns the effect off.
        loadout.avatarGroup!.Children[0].Require<TeamBanner>().UnselectPicked();
        Tap("plain");
        Assert.False(loadout.SSR8Effect.ActiveSelf);

        loadout.OnConfirm();
        StepUntil(() => confirmed);
        Assert.Equal(["a1", "a2", "a3", "a4", "a5", "a6", "a7", "plain"], GameSaveManager.instance.picked.Keys);
        Assert.Contains("plain", Assert.Single(SentTo(Start)));
    }

    [Fact]
    public void An_avatar_without_a_quota_takes_the_systems_and_one_without_an_achievement_has_no_reward()
    {
        // This prefix matches any GET, so it must be pushed first: the avatar and tool routes laid
        // over it keep their own replies, and the rest, the system's quota among them, get 4.
        On("GET /", """{"list":[{"preferenceValue":"4"}]}""");
        On(Avatars, List("""{"gameItemId":"a","vantraGameItemId":"Bellomy_N"}"""));
        On(Tools, List());
        Open();
        SettleAll();
        var icon = Icon("a");
        Assert.Equal(("4", 0f, null), (icon.count.Text, icon.requiredScore, icon.achievementRewards));
        Assert.NotNull(icon.icon.Picture);
        icon.functions.Hold();
        Assert.Contains("Bellomy", Shown);
    }

    [Fact]
    public void The_plaza_loadout_sends_no_avatars_keeps_earlier_picks_and_survives_a_refusal()
    {
        // A pick from an earlier avatar loadout. The plaza one has no avatars to replace it with
        // and must leave it alone.
        GameSaveManager.instance.picked["old"] = "Bellomy_N";
        Open(plaza: true);
        Tap("t2");
        // Refused only now, after the screen has opened. The player must be able to try again, so
        // the screen stays, the loading layer goes and the confirm action doesn't run.
        On(Start, null);
        loadout.OnConfirm();
        StepUntil(() => Shown.Contains("The server says no"));
        Assert.Equal((false, false, null), (confirmed, loadout.IsDestroyed, PopupManager.instance.loadingLayer));
        Assert.Equal(["old"], GameSaveManager.instance.picked.Keys);
        Assert.Empty(SentTo(Avatars));
        // The pattern allows no | between the field's name and t2, so the id can't be matched in a
        // later field.
        Assert.Matches("toolList=[^|]*t2", Assert.Single(SentTo(Start)));
        Assert.DoesNotContain("avatarList", SentTo(Start)[0]);
    }

    [Fact]
    public void Failed_reads_show_one_error_over_a_loadout_that_can_be_closed()
    {
        // One prefix refuses both the avatar and the tool read, yet the message may be shown only
        // once.
        On("GET /game/inventory", null);
        Open();
        SettleAll();
        Assert.Single(Shown, "The server says no");
        Assert.Null(PopupManager.instance.loadingLayer);
    }

    private static string List(params string[] items) => $$"""{"list":[{{string.Join(',', items)}}]}""";

    private static string Tool(string uid, string id, string bonus) =>
        $$"""{"gameItemId":"{{uid}}","vantraGameItemId":"{{id}}","bonus":{{bonus}}}""";

    /// <summary>
    /// The plays left are sent as text in the daily quota attribute for Zadir. A value of 0 makes
    /// the avatar one that can't be picked.
    /// </summary>
    private static string Avatar(string uid, string id, int plays) =>
        $$"""
            {"gameItemId":"{{uid}}","vantraGameItemId":"{{id}}","attributeItemList":
              [{"gameItemCategoryId":"PLANET_EXPERIENCE_DAILY_QUOTA","attributeKey":"Zadir","attributeValue":"{{plays}}"}]}
            """;

    private void Open(bool plaza = false)
    {
        PopupManager.instance.CreateTeamUI(null, plaza, "GenieScene", null, () => confirmed = true);
        loadout = SceneObject.FindFirst<TeamUIManager>()!;
        // The popup grows as it opens. Full scale marks the end of that, and settling then lets
        // the item lists arrive before a test taps.
        StepUntil(() => loadout.Self.LocalScale == Vector3.One);
        SettleAll();
    }

    private TeamIcon Icon(string uid) => loadout.Self.GetAllInChildren<TeamIcon>().Single(icon => icon.UID == uid);

    private void Tap(string uid) => Icon(uid).functions.Click();
}
