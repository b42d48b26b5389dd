/*
 * Models the candy park's props in code, each as a Prop whose lambda adds simple painted shapes to
 * a mesh. A Paint call holds for the shapes after it until the next one, and Push and Pop bracket
 * a moved or turned frame. Cylinders and lathes grow upward from the point given, and lathe
 * profiles list radius, then height. The panels and the scene share these colours and also index
 * Flavours by position: the cake pops and the macarons' colour patterns need at least six entries.
 */
using Qelvora.Art;

namespace Qelvora.Events;

/// <summary>The look of the candy park: lollipops, a cupcake as big as a house, macarons and the stamp booth.</summary>
public static class MarzipoProps
{
    public static readonly Color Pink = 0xE85D9A;
    public static readonly Color Icing = 0xFFE4F0;
    public static readonly Color Mint = 0x7FD1C7;
    public static readonly Color Lemon = 0xFFD166;
    public static readonly Color Berry = 0xB04D8F;
    public static readonly Color Sky = 0x9AD7FF;

    /// <summary>The colours of the twelve bubbles, in turn.</summary>
    public static readonly Color[] Flavours = [Pink, Mint, Lemon, Sky, Berry, 0xFF9F6B];

    /// <summary>A lollipop on a striped stick, as tall as a tree.</summary>
    public static Prop Lollipop(int seed) =>
        Prop.Make(
                seed % 4,
                m =>
                {
                    // Expects a seed of zero or more, since a negative remainder would index
                    // outside the array. Seed 8 gives 8 % 6 = 2, Lemon.
                    var swirl = Flavours[seed % Flavours.Length];
                    m.Paint(Color.White).Cylinder(default, 0.12f, 3.2f, null, 6);
                    // Five bands start at 0.3, 0.9, 1.5, 2.1 and 2.7. Their radius of 0.13 stands
                    // just proud of the 0.12 stick; at equal radius the two surfaces would
                    // coincide.
                    for (var i = 0; i < 5; i++)
                        m.Paint(swirl.Lighter(0.2f)).Cylinder(new(0, 0.3f + i * 0.6f, 0), 0.13f, 0.2f, null, 6);
                    // A quarter turn about X makes the cylinder an upright disc. Centred at 4 with
                    // radius 1.1, it reaches down to 2.9 and so overlaps the stick's top at 3.2.
                    m.Push(new(0, 4f, 0), new Vector3(90, 0, 0));
                    m.Paint(swirl).Cylinder(new(0, -0.2f, 0), 1.1f, 0.4f, null, 14);
                    m.Paint(Color.White)
                        .Torus(new(0, 0.21f, 0), 0.7f, 0.1f, 14, 4)
                        .Torus(new(0, 0.21f, 0), 0.35f, 0.08f, 10, 4);
                    m.Pop();
                }
            )
            .Post(0.2f, 3f);

    /// <summary>A cupcake the size of a house, with a cherry on its icing: the park's landmark.</summary>
    public static Prop Cupcake() =>
        Prop.Make(
                null,
                m =>
                {
                    m.Paint(0xE9A15B).Lathe(default, 20, (3.6f, 0f), (4.6f, 3.6f));
                    m.Paint(0xD08A45);
                    m.Around(20, i => m.Block(new(0, 0, -4.05f), new(0.25f, 3.5f, 0.5f)));
                    // Starts 0.1 below the cup's rim and is wider than it, 4.9 against 4.6, so no
                    // gap shows where they meet.
                    m.Paint(Icing)
                        .Lathe(new(0, 3.5f, 0), 20, (4.9f, 0f), (4.6f, 1.2f), (3.6f, 2.2f), (2.2f, 3.2f), (0.4f, 4f));
                    m.Paint(Pink).Lathe(new(0, 4.1f, 0), 20, (4.95f, 0f), (4.7f, 0.5f));
                    m.Paint(0xE8283A).Sphere(new(0, 7.9f, 0), 0.8f, 12);
                    m.Paint(0x5A8F3A).Rod(new(0, 8.6f, 0), new(0.4f, 9.6f, 0.2f), 0.06f);
                    // Steps of 60 degrees fit six flavours; a seventh would land on the first.
                    foreach (var (i, color) in Flavours.Index())
                        m.Paint(color)
                            .Capsule(
                                new(Maths.Sin(i * 60f) * 3.5f, 5.2f, Maths.Cos(i * 60f) * 3.5f),
                                new(Maths.Sin(i * 60f + 12) * 3.4f, 5.3f, Maths.Cos(i * 60f + 12) * 3.4f),
                                0.12f
                            );
                }
            )
            .Post(4.6f, 8f);

    /// <summary>A macaron, its two shells and the filling between.</summary>
    public static Prop Macaron(Color color) =>
        Prop.Make(
                color,
                m =>
                {
                    // The lower shell ends at 0.45, the filling takes 0.45 to 0.6, and the upper
                    // shell runs the same profile upside down to 1.1, the height given to Post.
                    m.Paint(color).Lathe(default, 16, (0.55f, 0f), (0.7f, 0.2f), (0.6f, 0.4f), (0f, 0.45f));
                    m.Paint(Icing).Cylinder(new(0, 0.45f, 0), 0.6f, 0.15f, null, 16);
                    m.Paint(color)
                        .Lathe(new(0, 0.6f, 0), 16, (0f, 0f), (0.6f, 0.05f), (0.7f, 0.25f), (0.55f, 0.45f), (0f, 0.5f));
                }
            )
            .Post(0.7f, 1.1f);

    /// <summary>A ring donut with a cap of icing and a few sprinkles.</summary>
    public static Prop Donut(Color icing) =>
        Prop.Make(
            icing,
            m =>
            {
                m.Paint(0xD9964F).Torus(default, 0.18f, 0.09f, 14, 6);
                // A thinner ring raised by 0.03: its top at 0.105 clears the dough's 0.09, while
                // lower down the dough hides it.
                m.Paint(icing).Torus(new(0, 0.03f, 0), 0.18f, 0.075f, 14, 6);
                m.Paint(Color.White);
                for (var i = 0; i < 6; i++)
                    m.Capsule(
                        new(Maths.Sin(i * 60f) * 0.18f, 0.11f, Maths.Cos(i * 60f) * 0.18f),
                        new(Maths.Sin(i * 60f + 10) * 0.18f, 0.11f, Maths.Cos(i * 60f + 10) * 0.18f),
                        0.015f
                    );
            }
        );

    /// <summary>A cake pop's stick; its ball is a prop of its own that rides the stick's end.</summary>
    public static Prop PopStick() => Prop.Make(null, m => m.Paint(Color.White).Cylinder(default, 0.06f, 1f));

    /// <summary>
    /// Centred on its origin, not standing on it, so the scene can put the ball's middle right at
    /// the stick's end.
    /// </summary>
    public static Prop PopBall(Color color) =>
        Prop.Make(
            color,
            m =>
            {
                m.Paint(color).Sphere(default, 0.38f, 12);
                m.Paint(Color.White);
                // Seven steps of 51 degrees make 357, nearly a full turn, while the cosine swings
                // the height by 0.15 either side of 0.1: sprinkle 0 starts at 0.25, sprinkle 1 at
                // about 0.13.
                for (var i = 0; i < 7; i++)
                    m.Capsule(
                        new(Maths.Sin(i * 51f) * 0.34f, 0.1f + Maths.Cos(i * 77f) * 0.15f, Maths.Cos(i * 51f) * 0.34f),
                        new(
                            Maths.Sin(i * 51f + 9) * 0.36f,
                            0.12f + Maths.Cos(i * 77f) * 0.15f,
                            Maths.Cos(i * 51f + 9) * 0.36f
                        ),
                        0.03f
                    );
            }
        );

    /// <summary>The stamp booth: a striped counter under an awning, with a stamp as big as a chair on it.</summary>
    public static Prop Booth() =>
        Prop.Make(
                null,
                m =>
                {
                    m.Paint(Icing).Block(default, new(3.6f, 1.1f, 1.2f), 0.06f);
                    // Six stripes of 0.6 cover the counter's 3.6, centred from -1.5 to 1.5. They
                    // stand 0.01 before its front at -0.6 so that the two faces don't flicker
                    // through each other.
                    for (var i = 0; i < 6; i++)
                        m.Paint(i % 2 == 0 ? Pink : Color.White).Panel(new(-1.5f + i * 0.6f, 0.55f, -0.61f), 0.6f, 1f);
                    m.Paint(Color.White).Rod(new(-1.7f, 1.1f, 0.5f), new(-1.7f, 3f, 0.5f), 0.06f);
                    m.Rod(new(1.7f, 1.1f, 0.5f), new(1.7f, 3f, 0.5f), 0.06f);
                    m.Awning(new(0, 3.1f, -0.1f), 3.9f, Pink, 1f, 0.5f);
                    m.Paint(Berry).Cylinder(new(0.9f, 1.1f, 0), 0.35f, 0.12f, null, 16);
                    m.Paint(0x8B5A3C).Cylinder(new(0.9f, 1.22f, 0), 0.12f, 0.5f);
                    m.Paint(Lemon).Sphere(new(0.9f, 1.8f, 0), 0.2f);
                }
            )
            .Solid(default, new(3.6f, 1.1f, 1.2f));

    /// <summary>A stamp: a round of colour with a white heart, as the bubbles carry inside.</summary>
    public static Prop Stamp(Color color) =>
        Prop.Make(
            color,
            m =>
            {
                // The turn has to be popped before the heart is drawn, as the heart's points are
                // given in the upright frame.
                m.Paint(color, 0.5f, 0.8f)
                    .Push(default, new Vector3(90, 0, 0))
                    .Cylinder(new(0, -0.06f, 0), 0.42f, 0.12f, null, 18)
                    .Pop();
                // The outline runs round from the tip at -0.22, with the notch at 0.12 between
                // lobes at 0.2, and must keep that order. At -0.07 it lies just before the disc's
                // face at -0.06.
                m.Paint(Color.White, 0.6f, 0.8f)
                    .Panel(
                        new(0, 0, -0.07f),
                        [
                            new(0, -0.22f),
                            new(0.22f, 0.02f),
                            new(0.18f, 0.16f),
                            new(0.08f, 0.2f),
                            new(0, 0.12f),
                            new(-0.08f, 0.2f),
                            new(-0.18f, 0.16f),
                            new(-0.22f, 0.02f),
                        ]
                    );
            }
        );

    /// <summary>A gate of two candy canes under a ribbon: the way back to the city.</summary>
    public static Prop CandyGate() =>
        Prop.Make(
                null,
                m =>
                {
                    foreach (var side in (int[])[-1, 1])
                    {
                        // Eight pieces of 0.5 stack to 4, red first, which is the height given to
                        // the hook below.
                        for (var i = 0; i < 8; i++)
                            m.Paint(i % 2 == 0 ? 0xE8283A : Color.White)
                                .Cylinder(new(side * 2.2f, i * 0.5f, 0), 0.22f, 0.5f);
                        m.Paint(0xE8283A)
                            .Torus(
                                new(side * 1.7f, 4f, 0),
                                0.5f,
                                0.22f,
                                16,
                                6,
                                side < 0 ? 180f : 0f,
                                side < 0 ? 360f : 180f
                            );
                    }
                    m.Paint(Pink).Block(new(0, 4.3f, 0), new(2.6f, 0.7f, 0.15f), 0.05f);
                    // The sheet spans 1.9 either side, just inside the canes, whose inner sides
                    // are at 1.98. The trigger that asks about leaving is not part of the model;
                    // the scene adds it.
                    m.Paint(Sky.WithAlpha(0.5f), 0.9f, 1f).Panel(new(0, 2f, 0.02f), 3.8f, 3.9f);
                }
            )
            .Lights(4f);
}
