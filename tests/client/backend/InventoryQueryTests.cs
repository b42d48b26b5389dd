/*
 * Checks the helpers that read inventory objects: rarity bonuses, typed attributes, achievement
 * claims and searches. The objects are built in memory, so no engine, client or server is started.
 */
using ApiModel.Model;
using Qel.Api;
using QelGameSignature;

namespace Qelvora.Tests.Backend;

public sealed class InventoryQueryTests
{
    /// <summary>
    /// Each N adds 0.75%, so four give 3%; two of them with R and SSR give 1.5% + 14.25% = 15.75%.
    /// Codes that do not read add nothing: the empty string still splits into one item with an
    /// empty code and gives 0%.
    /// </summary>
    [Theory]
    [InlineData("", "0%")]
    [InlineData("N N N N", "3%")]
    [InlineData("N N R SSR", "15.75%")]
    [InlineData("COMMON RARE SR 5 sr gold", "7.5%")]
    public void The_bonus_adds_up_over_the_rarities_that_read(string codes, string bonus) =>
        Assert.Equal(
            bonus,
            ApiHelper.GetNftBonusString([
                .. codes.Split(' ').Select(code => new GetUserGameInventoryReturnObject { rarityServerCode = code }),
            ])
        );

    /// <summary>
    /// The 14.25% of R and SSR less four times 0.75% is 11.25%, so a negative count is subtracted,
    /// not cut to zero.
    /// </summary>
    [Fact]
    public void Counts_give_the_same_bonus_and_may_be_negative() =>
        Assert.Equal("11.25%", new RealTimeCalculater().GetBonusRateString(N: -4, R: 1, SSR: 1));

    /// <summary>
    /// int.MinValue marks a quota that is of another category, not a number or too large for an
    /// int, because 0 is a valid value meaning none left. Letter case and blanks around the number
    /// do not matter.
    /// </summary>
    [Theory]
    [InlineData("planet_experience_daily_quota", " 12 ", 12)]
    [InlineData("PLANET_EXPERIENCE_DAILY_QUOTA", "0", 0)]
    [InlineData("PLANET_EXPERIENCE_DAILY_QUOTA", "twelve", int.MinValue)]
    [InlineData("PLANET_EXPERIENCE_DAILY_QUOTA", "99999999999", int.MinValue)]
    [InlineData("EXPERIENCE_COUNT", "12", int.MinValue)]
    public void A_missing_quota_differs_from_none_left(string category, string value, int quota) =>
        Assert.Equal(
            quota,
            ApiHelper.GetAttribute<int>(
                EnumAttributeCategoryKey.PLANET_EXPERIENCE_DAILY_QUOTA,
                "Snake",
                [
                    new()
                    {
                        gameItemCategoryId = category,
                        attributeKey = "SNAKE",
                        attributeValue = value,
                    },
                ]
            )
        );

    [Fact]
    public void Other_types_convert_or_give_their_default()
    {
        Assert.Equal((true, 1.5), (ApiHelper.TryParse("1.5", out double number), number));
        Assert.Equal((false, 0), (ApiHelper.TryParse("x", out number), number));
        Assert.Equal((false, null), (ApiHelper.TryParse("x", out Member? member), member));
    }

    [Fact]
    public void An_achievement_is_claimed_for_one_game_only()
    {
        var item = new GetUserGameInventoryReturnObject
        {
            attributeItemList =
            [
                new()
                {
                    gameItemCategoryId = "claimed_reward",
                    attributeKey = "ACHIEVEMENT_REWARD",
                    attributeKeyName = "Snake",
                },
            ],
        };
        // The key name decides, ignoring case: category and key are the same in the Maze check,
        // which still fails to match.
        Assert.True(ApiHelper.IsClaimedAchievement("snake", item));
        Assert.False(ApiHelper.IsClaimedAchievement("Maze", item));
    }

    [Fact]
    public void Searches_lower_case_the_item_and_always_match_the_gender()
    {
        GetUserGameInventoryReturnObject[] items =
        [
            new() { tag = "Hat", gender = "M" },
            new() { tag = "Hat", gender = "F" },
        ];
        // GetGameItemsByTag lower-cases the tag of the item but not the one searched for, so a
        // caller has to pass "hat".
        Assert.Equal(
            (0, 2),
            (ApiHelper.GetGameItemsByTag("Hat", items).Count, ApiHelper.GetGameItemsByTag("hat", items).Count)
        );
        // This search accepts the tag in upper case and blank criteria do not narrow it, but the
        // gender must match exactly, so "f" finds nothing.
        Assert.Same(items[1], ApiHelper.GetUserGameInventoryObject(items, "F", "HAT", "", null, ""));
        Assert.Null(ApiHelper.GetUserGameInventoryObject(items, "f", "", "", "", ""));
    }
}
