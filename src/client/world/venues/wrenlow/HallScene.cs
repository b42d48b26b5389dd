/*
 * Lays out a round library that serves as the hub between Wrenlow's scenes. Build sets sky and
 * ground first, then the gates from the Gates table, then calls one method for each area: shelves,
 * tree, reading corners and people. Positions are mostly headings in degrees from +z and a
 * distance from the centre, where the story tree stands; the way back lies opposite, at -z. Radius
 * and GateRadius tie the paving, barrier, shelves and gates together.
 */
using Qelvora.Art;
using Qelvora.Avatar;
using Qelvora.Shell;

namespace Qelvora.World.Venues;

/// <summary>A round library of giant books under the stars, with a gate to each of Wrenlow's stories.</summary>
[Scene("HallScene")]
public sealed class HallScene : StageBuilder
{
    [Venue]
    private static VenueEntry Entry => new("HallScene") { Partner = GameConstant.IP_Wrenlow, Guarded = true };

    private const float Radius = 22f;
    /// <summary>
    /// Keeps the gates 2.4 inside the barrier at Radius, so that they can be reached.
    /// </summary>
    private const float GateRadius = 19.6f;

    private static readonly Color Teal = 0x2A9D9B;
    /// <summary>
    /// Paths and gates are both made from this table. The headings are 33 apart, and the candles in
    /// Shelves stand at the half steps between them, so move those too when a heading changes.
    /// </summary>
    private static readonly (string Scene, float Heading, Color Color)[] Gates =
    [
        ("CrumbitScene", -66, 0xF0806A),
        ("BellomyScene", -33, 0xE879C0),
        ("MazeScene", 0, 0x4DB86A),
        ("SkarowScene", 33, 0xFF9A3D),
        ("BrasslanceScene", 66, 0x3F8FD8),
    ];

    protected override void Build()
    {
        Sky(Palettes.Indoor with { SkyTop = 0x161A52, SkyHorizon = 0x6B4FA8, Stars = 1f, SunAngles = new(58, 15, 0) });
        Ground(Paving.Soft(0x5A3C4A));
        Plaza(new(0xE9C48E, 0xD9AC72, Size: 1.8f), default, Radius + 2f);
        // Starts at 7, inside the middle plaza's 7.6, so path and plaza meet without a gap.
        foreach (var (_, heading, color) in Gates)
            Path(Paving.Soft(color), 3f, Shapes.Polar(heading, 7f), Shapes.Polar(heading, GateRadius));
        Path(Paving.Soft(0xB8405E), 3.4f, new(0, 0, -GateRadius), new(0, 0, -7));
        Plaza(new(0xFFF6E2, 0xF3E3C6, Size: 1.1f), default, 7.6f, Teal);

        foreach (var (scene, heading, color) in Gates)
            this.HallGateTo(scene, Shapes.Polar(heading, GateRadius), heading, color);
        this.WayBack("City_ACGZone", -GateRadius, Hues.Violet, Hues.Cream);
        Shelves();
        StoryTree();
        ReadingCorners();
        People();
    }

    private void Shelves()
    {
        Barrier(Outlines.Circle(Radius, 32).Loop());
        // 76 books on a circle of radius 24.6 get about 2.03 each for a width of 1.88, so they
        // stand almost cover to cover. Their spines reach in to 22.25, just behind the barrier at
        // 22.
        Ring(HallProps.GiantBook, default, Radius + 2.6f, 76);
        foreach (var heading in (float[])[-82, -49.5f, -16.5f, 16.5f, 49.5f, 82, 125, 160, 200, 235])
            Place(HallProps.Candle(), Shapes.Polar(heading, GateRadius + 0.6f), heading, 1.5f);
        for (var i = 0; i < 14; i++)
            this.Hover(
                Props.Star(Hues.Lamplight),
                Shapes.Polar(i * 360f / 14 + 12, 15 + i % 2 * 3, 8.2f + i % 3),
                i * 25,
                0.4f
            );
    }

    private void StoryTree()
    {
        Place(HallProps.StoryTree(), default);
        this.Circling(HallProps.FlyingBook, new(0, 3.6f, 0), 5f, 7, 26f, 0.6f);
        this.Drift(default, new(12, 7, 12), 10f, -0.3f, ParticleEffects.Twinkle, Hues.Lamplight, Hues.White).Size =
            0.28f;
        this.MapPlace("StoryTree", new(0, 0, -5.4f), "star", Teal);
    }

    private void ReadingCorners()
    {
        // Side is -1 or 1 and multiplies the x values and some turns, so one body furnishes both
        // corners.
        foreach (var (side, color) in ((int, Color)[])[(-1, Teal), (1, 0xB8405E)])
        {
            var corner = new Vector3(side * 12.5f, 0, -5.5f);
            Place(Props.Rug(6f, 6f, color), corner);
            this.Seat(corner + new Vector3(side * 2f, 0, 0), side * 90, Props.Sofa(color.Lighter(0.3f)));
            this.Seat(corner + new Vector3(0, 0, 2f), 0, Props.Sofa(Hues.Gold));
            // Adding 1, 2 or 4 to side keeps the seed at zero or above, as the cover lookup needs.
            Place(HallProps.BookPile(side + 1), corner + new Vector3(side * 2.6f, 0, 2.8f), 20);
            Place(HallProps.BookPile(side + 2), new(side * 16.5f, 0, -9.5f), side * 40, 2f);
            Place(HallProps.BookPile(side + 4), new(side * 4.2f, 0, -11.4f), side * 25, 0.55f);
        }
        this.MapPlace("ReadingCorner", new(-11.5f, 0, -6), "seat", Hues.Coral);
        this.Cinema(new(11.5f, 0, -14.5f), 140, ["Clips/balloons", "Clips/arcade"], color: Teal);
        this.Exhibit("Golden wren", HallProps.Wren().Mesh, new(-8.6f, 0, -14.6f), "Venue/GoldenWren", Teal);
        this.IntroBoard("WrenlowHall", new(5.4f, 0, -15.6f), 100, Teal, HallProps.StoryTree().Picture);
    }

    private void People()
    {
        this.Storyteller("HallLibrarian", new(-2.6f, 0, -8.4f), -25, male: false, Teal);
        this.Mascot(nameof(Bellomy), "HallBellomy", Shapes.Polar(-48, 11f), -20);
        this.Mascot(nameof(Skarow), "HallSkarow", Shapes.Polar(48, 11f), 20);
        this.Talker("Doorward", Shapes.Polar(83, 18f), 80, male: true);
        // The loop of radius 6.2 passes outside the tree's 4.4 post and inside the 7.6 plaza.
        // Points 2 and 10 of the 16 are on opposite sides.
        this.Walker(
            "Bookworm",
            [.. Outlines.Circle(6.2f, 16).Select(point => point.OnGround())],
            [2, 10],
            1f,
            male: true
        );
    }
}
