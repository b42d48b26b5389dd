/*
 * Checks the popup that shows what a player's picked avatars earned in a ranked play. The
 * constructor adds a partner entry that fits the test's scene and fills the saved picks, then Open
 * creates the popup from a ranking reply and steps until it has finished loading. Picks and
 * partner list are both shared state, so the tests' results depend on what the constructor put
 * there.
 */
using QelGameSignature;
using Qelvora.Minigames;
using Qelvora.Shell;
using Qelvora.Tests.Backend;

namespace Qelvora.Tests.Minigames;

public class ResultTests : FrameworkTest
{
    private readonly List<TeamUIData.AvatarSpriteList> partners;

    public ResultTests(RecordingEndpoint endpoint)
        : base(endpoint)
    {
        partners = Resources.Load<TeamUIData>("TeamUIAssets")!.avatarSpriteList;
        // The test's scene belongs to no partner, so it borrows the first one's characters.
        partners.Add(partners[0] with { IP = "" });
        GameSaveManager.instance.picked = new()
        {
            ["a"] = "Bellomy_SSR",
            ["b"] = "Skarow_R",
            ["c"] = "Bruvo_N",
        };
    }

    /// <summary>
    /// The partner list belongs to the loaded asset and was changed in place, so the added entry
    /// has to go or later users of the asset would meet it.
    /// </summary>
    public override void Dispose()
    {
        partners.RemoveAll(partner => partner.IP == "");
        base.Dispose();
    }

    [Fact]
    public void Picked_avatars_of_the_partner_get_banners_and_their_rewards_are_summed()
    {
        // VIZIDOR sums to 10 + 2.5 = 12.5. Both hundreds stay out: one avatar was not picked, and
        // "c" is picked but is none of the partner's characters. DUST gets no total although "b"
        // earned 3.
        var popup = Open(
            new()
            {
                allRewardsNFT =
                [
                    Earned("a", ("REVAVUR", 1), ("VIZIDOR", 10)),
                    Earned("not picked", ("VIZIDOR", 100)),
                    Earned("c", ("VIZIDOR", 100)),
                    Earned("b", ("VIZIDOR", 2.5f), ("DUST", 3)),
                ],
            }
        );
        // Banners keep the order of the reply, with "c" skipped between the two. The icon's place
        // differs between the SSR pick and the R pick.
        Assert.Equal(
            [("a", -17f), ("b", -40f)],
            popup.banners.Children.Select(banner => (banner.Name, banner.Find("rarityIcon")!.LocalPosition.X))
        );
        Assert.Equal(["REVAVUR", "VIZIDOR"], popup.totals.Children.Select(icon => icon.Name));
        Assert.Equal(["1", "12.5"], TextsOf(popup.totals));
        // Showing a reply uses up the picks; without a reply all three remain.
        Assert.Empty(GameSaveManager.instance.picked);
    }

    [Fact]
    public void It_says_that_no_teammate_earned_only_once_it_knows()
    {
        // Created directly, because Open steps past the moment that matters here, when teamDB is
        // still missing and the popup cannot yet know who earned.
        var popup = PopupManager
            .instance.CreateTeamPrefab(null, new() { allRewardsNFT = [Earned("a", ("VIZIDOR", 1))] }, vert: false)
            .Require<Result>();
        Assert.False(
            popup.nobody!.ActiveInHierarchy,
            "The popup said that nobody earned before it had read the reply."
        );
        StepUntil(() => popup.teamDB != null);
        SettleAll();
        Assert.False(popup.nobody.ActiveInHierarchy);
        Assert.Single(popup.banners.Children);

        // The reply still has an earner, but with no picks it counts for nobody, so the note must
        // show.
        GameSaveManager.instance.picked = [];
        var none = Open(new() { allRewardsNFT = [Earned("a", ("VIZIDOR", 1))] });
        Assert.True(none.nobody!.ActiveInHierarchy);
    }

    [Fact]
    public void Without_a_reply_it_stays_empty_and_keeps_the_picks()
    {
        var popup = Open(null);
        Assert.Equal(
            (0, 0, 3),
            (popup.banners.Children.Count, popup.totals.Children.Count, GameSaveManager.instance.picked.Count)
        );
    }

    private static AllRewardNFTResult Earned(string uid, params (string Name, float Quantity)[] rewards) =>
        new()
        {
            nftId = uid,
            rewards = [.. rewards.Select(reward => new RewardPairItem { name = reward.Name, qty = reward.Quantity })],
        };

    /// <summary>
    /// Waits for teamDB before settling, so that callers check a popup that has already worked
    /// through its reply.
    /// </summary>
    private static Result Open(UpdateUserGameRankingReturn? reply)
    {
        var popup = PopupManager.instance.CreateTeamPrefab(null, reply, vert: false).Require<Result>();
        StepUntil(() => popup.teamDB != null);
        SettleAll();
        return popup;
    }
}
