/*
 * Reads and writes the exhibition's records directly, without a running flow: the visitor's
 * profile, the settings, the score texts, the ranking table and the simplified characters.
 * Profiles and settings come from JSON text, and what is missing or unreadable there falls back to
 * defaults. The last test changes the language held statically by Localization, so it turns
 * Simplified off again itself.
 */
using Qelvora.Exhibition;

namespace Qelvora.Tests.Client.Exhibition;

public sealed class KioskRecordTests : EngineTest
{
    [Fact]
    public void A_new_profile_has_two_plays_everywhere_and_the_day_keeps_the_best_ever()
    {
        var profile = UserProfile.GetInstance("{}");
        Assert.Equal(
            (2, 2, 2, 2, 2, 1),
            (
                profile.posePlayCount,
                profile.fishPlayCount,
                profile.mirrorPlayCount,
                profile.ossamarPlayCount,
                profile.shootingPlayCount,
                profile.characterId
            )
        );
        Assert.Equal((KioskDay.Today, ""), (profile.registerDate, profile.userID));

        profile.Enter(Station.Pose, 1234);
        // Points are a tenth of the score with the rest cut off: 1234 gives 123.
        Assert.Equal(123, profile.posePoint);
        profile.Enter(Station.Fish, 700);
        profile.miniGameToken = 3;
        profile.MiniGame.Set(4, locked: true, status: 1, score: 10);
        var stored = UserProfile.GetInstance(profile.ToString());
        // The total adds stations and mini games after a round trip through text: 1234 + 700 + 10
        // = 1944.
        Assert.Equal(1944, stored.totalScore);
        // Entering the zone starts a new day: day scores, tokens and mini games are cleared, while
        // the best ever scores and the points stay.
        stored.EnterZone();
        Assert.Equal(
            (700, 0, 0, 0, false),
            (
                stored.highestFishScore,
                stored.todayHighestFishScore,
                stored.miniGameToken,
                stored.miniGame4Score,
                stored.miniGame4Lock
            )
        );
        Assert.Equal(123, stored.posePoint);

        stored.Enter(Station.Mirror, 300);
        stored.isRedeem = true;
        // A redeemed profile counts as 0 even though 300 was just scored.
        Assert.Equal(0, stored.totalScore);
        Assert.False(UserProfile.GetInstance("not json").HasVisitor);
    }

    [Fact]
    public void The_settings_file_changes_only_what_it_holds()
    {
        var codes = QRcodeProfile.GetInstance("""{"giftLevel01":1,"unknown":2}""");
        Assert.Equal((1, 120000, "sMini_02"), (codes.giftLevel01, codes.giftLevel02, codes.spendToken02));
        // A level is reached at exactly its threshold, so 120000 already gives level 2, while
        // 79999 falls short of level 1.
        Assert.Equal(2, QRcodeProfile.GetInstance().GiftLevel(120000));
        Assert.Equal(0, QRcodeProfile.GetInstance().GiftLevel(79999));
        Assert.Equal("OssamarQRcode", QRcodeProfile.GetInstance("{broken").ossamarGame);
    }

    /// <summary>
    /// Scores are held in thousands. The Chinese unit is ten thousand, so the number is divided by
    /// ten and cut: 123 becomes 12, and 123456 becomes 12,345. Nought carries no Chinese unit but
    /// keeps its K.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0", "0K")]
    [InlineData(123, "12万", "12萬", "123K")]
    [InlineData(123456, "12,345万", "12,345萬", "123,456K")]
    public void Scores_are_written_in_each_locales_unit(
        int score,
        string simplified,
        string traditional,
        string english
    )
    {
        Assert.Equal(simplified, KioskLocales.Score2String(score, 0));
        Assert.Equal(traditional, KioskLocales.Score2String(score, 1));
        Assert.Equal(english, KioskLocales.Score2String(score, 2));
        // An index that stands for no locale is written as English.
        Assert.Equal(english, KioskLocales.Score2String(score, -1));
    }

    [Fact]
    public void The_ranking_keeps_each_addresss_best_and_masks_it()
    {
        var table = Table.Read(
            """
            {"Items":[
              {"score":"50","SK":"SCORE#d#Ann","email":"annika@example.com","PK":"1"},
              {"score":"70","SK":"SCORE#d#Ann","email":"annika@example.com","PK":"2"},
              {"score":"90","SK":"SCORE#d#Bo","email":"bo@example.com","PK":"3"},
              {"score":"90","SK":"SCORE#d#Bo","email":"bo@example.com","PK":"4"},
              {"score":"x","SK":"odd","email":"c@example.com","PK":"5"}
            ],"Count":5,"ScannedCount":5}
            """
        )!;
        // One row is kept for an address, its highest, and of two equal scores the later record: 4
        // wins over 3. A score that is no number ranks as 0 and stays in the list.
        Assert.Equal(["4", "2", "5"], table.records.Select(record => record.PK));
        var rows = table.RowTexts().ToList();
        Assert.Equal((1, "Bo", "bo*@example.com", "90,000-"), rows[0]);
        Assert.Equal((2, "Ann", "an**@example.com", "70,000-"), rows[1]);
        Assert.Equal((3, "", "c@example.com", "0-"), rows[2]);
        // The table is filled up to ten rows with dashes, so a short ranking keeps its height.
        Assert.Equal((10, "--", "          --", "   --"), rows[9]);
        Assert.Null(Table.Read(" {}"));
    }

    /// <summary>
    /// The stars do not tell how much is hidden: abcdef loses four letters and shows two stars, and
    /// a name of two letters gains one star without losing any.
    /// </summary>
    [Theory]
    [InlineData("abcdef@x.io", true, "ab**@x.io")]
    [InlineData("abc@x.io", true, "a**@x.io")]
    [InlineData("a@x.io", true, "a@x.io")]
    [InlineData("Tom", false, "T**m")]
    [InlineData("Tomas", false, "To**s")]
    [InlineData("To", false, "To*")]
    public void Names_and_addresses_are_masked_by_their_length(string text, bool isEmail, string shown) =>
        Assert.Equal(shown, Table.EncryptString(text, isEmail));

    [Fact]
    public void Simplified_characters_show_only_for_terms_that_have_them()
    {
        Localization.Language = Language.Chinese;
        var before = Localization.Get("Login/Start");
        Localization.Simplified = true;
        // A term without simplified text falls back to the traditional one instead of coming out
        // empty.
        Assert.Equal(before, Localization.Get("Login/Start"));
        Assert.Equal("开始", Localization.Get("Kiosk/Start"));
        Localization.Simplified = false;
        Assert.Equal("開始", Localization.Get("Kiosk/Start"));
    }
}
