using Qelvora.Art;
using Qelvora.Avatar;
using Qelvora.Shell;

namespace Qelvora.World.Venues;

/// <summary>A snowed-in town on a festival night: a street of lit houses that opens on a square with a drum tower.</summary>
[Scene("Orvenna_Talsundura_TalsundmachiScene")]
public sealed class TalsundScene : StageBuilder
{
    [Venue]
    private static VenueEntry Entry =>
        new("Orvenna_Talsundura_TalsundmachiScene")
        {
            Partner = GameConstant.IP_Orvenna,
            Guarded = true,
            Maps = ["", "0"],
        };

    private const float Street = 6.4f;
    private const float Start = -22f;
    private const float SquareRadius = 15f;

    private static readonly Color Indigo = 0x4F5FD0;
    private static readonly Color Vermilion = 0xC9453F;
    private static readonly Color Teal = 0x2A7FB8;
    private static readonly Paving Cobbles = new(0xC4C2DC, 0xA6A6C8, Size: 1f);
    private static readonly Vector3 Square = new(0, 0, 13);

    protected override void Build()
    {
        Sky(
            Palettes.Night with
            {
                SkyTop = 0x14246A,
                // A deep horizon and a bright moon keep the snow from reading as fog.
                SkyHorizon = 0x4A62B8,
                SunIntensity = 0.95f,
                ShadowStrength = 0.85f,
                AmbientSky = 0x6A78C4,
                AmbientGround = 0x54487A,
                HazeStart = 70f,
                HazeEnd = 260f,
            }
        );
        Ground(Paving.Snow);
        Path(Cobbles, 6f, new(0, 0, Start), new(0, 0, 3));
        Plaza(Cobbles, Square, 12f, 0xD8707A);
        this.WayBack("City_TravelZone", Start + 1.6f, Hues.Blue);
        this.PortalTo("OrvennaCastle", Square + Shapes.Polar(-90, 13), -90, Hues.Pink);

        MainStreet();
        Festival();
        Vector3[] east =
        [
            new(0, 0, Start - 1),
            new(Street, 0, Start - 1),
            .. Enumerable.Range(0, 9).Select(i => Square + Shapes.Polar(155 - i * 155 / 8f, SquareRadius)),
        ];
        Barrier(east);
        Barrier([.. east.Select(point => point with { X = -point.X })]);
        Row(i => Props.Pine(i, snowy: true), new(-9, 0, Start - 3), new(9, 0, Start - 3), 7);
        Backdrop(
            i => Prop.Make(i % 3, m => m.Push(default, 0f, 2.4f).Add(Props.Pine(i % 3, snowy: true).Mesh).Pop()),
            38,
            6.5f
        );
        Mountains(75, 0x7F90CC);
        this.Drift(new(0, 0, -3), new(24, 8, 44), 70f, 0.9f, ParticleEffects.Dot, Hues.White);
    }

    private void MainStreet()
    {
        string?[] trades = ["Venue/Noodles", "Venue/Inn", null, "Venue/Dumplings", "Venue/Lanterns", null];
        for (var i = 0; i < trades.Length; i++)
        {
            var side = i < 3 ? -1 : 1;
            Place(
                OrvennaProps.House(i, Hues.Snow, trades[i]),
                new(side * (Street + 2.6f), 0, -4.4f - i % 3 * 7.2f),
                side * 90
            );
            Place(TalsundProps.Drift(i), new(side * (Street - 0.4f), 0, -8f - i % 3 * 7.2f), side * 90);
        }
        Place(TalsundProps.SnowBear(), new(4.4f, 0, -8.6f), 35);
        Place(OrvennaProps.StoneLantern(), new(-4.2f, 0, -11.4f));
        Place(Props.Parasol(OrvennaProps.Vermilion), new(-5.2f, 0, -7.2f));
        this.Seat(new(-5.2f, 0, -5.6f), -90, OrvennaProps.Bench());
        this.Talker("NoodleCook", new(-3f, 0, -8.4f), -30, male: true);
        this.IntroBoard("Talsund", new(5.2f, 0, -2.6f), 55, Indigo, OrvennaProps.Carp(Hues.Coral).Picture);
        this.MapPlace("NoodleShop", new(-3.6f, 0, -5), "seat", Hues.Autumn);
    }

    /// <summary>
    /// A game's stall on the square, facing the drum tower, with its board beside it; the games that come to the festival
    /// name it. Each stall has its colour, which its game's cabinet takes.
    /// </summary>
    private void Stall(string deck, float heading, Color color, float reach, float boardTurn, int? awning = null)
    {
        if (awning is { } style)
            Place(Props.MarketStall(style, color).Lights(5f), Square + Shapes.Polar(heading, 11.6f), heading);
        this.GameDeck(
            deck,
            Square + Shapes.Polar(heading, reach),
            heading,
            stand: (game, at) =>
            {
                var scene = game.PlayScene!;
                this.GameCabinet(scene, game.Title!, at, heading, color);
                this.Leaderboard(
                    scene,
                    Square + Shapes.Polar(heading + boardTurn, reach + 0.4f),
                    heading + boardTurn,
                    color
                );
                this.MapPlace(scene, at, "gamepad", color);
            }
        );
    }

    private void Festival()
    {
        Place(TalsundProps.DrumTower(), Square);
        this.Hover(OrvennaProps.Carp(0xFF5A48, 0.9f), Square + Vector3.Up * 9.2f, 0, 2.6f, 0.3f).LocalAngles = new(
            0,
            12,
            14
        );
        foreach (var (i, heading) in ((float[])[-125, -56, -32, -10, 13, 36, 60, 84, 108, 131]).Index())
            Place(OrvennaProps.House(i, Hues.Snow), Square + Shapes.Polar(heading, SquareRadius + 2.8f), heading);
        foreach (var heading in (float[])[-108, -92, -74])
            Place(Props.Pine((int)-heading, snowy: true), Square + Shapes.Polar(heading, SquareRadius + 2f), 0, 1.4f);
        foreach (var heading in (float[])[-130, -55, 55, 130])
            Place(TalsundProps.LanternLine(), Square, heading);
        // The east side of the square is kept free for the festival's games.
        // The gallery's stall stands apart enough from the card stall for their pins to be told apart on the map.
        foreach (var (i, heading) in ((float[])[-30, 32]).Index())
            Place(
                Props.MarketStall(i, i == 0 ? Indigo : Hues.Coral).Lights(5f),
                Square + Shapes.Polar(heading, 11f),
                heading
            );
        this.Seat(Square + Shapes.Polar(0, 11f), 0, OrvennaProps.Bench());
        // The cards' stall on the west, the goldfish stall on the south-west, and the cork gun gallery at the indigo
        // stall on the north-west.
        Stall("West", -66, Vermilion, 9.4f, -16, awning: 3);
        Stall("SouthWest", -118, Teal, 9.4f, 14, awning: 4);
        Stall("NorthWest", -30, Indigo, 9.2f, 11);
        this.Mascot(nameof(Bruvo), "Drummer", Square + new Vector3(2.6f, 0, -5.2f), 10, "SSR");
        this.Walker(
            "Dancer",
            [.. Outlines.Circle(7.4f, 16).Select(point => Square + point.OnGround())],
            [3, 11],
            male: false
        );

        var drum = Place(TalsundProps.Drum(), Square + Vector3.Back * 4.6f);
        this.Toy(
            "FestivalDrum",
            drum,
            new(2f, 2.2f, 1.8f),
            "music",
            new()
            {
                seconds = 0.5f,
                sound = "festivalDrum",
                begin = Fireworks,
                pose = _ => { },
            }
        );
    }

    private static void Fireworks()
    {
        // Low and to the sides, where one who stands at the drum can see them.
        for (var i = 0; i < 4; i++)
        {
            var stars = ParticleEffects.Sparkles(Hues.Accent(i));
            (stars.Speed, stars.Life, stars.Size, stars.Gravity) = (9f, 1.8f, 0.6f, 1.5f);
            stars.BurstAt(Square + new Vector3((i - 1.5f) * 6f, 6f + i % 2, 3f), 70);
        }
    }
}
