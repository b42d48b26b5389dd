using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.World.Venues;

/// <summary>The arcade plaza: a deck on a glowing grid, where each game stands under a giant model of itself.</summary>
[Scene("QPlazaScene")]
public sealed class QPlazaScene : StageBuilder
{
    [Venue]
    private static VenueEntry Entry => new("QPlazaScene") { Partner = GameConstant.IP_QEL };

    private static readonly Color Cyan = 0x4DE8FF;

    protected override void Build()
    {
        Sky(
            Palettes.Space with
            {
                SkyTop = 0x140B45,
                SkyHorizon = 0xB03A9E,
                SunIntensity = 0.6f,
                AmbientSky = 0xA99CE6,
                AmbientGround = 0x9A6AB8,
            }
        );
        Ground(new(0x23145A, 0x1D1050, PavingPattern.Mottled, 9f));
        var deck = Outlines.Rectangle(36, 34, 9, 1);
        Pave(new(0x4A3AA8, 0x3D2F94, PavingPattern.Checks, 2f), default, deck, Cyan);
        Place(PlazaProps.Lights(Cyan), default);
        Place(PlazaProps.Horizon(), default);
        Backdrop(i => PlazaProps.Peak(i), 105, 26, from: 17, arc: 326);
        this.WayBack("City_QPlazaZone", -15, Hues.Pink, 0x8B7BF0);

        Place(PlazaProps.Monogram(Cyan), new(0, 0, 14));
        LeftCorner();
        RightCorner();
        SpareCorner();
        Lounge();
        Edge(deck, i => PlazaProps.Blocks(i % 7), 3.2f);
        foreach (var (i, heading) in ((float[])[-52, -40, 38, 54, 100, 150, -110, -155]).Index())
            this.Hover(PlazaProps.Sprite(i % 3), Shapes.Polar(heading, 34, 9 + i % 3 * 2), heading, rise: 1f);
    }

    /// <summary>The left booth, under an apple; the game that stands there brings its giant model.</summary>
    private void LeftCorner()
    {
        this.Hover(PlazaProps.Sprite(3), new(-5.6f, 5.8f, 9), -20, 0.5f);
        Booths("Left", new(-4.3f, 0, 1.5f), -1);
    }

    /// <summary>The right booth, where the game that stands there brings its giant model.</summary>
    private void RightCorner() => Booths("Right", new(4.3f, 0, 1.5f), 1);

    /// <summary>A deck whose games each stand in a booth of their colour, turned a little towards the middle.</summary>
    private void Booths(string deck, Vector3 at, int side) =>
        this.GameDeck(
            deck,
            at,
            side * 25,
            vacant: () => Place(PlazaProps.Booth("General/ComingSoon", Hues.Gold), at, side * 25),
            stand: (game, spot) => Game(game.PlayScene!, game.Title!, game.Cabinet!.Color ?? game.Accent, spot, side)
        );

    private void Game(string scene, string term, Color color, Vector3 at, int side)
    {
        Place(PlazaProps.Booth(term, color), at, side * 25);
        this.GameCabinet(scene, "QPlaza/Play", at, side * 25, color, plaza: true);
        this.Leaderboard(scene, at + new Vector3(side * 5.2f, 0, -3.2f), side * 50, color);
        this.MapPlace(scene, at, "gamepad", color);
    }

    /// <summary>The middle of the plaza, kept for a game that brings its own cabinet; until one comes, a booth says so.</summary>
    private void SpareCorner()
    {
        var at = new Vector3(0, 0, 7);
        this.GameDeck(
            "Middle",
            at,
            0f,
            vacant: () =>
            {
                Place(PlazaProps.Booth("General/ComingSoon", Hues.Gold), at);
                Place(Props.Gift(Hues.Violet), at, 20, 1.6f);
            }
        );
        this.Talker("Mechanic", at + new Vector3(-2.7f, 0, -1), -15, male: false);
    }

    private void Lounge()
    {
        foreach (var side in (int[])[-1, 1])
        {
            this.Seat(new(side * 15, 0, -5), side * 90, Props.Sofa(side < 0 ? Hues.Pink : Hues.Blue));
            Place(Props.Speaker(), new(side * 15.4f, 0, -7.6f), side * 90, 1.3f);
            Place(Props.VendingMachine(side < 0 ? Hues.Mint : Hues.Coral), new(side * 15.6f, 0, -2.2f), side * 90);
        }
        this.Tv(new(-10.5f, 0, -12), -135, color: Hues.Violet);
        this.IntroBoard("QPlaza", new(8, 0, -11), 125, Hues.Pink, Props.ArcadeCabinet(Hues.Pink).Picture);
        this.Talker("Champion", new(4.6f, 0, -3.2f), 35, male: true);
        this.Walker(
            "Spectator",
            [new(-12, 0, -7), new(-3, 0, -5), new(-6.8f, 0, -1), new(-7.4f, 0, 3), new(-13, 0, 1)],
            restAt: [2]
        );
    }
}
