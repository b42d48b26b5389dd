/*
 * Lays out a pumpkin farm at dusk with a mill, an airfield, two pumpkin patches and a campfire.
 * Build sets light, ground and lanes, calls a method for each area, and finishes with the fence,
 * trees and scattered plants around them. Airfield, PumpkinPatch and Campfire place their contents
 * relative to the point they are given, so moving that argument moves the whole area. The way back
 * leads to the hall.
 */
using Qelvora.Art;
using Qelvora.Avatar;
using Qelvora.Shell;

namespace Qelvora.World.Venues;

/// <summary>A pumpkin farm at dusk: a lane zig-zags through the fields to the pumpkin mill and Skarow's ship.</summary>
[Scene("SkarowScene")]
public sealed class SkarowScene : StageBuilder
{
    [Venue]
    private static VenueEntry Entry =>
        new("SkarowScene")
        {
            Partner = GameConstant.IP_Wrenlow,
            Guarded = true,
            Maps = ["", "0", "1"],
        };

    private static readonly Color Plum = 0x5B4AA8;
    private static readonly Paving Lane = new(0xF0D2A0, 0xDDB884, Size: 1.1f);
    /// <summary>
    /// The mill, sails, gears, crows and forecourt are placed from this point. The game deck,
    /// leaderboard and map marker at its door use fixed coordinates and have to be moved by hand.
    /// </summary>
    private static readonly Vector3 Mill = new(3, 0, 19);

    protected override void Build()
    {
        BakedLighting.Rig(sunAngles: new(30, 40, 0));
        Scenery.Add(new ChangeLightingOnEnable { loadFloader = "SkarowScene_Dusk" });
        Ground(Paving.Soft(0x8FB85A));
        Path(Lane, 3.2f, new(0, 0, -20), new(0, 0, -12), new(4.5f, 0, -7.5f), new(-4.5f, 0, 0), new(3, 0, 7));
        Path(Lane, 2.4f, new(-3.5f, 0, 0), new(-13, 0, 6));
        Plaza(Lane, Mill + Vector3.Back * 5, 9f, 0x9C7BC8);
        this.WayBack("HallScene", -20, Hues.Autumn, 0xB9A08C);

        PumpkinMill();
        Airfield(new(-13, 0, 8));
        PumpkinPatch(new(-7, 0, -8), 4, 3);
        PumpkinPatch(new(9.5f, 0, 0), 5, 3);
        Campfire(new(14, 0, -10));
        // The two lanterns with z below -10, near the entrance, are drawn smaller, at 0.55 instead
        // of 0.8.
        foreach (
            var at in (Vector3[])
                [new(4.4f, 0, -10.8f), new(-6.4f, 0, -2.4f), new(-3, 0, 5), new(11, 0, 9), new(-3.4f, 0, -11.8f)]
        )
            Place(FarmProps.Lantern(), at, at.X * 4f, at.Z < -10 ? 0.55f : 0.8f);
        this.Mascot(nameof(Skarow), "Skarow", new(-1.6f, 0, -8.4f), -15);
        // The exclamation mark silences the compiler and checks nothing at run time, so Skarow
        // must exist among the collectables.
        this.IntroBoard("Skarow", new(8.6f, 0, -6.4f), 40, Plum, Collectable.Find(nameof(Skarow))!.Portrait("N"));

        var fence = Outlines.Rectangle(44, 50, 9).Moved(new(0, 0, 2));
        Line(Props.Fence(4f, Hues.Bark), 4f, fence.Loop());
        Edge(fence, i => Props.Tree(i, ((Color[])[Hues.Autumn, 0xD9553F, 0xF5C44A])[i % 3]), 4.2f, 1.5f);
        Scatter(i => Props.Tuft(0xD9BC58), default, 22, 90, 1.3f);
        // Stands between the two Scatter calls: the tufts are already placed, and the stooks are
        // still to come.
        this.KeepClear(new(0, 0, -13), 16, 14);
        Scatter(_ => FarmProps.Stook(), new(0, 0, 2), Outlines.Rectangle(39, 42), 22);
        Hills(42, 0x8A6AA8);
        this.Drift(default, new(36, 7, 40), 14f, 0.8f, null, Hues.Autumn, 0xD9553F, Hues.Gold);
    }

    private void PumpkinMill()
    {
        Place(FarmProps.Mill(), Mill);
        FarmProps.Sails().Create(Spot("Sails", Mill + new Vector3(0, 9.2f, -2.6f)).Spinning(Vector3.Forward, 14f));
        // Side does three jobs: it puts a gear left or right of the mill, sets its height to 2.6
        // or 4.6, and flips the axis so that the pair turn in opposite directions.
        foreach (var side in (int[])[-1, 1])
            VenueProps
                .Gear(Hues.Gold)
                .Create(
                    Spot("Gear", Mill + new Vector3(side * 5.6f, 3.6f + side, 0.5f))
                        .Spinning(Vector3.Forward * side, 9f),
                    scale: 1.9f
                );
        this.Circling(_ => FarmProps.Crow(), Mill + Vector3.Up * 9f, 9f, 5, 16f, 1f);
        // The mill's game stands at its door.
        this.GameDeck(
            "Mill",
            new(0, 0, 10),
            -10,
            stand: (game, spot) =>
            {
                // Falls back to the game's title when the cabinet has no caption. The cabinet
                // itself and the play scene must be set, since nothing here tests them for null.
                // The leaderboard takes the same play scene, so both refer to one game.
                this.GameCabinet(game.PlayScene!, game.Cabinet!.Caption ?? game.Title!, spot, -10, Hues.Autumn);
                this.Leaderboard(game.PlayScene!, new(7.4f, 0, 11), 20, Plum);
            }
        );
        this.MapPlace("PumpkinMill", new(0, 0, 8.4f), "gamepad", Hues.Autumn);
    }

    private void Airfield(Vector3 at)
    {
        Plaza(Paving.Boards, at, 4.6f, Plum);
        this.Hover(FarmProps.Ship(), at + new Vector3(0, 2.2f, 1.5f), 20, 1.3f);
        this.Exhibit(
            "Flying gear",
            VenueProps.Gear(Hues.Gold).Mesh,
            at + new Vector3(-1.5f, 0, -3),
            "Venue/FlyingGear",
            Plum
        );
        this.Talker("ShipMechanic", at + new Vector3(3.4f, 0, 0), -20, male: false);
        Row(
            i => i == 1 ? Props.Barrel() : Props.Crate(),
            at + new Vector3(-5.4f, 0, 0),
            at + new Vector3(-4.6f, 0, 2.6f),
            3,
            20
        );
        this.MapPlace("Airfield", at + Vector3.Back * 2, "flag", Plum);
    }

    private void PumpkinPatch(Vector3 at, int columns, int rows)
    {
        const float Step = 1.8f;
        Pave(new(0x8A5A44, 0x704636, PavingPattern.Planks), at, columns * Step + 0.4f, rows * Step + 0.4f, Hues.Bark);
        // The remainder gives the column and the whole division the row; subtracting half of the
        // count less one centres the grid on the given point. With four columns and three rows,
        // pumpkin 5 is in column 1, row 1, and lands at x (1 - 1.5) × 1.8 = -0.9 and z 0.
        for (var i = 0; i < columns * rows; i++)
            Place(
                FarmProps.Pumpkin(i),
                at + new Vector3(i % columns - (columns - 1) / 2f, 0, i / columns - (rows - 1) / 2f) * Step,
                i * 70,
                0.42f + Dice.At(i, rows) * 0.3f
            );
    }

    private void Campfire(Vector3 at)
    {
        Plaza(Paving.Earth, at, 4f);
        Place(Props.Torch(), at, 0, 0.55f);
        // Quarter turns with the one at 280 left out, which keeps the -x side open, where the
        // farmer stands.
        foreach (var heading in (float[])[10, 100, 190])
            this.Seat(at + Shapes.Polar(heading, 2.7f), heading, FarmProps.Bale());
        this.Talker("Farmer", at + new Vector3(-3.4f, 0, 1.6f), 60, male: true);
        this.MapPlace("HayBales", at + Vector3.Left * 2, "seat", Hues.Coral);
    }
}
