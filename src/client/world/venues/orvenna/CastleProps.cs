/*
 * Builds the pieces of the Orvenna castle as meshes: a three-storey keep, a turret, a length of
 * wall, a flag and a hanging bell. Keep and Turret share the private Footing and Storey, which
 * draw into the builder they are given and hand it on, so a tower is a stack made by passing one
 * builder along. The callers work out by hand the height at which each storey starts, and it has
 * to match the top of what lies below. Fronts face -z, and CastleScene places the results.
 */
using Qelvora.Art;
using static Qelvora.World.Venues.OrvennaProps;

namespace Qelvora.World.Venues;

internal static class CastleProps
{
    private static readonly Color Masonry = 0xA9A8B8;

    /// <summary>
    /// Stacks tapered courses 0.8 high, each starting 0.1 narrower than the top of the one below,
    /// which leaves a thin ledge. From a width of 17.5, course 0 narrows to 17.05 and course 1
    /// starts at 16.95. Four courses end at y 3.2, three at 2.4.
    /// </summary>
    private static MeshBuilder Footing(MeshBuilder m, Vector2 size, int courses) =>
        m.Repeat(
            courses,
            i =>
                m.Paint(Masonry.Lighter(i % 2 * 0.12f))
                    .Taper(
                        new(0, i * 0.8f, 0),
                        new(size.X - i * 0.55f, 0.8f, size.Y - i * 0.55f),
                        size - new Vector2(i * 0.55f + 0.45f)
                    )
        );

    /// <summary>
    /// The last argument is the size of the storey that will stand on this one, or null for the top
    /// storey; it decides how the roof closes and what decorates it.
    /// </summary>
    private static MeshBuilder Storey(MeshBuilder m, float y, Vector2 size, Vector2? above)
    {
        // The window count is the wall's width over 1.7, cut to a whole number, so a wall 14 wide
        // gets 8. A middle roof narrows to the next storey's footprint and rises from 2.4 to 3.6,
        // overlapping the base of a storey set 3.3 higher.
        m.Push(new(0, y, 0))
            .Paint(Hues.White, 0.25f)
            .Block(default, new(size.X, 2.8f, size.Y))
            .Walls(
                size.X,
                size.Y,
                (_, width) =>
                    m.Paint(Hues.Iron)
                        .Panel(new(0, 0.3f, -0.03f), width, 0.6f)
                        .Across((int)(width / 1.7f), width - 0.6f, x => m.Panel(new(x, 1.45f, -0.03f), 0.7f, 0.8f))
            )
            .SweptRoof(
                2.4f,
                size + new Vector2(2.8f),
                above ?? new(size.X * 0.65f, 0.2f),
                above == null ? 2f : 1.2f,
                Tiles
            );
        // Under another storey the front slope carries a gable, moved out past half the next
        // storey's depth so that it clears that wall. A top roof has carp near its ridge ends
        // instead, at 0.32 of the width against a half ridge of 0.325.
        if (above is { } next)
            m.Push(new(0, 2.7f, -next.Y / 2f - 0.6f))
                .Paint(Hues.White, 0.3f)
                .Extrude(default, 2f, new(-size.X * 0.17f, 0), new(0, 1.4f), new(size.X * 0.17f, 0))
                .Mirror(() => m.Paint(Tiles).Beam(new(0, 1.5f, 0), new(size.X * 0.21f, -0.1f, 0), 2.4f, 0.22f))
                .Paint(Hues.Gold, 0.5f)
                .Panel(new(0, 0.6f, -1.04f), Outlines.Star(0.34f, 0.2f, 6))
                .Pop();
        else
            m.Mirror(() =>
                m.Push(new(size.X * 0.32f, 5f, 0), new Vector3(0, 0, -110), new(size.X * 0.12f))
                    .Add(Carp(Hues.Gold, 0.4f).Mesh)
                    .Pop()
            );
        // Undoes the Push that opened the method; without it the next storey's height would add to
        // this one's.
        return m.Pop();
    }

    /// <summary>Its porch is at z = -7.2.</summary>
    public static Prop Keep() =>
        Prop.Make(
                null,
                m =>
                {
                    // Width and depth from the bottom up. Each entry also shapes the roof below
                    // it, so the lookup of i + 1 stops at the second storey.
                    Vector2[] sizes = [new(14, 9), new(10.4f, 7), new(6.4f, 5)];
                    // Four courses end at 3.2, where the first storey starts, so a change to their
                    // count must change 3.2 too. The storeys begin at 3.2, 6.5 and 9.8.
                    Footing(m, new(17.5f, 12.5f), 4)
                        .Repeat(3, i => Storey(m, 3.2f + i * 3.3f, sizes[i], i < 2 ? sizes[i + 1] : null))
                        .Push(new(0, 0, -6))
                        .Paint(Timber)
                        .Block(default, new(4.2f, 3.6f, 2.4f))
                        .Mirror(() => m.Paint(Vermilion).Cylinder(new(2f, 0, -1.25f), 0.22f, 3.6f))
                        .SweptRoof(3.6f, new(5.8f, 3.8f), new(3f, 0.2f), 1f, Tiles)
                        .Pop();
                }
            )
            .Solid(default, new(17.4f, 9f, 12.4f))
            .Solid(new(0, 0, -5.8f), new(4.2f, 3.6f, 2f))
            .Building(Tiles);

    /// <summary>
    /// Three courses give the start height of 2.4, and null makes the single storey a top one, with
    /// a ridge and carp.
    /// </summary>
    public static Prop Turret() =>
        Prop.Make(null, m => Storey(Footing(m, new(7f), 3), 2.4f, new(4.8f), null))
            .Solid(default, new(7f, 6f, 7f))
            .Building(Tiles);

    /// <summary>
    /// At 4.1 long it exceeds the step of 4 used by CastleScene, so neighbours overlap by 0.1 and
    /// leave no gap.
    /// </summary>
    public static Prop Wall() =>
        Prop.Make(
            null,
            m =>
                m.Paint(Masonry)
                    .Block(default, new(4.1f, 0.7f, 0.8f))
                    .Paint(Hues.White, 0.2f)
                    .Block(default, new(4.1f, 2.1f, 0.5f))
                    .Paint(Hues.Iron)
                    .Extrude(new(0, 1.4f, 0), 0.54f, Outlines.Circle(0.2f, 6))
                    .Paint(Tiles)
                    .Taper(new(0, 2.1f, 0), new(4.1f, 0.45f, 1.3f), new(4.1f, 0.1f))
        );

    /// <summary>A tall narrow flag.</summary>
    public static Prop Standard(Color color) =>
        Prop.Make(
                color,
                m =>
                    m.Paint(Timber)
                        .Cylinder(default, 0.06f, 4.2f, sides: 5)
                        .Box(new(0.4f, 4f, 0), new(0.9f, 0.05f, 0.05f))
                        .Paint(color, 0.25f)
                        .Box(new(0.45f, 2.7f, 0), new(0.75f, 2.5f, 0.03f))
                        .Paint(Hues.White, 0.4f)
                        .Extrude(new(0.45f, 3.3f, 0), 0.06f, Outlines.Star(0.28f, 0.17f))
            )
            .Post(0.12f, 3f);

    /// <summary>Hangs from its origin.</summary>
    public static Prop Bell() =>
        Prop.Make(
                null,
                m =>
                    m.Smooth()
                        .Paint(0x5FA893, 0.15f)
                        .Lathe(
                            default,
                            12,
                            (0f, -1.9f),
                            (0.8f, -2f),
                            (0.68f, -1.7f),
                            (0.62f, -0.7f),
                            (0.35f, -0.35f),
                            (0.08f, -0.3f),
                            (0.08f, 0.3f)
                        )
                        .Paint(Hues.Gold, 0.3f)
                        .Torus(new(0, -1.65f, 0), 0.69f, 0.05f, 12, 4)
                        .Around(8, _ => m.Sphere(new(0, -0.9f, 0.63f), 0.07f, 5))
            )
            .Post(0.7f, 3f, new(0, -3.3f, 0));
}
