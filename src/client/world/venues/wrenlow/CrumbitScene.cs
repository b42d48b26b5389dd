using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.World.Venues;

/// <summary>A tea table as a crumb sees it: a checked cloth, a trail of biscuits and a cake as tall as a house.</summary>
[Scene("CrumbitScene")]
public sealed class CrumbitScene : StageBuilder
{
    [Venue]
    private static VenueEntry Entry => new("CrumbitScene") { Partner = GameConstant.IP_Wrenlow, Guarded = true };

    private const float Radius = 22f;

    private static readonly Color Berry = 0xF0566A;
    private static readonly Paving China = new(0xFFFDF8, 0xF6F0E6, Size: 1.2f);
    private static readonly Vector3 Cake = new(3, 0, 14);

    protected override void Build()
    {
        Sky(
            Palettes.Seaside with
            {
                SkyTop = 0x52C4E8,
                SkyHorizon = 0xFFF6DA,
                SunAngles = new(50, -30, 0),
                AmbientSky = 0xCFCBE0,
                AmbientGround = 0xC9B4A4,
            }
        );
        Ground(Paving.Soft(0xB07850));
        Pave(new(0xFFFDF4, 0x8FDCCB, PavingPattern.Checks, 2f), default, Outlines.Circle(Radius + 6f, 32), Berry);
        Plaza(China, Cake, 8f, Hues.Gold);
        this.WayBack("HallScene", -19, Berry, 0xE8B878);
        foreach (
            var (i, step) in Shapes
                .Steps(Shapes.Curve(new(0, 0, -17), new(0, 0, -10), new(-2, 0, -4), new(2, 0, 1), new(3, 0, 6)), 2.3f)
                .Index()
        )
            Place(TeaProps.Biscuit(i), step.At, i * 40);

        Place(TeaProps.Cake(), Cake);
        this.MapPlace("GreatCake", Cake + Vector3.Back * 7, "gift", Berry);
        Teapot(new(-12.5f, 0, 6));
        Saucer(new(12.5f, 0, -5));
        // The plate in the west holds Crumbit's games.
        Plaza(China, new(-13, 0, -8), 4.5f, Berry);
        this.GameDeck(
            "Plate",
            new(-13, 0, -8),
            60,
            stand: (game, spot) =>
            {
                this.GameCabinet(game.PlayScene!, game.Cabinet!.Caption ?? game.Title!, spot, 60, Berry);
                this.Leaderboard(game.PlayScene!, new(-15.5f, 0, -4.5f), 80, Berry);
            }
        );
        Place(TeaProps.Doughnut(), new(14, 0, 5), 40);
        Place(TeaProps.Cupcake(2), new(-7, 0, 16), 0, 1.8f);
        Place(TeaProps.Strawberry(), new(4.4f, 0, -10), 20);
        Place(TeaProps.Strawberry(), new(5.8f, 0, -8.8f), 80, 0.7f);
        Place(TeaProps.Cupcake(1), new(-5.6f, 0, -9.6f), 0, 0.8f);
        foreach (var (i, heading) in ((float[])[-125, -80, -35, 42, 70, 128, 150, -155]).Index())
            Place(TeaProps.Lollipop(i), Shapes.Polar(heading, Radius - 2.2f), heading, 1f + i % 3 * 0.2f);

        this.Talker("Crumbit", new(-2.6f, 0, -8), -20, body: body => TeaProps.Crumbit().Create(body, yaw: 180));
        this.IntroBoard("Crumbit", new(7.4f, 0, -1), 30, Berry, TeaProps.Crumbit().Picture);
        this.Talker("Confectioner", new(-1.6f, 0, 7), -15, male: false);
        this.Exhibit("Prize cupcake", TeaProps.Cupcake(2).Mesh, new(8.6f, 0, 6.4f), "Venue/PrizeCupcake", Berry);

        Barrier(Outlines.Circle(Radius, 28).Loop());
        Ring(TeaProps.Wafer, default, Radius + 0.5f, 88);
        Backdrop(TeaProps.Pudding, 46, 17);
    }

    private void Teapot(Vector3 at)
    {
        Plaza(China, at + Vector3.Right * 2, 6.2f, Hues.Blue);
        var stand = Spot("Teapot", at);
        var pot = TeaProps.Teapot().Create(stand);
        Place(TeaProps.Cup(), at + new Vector3(5.4f, 0, 0));
        this.Smoke(at + new Vector3(5.4f, 1.8f, 0), 0.9f, Hues.White);
        var tea = ParticleEffects.Spray(0.8f);
        (tea.Rate, tea.Speed, tea.Size, tea.Colors) = (0f, 0.6f, 0.3f, [0xC9803A, 0xE0A050]);
        pot.AddChild("Spout", new(4.2f, 3.8f, 0)).Add(tea);
        this.Toy(
            "Teapot",
            stand,
            new(6f, 2.4f, 6f),
            "smile",
            new()
            {
                seconds = 2.6f,
                sound = "Bubble",
                pose = t =>
                {
                    var tip = MathF.Min(1f, Maths.Sin(t * 180f) * 1.5f);
                    (pot.LocalAngles, pot.LocalPosition, tea.Rate) = (
                        new(0, 0, -18f * tip),
                        new(0, 0.6f * tip, 0),
                        tip > 0.9f ? 90f : 0f
                    );
                },
            }
        );
    }

    private void Saucer(Vector3 at)
    {
        Plaza(China, at, 4.6f, Hues.Pink);
        Place(TeaProps.Cupcake(2), at, 0, 0.6f);
        for (var i = 0; i < 4; i++)
            this.Seat(
                at + Shapes.Polar(i * 65 - 10, 2.6f),
                i * 65 - 10,
                VenueProps.Pouffe(Hues.Accent(i).Lighter(0.3f), Hues.Cream),
                1
            );
        this.MapPlace("Macaroons", at + Vector3.Left * 2.5f, "seat", Hues.Pink);
    }
}
