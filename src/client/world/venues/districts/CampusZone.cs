/*
 * Lays out the campus scene. Build starts with sky, lawn, gravel paths and plaza, goes on to the
 * buildings, people and portals, and ends with the fence and planting. Its helpers each set up one
 * group, either at a position passed in or round the shared Orrery point. Moving pieces are
 * created under a moving node of a placed prop, the planet arms on the stand and the bell on its
 * frame, so they go wherever that prop is placed.
 */
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.World.Venues;

/// <summary>The Campus Quarter: an autumn lawn round a brass orrery, between an observatory and a library built of books.</summary>
[Scene("City_EducationZone")]
public sealed class CampusZone : StageBuilder
{
    [Venue]
    private static VenueEntry Entry => new("City_EducationZone");

    /// <summary>
    /// Centre of the plaza, the student's round and the planets. The buildings, fence and trees
    /// have fixed coordinates and would not follow a change here.
    /// </summary>
    private static readonly Vector3 Orrery = new(0, 0, 7);
    private static readonly Color[] Foliage = [Hues.Autumn, 0xE8643C, 0xF5C542, 0xC9502E, 0xB5B845];
    private static readonly Paving Gravel = new(0xEBD3B0, 0xDDBE96, Size: 1.1f);

    protected override void Build()
    {
        Sky(Palettes.Morning);
        Ground(new(0xB5C765, 0x9DB858, PavingPattern.Mottled, 3f));
        Path(Gravel, 4, new(0, 0, -18), new(0, 0, 1));
        Path(Gravel, 3, Shapes.Curve(new(0, 0, -8), new(7, 0, -7), new(17, 0, -5)));
        Path(Gravel, 2.4f, Shapes.Curve(new(0, 0, -8), new(-8, 0, -10), new(-14, 0, -11)));
        // Both paths start at the orrery's centre, beneath the plaza, so no gap can open at its
        // rim.
        Path(Gravel, 3, Orrery, new(13, 0, 18));
        Path(Gravel, 3, Orrery, new(-13, 0, 19));
        Plaza(new(0x5563B0, 0x4A569F, Size: 1.1f), Orrery, 8, Hues.Gold);
        this.WayBack("CityScene", -17, Hues.Mint, Hues.Brick);

        Planets();
        Place(CampusProps.Observatory(), new(-15, 0, 21), -38);
        Place(CampusProps.Library(), new(15, 0, 20), 36);
        this.MapPlace("Observatory", new(-11, 0, 16), "eye", Hues.Blue);
        this.Storyteller("Astronomer", new(-9, 0, 16.4f), -50, male: false);
        this.TipGiver("Prefect", TipTopic.Friends, new(-4.9f, 0, -6.4f), -25, male: false);
        this.Talker("Librarian", new(9.4f, 0, 16.6f), 40, male: true);
        Classroom(new(-8.6f, 0, -1.6f));
        Bell(new(9.4f, 0, -2));
        this.PortalTo("MirvellVanIntScene", new(17, 0, -5), 80, Hues.Coral, Hues.Cream);
        Place(City.CityProps.Camper(), new(15.4f, 0, 1.4f), 50);
        this.EventGround(new(-13.6f, 0, -9.6f), -95, Hues.Mint, Gravel);
        // The Corvane trail sets out from here for the heath of Ostrel.
        this.PortalTo("Ostrel", new(-14.8f, 0, -9.7f), -95, 0x238C8C, Hues.Stone);
        Pond(new(9.5f, 0, -14), Outlines.Blob(4, 2.8f, 3));
        Place(Props.Duck(), new(9, 0, -14), 60);
        this.Seat(new(-17, 0, 5), -90);
        // The round has 14 points, so stops 2 and 9 lie opposite each other, seven apart. Both
        // must stay below 14.
        this.Walker("Student", [.. Outlines.Circle(7, 14).Select(point => Orrery + point.OnGround())], restAt: [2, 9]);
        Grounds();
    }

    private void Planets()
    {
        var stand = Place(CampusProps.OrreryStand(), Orrery);
        // Each arm gets its own spin value, from 24 to 112, and its own starting yaw: 100, 252,
        // 404, 556 and 708, which spreads the planets round the sun.
        for (var planet = 0; planet < CampusProps.Planets; planet++)
            CampusProps
                .OrreryArm(planet)
                .Create(stand.Moving("Orbit").Spinning(Vector3.Up, 24f + planet * 22f), yaw: 100 + planet * 152);
        // The range yields 1, 2 and 3, so the pages show planets 2, 3 and 4, the last being the
        // highest valid number.
        Picture[] pages = [.. Enumerable.Range(1, 3).Select(planet => CampusProps.Planet(planet + 1).Picture)];
        this.Booklet("Planets", pages, Orrery + new Vector3(-3, 0, -3.4f), -25, Hues.Blue);
        this.Exhibit(
            "Ringed planet",
            CampusProps.Planet(4).Mesh,
            Orrery + new Vector3(3, 0, -3.4f),
            "District/RingedPlanet",
            Hues.Gold,
            1.8f
        );
        this.MapPlace("Orrery", Orrery + Vector3.Back * 5, "globe", Hues.Gold);
    }

    private void Classroom(Vector3 at)
    {
        // The floor is turned by this yaw directly, while board, teacher and benches go through
        // ToWorld, so all keep their arrangement if it changes.
        const float Yaw = -38;
        Pave(Paving.Boards, at, Outlines.Rectangle(7, 6.4f, 0.6f).Moved(default, Yaw), Hues.Bark);
        var room = Spot("Classroom", at, Yaw);
        Billboard(Pictures.Get("districts/blackboard"), room.ToWorld(new(0, 0, 2.6f)), Yaw, 4.2f, 1f, Hues.Wood);
        this.Talker("Teacher", room.ToWorld(new(2.7f, 0, 1.6f)), Yaw + 20, male: true);
        foreach (var x in (float[])[-1.5f, 1.5f])
            this.Seat(room.ToWorld(new(x, 0, -1.4f)), Yaw + 180, Props.Bench(Hues.Mint));
        this.MapPlace("Classroom", at, "edit", Hues.Mint);
    }

    private void Bell(Vector3 at)
    {
        var frame = Place(CampusProps.BellFrame(), at, 28);
        var bell = CampusProps.Bell().Create(frame.Moving("Yoke", new(0, 2.5f, 0)));
        // The sine starts at zero, so the bell leaves its rest without a jump, and the factor 1 -
        // t shrinks the swing from 32 to nothing at t = 1.
        this.Toy(
            "SchoolBell",
            frame,
            new(2f, 1.4f, 1.2f),
            "bell",
            new()
            {
                seconds = 2.4f,
                sound = "schoolBell",
                pose = t => bell.LocalAngles = new(0, 0, 32f * Maths.Sin(t * 1080f) * (1f - t)),
            }
        );
    }

    private void Grounds()
    {
        var bounds = Outlines.Ellipse(26, 25, 20).Moved(new(0, 0, 4));
        Barrier(bounds.Loop());
        // Follows the same loop as the barrier, so the visible fence marks where walking ends.
        // Fences are 3.6 apart with rails 3.7 long, so the rails overlap. The remainder limits
        // them to six designs.
        Line(i => CampusProps.PencilFence(i % 6), 3.6f, bounds.Loop());
        foreach (var side in (int[])[-1, 1])
        {
            Place(Props.Lamp(Hues.Pine), new(side * 7.6f, 0, 11));
            Place(Props.FlowerBed(1f, side < 0 ? Hues.Gold : Hues.Coral), new(side * 3.5f, 0, -5));
        }
        // Only low dark pines stand behind the orrery, so that its brass shows.
        Row(i => Props.Pine(i), new(-11, 0, 31), new(11, 0, 31), 8);
        foreach (var side in (int[])[-1, 1])
            Scatter(
                i => Props.Tree(i, Foliage[i % Foliage.Length]),
                new(side * 28, 0, 24),
                Outlines.Rectangle(26, 26),
                13,
                1.6f
            );
        foreach (var at in (Vector3[])[new(-30, 0, -4), new(31, 0, -4)])
            Scatter(i => Props.Tree(i, Foliage[i % Foliage.Length]), at, Outlines.Rectangle(18, 34), 14, 1.5f);
        Scatter(i => Props.Tree(i, Foliage[i % Foliage.Length]), new(0, 0, -29), Outlines.Rectangle(56, 12), 12, 1.5f);
        // Uses the first four foliage colours; the fifth, a yellow green, appears on trees only.
        Scatter(i => CampusProps.FallenLeaves(Foliage[i % 4]), new(0, 0, 2), 23, 70);
        Hills(62, 0xD9B25A);
        Mountains(125, 0xA99BC9, from: -70, arc: 140);
    }
}
