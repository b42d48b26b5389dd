/*
 * Models furnishings from simple solids. Each method gives Prop.Make a callback that draws,
 * preceded by the values that the drawing depends on: a seed, a colour, a tuple, or null where
 * nothing varies. A new parameter that changes the shape belongs in that first argument too.
 * Fronts face negative Z, so glass, doors, bulbs and lettering have a negative Z offset.
 * DressingBooth reuses the mesh of Mirror, and its measures depend on that prop's size.
 */
using Qelvora.Art;

namespace Qelvora.Avatar;

/// <summary>The furnishings of places where people dress.</summary>
public static class WardrobeProps
{
    public static Prop ClothesRail(int seed) =>
        Prop.Make(
                seed,
                m =>
                {
                    m.Paint(Hues.Gold).Rod(new(-1f, 1.7f, 0), new(1f, 1.7f, 0), 0.03f);
                    m.Mirror(() =>
                        m.Rod(new(0.95f, 0, 0), new(0.95f, 1.7f, 0), 0.035f)
                            .Cylinder(new(0.95f, 0, 0), 0.22f, 0.06f)
                            .Sphere(new(1f, 1.7f, 0), 0.07f)
                    );
                    // Four garments hang at x = -0.6, -0.2, 0.2 and 0.6. Each is drawn around its
                    // own neck at height 1.56, and its hook rises 0.15 from there to meet the rail
                    // at 1.7.
                    for (var i = 0; i < 4; i++)
                    {
                        m.Push(new(-0.6f + i * 0.4f, 1.56f, 0), -24f);
                        m.Paint(Hues.Gold).Rod(default, new(0, 0.15f, 0), 0.012f);
                        // Short and long garments alternate, and the seed decides which comes
                        // first: with seed 0, garments 0 and 2 are short. The long drop of 0.95
                        // ends 0.61 above the ground.
                        var (drop, hem) = (i + seed) % 2 == 0 ? (0.62f, 0.19f) : (0.95f, 0.32f);
                        m.Paint(Hues.Accent(seed + i))
                            .Extrude(
                                default,
                                0.07f,
                                new(-hem, -drop),
                                new(-0.16f, -0.3f),
                                new(-0.17f, 0),
                                new(0.17f, 0),
                                new(0.16f, -0.3f),
                                new(hem, -drop)
                            );
                        m.Mirror(() => m.Beam(new(0.13f, -0.06f, 0), new(0.33f, -0.22f, 0), 0.08f, 0.14f));
                        // The white hem is slightly wider and deeper than the cloth, 0.085 against
                        // 0.07, so that it shows around it instead of sharing its faces.
                        m.Paint(Hues.White).Box(new(0, -drop + 0.04f, 0), new(hem * 2f + 0.01f, 0.05f, 0.085f));
                        // Without this the next garment would be placed relative to this one.
                        m.Pop();
                    }
                }
            )
            .Solid();

    public static Prop Mirror(Color frame) =>
        Prop.Make(
                frame,
                m =>
                {
                    m.Paint(frame, 0f, 0.5f)
                        .Extrude(new(0, 0.12f, 0), 0.12f, Outlines.Arch(1.3f, 2.3f))
                        .Block(default, new(1.5f, 0.14f, 0.5f), 0.04f);
                    // The glass leaves an even border of 0.14: (1.3 - 1.02) / 2 at the sides, 0.26
                    // - 0.12 below, and 2.42 - 2.28 above. Resize both arches together to keep it.
                    m.Paint(0xCDEBFF, 0.5f, 0.5f).Panel(new(0, 0.26f, -0.07f), Outlines.Arch(1.02f, 2.02f));
                    m.Paint(Hues.White, 0.8f)
                        .Beam(new(-0.3f, 1.2f, -0.07f), new(0.25f, 1.8f, -0.07f), 0.02f, 0.09f)
                        .Beam(new(-0.2f, 0.95f, -0.07f), new(0.3f, 1.5f, -0.07f), 0.02f, 0.04f);
                    // Bulbs sit at heights 0.5, 0.92, 1.34 and 1.76. Their x of 0.58 is the middle
                    // of the border, between the glass edge at 0.51 and the frame edge at 0.65.
                    m.Bulb().Mirror(() => m.Repeat(4, i => m.Sphere(new(0.58f, 0.5f + i * 0.42f, -0.08f), 0.055f)));
                }
            )
            .Solid();

    public static Prop HatBoxes(int seed) =>
        Prop.Make(
                seed,
                m =>
                {
                    var y = 0f;
                    // The step of 0.3 is the height of a closed box, since the lid starts at 0.22
                    // and is 0.08 thick. After the loop y is 0.9, the top of the stack, where the
                    // hat is then drawn.
                    for (var i = 0; i < 3; i++, y += 0.3f)
                    {
                        // Radii shrink from 0.4 to 0.33 to 0.26, and only the middle box is
                        // shifted sideways, which makes the stack look hand-piled.
                        var (at, radius) = (new Vector3(i % 2 * 0.06f, y, 0), 0.4f - i * 0.07f);
                        m.Paint(Hues.Accent(seed + i).Lighter(0.25f)).Cylinder(at, radius, 0.24f, sides: 14);
                        m.Paint(Hues.White).Cylinder(at with { Y = y + 0.22f }, radius + 0.02f, 0.08f, sides: 14);
                    }
                    m.Paint(Hues.Sand)
                        .Cylinder(new(0, y, 0), 0.32f, 0.03f, sides: 14)
                        .Dome(new(0, y, 0), new(0.18f, 0.22f, 0.18f), 12);
                    m.Paint(Hues.Coral).Cylinder(new(0, y + 0.03f, 0), 0.185f, 0.05f, sides: 12);
                }
            )
            .Solid();

    /// <summary>A lit mirror between curtains. It has no roof, because nobody can change under one.</summary>
    public static Prop DressingBooth() =>
        Prop.Make(
                null,
                m =>
                {
                    m.Paint(Hues.Violet)
                        .Block(default, new(2.9f, 0.12f, 1.1f), 0.04f)
                        .Box(new(0, 2.42f, 0.1f), new(2.9f, 0.62f, 0.3f), 0.08f);
                    m.Paint(0xD9CCFA, 0f, 0.7f).Block(new(0, 0, 0.3f), new(2.6f, 2.2f, 0.1f));
                    // At 0.82 of its size the mirror is about 1.98 high. Raised by 0.1 it ends
                    // near 2.08, just under the header, whose lower edge is at 2.11, and its foot
                    // sinks 0.02 into the floor slab.
                    m.Push(new(0, 0.1f, 0.05f), 0f, 0.82f).Add(Mirror(Hues.Gold).Mesh).Pop();
                    m.Mirror(() =>
                    {
                        // The three folds hang 0.2 apart at the top but only 0.07 apart at height
                        // 0.95, where the ring gathers them. The middle fold is darker to set it
                        // off.
                        for (var fold = 0; fold < 3; fold++)
                            m.Paint(Hues.Pink.Darker(fold % 2 * 0.12f), 0f, 0.5f)
                                .Tube(
                                    [
                                        new(1.28f - fold * 0.2f, 2.15f, 0.05f),
                                        new(1.28f - fold * 0.07f, 0.95f, 0.05f),
                                        new(1.28f - fold * 0.12f, 0.12f, 0.05f),
                                    ],
                                    0.12f
                                );
                        // The ring is centred on x = 1.21, where the middle fold passes at that
                        // height, so it must move with the curtain.
                        m.Paint(Hues.Gold)
                            .Torus(new(1.21f, 0.95f, 0.05f), 0.19f, 0.04f)
                            .Extrude(new(1.22f, 2.42f, -0.06f), 0.05f, Outlines.Star(0.16f, 0.07f, 5));
                    });
                }
            )
            .Solid()
            .Lights(4f)
            .Lettered("Switch/Title", new(0, 2.42f, -0.06f), 2f, 0.44f, Hues.White);

    public static Prop Lockers() =>
        Prop.Make(
                null,
                m =>
                {
                    m.Paint(Hues.Cream, 0f, 0.4f).Block(default, new(2.3f, 1.9f, 0.75f), 0.06f);
                    m.Paint(Hues.Mint.Darker(0.25f)).Box(new(0, 2.14f, 0), new(2.45f, 0.56f, 0.85f), 0.08f);
                    for (var door = 0; door < 6; door++)
                    {
                        // Integer division gives the row and the remainder the column: door 4 is
                        // in the middle column of the upper row, at x = 0 and y = 1.41. The
                        // spacing leaves a gap of 0.08 between doors both ways.
                        var at = new Vector3((door % 3 - 1) * 0.72f, 0.55f + door / 3 * 0.86f, -0.38f);
                        m.Paint(Hues.Accent(door), 0f, 0.5f).Box(at, new(0.64f, 0.78f, 0.08f), 0.025f);
                        m.Paint(Hues.Gold).Sphere(at + new Vector3(0.21f, -0.08f, -0.06f), 0.05f, 6);
                        m.Paint(Hues.White).Panel(at + new Vector3(0, 0.22f, -0.045f), 0.3f, 0.1f);
                    }
                }
            )
            .Solid()
            .Lettered("Inventory/Title", new(0, 2.14f, -0.44f), 2f, 0.42f, Hues.White);

    /// <summary>A scalloped shell edged with bulbs, as behind a singer.</summary>
    public static Prop Shell(Color color) =>
        Prop.Make(
            color,
            m =>
            {
                // Nine ribs fan out from the base, 19 degrees apart, from -76 to 76. They are wide
                // enough to overlap, so each step outward also lies 0.03 further back, which keeps
                // their faces from coinciding.
                for (var i = -4; i <= 4; i++)
                {
                    m.Push(new(0, 0, Math.Abs(i) * 0.03f), new Vector3(0, 0, i * 19f), Vector3.One);
                    m.Paint(color.Lighter(i % 2 == 0 ? 0.15f : 0.45f))
                        .Extrude(
                            default,
                            0.08f,
                            new(0, 0),
                            new(-0.42f, 2.2f),
                            new(-0.3f, 2.46f),
                            new(0, 2.58f),
                            new(0.3f, 2.46f),
                            new(0.42f, 2.2f)
                        );
                    // Drawn before Pop, so the bulb turns with its rib and ends up near that rib's
                    // tip.
                    m.Paint(Hues.Lamplight, 1f).Sphere(new(0, 2.3f, -0.07f), 0.08f).Pop();
                }
            }
        );

    /// <summary>A round stage whose top is <paramref name="height"/> above the ground.</summary>
    public static Prop Podium(float radius, float height, Color color) =>
        Prop.Make(
            (radius, height, color),
            m =>
            {
                // The body stops 0.02 short and the white disc fills the rest, so the top is
                // exactly at the height asked for: 0.5 gives a body of 0.48 and a disc up to 0.5.
                // The height must be more than 0.02.
                m.Paint(color).Cylinder(default, radius, height - 0.02f, sides: 40);
                m.Paint(Hues.Gold).Torus(new(0, height - 0.02f, 0), radius - 0.01f, 0.018f, 40);
                m.Paint(Hues.White).Cylinder(new(0, height - 0.02f, 0), radius - 0.02f, 0.02f, sides: 40);
                // Centred on the radius, the small bulbs are half sunk into the side wall.
                m.Paint(Hues.Lamplight, 1f).Around(20, _ => m.Sphere(new(0, height * 0.4f, radius), 0.02f));
            }
        );
}
