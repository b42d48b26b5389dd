/*
 * Builds stalls, café furniture and small fairground pieces, each drawn by a lambda that Prop.Make
 * receives along with a key of the arguments it reads. Kiosk leaves its term out of the key, since
 * Lettered adds the text afterwards and the drawing does not use it. CafeTable and Cart take in a
 * parasol through its Mesh alone, so its Post does not come along and they set their own collision
 * shape. Balloons, Gift, Coin and Trophy set none.
 */
namespace Qelvora.Art;

/// <summary>Stalls, café tables and fairground things.</summary>
public static class MarketProps
{
    /// <summary>
    /// These are static members of Props to a caller, and CafeTable and Cart reach Parasol by that
    /// route too, even from inside this class.
    /// </summary>
    extension(Props)
    {
        // The front faces negative z, with the cloth 0.02 before the counter's face at -0.8.
        // Mirror and Across, two each, give the four poles, and the two awnings are one shape
        // drawn again after a half turn. The three crates stand on the counter's top at 0.85, at x
        // = -0.85, 0 and 0.85. Their goods take accents seed, seed + 2 and seed + 4, so without a
        // given colour the first crate matches the awnings.
        public static Prop MarketStall(int seed = 0, Color? color = null) =>
            Prop.Make(
                    (seed, color),
                    m =>
                        m.Paint(Hues.Wood)
                            .Block(new(0, 0, -0.3f), new(2.8f, 0.85f, 1f), 0.05f)
                            .Paint(color ?? Hues.Accent(seed))
                            .Panel(new(0, 0.45f, -0.82f), 2.5f, 0.5f)
                            .Paint(Hues.White)
                            .Mirror(() => m.Across(2, 3f, z => m.Block(new(1.4f, 0, z), new(0.1f, 2.4f, 0.1f))))
                            .Around(2, _ => m.Awning(new(0, 2.9f, 0), 3.2f, color ?? Hues.Accent(seed), 1.15f, 0.65f))
                            .Repeat(
                                3,
                                i =>
                                    m.Push(new(i * 0.85f - 0.85f, 0.85f, -0.35f))
                                        .Paint(Hues.Bark)
                                        .Block(default, new(0.72f, 0.13f, 0.62f))
                                        .Paint(Hues.Accent(seed + i * 2), 0.1f, 0.7f)
                                        .Around(3, _ => m.Dome(new(0, 0.13f, 0.17f), new(0.16f, 0.22f, 0.16f), 5))
                                        .Pop()
                            )
                )
                .Solid(default, new(2.9f, 2f, 1.6f))
                .Lights(4.5f);

        /// <summary>A round booth with a hatch.</summary>
        public static Prop Kiosk(string? term = null, Color? color = null) =>
            Prop.Make(
                    color,
                    m =>
                        m.Push(default, 22.5f)
                            .Paint(color ?? Hues.Mint)
                            .Lathe(default, 8, (1.35f, 0f), (1.35f, 0.95f))
                            .Paint(Hues.White)
                            .Cylinder(new(0, 0.95f, 0), 1.55f, 0.1f)
                            .Bulb(Hues.Cream)
                            .Lathe(default, 8, (1.15f, 1f), (1.15f, 2.3f))
                            .Paint(Hues.White)
                            .Around(8, _ => m.Block(new(0, 1, 1.25f), new(0.12f, 1.3f, 0.12f)))
                            .Canopy(new(0, 2.4f, 0), 1.9f, 1f, color ?? Hues.Mint, 8)
                            .Pop()
                            .Paint((color ?? Hues.Mint).Darker(0.35f), 0.2f, 0.9f)
                            .Around(4, _ => m.Box(new(0, 2.8f, -1.5f), new(2.2f, 0.62f, 0.12f), 0.05f))
                )
                .Post(1.45f, 3f)
                .Screened(default, new(3.8f, 3.5f, 3.8f), SolidShape.Round)
                .Lights(5f)
                .Lettered(term, new(0, 2.8f, -1.58f), 2f, 0.46f)
                .Lettered(term, new(-1.58f, 2.8f, 0), 2f, 0.46f, yaw: 90)
                .Lettered(term, new(0, 2.8f, 1.58f), 2f, 0.46f, yaw: 180)
                .Lettered(term, new(1.58f, 2.8f, 0), 2f, 0.46f, yaw: 270);

        // The Post covers just the pole, so the space under the canopy stays open. The pole ends
        // at 2.8, under the canopy's peak at 2.95, so that it does not poke through.
        public static Prop Parasol(Color? color = null) =>
            Prop.Make(
                    color,
                    m =>
                        m.Paint(Hues.White)
                            .Lathe(default, 5, (0.25f, 0f), (0.04f, 0.12f), (0.04f, 2.8f))
                            .Canopy(new(0, 2.35f, 0), 1.45f, 0.6f, color ?? Hues.Coral)
                )
                .Post(0.1f, 2f);

        /// <summary>A table under a parasol, with a chair at each side.</summary>
        public static Prop CafeTable(Color? color = null) =>
            Prop.Make(
                    color,
                    m =>
                        m.Add(Props.Parasol(color).Mesh)
                            .Paint(Hues.White)
                            .Cylinder(new(0, 0.68f, 0), 0.58f, 0.06f)
                            .Paint(color ?? Hues.Coral)
                            .Lathe(new(0.28f, 0.74f, -0.1f), 5, (0.05f, 0f), (0.08f, 0.14f), (0f, 0.13f))
                            .Around(2, _ => m.Push(new(0, 0, 1f)).Add(Props.Chair(color).Mesh).Pop(), 90f)
                )
                .Post(0.6f, 0.75f)
                .Lights(3f);

        // A single thick rod serves as both wheels: it reaches 0.54 to each side while the body
        // ends at 0.45, and its centre is as high as its radius, 0.36, so it touches the ground.
        // The block at the other end is the leg. Each cone ends at 1.38 and its scoop starts at
        // 1.37, an overlap that hides the join. The colour is passed to Parasol with pink filled
        // in, because a null would give Parasol's own default, coral.
        public static Prop Cart(Color? color = null) =>
            Prop.Make(
                    color,
                    m =>
                        m.Paint(color ?? Hues.Pink)
                            .Box(new(0, 0.72f, 0), new(1.6f, 0.75f, 0.9f), 0.08f)
                            .Paint(Hues.White)
                            .Box(new(0, 1.1f, 0), new(1.7f, 0.08f, 1f))
                            .Block(new(-0.65f, 0, 0), new(0.08f, 0.4f, 0.6f))
                            .Rod(new(0.35f, 0.36f, -0.54f), new(0.35f, 0.36f, 0.54f), 0.36f, sides: 8)
                            .Repeat(
                                3,
                                i =>
                                    m.Paint(Hues.Wood)
                                        .Lathe(new(i * 0.4f - 0.55f, 1.12f, -0.2f), 5, (0.02f, 0f), (0.1f, 0.26f))
                                        .Paint(Hues.Accent(i).Lighter(0.4f))
                                        .Dome(new(i * 0.4f - 0.55f, 1.37f, -0.2f), new(0.13f, 0.17f, 0.13f), 5)
                            )
                            .Push(new(0.55f, 0.3f, 0.15f), 0f, 0.85f)
                            .Add(Props.Parasol(color ?? Hues.Pink).Mesh)
                            .Pop()
                )
                .Solid(default, new(1.7f, 1.2f, 1.1f))
                .Lights(3f);

        // The strings rise from one point at the origin, within a small iron weight. The seed
        // shifts the accents only: seed 0 uses 0 to 3 and seed 1 uses 1 to 4, while the heights
        // stay the same.
        public static Prop Balloons(int seed = 0) =>
            Prop.Make(
                seed,
                m =>
                    m.Paint(Hues.Iron)
                        .Cone(default, 0.14f, 0.2f, 5)
                        .Around(
                            4,
                            i =>
                            {
                                // Where a string ends. The division i / 3 is in whole numbers, so
                                // it is 0 for the first three balloons, which hang 0.4 out, and 1
                                // for the last, which comes in to 0.05. That one is also the
                                // highest, at 2.7, and so fills the middle above the others.
                                var top = new Vector3(0, 2.1f + i * 0.2f, 0.4f - i / 3 * 0.35f);
                                // The string is a thin triangle, a point at the ground and 0.025
                                // wide at the top, drawn flat; Smooth has to follow before the
                                // round balloon. The balloon's centre is 0.3 above the string's
                                // end and its half height 0.36, so the string ends inside it.
                                m.Flat()
                                    .Paint(Hues.White)
                                    .Sheet(default, top, top + Vector3.Right * 0.025f)
                                    .Smooth()
                                    .Paint(Hues.Accent(seed + i), 0.2f, 0.5f)
                                    .Ellipsoid(top + Vector3.Up * 0.3f, new(0.3f, 0.36f, 0.3f));
                            }
                        )
            );

        // The lid's top is at 0.63, and the ribbons rise just past it, to 0.645 and 0.64. The
        // small difference keeps their tops from sharing a plane where they cross. The bow is one
        // loop and its mirror image.
        public static Prop Gift(Color? color = null) =>
            Prop.Make(
                color,
                m =>
                    m.Paint(color ?? Hues.Coral)
                        .Block(default, new(0.7f, 0.5f, 0.7f))
                        .Box(new(0, 0.55f, 0), new(0.78f, 0.16f, 0.78f), 0.03f)
                        .Paint(Hues.Gold)
                        .Around(2, _ => m.Block(default, new(0.14f, 0.645f, 0.8f)), 0f)
                        .Block(default, new(0.8f, 0.64f, 0.14f))
                        .Mirror(() => m.Ellipsoid(new(0.14f, 0.73f, 0), new(0.15f, 0.1f, 0.08f), 6))
            );

        /// <summary>Stands on edge round its origin, radius 0.5.</summary>
        public static Prop Coin(Color? color = null) =>
            Prop.Make(
                color,
                m =>
                    m.Paint(color ?? Hues.Gold, 0.3f)
                        .Extrude(default, 0.12f, Outlines.Circle(0.5f, 12))
                        .Paint((color ?? Hues.Gold).Lighter(0.55f), 0.4f)
                        .Extrude(default, 0.17f, Outlines.Star(0.32f, 0.15f))
            );

        // The cup's profile ends by running from the rim at height 1 down to 0.85 on the axis,
        // which closes it with a shallow hollow. The handle's ends lie slightly inside the cup's
        // wall, 0.3 against about 0.315 at the upper one, so no open tube end shows. Mirror adds
        // the second handle.
        public static Prop Trophy(Color? color = null) =>
            Prop.Make(
                color,
                m =>
                    m.Paint(Hues.Iron)
                        .Block(default, new(0.5f, 0.18f, 0.5f), 0.03f)
                        .Paint(color ?? Hues.Gold, 0.25f)
                        .Lathe(
                            default,
                            8,
                            (0.2f, 0.18f),
                            (0.06f, 0.3f),
                            (0.06f, 0.48f),
                            (0.26f, 0.62f),
                            (0.33f, 1f),
                            (0f, 0.85f)
                        )
                        .Mirror(() =>
                            m.Tube(
                                [new(0.3f, 0.92f, 0), new(0.5f, 0.9f, 0), new(0.46f, 0.7f, 0), new(0.24f, 0.62f, 0)],
                                0.035f,
                                sides: 4
                            )
                        )
            );

        // The arch is extruded along z, so a quarter turn lays the chest's length along x. The
        // gold bands use an arch 0.05 wider and 0.03 higher than the body, which lets them stand
        // out from it. The lock comes after Pop because its place is given in the chest's unturned
        // axes, on the front at z = -0.36.
        public static Prop Chest(Color? color = null) =>
            Prop.Make(
                    color,
                    m =>
                        m.Push(default, 90f)
                            .Paint(color ?? Hues.Bark)
                            .Extrude(default, 1.1f, Outlines.Arch(0.7f, 0.75f, 4))
                            .Paint(Hues.Gold, 0.15f)
                            .Across(2, 1.5f, z => m.Extrude(new(0, 0, z), 0.12f, Outlines.Arch(0.75f, 0.78f, 4)))
                            .Pop()
                            .Box(new(0, 0.42f, -0.36f), new(0.18f, 0.22f, 0.06f))
                )
                .Solid();
    }
}
