/*
 * Builds the large props that mark a place, and one small faceted star. Each method hands
 * Prop.Make a key and a lambda that draws the mesh on a builder m; the key holds the arguments the
 * drawing depends on, so a new parameter that changes the mesh belongs there too. Callbacks given
 * to Around, Repeat, Mirror or Walls draw on that same m, within the transform in force, and each
 * Push needs its Pop. Calls chained after Make, such as Post, Solid and Lettered, mostly take
 * figures of their own, which must be kept in step with the mesh by hand.
 */
namespace Qelvora.Art;

/// <summary>Things that a place is known by.</summary>
public static class LandmarkProps
{
    /// <summary>
    /// With a type and no instance name here, the members below are static ones that callers reach
    /// as Props.Fountain() and so on, as if Props declared them.
    /// </summary>
    extension(Props)
    {
        /// <summary>Its basin has a radius of 3.6.</summary>
        public static Prop Fountain(Color? stone = null, Color? water = null) =>
            Prop.Make(
                    (stone, water),
                    m =>
                    {
                        // Null means the default colour. Water's default is filled in here and
                        // again in the Building call below, so a change of default has to be made
                        // in both places.
                        var (marble, blue) = (stone ?? Hues.Cream, water ?? Hues.Water);
                        // Lathe pairs are radius and height, turned round the y axis. The basin's
                        // profile climbs the outside, crosses the lip at 0.64 and drops inside to
                        // 0.4. The water lies at 0.46 with radius 3.15, a little more than the
                        // inner wall has there (about 3.11), so its edge is buried and no gap
                        // shows. The two upper discs reach under their bowls' lips in the same
                        // way. Shade blends by distance from the axis over 3, so a point 1.5 out
                        // is half way from light to full blue. The six jets end at 0.45, at the
                        // water's surface, where a flat dome makes the splash.
                        m.Paint(marble, 0.1f, 0.55f)
                            .Lathe(
                                default,
                                16,
                                (3.7f, 0f),
                                (3.5f, 0.15f),
                                (3.5f, 0.45f),
                                (3.65f, 0.5f),
                                (3.6f, 0.64f),
                                (3.15f, 0.64f),
                                (3.1f, 0.4f)
                            )
                            .Lathe(
                                default,
                                10,
                                (0.9f, 0.4f),
                                (0.45f, 0.9f),
                                (0.4f, 1.3f),
                                (1.6f, 1.7f),
                                (1.7f, 1.92f),
                                (1.45f, 1.9f)
                            )
                            .Lathe(default, 8, (0.35f, 1.8f), (0.2f, 2.5f), (0.8f, 2.8f), (0.85f, 2.96f), (0.7f, 2.94f))
                            .Shade(point => Color.Lerp(blue.Lighter(0.5f), blue, point.XZ.Length() / 3f), 0.35f, 0.9f)
                            .Lathe(default, 16, (3.15f, 0.46f), (0f, 0.46f))
                            .Disc(new(0, 1.88f, 0), 1.5f, 10)
                            .Disc(new(0, 2.93f, 0), 0.74f, 8)
                            .Paint(blue.Lighter(0.6f), 0.6f, 1f)
                            .Lathe(default, 6, (0.1f, 2.9f), (0.14f, 3.5f), (0.32f, 3.65f), (0f, 3.85f))
                            .Around(
                                6,
                                _ =>
                                    m.Tube(
                                            [
                                                new(0, 1.88f, 1.6f),
                                                new(0, 1.8f, 1.95f),
                                                new(0, 1.3f, 2.25f),
                                                new(0, 0.45f, 2.4f),
                                            ],
                                            0.06f,
                                            0.1f,
                                            3
                                        )
                                        .Dome(new(0, 0.45f, 2.4f), new(0.32f, 0.14f, 0.32f), 5)
                            );
                    }
                )
                .Post(3.6f, 0.64f)
                .Post(1.7f, 3f)
                .Building(water ?? Hues.Water)
                .Lights(8f);

        /// <summary>A gate to walk through along z, with its name on both sides.</summary>
        public static Prop Arch(
            string? term = null,
            Color? color = null,
            float width = 5f,
            float height = 4.6f,
            Color? stone = null
        ) =>
            Prop.Make(
                    (term == null, color, width, height, stone),
                    m =>
                    {
                        // Half the opening, measured from the middle to a pillar's inner face. The
                        // pillars are 1.1 wide and centred at half + 0.55, so with the default
                        // width of 5 each one runs from 2.5 to 3.6 and the full 5 stays open.
                        var (accent, half) = (color ?? Hues.Violet, width / 2f);
                        // Mirror draws one pillar and its copy on the other side of x = 0. The
                        // extruded corner piece slopes from the pillar at height - 1.5 to the beam
                        // 1.3 further in; with a width under 2.6 the two pieces would cross in the
                        // middle. Pillars end at height + 1.3, the same height as the ends of the
                        // beam drawn next, so the caps start level with it. The beam then rises to
                        // height + 1.9 at its centre.
                        m.Mirror(() =>
                                m.Paint(accent.Darker(0.15f))
                                    .Block(new(half + 0.55f, 0, 0), new(1.35f, 0.8f, 1.45f), 0.1f)
                                    .Paint(stone ?? Hues.Cream, 0f, 0.3f)
                                    .Block(new(half + 0.55f, 0, 0), new(1.1f, height + 1.3f, 1.2f))
                                    .Extrude(
                                        default,
                                        0.8f,
                                        new(half, height - 1.5f),
                                        new(half - 0.35f, height - 0.65f),
                                        new(half - 1.3f, height),
                                        new(half, height)
                                    )
                                    .Paint(accent)
                                    .Stack(
                                        new(half + 0.55f, height + 1.3f, 0),
                                        (new(1.1f), 0f),
                                        (new(1.6f), 0.15f),
                                        (new(0.2f), 1.1f)
                                    )
                                    .Bulb()
                                    .Sphere(new(half + 0.55f, height + 2.6f, 0), 0.3f, 6)
                            )
                            .Paint(stone ?? Hues.Cream, 0f, 0.3f)
                            .Extrude(
                                new(0, height, 0),
                                0.8f,
                                new(-half, 0),
                                new(-half, 1.3f),
                                new(-half / 2f, 1.75f),
                                new(0, 1.9f),
                                new(half / 2f, 1.75f),
                                new(half, 1.3f),
                                new(half, 0)
                            );
                        // The drawing needs to know only whether there is a term, which is why the
                        // key holds term == null and not the text. The plate is 1 deep against the
                        // beam's 0.8, so it stands out 0.1 on both faces, and the lettering at
                        // 0.53 lies 0.03 in front of it. The text's rectangle, width - 0.7 by 0.8,
                        // stays inside the plate's width - 0.2 by 1.1. Move one of the three and
                        // the others must follow.
                        if (term == null)
                            m.Bulb(accent).Extrude(new(0, height + 0.9f, 0), 0.95f, Outlines.Star(0.75f, 0.36f));
                        else
                            m.Paint(accent.Darker(0.2f), 0.3f, 1f)
                                .Extrude(
                                    new(0, height + 0.72f, 0),
                                    1f,
                                    Outlines.Rectangle(width - 0.2f, 1.1f, 0.3f, 2)
                                );
                    }
                )
                .Solid(new(width / 2f + 0.55f, 0, 0), new(1.3f, height, 1.4f))
                .Solid(new(-width / 2f - 0.55f, 0, 0), new(1.3f, height, 1.4f))
                .Lights(7f)
                .Lettered(term, new(0, height + 0.72f, -0.53f), width - 0.7f, 0.8f)
                .Lettered(term, new(0, height + 0.72f, 0.53f), width - 0.7f, 0.8f, yaw: 180f);

        // The parts are stacked by fixed heights: the tapering shaft to 9, the clock storey from
        // there to 13.2, the roof from 13.4 to 18.4. The pennant starts at 18.2 so that its foot
        // is inside the tip. The Solid is as wide as the plinth and 13 high, which leaves the roof
        // out of it.
        public static Prop ClockTower(Color? wall = null, Color? roof = null) =>
            Prop.Make(
                    (wall, roof),
                    m =>
                        m.Paint(Hues.Stone)
                            .Block(default, new(5.2f, 1f, 5.2f), 0.2f)
                            .Paint(wall ?? 0xF9B4A4, 0f, 0.25f)
                            .Taper(default, new(4.6f, 9f, 4.6f), new(4.2f))
                            .Paint(Hues.White)
                            .Box(new(0, 4.6f, 0), new(4.75f, 0.3f, 4.75f))
                            .Box(new(0, 9f, 0), new(5.2f, 0.45f, 5.2f))
                            .Box(new(0, 13.2f, 0), new(5.4f, 0.4f, 5.4f))
                            .Paint(Hues.Cream, 0f, 0.35f)
                            .Block(new(0, 9f, 0), new(4.6f, 4.2f, 4.6f))
                            .Paint(roof ?? Hues.Violet, 0f, 0.25f)
                            .Stack(new(0, 13.4f, 0), (new(5.6f), 0f), (new(3f), 1.5f), (new(0.2f), 5f))
                            .Pennant(new(0, 18.2f, 0), 1.8f, Hues.Coral)
                            .Walls(
                                4.6f,
                                4.6f,
                                (side, _) =>
                                {
                                    // Drawn once for each wall, in a frame where negative z points
                                    // outwards. The shaft leans in by 0.2 over its 9 of height,
                                    // about 0.15 at the window, so the window is set back 0.1; the
                                    // door comes forward 0.25 because the plinth stands out 0.3 at
                                    // its foot. The dial's layers lie at -0.05, -0.08, -0.11 and
                                    // -0.13 so that no two share a plane. Hours 0, 3, 6 and 9 get
                                    // the longer mark. Hand 0 is 1.15 long at -60 degrees, hand 1
                                    // is 0.85 long at 55.
                                    m.Window(new(0, 6.7f, 0.1f), true, 1f, 1.9f, arched: true)
                                        .Door(new(0, 0, -0.25f), roof ?? Hues.Violet, 1.6f, 3f)
                                        .Push(new(0, 11.1f, 0))
                                        .Paint(Hues.Gold, 0.2f, 0.8f)
                                        .Panel(new(0, 0, -0.05f), Outlines.Circle(1.7f))
                                        .Bulb(0xFFFBE8)
                                        .Panel(new(0, 0, -0.08f), Outlines.Circle(1.45f))
                                        .Paint(Hues.Ink)
                                        .Repeat(
                                            12,
                                            hour =>
                                                m.Push(default, new Vector3(0, 0, hour * 30f))
                                                    .Panel(new(0, 1.2f, -0.11f), 0.1f, hour % 3 == 0 ? 0.34f : 0.16f)
                                                    .Pop()
                                        )
                                        .Repeat(
                                            2,
                                            hand =>
                                                m.Push(default, new Vector3(0, 0, hand * 115f - 60f))
                                                    .Panel(
                                                        new(0, 0.42f - hand * 0.12f, -0.13f),
                                                        0.13f,
                                                        1.15f - hand * 0.3f
                                                    )
                                                    .Pop()
                                        )
                                        .Pop();
                                }
                            )
                )
                .Solid(default, new(5.2f, 13, 5.2f))
                .Building(roof ?? Hues.Violet)
                .Lights(8f);

        // Five bands of 2.2 make the 11 of height that the gallery, the lamp and the Post count
        // on. Band i narrows from 2.2 - 0.17i to 2.03 - 0.17i, which is just where band i + 1
        // begins, so the wall has no steps. Bands 0, 2 and 4 are white and the two between them
        // take the stripe colour. With another band count or height, the parts from 11 upwards
        // have to move as well.
        public static Prop Lighthouse(Color? stripes = null) =>
            Prop.Make(
                    stripes,
                    m =>
                        m.Paint(Hues.Stone)
                            .Cylinder(default, 2.8f, 0.5f, sides: 10)
                            .Repeat(
                                5,
                                i =>
                                    m.Paint(i % 2 == 0 ? Hues.White : stripes ?? Hues.Coral, 0f, 0.2f)
                                        .Lathe(
                                            new(0, i * 2.2f, 0),
                                            10,
                                            (2.2f - i * 0.17f, 0f),
                                            (2.03f - i * 0.17f, 2.2f)
                                        )
                            )
                            .Paint(Hues.Iron)
                            .Cylinder(new(0, 11, 0), 1.5f, 0.45f, 2f, 10)
                            .Bulb()
                            .Cylinder(new(0, 11.45f, 0), 1f, 1.6f)
                            .Paint(stripes ?? Hues.Coral)
                            .Cone(new(0, 13.05f, 0), 1.55f, 1.4f, 10)
                            .Door(new(0, 0.4f, -2.1f), Hues.Iron, 1f, 1.9f)
                )
                .Post(2.7f, 11f)
                .Building(stripes ?? Hues.Coral);

        // The height is that of the wall; the roof adds 2.4 times the radius, so the defaults
        // reach 9 + 5.28 = 14.28. The wall's profile needs a height above 3, or the point at
        // height - 2 falls below the one at 1 and the wall folds back. The roof's profile starts
        // at radius 0 to close its underside. Windows alternate between 0.35 and 0.55 of the
        // height, and as there are five, the first and the last are neighbours that are both low.
        public static Prop Turret(Color? wall = null, Color? roof = null, float height = 9f, float radius = 2.2f) =>
            Prop.Make(
                    (wall, roof, height, radius),
                    m =>
                        m.Paint(wall ?? Hues.Stone)
                            .Lathe(
                                default,
                                10,
                                (radius * 1.15f, 0f),
                                (radius, 1f),
                                (radius, height - 2f),
                                (radius * 1.22f, height - 1.5f),
                                (radius * 1.22f, height)
                            )
                            .Paint(roof ?? Hues.Blue)
                            .Lathe(
                                new(0, height, 0),
                                10,
                                (0f, 0f),
                                (radius * 1.5f, 0f),
                                (radius * 0.7f, radius * 0.9f),
                                (0f, radius * 2.4f)
                            )
                            .Pennant(new(0, height + radius * 2.3f, 0), 1.5f, Hues.Coral)
                            .Around(
                                5,
                                i =>
                                    m.Glass()
                                        .Panel(
                                            new(0, height * (0.35f + i % 2 * 0.2f), -radius - 0.02f),
                                            Outlines.Arch(0.6f, 1.2f, 4)
                                        )
                            )
                )
                .Post(radius * 1.1f, height)
                .Building(roof ?? Hues.Blue);

        // Floors are 3.3 apart on a base of 0.5. The last roof peaks at 3.3 * tiers + 1.6, and the
        // gold finial starts 0.2 below that, inside the tip: for three tiers, 11.3 against 11.5.
        // The tall Solid has one width all the way up, a little more than the ground floor's 6,
        // and does not follow the narrowing floors.
        public static Prop Pagoda(int tiers = 3, Color? wall = null, Color? roof = null) =>
            Prop.Make(
                    (tiers, wall, roof),
                    m =>
                        m.Paint(Hues.Stone)
                            .Block(default, new(7.4f, 0.5f, 7.4f), 0.1f)
                            .Repeat(
                                tiers,
                                tier =>
                                {
                                    // Each floor is 0.8 times as wide as the one below: 6, then
                                    // 4.8, then 3.84.
                                    var size = 6f * MathF.Pow(0.8f, tier);
                                    // The Push puts a floor's own base at zero, so the figures
                                    // inside it are the same for each tier. Each of the four walls
                                    // draws just one red post, at its end, which together gives
                                    // the four corners. A lower roof narrows to 0.7 of its floor's
                                    // width at 3.6, inside the next floor, which is 0.8 as wide
                                    // and starts at 3.3; so the roof meets the wall without a gap.
                                    // The top roof runs on to a point at 4.4 instead.
                                    m.Push(new(0, 0.5f + tier * 3.3f, 0))
                                        .Paint(wall ?? Hues.Cream)
                                        .Block(default, new(size, 2.6f, size))
                                        .Walls(
                                            size,
                                            size,
                                            (_, _) =>
                                                m.Paint(0xD8483F)
                                                    .Block(new(size / 2f, 0, 0), new(0.35f, 2.5f, 0.35f))
                                                    .Across(
                                                        3,
                                                        size - 0.6f,
                                                        x => m.Glass().Panel(new(x, 1.3f, -0.04f), size * 0.2f, 1.3f)
                                                    )
                                        )
                                        .Paint(roof ?? 0x47648F)
                                        .Stack(
                                            default,
                                            (new(size), 2.2f),
                                            (new(size + 2.8f), 2.4f),
                                            (new(size + 2.9f), 2.6f),
                                            (new(size + 0.6f), 2.9f),
                                            (
                                                new(tier == tiers - 1 ? 0.2f : size * 0.7f),
                                                tier == tiers - 1 ? 4.4f : 3.6f
                                            )
                                        )
                                        .Pop();
                                }
                            )
                            .Paint(Hues.Gold, 0.2f)
                            .Lathe(
                                new(0, tiers * 3.3f + 1.4f, 0),
                                6,
                                (0.15f, 0f),
                                (0.4f, 0.5f),
                                (0.1f, 0.9f),
                                (0f, 2.4f)
                            )
                )
                .Solid(default, new(7.4f, 0.5f, 7.4f))
                .Solid(default, new(6.2f, tiers * 3.3f, 6.2f))
                .Building(roof ?? 0x47648F)
                .Lights(8f);

        // Open to walk into: it has six thin posts where the pillars stand, and nothing solid is
        // set for the floor or the middle.
        public static Prop Gazebo(Color? roof = null)
        {
            // The pillars start at 30 degrees, and the six-sided roof is drawn under a Push of 30
            // degrees too, so that its corners come above them. The white profile runs out from
            // the centre first, which makes a ceiling, and then up to form the rim.
            var prop = Prop.Make(
                    roof,
                    m =>
                        m.Paint(Hues.Cream)
                            .Cylinder(default, 3.1f, 0.08f, sides: 12)
                            .Around(
                                6,
                                _ =>
                                    m.Paint(Hues.White, 0f, 0.5f)
                                        .Lathe(
                                            new(0, 0, 2.6f),
                                            6,
                                            (0.22f, 0f),
                                            (0.13f, 0.4f),
                                            (0.12f, 3.2f),
                                            (0.26f, 3.5f)
                                        ),
                                30f
                            )
                            .Push(default, 30f)
                            .Paint(Hues.White, 0f, 0.6f)
                            .Lathe(default, 6, (0f, 3.9f), (3.1f, 3.45f), (3.1f, 3.75f))
                            .Paint(roof ?? 0x3D9C9A)
                            .Lathe(default, 6, (3f, 3.7f), (3.6f, 3.7f), (1.5f, 4.7f), (0f, 6.1f))
                            .Pop()
                            .Bulb()
                            .Sphere(new(0, 3.5f, 0), 0.3f, 6)
                            .Paint(Hues.Gold)
                            .Sphere(new(0, 6.1f, 0), 0.22f, 6)
                )
                .Lights(6f);
            // Adds one post for each pillar, at 30, 90 and so on to 330 degrees, 2.6 from the
            // centre. Count, first angle and distance repeat those of the drawing above. Each step
            // works on the prop that the last Post returned, so the final result is the one to
            // hand back.
            return Enumerable
                .Range(0, 6)
                .Aggregate(
                    prop,
                    (posts, i) => posts.Post(0.16f, 3.4f, Quaternion.Euler(0, 30 + i * 60, 0) * new Vector3(0, 0, 2.6f))
                );
        }

        // Sixteen strips of 22.5 degrees close the circle, and the even count lets the two colours
        // alternate across the join as well. The canopy overhangs the wall, 1.12 times the radius
        // against 0.95 at the wall's top. It peaks at 3 + 0.7 * radius, or 5.8 for the default,
        // with the pennant's foot 0.1 below. The entrance is a dark panel 0.03 in front of the
        // wall and not an opening, and the Post fills the full radius.
        public static Prop Tent(Color? color = null, float radius = 4f) =>
            Prop.Make(
                    (color, radius),
                    m =>
                        m.Around(
                                16,
                                i =>
                                    m.Paint(i % 2 == 0 ? Hues.White : color ?? Hues.Coral, 0f, 0.3f)
                                        .Sweep(default, 1, 0f, 22.5f, (radius, 0f), (radius * 0.95f, 3f))
                            )
                            .Canopy(new(0, 3f, 0), radius * 1.12f, radius * 0.7f, color ?? Hues.Coral, 16)
                            .Pennant(new(0, 2.9f + radius * 0.7f, 0), 1.4f, Hues.Gold)
                            .Paint(Hues.Ink)
                            .Panel(new(0, 0, -radius - 0.03f), Outlines.Arch(1.7f, 2.4f))
                )
                .Post(radius, 4f)
                .Building(color ?? Hues.Coral)
                .Lights(radius + 4f);

        /// <summary>A faceted star of radius 1 round its origin.</summary>
        public static Prop Star(Color? color = null) =>
            Prop.Make(
                color,
                m =>
                {
                    // Ten points that alternate between the outer radius 1 and the inner 0.48.
                    var rim = Outlines.Star(1f, 0.48f);
                    // Draws one face as ten triangles from a raised centre at z = -0.32 to each
                    // pair of neighbouring rim points; the remainder joins point 9 back to point
                    // 0. The second pass is turned half way round to make the back. The two meet
                    // along the rim only while the outline is symmetrical from left to right.
                    // Every second triangle is lighter, which gives each arm a bright and a dark
                    // side.
                    m.Around(
                        2,
                        _ =>
                            m.Repeat(
                                10,
                                i =>
                                    m.Paint((color ?? Hues.Gold).Lighter(i % 2 * 0.3f), 0.45f, 0.95f)
                                        .Polygon(new(0, 0, -0.32f), rim[i].WithZ(0), rim[(i + 1) % 10].WithZ(0))
                            )
                    );
                }
            );
    }
}
