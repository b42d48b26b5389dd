/*
 * Supplies the colours, mesh pieces and finished props from which the Quillgard and Talsund scenes
 * are put together. SweptRoof, PaperLantern and Lattice add a piece to the MeshBuilder they are
 * called on and return it, so House and Pavilion chain them inside the callback they give to
 * Prop.Make, and TalsundProps does the same for its tower. The first argument of each Prop.Make
 * call here holds the values its callback reads, or null if it reads none; keep the two in step.
 * Paint stays in force for the shapes that follow, so the order of calls decides the colours.
 */
using Qelvora.Art;

namespace Qelvora.World.Venues;

/// <summary>The style that Orvenna's places share: swept roofs, red timber, stone and paper lanterns.</summary>
internal static class OrvennaProps
{
    /// <summary>
    /// First of the three curtain colours in House and the cloth of Bench. TalsundScene has a
    /// Vermilion of its own with another value, so it has to write OrvennaProps.Vermilion to get
    /// this one.
    /// </summary>
    public static readonly Color Vermilion = 0xE2483A;
    public static readonly Color Tiles = 0x3F7F8F;
    /// <summary>
    /// Window frames, corner posts, roof undersides and bench legs take this colour, and
    /// QuillgardScene passes it to its bridge, tea house and easels, so a change here shows in both
    /// venues.
    /// </summary>
    public static readonly Color Timber = 0x6B4436;

    /// <summary>A hipped roof that curves from eaves of one size to a top of another, with its corners turned up.</summary>
    public static MeshBuilder SweptRoof(
        this MeshBuilder m,
        float y,
        Vector2 eaves,
        Vector2 top,
        float rise,
        Color color,
        Color? rim = null
    )
    {
        // A square from -1 to 1 with its first two corners repeated. Column 24 closes the ring: it
        // reads corners[4] and also corners[5], which has no weight there but must exist to be
        // indexed.
        Vector2[] corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        // Height of the turned-up corners, from the shorter side of the eaves: 7 by 6.8 gives
        // 0.408. The rim's height follows from it too.
        var lift = MathF.Min(eaves.X, eaves.Y) * 0.06f;
        // Gives a point on the roof: column runs round the edge, up goes from 0 at the eaves to 1
        // at the top, and drop only lowers the point. Tiles, rim and underside share it, so their
        // edges meet.
        Vector3 At(int column, float up, float drop = 0f)
        {
            // Each side takes six columns. Column 8 lies on side 1, a third of the way from (1,
            // -1) to (1, 1), so at (1, -1/3).
            var point = Vector2.Lerp(corners[column / 6], corners[column / 6 + 1], column % 6 / 6f);
            // 1 at a corner and 0 in the middle of a side. The cube keeps the turn-up close to the
            // corners: one column away it has already fallen to about 0.3.
            var nearCorner = MathF.Pow(MathF.Abs(column % 6 - 3) / 3f, 3f);
            // The slope steepens towards the top: a third of the way in the roof has climbed 0.21
            // of its rise, two thirds in 0.54. The corner lift fades with 1 - up, so the top edge
            // stays level.
            return (point * Vector2.Lerp(eaves, top, up) / 2f).OnGround(
                y - drop + rise * up * (0.45f + 0.55f * up) + lift * nearCorner * (1f - up)
            );
        }
        // The block covers the opening left at the top of the tiles. The rim then hangs half of
        // lift below the eaves, and the last surface joins its lower edge to a point in the
        // middle, which closes the roof from below.
        return m.Flat()
            .Paint(color, 0.1f)
            .Surface(24, 3, (column, row) => At(column, row / 3f))
            .Block(new(0, y + rise - 0.1f, 0), new(top.X + 0.2f, 0.3f, top.Y + 0.2f))
            .Paint(rim ?? color.Darker(0.25f), 0.1f)
            .Surface(24, 1, (column, row) => At(column, 0f, (1 - row) * lift * 0.5f))
            .Paint(Timber, 0.2f)
            .Surface(24, 1, (column, row) => row == 0 ? new(0, y - lift * 0.5f, 0) : At(column, 0f, lift * 0.5f));
    }

    /// <summary>A paper lantern round a point.</summary>
    public static MeshBuilder PaperLantern(this MeshBuilder m, Vector3 at, Color color, float size = 0.3f) =>
        m.Paint(color, 0.9f)
            .Lathe(
                at,
                6,
                (size * 0.55f, -size * 1.1f),
                (size, -size * 0.5f),
                (size, size * 0.5f),
                (size * 0.55f, size * 1.1f)
            )
            .Paint(Hues.Ink)
            .Block(at - Vector3.Up * size * 1.25f, new(size * 0.7f, size * 2.5f, size * 0.7f));

    /// <summary>A lit lattice window that faces -z.</summary>
    public static MeshBuilder Lattice(this MeshBuilder m, Vector3 center, float width, float height) =>
        m.Paint(Timber)
            .Panel(center + new Vector3(0, 0, -0.03f), width + 0.2f, height + 0.2f)
            .Paint(Hues.Lamplight, 0.3f, 1f)
            .Across(
                3,
                width,
                x =>
                    m.Panel(center + new Vector3(x, height / 4f, -0.06f), width / 3f - 0.08f, height / 2f - 0.07f)
                        .Panel(center + new Vector3(x, -height / 4f, -0.06f), width / 3f - 0.08f, height / 2f - 0.07f)
            );

    /// <summary>
    /// The lathe profiles are pairs of radius and height. The lamp stands on the plate at 1.05 and
    /// is 0.36 high, so it ends just inside the cap that starts at 1.4; a change to one height has
    /// to be carried through to the others.
    /// </summary>
    public static Prop StoneLantern() =>
        Prop.Make(
                null,
                m =>
                    m.Paint(0xB9B8C4)
                        .Lathe(
                            default,
                            6,
                            (0.45f, 0f),
                            (0.4f, 0.2f),
                            (0.17f, 0.3f),
                            (0.17f, 0.9f),
                            (0.42f, 1.05f),
                            (0f, 1.06f)
                        )
                        .Bulb()
                        .Cylinder(new(0, 1.05f, 0), 0.24f, 0.36f, sides: 6)
                        .Paint(0x9C9CB0)
                        .Lathe(
                            new(0, 1.4f, 0),
                            6,
                            (0f, 0f),
                            (0.62f, 0.04f),
                            (0.25f, 0.24f),
                            (0.07f, 0.4f),
                            (0.13f, 0.5f),
                            (0f, 0.66f)
                        )
            )
            .Post(0.35f, 1.8f)
            .Lights(4f);

    /// <summary>Four posts under a roof, 5 square.</summary>
    public static Prop Pavilion(Color posts, Color roof) =>
        Prop.Make(
                (posts, roof),
                m =>
                    m.Paint(posts)
                        .Around(
                            4,
                            _ => m.Cylinder(new(2, 0, 2), 0.17f, 3.5f).Box(new(0, 3.1f, 2), new(4.6f, 0.22f, 0.18f))
                        )
                        .SweptRoof(3.5f, new(6.2f), new(0.3f), 1.9f, roof)
                        .Paint(Hues.Gold, 0.3f)
                        .Sphere(new(0, 5.8f, 0), 0.26f)
            )
            .Post(0.2f, 3f, new(2, 0, 2))
            .Post(0.2f, 3f, new(-2, 0, 2))
            .Post(0.2f, 3f, new(2, 0, -2))
            .Post(0.2f, 3f, new(-2, 0, -2));

    /// <summary>A wooden house, 6 wide and 5 deep, with lattice windows, a door curtain and lanterns.</summary>
    public static Prop House(int seed, Color roof, string? term = null) =>
        Prop.Make(
                (seed % 6, roof),
                m =>
                {
                    // The cloth repeats every three seeds and the upper floor every two, so six
                    // seeds cover each combination, and seed % 6 is enough for Prop.Make. Seed 4
                    // gets the second cloth, an upper floor and gold lanterns.
                    var (cloth, upstairs) = (((Color[])[Vermilion, 0x3A4FA0, 0x2F9668])[seed % 3], seed % 2 == 0);
                    // The walls are 3.3 high and the roof above them starts at 3.2, so the two
                    // overlap and no gap shows. In the Walls callback -z points outwards.
                    m.Paint(0x9A6A48, 0.15f)
                        .Block(default, new(6f, 3.3f, 5f))
                        .Walls(
                            6f,
                            5f,
                            (wall, width) =>
                            {
                                // One post per wall is enough, as the four walls together put one
                                // on each corner. The windows go by share of the width, at 1.86
                                // from the middle of a 6 wide wall, which leaves room for the
                                // doorway.
                                m.Paint(Timber)
                                    .Block(new(width / 2f, 0, 0), new(0.3f, 3.2f, 0.3f))
                                    .Mirror(() => m.Lattice(new(width * 0.31f, 1.5f, 0), 1.4f, 1.3f));
                                // Wall 0 is the front, where the sign hangs as well. The three
                                // strips of cloth stand further out than the lit doorway, so they
                                // are seen before it.
                                if (wall == 0)
                                    m.Paint(Hues.Lamplight, 0.3f, 0.9f)
                                        .Panel(new(0, 1.1f, -0.04f), 1.6f, 2.2f)
                                        .Paint(cloth, 0.4f)
                                        .Across(3, 1.7f, x => m.Panel(new(x, 1.85f, -0.1f), 0.52f, 0.8f))
                                        .Mirror(() =>
                                            m.PaperLantern(
                                                new(2.6f, 2.55f, -0.55f),
                                                seed % 3 == 1 ? Hues.Gold : Hues.Coral,
                                                0.26f
                                            )
                                        );
                            }
                        );
                    // The lower roof becomes a skirt round the upper floor. Its top of 5 by 4 lies
                    // inside the upper block of 5.2 by 4.2, which hides the join. Push lifts the
                    // upper windows to 3.8, and Pop must come before the next roof, whose height
                    // counts from the ground.
                    if (upstairs)
                        m.SweptRoof(3.2f, new(7f, 6.8f), new(5f, 4f), 0.7f, roof, Timber)
                            .Paint(Hues.Cream, 0.2f)
                            .Block(new(0, 3.8f, 0), new(5.2f, 2f, 4.2f))
                            .Push(new(0, 3.8f, 0))
                            .Walls(
                                5.2f,
                                4.2f,
                                (_, width) => m.Mirror(() => m.Lattice(new(width * 0.23f, 1.05f, 0), 1.4f, 0.9f))
                            )
                            .Pop();
                    // Rests on the highest floor: it ends at 5 on a low house and at 7.6 on a tall
                    // one. A top of 3.4 by 0.2 makes a ridge along x instead of a point.
                    m.SweptRoof(
                        upstairs ? 5.8f : 3.2f,
                        upstairs ? new(6.8f, 6f) : new(7f, 6.8f),
                        new(3.4f, 0.2f),
                        1.8f,
                        roof,
                        Timber
                    );
                }
            )
            .Solid(default, new(6.2f, 5f, 5.2f))
            .Building(Timber)
            .Lights(7f)
            .Lettered(term, new(0, 2.62f, -2.56f), 3.6f, 0.5f, Hues.Cream);

    /// <summary>A low bench under a red cloth.</summary>
    public static Prop Bench() =>
        Prop.Make(
                null,
                m =>
                    m.Paint(Timber)
                        .Mirror(() => m.Block(new(0.8f, 0, 0), new(0.14f, 0.36f, 0.55f)))
                        .Paint(Vermilion, 0.1f)
                        .Box(new(0, 0.39f, 0), new(2f, 0.12f, 0.68f), 0.03f)
            )
            .Solid();

    /// <summary>A curved fish, 2 long, that swims along +x.</summary>
    public static Prop Carp(Color color, float glow = 0.2f) =>
        Prop.Make(
            (color, glow),
            m =>
                m.Smooth()
                    .Shade(at => Maths.Sin(at.X * 420f + at.Y * 200f) > 0.35f ? Hues.White : color, glow)
                    .Push(default, new Vector3(0, 0, -90))
                    .Lathe(
                        default,
                        10,
                        (0.08f, -0.8f),
                        (0.2f, -0.5f),
                        (0.33f, -0.2f),
                        (0.4f, 0.1f),
                        (0.4f, 0.4f),
                        (0.3f, 0.7f),
                        (0.12f, 0.92f),
                        (0f, 0.9f)
                    )
                    .Pop()
                    .Flat()
                    .Paint(color.Lighter(0.25f), glow)
                    .Extrude(default, 0.06f, new(-0.7f, 0), new(-1.3f, 0.5f), new(-1.1f, 0), new(-1.3f, -0.5f))
                    .Extrude(default, 0.05f, new(0.4f, 0.35f), new(-0.1f, 0.66f), new(-0.4f, 0.2f))
                    .Push(default, 90f)
                    .Mirror(() =>
                        m.Paint(color.Lighter(0.25f), glow)
                            .Sheet(new(0.3f, -0.1f, 0.4f), new(0.7f, -0.3f, 0f), new(0.3f, -0.15f, 0.1f))
                            .Paint(Hues.White, glow)
                            .Sphere(new(0.25f, 0.1f, 0.62f), 0.11f, 6)
                            .Paint(Hues.Ink)
                            .Sphere(new(0.32f, 0.11f, 0.64f), 0.06f, 6)
                    )
                    .Pop()
        );
}
