/*
 * Checks how stored flags decide what a zone shows, when it opens its dialogue and how the trail
 * links the games. A zone is driven by replies: it names the key to read first, First takes that
 * value and may name a second key, and Second takes the value of that one. OpensOnEntry then
 * answers from what the replies left behind, so the order of these calls matters.
 */
using Qelvora.Events;

namespace Qelvora.Tests;

public class CorvaneZoneRulesTests
{
    /// <summary>
    /// The comparison respects case, and null counts as not cleared instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("TRUE", true)]
    [InlineData("true", false)]
    [InlineData("True", false)]
    [InlineData("FALSE", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_the_exact_text_counts_as_cleared(string? value, bool cleared) =>
        Assert.Equal(cleared, CorvaneFlags.IsCleared(value));

    [Fact]
    public void A_gate_follows_its_own_game_and_a_cleared_gate_goes()
    {
        var gate = new CorvaneZoneRules("CVDice", "", hasDialogue: false, autoPopup: false);
        Assert.Equal("CVDice", gate.FirstRead);
        Assert.Equal(new CorvaneZoneLook(false, true, Active: false), gate.First("TRUE"));
        Assert.Equal(new CorvaneZoneLook(true, false, Active: true), gate.First("True"));
        // The gate is active after the last reply, yet without a dialogue it has nothing to open.
        Assert.False(gate.OpensOnEntry(localBody: true));
    }

    /// <summary>
    /// The next game's flag decides whether the zone opens: only the second row, where it is
    /// cleared, gives false. The fourth row shows that this is separate from being active, since
    /// that zone is inactive and still answers true.
    /// </summary>
    [Theory]
    // own game, next game: box, popup box, zone active, opens on entry
    [InlineData("CVDice", "CVCard", "TRUE", "", false, true, true, true)]
    [InlineData("CVDice", "CVCard", "TRUE", "TRUE", false, false, false, false)]
    [InlineData("CVDice", "CVCard", "", "", true, false, true, true)]
    [InlineData("CVCard", "CVPaper", "", "", true, false, false, true)]
    [InlineData("CVCard", "CVPaper", "TRUE", "", false, true, true, true)]
    public void A_dialogue_zone_reads_the_next_game_then_its_own(
        string game,
        string next,
        string own,
        string nextValue,
        bool box,
        bool popupBox,
        bool active,
        bool opens
    )
    {
        var zone = new CorvaneZoneRules(game, next, hasDialogue: true, autoPopup: false);
        Assert.Equal(next, zone.FirstRead);
        var first = zone.First(nextValue);
        Assert.Equal(game, first.ThenRead);
        Assert.False(first.OpenDialogue);
        var look = zone.Second(own);
        Assert.Equal((box, popupBox, active), (look.Box, look.PopupBox, look.Active));
        // The two portals are opposites, and the one for a cleared game shows exactly when the box
        // does not.
        Assert.Equal((!box, box), (look.ClearPortal, look.NotClearPortal));
        Assert.Equal(opens, zone.OpensOnEntry(localBody: true));
        Assert.False(zone.OpensOnEntry(localBody: false));
    }

    [Fact]
    public void Before_any_reply_a_dialogue_zone_acts_as_if_the_next_game_were_open()
    {
        var zone = new CorvaneZoneRules("CVShoot", "CVDice", hasDialogue: true, autoPopup: false);
        Assert.True(zone.OpensOnEntry(localBody: true));
    }

    [Fact]
    public void An_auto_popup_zone_opens_at_once_until_its_next_game_is_cleared_and_reads_once()
    {
        var zone = new CorvaneZoneRules("CVBird", "CVBird", hasDialogue: true, autoPopup: true);
        // The whole look is compared, so an unset ThenRead is checked too: no second read is asked
        // for.
        Assert.Equal(new CorvaneZoneLook(Active: true, OpenDialogue: true), zone.First(""));
        Assert.Equal(new CorvaneZoneLook(Active: false), zone.First("TRUE"));
    }

    [Fact]
    public void A_reset_writes_only_the_keys_set_to_one_in_their_order() =>
        Assert.Equal(
            ["CVFood_CLEAR", "CVBird"],
            CorvaneFlags.ResetKeys([
                new("CVFood_CLEAR", 1),
                new("CVCard_CLEAR", 0),
                new("CVBird", 1),
                new("CVDice_CLEAR", 2),
            ])
        );

    [Fact]
    public void The_trail_leads_from_each_game_to_the_next_in_order()
    {
        var leads = CorvaneTrail.Zones.Where(zone => zone.Page != null && !zone.AutoPopup).ToList();
        // Zipping the list with itself shifted by one gives each game with its follower. Zones
        // without a page or with an automatic popup are filtered out above, as they are not links
        // in this chain.
        Assert.Equal(
            CorvaneFlags.Games.Zip(CorvaneFlags.Games.Skip(1)),
            leads.Select(zone => (zone.GameID, zone.NextGameID))
        );
        Assert.All(leads, zone => Assert.NotEmpty(zone.NextScene));
        Assert.All(CorvaneTrail.Zones, zone => Assert.Contains(zone.Scene, CorvaneTrail.Venues));
    }

    [Fact]
    public void The_flags_round_velliport_keep_out_of_the_ring_that_walks_the_trail_again()
    {
        // The ring's box is 3.4 m across; a pole within reach of it stands in the ring or in front of its sign.
        Assert.Equal(7, VelliportScene.FlagPoles.Count());
        Assert.All(
            VelliportScene.FlagPoles,
            pole => Assert.True(Vector3.Distance(pole.At, VelliportScene.TrailAgainRing) > 3f, $"a pole at {pole.At}")
        );
    }
}
