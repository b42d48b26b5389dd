/*
 * Models the furnishings of a story library: giant shelf books, book piles, flying books, a
 * candle, a golden bird and a tree growing from an open book. Where there is a seed, it picks
 * height, turn, colour or count, and the first argument to Prop.Make carries that same seed,
 * reduced where the lambda reads it reduced. Keep the two in step when a lambda starts to read
 * something new. Cover turns seeds into book colours. StoryTree sets Wren's mesh on its bough, so
 * a change to the bird shows there as well.
 */
using Qelvora.Art;

namespace Qelvora.World.Venues;

internal static class HallProps
{
    private static readonly Color[] Covers = [0xB8405E, 0x2A8C94, 0x5B4AA8, 0xD98A3A, 0x3565B0, 0x3E9460, 0x8C3F82];

    /// <summary>
    /// Wraps around the seven colours, so seed 9 gives entry 2. The seed must be zero or above,
    /// because a negative remainder in C# would index before the start of the array.
    /// </summary>
    private static Color Cover(int seed) => Covers[seed % Covers.Length];

    /// <summary>Stands with its spine to the front.</summary>
    public static Prop GiantBook(int seed) =>
        Prop.Make(
                seed % 21,
                m =>
                {
                    // Reducing the seed to 21 values gives every pairing of seven colours and
                    // three star shapes once. Colours advance three entries per book, so
                    // neighbours differ and seven books in a row use the whole list. Seed 23
                    // becomes 2: cover entry 6 and a star made with 4 + 2 = 6.
                    var (height, color) = (8.5f + Dice.At(seed % 21, 3) * 4f, Cover(seed % 21 * 3));
                    // A floor plan of the book, with the bevelled spine towards -z. Swell pushes
                    // the four spine points outwards and leaves the sides and back where they are.
                    Vector2[] Section(float swell) =>
                        [
                            new(-0.94f, 2.2f),
                            new(0.94f, 2.2f),
                            new(0.94f, -2f - swell),
                            new(0.5f, -2.35f - swell),
                            new(-0.5f, -2.35f - swell),
                            new(-0.94f, -2f - swell),
                        ];
                    // The gold set at the end of this chain stays current and colours the bands
                    // drawn by the loop below.
                    m.Paint(color, 0.25f).Prism(default, height, Section(0f)).Paint(Hues.Gold, 0.4f);
                    // The cast gives the bracketed list a type to loop over. The upper two bands
                    // are measured from the top, so they keep their place on the spine whatever
                    // the height.
                    foreach (var y in (float[])[0.7f, height - 1.2f, height - 0.7f])
                        m.Prism(new(0, y, 0), 0.18f, Section(0.06f));
                    m.Paint(Hues.Cream, 0.4f)
                        .Panel(new(0, height - 2.9f, -2.38f), Outlines.Rectangle(0.86f, 2f, 0.25f, 2))
                        .Paint(color.Darker(0.2f))
                        .Repeat(3, i => m.Panel(new(0, height - 2.4f - i * 0.5f, -2.41f), 0.55f, 0.14f))
                        .Paint(Hues.Gold, 0.6f)
                        .Panel(new(0, height * 0.35f, -2.38f), Outlines.Star(0.42f, 0.2f, 4 + seed % 21 % 3));
                }
            )
            .Solid()
            .Building(Cover(seed % 21 * 3))
            .Shadowless();

    /// <summary>
    /// Even seeds stack four books and odd ones five. Each book has its own Push and Pop, so its
    /// height, turn and 7 percent shrink are counted from the ground and not from the book below.
    /// Colours step by two through a list of seven, which gives five books five different covers.
    /// </summary>
    public static Prop BookPile(int seed) =>
        Prop.Make(
                seed,
                m =>
                    m.Repeat(
                        4 + seed % 2,
                        i =>
                            m.Push(new(0, i * 0.32f, 0), Dice.At(seed, i) * 50f - 25f, 1f - i * 0.07f)
                                .Paint(Hues.Cream)
                                .Block(default, new(1.5f, 0.3f, 1.05f))
                                .Paint(Cover(seed + i * 2))
                                .Block(default, new(1.62f, 0.05f, 1.16f))
                                .Box(new(0, 0.31f, 0), new(1.62f, 0.06f, 1.16f))
                                .Block(new(-0.78f, 0, 0), new(0.08f, 0.32f, 1.16f))
                                .Pop()
                    )
            )
            .Post(0.8f, 1.3f);

    /// <summary>
    /// Draws one cover with its pages, tilted up by 28, and lets Mirror add the other to make a V.
    /// The cover spans x from -0.01 to 0.61, so the halves overlap slightly at the spine and leave
    /// no slit.
    /// </summary>
    public static Prop FlyingBook(int seed) =>
        Prop.Make(
            seed,
            m =>
                m.Push(default, 90f)
                    .Mirror(() =>
                        m.Push(default, new Vector3(-15, 0, 28))
                            .Paint(Cover(seed), 0.4f)
                            .Box(new(0.3f, 0, 0), new(0.62f, 0.05f, 0.75f))
                            .Paint(Hues.White, 0.5f)
                            .Box(new(0.28f, 0.06f, 0), new(0.54f, 0.09f, 0.66f))
                            .Pop()
                    )
                    .Pop()
        );

    /// <summary>
    /// The lathe pairs are radius, then height, read from the foot up to the dish, and the last
    /// pair at radius 0 closes the dish's top. The wax starts on that level, 1.35, and ends at 2.1,
    /// where the flame takes over.
    /// </summary>
    public static Prop Candle() =>
        Prop.Make(
                null,
                m =>
                    m.Paint(Hues.Gold, 0.15f)
                        .Lathe(
                            default,
                            8,
                            (0.42f, 0f),
                            (0.12f, 0.25f),
                            (0.2f, 0.6f),
                            (0.08f, 0.8f),
                            (0.1f, 1.2f),
                            (0.36f, 1.35f),
                            (0f, 1.35f)
                        )
                        .Paint(Hues.Cream, 0.5f)
                        .Cylinder(new(0, 1.35f, 0), 0.17f, 0.75f)
                        .Paint(0xFFD060, 1f)
                        .Lathe(new(0, 2.12f, 0), 6, (0f, 0f), (0.12f, 0.14f), (0f, 0.48f))
            )
            .Post(0.25f, 2f)
            .Lights(4f);

    /// <summary>Looks along -x.</summary>
    public static Prop Wren() =>
        Prop.Make(
            null,
            m =>
                m.Smooth()
                    .Paint(Hues.Gold, 0.35f)
                    .Ellipsoid(new(0, 0.55f, 0), new(0.55f, 0.42f, 0.4f), 10)
                    .Sphere(new(-0.42f, 0.95f, 0), 0.29f, 10)
                    .Paint(Hues.Autumn, 0.3f)
                    .Rod(new(0.35f, 0.65f, 0), new(0.85f, 1.35f, 0), 0.1f, 0.2f)
                    .Rod(new(-0.66f, 0.95f, 0), new(-0.98f, 0.93f, 0), 0.08f, 0f)
                    .Push(default, 90f)
                    .Mirror(() =>
                        m.Paint(Hues.Autumn, 0.3f)
                            .Ellipsoid(new(0.36f, 0.6f, 0.1f), new(0.09f, 0.22f, 0.38f))
                            .Rod(new(0.14f, 0, 0), new(0.14f, 0.3f, 0), 0.04f)
                            .Paint(Hues.Ink)
                            .Sphere(new(0.24f, 1.02f, -0.53f), 0.055f, 6)
                    )
                    .Pop()
        );

    /// <summary>A tree that grows out of an open book, with the golden wren on a bough.</summary>
    public static Prop StoryTree() =>
        Prop.Make(
                null,
                m =>
                {
                    m.Paint(0x1F7A80)
                        .Cylinder(default, 4.5f, 0.3f, 4.35f, 24)
                        .Paint(Hues.Gold, 0.5f)
                        .Torus(new(0, 0.3f, 0), 4.3f, 0.07f, 24, 4);
                    // A low lectern behind the middle that props up the far side of the book.
                    m.Paint(Hues.Bark).Taper(new(0, 0.3f, 1f), new(4f, 0.8f, 2f), new(3f, 0.6f));
                    // The tilt lowers the book's near edge by about 2.1 × sin 20 = 0.72, from 1.05
                    // to 0.33, which brings it down to the plinth's top at 0.3.
                    m.Push(new(0, 1.05f, 0), new Vector3(-20, 0, 0))
                        .Mirror(() =>
                        {
                            // One half of the book, mirrored for the other. The cover reaches 0.05
                            // past the centre line, so the two halves join. The text beams fall
                            // from 0.6 to 0.53 to follow the slope of the page, and line % 3
                            // shortens them in turn to end at 2.6, 2.35 and 2.1, like ragged text.
                            m.Paint(Cover(0))
                                .Box(new(1.7f, 0, 0), new(3.5f, 0.18f, 4.2f), 0.05f)
                                .Paint(Hues.White, 0.25f)
                                .Extrude(
                                    default,
                                    3.8f,
                                    new(0, 0.08f),
                                    new(0, 0.3f),
                                    new(0.7f, 0.62f),
                                    new(2.9f, 0.5f),
                                    new(3.25f, 0.08f)
                                )
                                .Paint(Hues.Slate)
                                .Repeat(
                                    6,
                                    line =>
                                        m.Beam(
                                            new(1f, 0.6f, line * 0.55f - 1.4f),
                                            new(2.6f - line % 3 * 0.25f, 0.53f, line * 0.55f - 1.4f),
                                            0.12f,
                                            0.05f
                                        )
                                );
                        })
                        .Paint(Hues.Gold, 0.3f)
                        .Beam(new(0, 0.36f, -0.4f), new(0, 0.32f, -2.1f), 0.3f, 0.04f)
                        .Beam(new(0, 0.32f, -2.1f), new(0, 0.02f, -2.6f), 0.3f, 0.04f)
                        .Pop();
                    // The book's frame is closed by now, so these heights count from the ground.
                    // The bird is pushed to 3.18 because the bough's middle runs at 3.1 there and
                    // its feet must rest on top.
                    m.Paint(Hues.Bark)
                        .Tube(
                            [new(0, 1.1f, 0.2f), new(0.25f, 2.5f, 0.2f), new(-0.2f, 3.8f, 0.2f), new(0, 5.6f, 0.2f)],
                            0.48f,
                            0.22f,
                            7
                        )
                        .Tube([new(0.2f, 2.6f, 0.2f), new(1.2f, 3.1f, -0.3f), new(2.5f, 3.1f, -0.7f)], 0.17f, 0.07f)
                        .Push(new(1.9f, 3.18f, -0.5f), 0f, 0.95f)
                        .Add(Wren().Mesh)
                        .Pop();
                    // Each branch is drawn towards +z and Around turns the copies into place. Odd
                    // and even ones differ in height and green; with seven, the last and first are
                    // both even and stand side by side alike. The wide clump at 6.7 fills the
                    // middle of the crown.
                    m.Around(
                            7,
                            i =>
                                m.Paint(Hues.Bark)
                                    .Rod(new(0, 3.9f, 0), new(0, 5.4f, 2.1f), 0.14f, 0.07f)
                                    .Clump(
                                        new(0, 5.7f + i % 2 * 0.4f, 2.3f),
                                        new(1.5f, 1f, 1.4f),
                                        i % 2 == 0 ? Hues.Mint : 0x5FD6A0,
                                        i,
                                        7
                                    )
                                    .Bulb()
                                    .Sphere(new(0.5f, 4.75f + i % 2 * 0.3f, 3f), 0.2f, 6)
                                    .Sphere(new(-0.5f, 6.1f, 3.65f), 0.16f, 6),
                            20f
                        )
                        .Clump(new(0, 6.7f, 0), new(2.3f, 1.2f, 2.3f), 0x86E6B0, 3, 8);
                }
            )
            .Post(4.4f, 2.5f)
            .Lights(9f);
}
