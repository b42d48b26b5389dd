/*
 * Lays out the castle's top hall in one pass of Build: sky, floor and railing first, then the
 * roof, the ways out, the furniture and the characters, and last the landscape below. The props
 * come mostly from TenshuProps and OrvennaProps, and the hall's size is handed to them from the
 * constants here. Gong adds the one moving toy, and View rings the hall with mountains and clouds.
 */
using Qelvora.Art;
using Qelvora.Avatar;
using Qelvora.Shell;

namespace Qelvora.World.Venues;

/// <summary>The top of the keep: a hall of mats and gold leaf, open all round to a sunset above the clouds.</summary>
[Scene("OrvennaCastleTenshu")]
public sealed class TenshuScene : StageBuilder
{
    [Venue]
    private static VenueEntry Entry =>
        new("OrvennaCastleTenshu")
        {
            Partner = GameConstant.IP_Orvenna,
            Guarded = true,
            Maps = ["", "0"],
        };

    /// <summary>
    /// Width and Depth drive the deck, barrier, railing and roof only. Portals, mats, pillars and
    /// furniture use literal positions, which must be moved by hand if the hall changes size.
    /// </summary>
    private const float Width = 27f;
    private const float Depth = 30f;
    /// <summary>
    /// Shared by the pillars and the ceiling, so that they meet.
    /// </summary>
    private const float Height = 6.6f;

    private static readonly Color Red = OrvennaProps.Vermilion;

    protected override void Build()
    {
        Sky(
            Palettes.Indoor with
            {
                SkyTop = 0x6F86DE,
                SkyHorizon = 0xFFC9A0,
                Clouds = 0.4f,
                SunAngles = new(38, 50, 0),
                SunColor = 0xFFE0B4,
                HazeStart = 70f,
                HazeEnd = 330f,
                Night = 0.4f,
            }
        );
        var veranda = Outlines.Rectangle(Width, Depth);
        Terrace(new(0x9A5F40, 0x834E36, PavingPattern.Planks, 0.7f), Vector3.Down, veranda, 1f, OrvennaProps.Timber);
        Barrier(veranda.Loop());
        Line(Props.Railing(3f, Red), 3f, veranda.Loop());
        // A green ground under the mats. They are spaced 1.8 by 3.6 but measure 1.68 by 3.56, so
        // it shows through as thin borders.
        Pave(Paving.Soft(0x5F8260), default, 18.1f, 21.7f);
        for (var column = 0; column < 10; column++)
        for (var row = 0; row < 6; row++)
            Pave(
                (column + row) % 2 == 0 ? Paving.Soft(0xEADFA0) : Paving.Soft(0xDCD490),
                new((column - 4.5f) * 1.8f, 0, (row - 2.5f) * 3.6f),
                1.68f,
                3.56f
            );
        Path(Paving.Soft(0xD0454A), 3f, new(0, 0, -13), new(0, 0, 5));
        Place(TenshuProps.Roofs(Width, Depth, Height), default);
        this.WayBack("OrvennaCastle", -13.4f, Hues.Pink, OrvennaProps.Timber);
        this.PortalTo("City_TravelZone", new(6.1f, 0, -13.4f), 180, Hues.Blue, OrvennaProps.Timber);

        Place(TenshuProps.FoldingScreen(), new(0, 0, 9.6f));
        Place(TenshuProps.Armour(), new(0, 0, 6.6f));
        this.MapPlace("GreatArmour", new(0, 0, 3.4f), "flag", Red);
        foreach (var side in (int[])[-1, 1])
        {
            Row(Props.Pillar(Height, Red, Hues.Gold), new(side * 9.6f, 0, -11), new(side * 9.6f, 0, 11), 4);
            Place(TenshuProps.FloorLamp(), new(side * 3.6f, 0, 4.4f), 0, 1.2f);
            Place(TenshuProps.FloorLamp(), new(side * 4.4f, 0, -5.4f), 0, 0.8f);
            // Gives three seats a side, at -2.4, -0.6 and 1.2; the next step, 3, is past the
            // limit.
            for (var z = -2.4f; z < 2f; z += 1.8f)
                this.Seat(new(side * 3.4f, 0, z), side * 90, VenueProps.Pouffe(0x5B4AA8, Hues.Gold), 1);
            this.Seat(new(side * 11.2f, 0, 0), side * -90, OrvennaProps.Bench());
        }
        this.MapPlace("Veranda", new(11.6f, 0, -3), "eye", Hues.Blue);
        this.Exhibit("Roof carp", OrvennaProps.Carp(Hues.Gold).Mesh, new(-7f, 0, -2), "Venue/RoofCarp", Red);
        this.Exhibit("Model keep", CastleProps.Keep().Mesh, new(-7f, 0, 3), "Venue/ModelKeep", Red, 2f);
        Gong(new(7f, 0, 1.4f));
        this.Storyteller("LadyOrvenna", new(-2.2f, 0, 3), -15, male: false, Red);
        this.Mascot(nameof(Bruvo), "Lookout", new(11.4f, 0, 7), 40, "SR");
        View();
    }

    private void Gong(Vector3 at)
    {
        var frame = Place(TenshuProps.GongFrame(), at, 50);
        // The gong's origin is the top of its rod, so turning this moving part swings it from the
        // beam while the frame stands still.
        var gong = TenshuProps.Gong().Create(frame.Moving("Gong", new(0, 2.3f, 0)));
        // The factor 1 - t shrinks the swing from 16 to nothing, so the gong ends hanging
        // straight.
        this.Toy(
            "Gong",
            frame,
            new(2.6f, 2.5f, 1f),
            "music",
            new()
            {
                seconds = 2.5f,
                sound = "keepGong",
                pose = t => gong.LocalAngles = new(Maths.Sin(t * 1440f) * 16f * (1f - t), 0, 0),
            }
        );
    }

    private void View()
    {
        // The copy made by with drops collision and shadows for these far peaks and leaves the
        // prop it came from unchanged.
        for (var i = 0; i < 12; i++)
            Place(
                Props.Mountain(42f, 42f + i % 3 * 11f, 0x8478C0, i) with
                {
                    Solids = [],
                    CastsShadow = false,
                },
                Shapes.Polar(i * 30 + 4, 135 + i % 2 * 30, -28)
            );
        // Steps of 137.5 degrees, the golden angle, scatter the clouds without visible rows. The
        // last lies 131 out, inside the nearest mountains at 135.
        for (var i = 0; i < 36; i++)
            Place(DreamProps.Fluff(i).Shadowless(), Shapes.Polar(i * 137.5f, 40 + i * 2.6f, -24), i * 50, 12 + i % 4);
    }
}
