/*
 * Builds signs, screens, frames and banners as props. Each method has Prop.Make draw or reuse a
 * mesh, then chains calls that return changed copies with solids, camera screens, light or
 * lettering. Text is never part of the mesh, so signs that differ only in their term share one.
 * Faces look towards -z, and layers are set apart by small steps in z, such as a sign's panel at
 * -0.08 and its text at -0.1. Sign, Signpost and Screen stand on the ground and block walkers,
 * while Plate, Frame and Banner have no solid and cast no shadow.
 */
namespace Qelvora.Art;

/// <summary>Signs that carry a term's text, and frames for pictures.</summary>
public static class SignProps
{
    /// <summary>
    /// Makes these callable as Props.Sign and so on. In each method the first argument of Prop.Make
    /// must hold every value its drawing reads, since a later call with an equal key gets the
    /// earlier mesh undrawn: leave out width, and a wide sign could come back narrow. Solids and
    /// lettering are worked out on every call and need no place in the key. Sizes follow from each
    /// other: a sign's board is 0.9 high round y = 1.45, so it ends at 1.9, the height of its
    /// solid. If you move the board, change the panel, solid and lettering with it.
    /// </summary>
    extension(Props)
    {
        /// <summary>A board on two legs.</summary>
        public static Prop Sign(string term, Color? color = null, float width = 2.6f) =>
            Prop.Make(
                    (color, width),
                    m =>
                        m.Paint(Hues.Bark)
                            .Mirror(() => m.Block(new(width * 0.36f, 0, 0.06f), new(0.13f, 2f, 0.13f), 0.03f))
                            .Paint(Hues.Cream)
                            .Extrude(new(0, 1.45f, 0), 0.14f, Outlines.Rectangle(width, 0.9f, 0.16f, 2))
                            .Paint((color ?? Hues.Violet).Darker(0.15f), 0.2f, 0.8f)
                            .Panel(new(0, 1.45f, -0.08f), Outlines.Rectangle(width - 0.16f, 0.74f, 0.1f, 2))
                )
                .Solid(default, new(width, 1.9f, 0.25f))
                .Lettered(term, new(0, 1.45f, -0.1f), width - 0.4f, 0.52f);

        /// <summary>A glowing name plate round its origin, for a wall.</summary>
        public static Prop Plate(string term, Color? color = null, float width = 4f, float height = 1f) =>
            Prop.Make(
                    (color, width, height),
                    m =>
                        m.Bulb((color ?? Hues.Violet).Lighter(0.55f))
                            .Extrude(default, 0.16f, Outlines.Rectangle(width, height, height * 0.3f))
                            .Paint((color ?? Hues.Violet).Darker(0.3f), 0.5f, 1f)
                            .Panel(new(0, 0, -0.1f), Outlines.Rectangle(width - 0.16f, height - 0.16f, height * 0.24f))
                )
                .Shadowless()
                .Lettered(term, new(0, 0, -0.13f), width - height * 0.5f, height * 0.68f);

        /// <summary>A post with an arm for each place, pointing along its heading.</summary>
        public static Prop Signpost(params (string Term, float Heading)[] arms)
        {
            // The key joins the headings in order, because a tuple holding the array would compare
            // it by reference and never match a new call. Order matters, as arm i sits at 2.1 + i
            // * 0.42 and takes accent i, so "90,180" and "180,90" are different meshes. Terms are
            // left out because the mesh does not show them. An arm is drawn along +x, hence the
            // turn by heading - 90: heading 90 leaves it on +x, and heading 0 swings it to +z.
            var prop = Prop.Make(
                    string.Join(',', arms.Select(arm => arm.Heading)),
                    m =>
                        m.Paint(Hues.Iron)
                            .Lathe(
                                default,
                                6,
                                (0.2f, 0f),
                                (0.07f, 0.4f),
                                (0.07f, 2.1f + arms.Length * 0.42f),
                                (0f, 2.3f + arms.Length * 0.42f)
                            )
                            .Repeat(
                                arms.Length,
                                i =>
                                    m.Push(new(0, 2.1f + i * 0.42f, 0), arms[i].Heading - 90f)
                                        .Paint(Hues.Accent(i).Darker(0.25f), 0.2f, 0.8f)
                                        .Extrude(
                                            default,
                                            0.06f,
                                            new(0, -0.18f),
                                            new(0, 0.18f),
                                            new(1.65f, 0.18f),
                                            new(1.85f, 0),
                                            new(1.65f, -0.18f)
                                        )
                                        .Pop()
                            )
                )
                .Post(0.15f, 2f);
            // Writes each term twice, once per face of its arm, repeating the height and turn used
            // in the mesh, so both places must change together. For the first arm at heading 90,
            // the texts sit at x = 0.88, y = 2.1 and z = -0.045 and 0.045, with yaws 0 and 180. At
            // 1.45 wide they span 0.155 to 1.605 along the arm, clear of the post and ending
            // before the point starts to narrow at 1.65.
            foreach (var (i, (term, heading)) in arms.Index())
            foreach (var side in (int[])[-1, 1])
                prop = prop.Lettered(
                    term,
                    Quaternion.Euler(0, heading - 90f, 0) * new Vector3(0.88f, 2.1f + i * 0.42f, side * 0.045f),
                    1.45f,
                    0.27f,
                    yaw: heading + side * 90f
                );
            // Two arms with terms give four letterings but still one solid, the post's: the arms
            // themselves stop nobody. With no arms the loops add nothing, and a bare post 2.3 high
            // is returned.
            return prop;
        }

        /// <summary>The housing of a screen whose lower edge is <paramref name="lift"/> high. Its glass is at z = -0.16.</summary>
        public static Prop Screen(float width = 4.8f, float height = 2.7f, float lift = 1.6f, Color? color = null) =>
            Prop.Make(
                    (width, height, lift, color),
                    m =>
                        m.Paint(Hues.Iron)
                            .Mirror(() => m.Block(new(width * 0.32f, 0, 0.1f), new(0.26f, lift + 0.1f, 0.26f)))
                            .Paint(color ?? Hues.Violet, 0.1f, 0.8f)
                            .Extrude(
                                new(0, lift + height / 2f, 0),
                                0.28f,
                                Outlines.Rectangle(width + 0.4f, height + 0.4f, 0.25f, 2)
                            )
                            .Paint(Hues.Ink)
                            .Panel(new(0, lift + height / 2f, -0.16f), width, height)
                            // Its back is seen too: a service panel held by two rails.
                            .Paint((color ?? Hues.Violet).Darker(0.25f), 0.1f, 0.6f)
                            .Extrude(
                                new(0, lift + height / 2f, 0.16f),
                                0.05f,
                                Outlines.Rectangle(width - 0.3f, height - 0.3f, 0.2f, 2)
                            )
                            .Paint(Hues.Iron)
                            .Repeat(
                                2,
                                i =>
                                    m.Block(
                                        new(0, lift + height * (0.22f + i * 0.5f), 0.22f),
                                        new(width + 0.2f, 0.16f, 0.1f)
                                    )
                            )
                )
                .Solid(default, new(width, lift + height, 0.4f))
                .Screened()
                .Lights(width);

        /// <summary>A picture frame round its origin. Its canvas is at z = -0.05.</summary>
        public static Prop Frame(float width = 2f, float height = 1.5f, Color? color = null) =>
            Prop.Make(
                    (width, height, color),
                    m =>
                        m.Paint(color ?? Hues.Gold)
                            .Box(default, new(width + 0.3f, height + 0.3f, 0.08f), 0.03f)
                            .Paint(Hues.White, 0.3f)
                            .Panel(new(0, 0, -0.05f), width + 0.08f, height + 0.08f)
                )
                .Shadowless();

        /// <summary>A cloth that hangs down from its origin.</summary>
        public static Prop Banner(Color? color = null, float height = 2.6f) =>
            Prop.Make(
                    (color, height),
                    m =>
                        m.Paint(Hues.Gold)
                            .Rod(new(-0.75f, 0, 0), new(0.75f, 0, 0), 0.05f, sides: 4)
                            .Paint(color ?? Hues.Coral, 0.1f, 0.4f)
                            .Sheet(
                                new(-0.6f, 0, 0),
                                new(0.6f, 0, 0),
                                new(0.6f, 0.4f - height, 0),
                                new(0, -height, 0),
                                new(-0.6f, 0.4f - height, 0)
                            )
                            .Paint(Hues.Cream, 0.3f, 0.7f)
                            .Around(2, _ => m.Panel(new(0, -height * 0.42f, -0.02f), Outlines.Star(0.38f, 0.17f)))
                )
                .Shadowless();
    }
}
