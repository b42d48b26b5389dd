/*
 * Models the winter festival's props for TalsundScene, with roofs and lanterns built by the mesh
 * methods of OrvennaProps. DrumTower and LanternLine belong together: the scene places both at the
 * middle of the square, so the start of the cord has to fit the tower's upper deck. Paint stays in
 * force from shape to shape, so a repeated callback that changes it begins by setting it again.
 * The sizes given to Solid and Post are written out by hand and have to follow the mesh.
 */
using Qelvora.Art;
using static Qelvora.World.Venues.OrvennaProps;

namespace Qelvora.World.Venues;

/// <summary>
/// Vermilion and Timber come from OrvennaProps through using static, so a new value there recolours
/// these props as well.
/// </summary>
internal static class TalsundProps
{
    /// <summary>Two decks hung with striped cloth and lanterns, under a mast for the great carp.</summary>
    public static Prop DrumTower() =>
        Prop.Make(
                null,
                m =>
                    m.Repeat(
                            2,
                            deck =>
                            {
                                // 5.6 on the lower deck and 3.8 on the upper. Posts, cloth and
                                // lanterns are placed by it, so they move in together.
                                var size = 5.6f - deck * 1.8f;
                                // Raises each deck by 3.2, the height of its posts. Around builds
                                // one side and repeats it for all four: nine strips, centred by i
                                // - 4, begin and end in red, and 6 - deck * 2 hangs six lanterns
                                // below and four above. Two decks reach 6.4, so the roof that
                                // follows starts at 6.5.
                                m.Push(new(0, deck * 3.2f, 0))
                                    .Paint(Timber)
                                    .Block(default, new(size, 1.3f, size), 0.05f)
                                    .Box(new(0, 3.15f, 0), new(size + 0.4f, 0.2f, size + 0.4f))
                                    .Around(
                                        4,
                                        _ =>
                                            m.Paint(Vermilion, 0.4f)
                                                .Cylinder(new(size / 2f - 0.1f, 0, size / 2f - 0.1f), 0.15f, 3.2f)
                                                .Repeat(
                                                    9,
                                                    i =>
                                                        m.Paint(i % 2 == 0 ? Vermilion : Hues.White, 0.55f)
                                                            .Panel(
                                                                new((i - 4) * size / 9f, 0.65f, -size / 2f - 0.03f),
                                                                size / 9f,
                                                                1.1f
                                                            )
                                                )
                                                .Across(
                                                    6 - deck * 2,
                                                    size,
                                                    x =>
                                                        m.PaperLantern(
                                                            new(x, 2.65f, -size / 2f - 0.15f),
                                                            deck == 0 ? Hues.Lamplight : Hues.Coral
                                                        )
                                                )
                                    )
                                    .Pop();
                            }
                        )
                        .SweptRoof(6.5f, new(5.8f), new(0.3f), 1.4f, Hues.Snow, Vermilion)
                        .Paint(Hues.Gold, 0.4f)
                        .Cylinder(new(0, 7.8f, 0), 0.1f, 1.6f)
            )
            .Solid(default, new(5.8f, 6f, 5.8f))
            .Building(Vermilion)
            .Lights(12f);

    /// <summary>Sags from the drum tower at its origin to a pole along +z.</summary>
    public static Prop LanternLine() =>
        Prop.Make(
                null,
                m =>
                {
                    // The cord falls evenly from 6.3 to 4.5, and the sine, in degrees, adds a sag
                    // that is zero at both ends and close to 0.7 in the middle. The last point is
                    // at z = 12.3, which Post below repeats as a plain number.
                    var cord = Enumerable
                        .Range(0, 10)
                        .Select(i => new Vector3(0, 6.3f - i * 0.2f - Maths.Sin(i * 20f) * 0.7f, 2.4f + i * 1.1f))
                        .ToArray();
                    // The pole stands under the cord's last point. Lanterns hang from points 1 to
                    // 8, so both ends stay bare, and the drop of 0.34 is just over half a
                    // lantern's height (1.25 * 0.26 = 0.325), which puts each right under the
                    // cord.
                    m.Paint(Timber)
                        .Cylinder(cord[^1] with { Y = 0 }, 0.1f, 4.7f, sides: 6)
                        .Tube(cord, 0.025f, sides: 3)
                        .Repeat(
                            8,
                            i =>
                                m.PaperLantern(
                                    cord[i + 1] + Vector3.Down * 0.34f,
                                    ((Color[])[Hues.Coral, Hues.Lamplight, Hues.Mint])[i % 3],
                                    0.26f
                                )
                        );
                }
            )
            .Post(0.15f, 4f, new(0, 0, 12.3f))
            .Shadowless();

    /// <summary>
    /// The barrel is modelled upright and tipped by -90 about x, so its +y end, with the star and
    /// studs, faces -z. The cream cylinder is 1.2 long against the barrel's 1.1, so it shows as a
    /// skin at both ends, and the star lies 0.02 in front of it.
    /// </summary>
    public static Prop Drum() =>
        Prop.Make(
                null,
                m =>
                    m.Paint(Timber)
                        .Mirror(() => m.Beam(new(0.8f, 0, 0), new(0.35f, 0.9f, 0), 1f, 0.16f))
                        .Push(new(0, 1.35f, 0), new Vector3(-90, 0, 0))
                        .Smooth()
                        .Paint(0xB8452F, 0.3f)
                        .Lathe(default, 14, (0.68f, -0.55f), (0.82f, 0f), (0.68f, 0.55f))
                        .Paint(Hues.Cream, 0.6f)
                        .Cylinder(new(0, -0.6f, 0), 0.68f, 1.2f, sides: 14)
                        .Flat()
                        .Paint(Vermilion, 0.6f)
                        .Tile(new(0, 0.62f, 0), Outlines.Star(0.42f, 0.26f))
                        .Paint(Hues.Gold, 0.5f)
                        .Around(12, _ => m.Sphere(new(0, 0.5f, 0.7f), 0.05f, 4))
                        .Pop()
            )
            .Solid();

    /// <summary>
    /// The mirrored part ends in ink, so it has to set the snow colour first, or the second ear and
    /// paw would be inked too; the nose after it relies on that ink. The scarf at 1.1 covers the
    /// join of the body, which reaches up to 1.23, and the head, which reaches down to 0.97.
    /// </summary>
    public static Prop SnowBear() =>
        Prop.Make(
                null,
                m =>
                    m.Smooth()
                        .Paint(Hues.Snow, 0.35f)
                        .Sphere(new(0, 0.55f, 0), 0.68f, 10)
                        .Sphere(new(0, 1.45f, 0), 0.48f, 10)
                        .Sphere(new(0, 1.35f, -0.4f), 0.19f)
                        .Mirror(() =>
                            m.Paint(Hues.Snow, 0.35f)
                                .Sphere(new(0.34f, 1.84f, 0), 0.16f, 6)
                                .Sphere(new(0.62f, 0.85f, -0.2f), 0.2f, 6)
                                .Paint(Hues.Ink)
                                .Sphere(new(0.18f, 1.56f, -0.42f), 0.05f, 5)
                        )
                        .Sphere(new(0, 1.41f, -0.57f), 0.06f, 5)
                        .Paint(Vermilion, 0.4f)
                        .Torus(new(0, 1.1f, 0), 0.4f, 0.1f, 10, 4)
            )
            .Post(0.65f, 1.8f);

    /// <summary>
    /// Only whether the seed is even or odd counts: the smaller heap lies at x = -1 for even seeds
    /// and at x = 1 for odd ones.
    /// </summary>
    public static Prop Drift(int seed) =>
        Prop.Make(
            seed % 2,
            m =>
                m.Smooth()
                    .Paint(Hues.Snow, 0.2f)
                    .Dome(default, new(1.3f, 0.7f, 0.8f))
                    .Dome(new(seed % 2 * 2f - 1f, 0, -0.3f), new(0.8f, 0.4f, 0.6f))
        );
}
