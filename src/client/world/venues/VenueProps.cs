/*
 * Builds the meshes of a gear, a seat and a rock from simple solids. Each method passes Prop.Make
 * the values its mesh depends on, followed by the drawing steps. Every Push is matched by a Pop,
 * so that a turn or shift does not carry over to what is drawn next.
 */
using Qelvora.Art;

namespace Qelvora.World.Venues;

/// <summary>Props that more than one venue uses.</summary>
internal static class VenueProps
{
    /// <summary>Upright round its origin, radius 1.</summary>
    public static Prop Gear(Color color) =>
        Prop.Make(
            color,
            m =>
            {
                // The quarter turn stands the lathed ring upright. Its profile ends on its first
                // point, which closes the ring round a hole of radius 0.55; the spokes reach 0.6
                // and so sink into it. Ten teeth are 36 degrees apart, and 18 is half a step.
                m.Push(default, new Vector3(90, 0, 0))
                    .Paint(color, 0.2f)
                    .Lathe(
                        default,
                        10,
                        (0.55f, -0.12f),
                        (0.82f, -0.12f),
                        (0.82f, 0.12f),
                        (0.55f, 0.12f),
                        (0.55f, -0.12f)
                    )
                    .Around(10, _ => m.Box(new(0, 0, 0.88f), new(0.26f, 0.22f, 0.26f)), 18f)
                    .Paint(color.Darker(0.2f), 0.2f)
                    .Around(2, i => m.Box(default, i == 0 ? new(1.2f, 0.12f, 0.16f) : new(0.16f, 0.12f, 1.2f)))
                    .Cylinder(new(0, -0.18f, 0), 0.2f, 0.36f)
                    .Pop();
            }
        );

    /// <summary>A round seat for one.</summary>
    public static Prop Pouffe(Color color, Color top) =>
        Prop.Make(
                (color, top),
                m =>
                    m.Smooth()
                        .Paint(color)
                        .Lathe(default, 10, (0.36f, 0f), (0.48f, 0.14f), (0.48f, 0.32f), (0.38f, 0.44f))
                        .Paint(top)
                        .Disc(new(0, 0.44f, 0), 0.38f, 10)
            )
            .Post(0.4f, StreetProps.SeatHeight);

    /// <summary>A flat-topped rock in bands.</summary>
    public static Prop Crag(int seed, Color color) =>
        Prop.Make(
                (seed % 4, color),
                m =>
                {
                    // Seeds that differ by 4 give the same rock: 1 and 5 both roll with 1. The
                    // rolls come from one sequence, so an added or moved roll changes every band
                    // after it.
                    var dice = new Dice(seed % 4);
                    var (radius, y) = (2.6f, 0f);
                    // Each band starts at the height where the last one ended and is narrower, so
                    // the rock steps inwards as it rises.
                    for (var band = 0; band < 4; band++)
                    {
                        var height = dice.Range(0.8f, 1.7f);
                        m.Push(new(dice.Range(-0.2f, 0.2f), y, 0), dice.Range(0, 60))
                            .Paint(band % 2 == 0 ? color : color.Lighter(0.14f))
                            .Lathe(default, 6, (radius, 0f), (radius * 0.88f, height), (0f, height))
                            .Pop();
                        (radius, y) = (radius * dice.Range(0.74f, 0.9f), y + height);
                    }
                }
            )
            .Post(2.3f, 4f);
}
