/*
 * Three journeys through the candy park: the whole stamp rally with its prize, the sweet and
 * macaron toys, and the donut stream. The rally collects the bubbles first, then the four stamp
 * cards, redeems, and restarts to see what was kept. Game looks the scene's object up anew at each
 * use, so it still holds after a jump or a restart, and Stamps and MarkedSlots count what the
 * record and the card show.
 */
using Qelvora.Events;
using Qelvora.Shell;

namespace Qelvora.Journeys;

public class StampRallyJourneys : Journey
{
    [Fact]
    public void A_newcomer_collects_all_sixteen_stamps_redeems_them_and_finds_both_kept_after_a_restart()
    {
        var cy = world.SignIn("cy");
        cy.SavesTheFirstAvatar();
        cy.TravelTo("City_QPlazaZone");
        // The target is given in the portal's own space and turned into world space, so it fits
        // however the portal is placed or turned.
        cy.StepInto(
            cy.Read(() => SceneObject.FindByName("Portal to " + MarzipoGame.SceneName)!.ToWorld(Vector3.Back * 0.3f))
        );
        cy.Arrive(MarzipoGame.SceneName, closePages: false);
        // The first entry shows the promotion.
        cy.Sees("Sixteen stamps, one sweet prize");
        cy.Click("Close");
        Assert.Equal(1, cy.Read(() => GameSaveManager.instance.LoadKey(MarzipoGame.EntryCountKey, 0)));
        cy.Until("the bubbles", () => Game.bubbleObjs.Count == StampRecord.Bubbles);
        Assert.Equal(5, cy.Read(() => Game.bubbleObjs.Count(bubble => bubble.ActiveSelf)));

        for (var collected = 1; collected <= StampRecord.Bubbles; collected++)
        {
            // Collected bubbles go and others take their place, so the target is read anew in each
            // round.
            var target = cy.Read(() => Game.bubbleObjs.First(bubble => bubble.ActiveSelf).Position);
            // The condition below gets a copy, because a lambda shares the loop's variable and
            // would see it change.
            var held = collected;
            cy.WalkTo(target with { Y = 0 }, within: 0.3f, until: () => Stamps(cy) >= held);
            cy.Sees("Marzipo/Card");
            // A slot takes two bubbles: the first one fills it half, without the mark of a full slot.
            if (collected == 1)
                Assert.Equal(0, MarkedSlots(cy));
            cy.Click("close");
            // Five bubbles are afloat while enough remain. With twelve in all, 7 collected leave
            // 5, 8 leave 4 and 12 leave none.
            Assert.Equal(
                Math.Min(5, StampRecord.Bubbles - collected),
                cy.Read(() => Game.bubbleObjs.Count(b => b.ActiveSelf))
            );
        }
        // All the bubbles alone do not earn the prize: the claim icon waits for the cards' stamps
        // too.
        Assert.False(cy.Read(() => Game.claimIcon.ActiveSelf));

        cy.Click("Scan stamp");
        cy.Click("Flyer card");
        // The flyer is no stamp card. It is given time to be read, and the count must stay as it
        // was.
        cy.Wait(2.5f);
        Assert.Equal(StampRecord.Bubbles, Stamps(cy));
        cy.Click("Flyer card");
        for (var k = 13; k <= 16; k++)
        {
            // For stamp 13 the reader is still open from the flyer. Later rounds open it again and
            // show the last round's card once more, which must not add a stamp.
            if (k > 13)
            {
                cy.Click("Scan stamp");
                cy.Click($"Stamp card {k - 1}");
                // A stamp held already is only told of.
                cy.Click($"Stamp card {k - 1}");
                cy.Sees("Marzipo/AlreadyHeld");
                cy.Click($"Stamp card {k - 1}");
            }
            cy.Click($"Stamp card {k}");
            // The bubbles' stamps plus one for each card so far: card 13 makes 13, card 16 makes
            // 16.
            var wanted = StampRecord.Bubbles + k - 12;
            cy.Expect($"stamp {k}", () => Stamps(cy) == wanted);
            cy.Sees("Marzipo/Card");
            cy.Click("close");
        }
        Assert.True(cy.Read(() => Game.claimIcon.ActiveSelf));
        // The badge's gift lies above its disc, not under it.
        Assert.True(
            cy.Read(() => Game.claimIcon.Get<Image>() == null && Game.claimIcon.GetInChildren<Image>() != null)
        );

        cy.Click("Stamp card");
        Assert.Equal(StampRecord.Slots, MarkedSlots(cy));
        cy.Click("Redeem");
        cy.Sees("All sixteen stamps!");
        // The card page has a Redeem button as well, so the one next to Later is named to confirm
        // in the dialog.
        cy.Click("Redeem", beside: "Later");
        cy.Sees("Marzipo/Redeemed");
        cy.Click("General/O2");
        cy.Until("the claim icon gone", () => !Game.claimIcon.ActiveSelf);

        // Restart gives back a guest to go on with, so the variable must be set again.
        cy = cy.Restart();
        cy.Click("Start");
        cy.Arrive("CityScene");
        cy.JumpTo(MarzipoGame.SceneName);
        // The stamps must be read before the bubbles are counted, or a count of zero could merely
        // mean that nothing had loaded yet.
        cy.Until("the stamps read", () => StampRecord.All(Game.GetData()));
        Assert.Equal(0, cy.Read(() => Game.bubbleObjs.Count));
        cy.Click("Stamp card");
        cy.Sees("Marzipo/Redeemed");
        // The prize cannot be claimed a second time: the button is still there but takes no
        // clicks.
        Assert.False(cy.Read(() => SceneObject.FindByName("Redeem")!.Get<Button>()!.Interactable));
        Assert.False(cy.Read(() => Game.claimIcon.ActiveSelf));
    }

    [Fact]
    public void The_candy_tree_drops_sweets_that_go_again_and_a_macaron_recolours_the_ring()
    {
        var ann = world.SignIn("ann");
        ann.JumpTo(MarzipoGame.SceneName);
        ann.ClosePages();
        ann.Use("Candy tree toy");
        ann.Until("three sweets", () => SceneObject.FindFirst<BananaTree>()!.objectSpawner.CountActive == 3);
        ann.Wait(9f);
        Assert.Equal(0, ann.Read(() => SceneObject.FindFirst<BananaTree>()!.objectSpawner.CountActive));

        // The colours are joined into one string, so a change on any one of the objects makes the
        // strings differ.
        string Colours() =>
            ann.Read(() =>
                string.Join(
                    ",",
                    SceneObject.FindFirst<ChangeMacaronsColor>()!.changedObject.Select(r => r.Material.Color.ToHex())
                )
            );
        var before = Colours();
        // Taps up to four times and stops at the first change, so a tap that alters nothing does
        // not fail the journey by itself.
        for (var tap = 0; tap < 4 && Colours() == before; tap++)
            ann.Tap("Macaron toy 0", within: 2.4f);
        Assert.NotEqual(before, Colours());
    }

    [Fact]
    public void Donuts_rain_onto_the_turning_stand_and_the_stream_starts_afresh_on_each_visit()
    {
        var ann = world.SignIn("ann");
        ann.JumpTo(MarzipoGame.SceneName);
        ann.ClosePages();
        int Thrown() => ann.Read(() => SceneObject.FindFirst<DonutSpawn>()!.objectSpawner.CountActive);
        // Three points, one donut from each every 3.6 s, each gone 6 s later: two or three from each at once.
        ann.Wait(8f);
        Assert.InRange(Thrown(), 4, 9);
        var carried = ann.Read(() => SceneObject.FindFirst<RotatePlatform>()!.onPlatform.Count);
        Assert.True(carried > 0, "No donut landed on the stand.");
        ann.JumpTo("CityScene");
        ann.JumpTo(MarzipoGame.SceneName);
        ann.ClosePages();
        // A fresh stream: none of the last visit's donuts are out, and it throws as before.
        Assert.InRange(Thrown(), 0, 3);
        ann.Wait(6f);
        Assert.InRange(Thrown(), 4, 9);
    }

    private static MarzipoGame Game => SceneObject.FindFirst<MarzipoGame>()!;

    private static int MarkedSlots(Guest guest) =>
        guest.Read(() => SceneObject.FindFirst<StampPannel>()!.stamp.Count(mark => mark.ActiveSelf));

    /// <summary>
    /// The record is a row of yes and no values, so the count of true ones is the number of stamps.
    /// </summary>
    private static int Stamps(Guest guest) => guest.Read(() => Game.GetData().Count(held => held));
}
