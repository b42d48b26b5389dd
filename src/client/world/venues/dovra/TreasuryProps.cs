/*
 * Models the prizes and coin piles of the treasure hall. The methods follow one pattern: a lambda
 * draws into a mesh builder, and the resulting Prop may be given a collision shape or lights. The
 * cup borrows the wing shape from PostProps and the mesh of the ordinary coin, so changes to those
 * show up here too. The box and its lid are separate props that share one scale.
 */
using Qelvora.Art;

namespace Qelvora.World.Venues;

/// <summary>The prizes of the hall of rewards.</summary>
internal static class TreasuryProps
{
    public static readonly Color Crimson = 0xC62F55;
    public static readonly Color Jade = 0x177F7A;

    /// <summary>A winged cup on three round steps, brimming with coins.</summary>
    public static Prop WingedCup() =>
        Prop.Make(
                0,
                m =>
                {
                    // Radii run 4, 3, 2 and the tops lie at 0.55, 1.1 and 1.65, the last being
                    // where the cup's profile starts. A gold ring trims the upper rim of each
                    // step. The Post radius of 4 matches the lowest one.
                    for (var step = 0; step < 3; step++)
                        m.Paint(step % 2 == 0 ? Hues.White : Crimson, 0.2f)
                            .Cylinder(new(0, step * 0.55f, 0), 4 - step, 0.55f, sides: 20)
                            .Paint(Hues.Gold, 0.8f)
                            .Torus(new(0, step * 0.55f + 0.55f, 0), 4 - step, 0.06f, 20, 3);
                    // Colour is worked out per point from its height, so 4.5 is midway between the
                    // two golds. The profile turns inwards at the 6.6 lip and rises to 7 on the
                    // axis, which closes the bowl with the mound that the coins lie on.
                    m.Smooth()
                        .Shade(point => Color.Lerp(0xFFAE2E, 0xFFE27A, Maths.InverseLerp(2, 7, point.Y)), 0.6f)
                        .Lathe(
                            default,
                            20,
                            (1.4f, 1.65f),
                            (1.3f, 2f),
                            (0.45f, 2.4f),
                            (0.32f, 3.1f),
                            (0.6f, 3.35f),
                            (0.4f, 3.6f),
                            (1.4f, 4.3f),
                            (1.9f, 5.4f),
                            (2f, 6.4f),
                            (2.2f, 6.6f),
                            (1.8f, 6.6f),
                            (0, 7f)
                        )
                        .Flat();
                    // The roots are 1.7 out where the cup's radius is 1.9, so they start inside
                    // the metal.
                    m.Paint(Hues.White, 0.6f).Wings(new(0, 5.4f, 0), 1.7f, 2.5f);
                    m.Paint(Crimson, 0.5f)
                        .Push(new(0, 5.5f, -1.93f), new Vector3(-10, 0, 0))
                        .Extrude(default, 0.25f, Outlines.Heart(0.62f, 16))
                        .Pop();
                    // The extra turn of i * 40 comes on top of the one Around makes, so the coins
                    // lie at uneven angles and not as a neat ring.
                    m.Around(
                        8,
                        i =>
                            m.Push(new(0, 6.85f, 1.3f), new Vector3(30, i * 40, 0), new(0.9f))
                                .Add(Props.Coin().Mesh)
                                .Pop()
                    );
                }
            )
            .Post(4f, 6f)
            .Building(Hues.Gold)
            .Lights(10f);

    public static Prop CoinHeap(int seed) =>
        Prop.Make(
                seed % 3,
                m =>
                {
                    // The dice are seeded afresh inside the builder, so a given seed % 3 yields
                    // the same heap again. The draws are taken in sequence, and adding or moving
                    // one changes the piles after it.
                    var dice = new Dice(seed % 3);
                    m.Paint(0xF2B035, 0.3f).Lathe(default, 9, (1.3f, 0), (0.7f, 0.45f), (0, 0.75f));
                    // Six piles stand 60 degrees apart. The size of a pile is drawn once as its
                    // loop starts, not at each test. Coins are 0.18 thick and rise by 0.18, so the
                    // third rests at 0.36, each nudged by up to 4 degrees.
                    for (var i = 0; i < 6; i++)
                    for (int coin = 0, coins = 2 + dice.Below(5); coin < coins; coin++)
                        m.Paint(coin % 2 == 0 ? Hues.Gold : 0xFFDD7A, 0.35f)
                            .Cylinder(
                                Shapes.Polar(i * 60 + dice.Range(-4, 4), 0.95f, coin * 0.18f),
                                0.3f,
                                0.18f,
                                sides: 6
                            );
                    // The gem's underside is at 0.65, below the mound's 0.75 peak, so it sits in
                    // the heap and does not float. The accent index comes out as 1, 4 or 7.
                    m.Paint(Hues.Accent(seed % 3 * 3 + 1), 0.7f).Sphere(new(0, 0.95f, 0), 0.3f, 4);
                }
            )
            .Post(1.2f, 1f);

    /// <summary>
    /// The bands stand 0.015 proud at the sides but stop 0.01 below the top, so the upper face
    /// stays plain violet.
    /// </summary>
    public static Prop OpenBox() =>
        Prop.Make(
                0,
                m =>
                    m.Paint(Hues.Violet, 0.2f)
                        .Block(default, new(1.4f, 1.1f, 1.4f))
                        .Paint(Hues.Gold, 0.3f)
                        .Block(default, new(0.3f, 1.09f, 1.43f))
                        .Block(default, new(1.43f, 1.09f, 0.3f))
            )
            .Solid();

    /// <summary>
    /// The origin belongs at the rim of the box, 1.1 up: the lid reaches 0.05 below it and
    /// overhangs the 1.4 wide box by 0.1 on each side.
    /// </summary>
    public static Prop Lid() =>
        Prop.Make(
            0,
            m =>
                m.Paint(Hues.Pink, 0.2f)
                    .Box(new(0, 0.1f, 0), new(1.6f, 0.3f, 1.6f), 0.05f)
                    .Paint(Hues.Gold, 0.3f)
                    .Box(new(0, 0.1f, 0), new(0.3f, 0.33f, 1.63f))
                    .Mirror(() => m.Ellipsoid(new(0.3f, 0.42f, 0), new(0.32f, 0.2f, 0.16f), 6))
        );
}
