/*
 * Builds the gallery's look as shared Props, and no rules or colliders. The booth, gun and target
 * each pass Prop.Make a painter that adds coloured shapes one after another. ShootingGameScene
 * places these and turns each row of Prizes into a prize with a collider, a body and scores. The
 * sizes here are repeated there as numbers for solids, slots and muzzle, so a change of shape has
 * to be made in both.
 */
using Qelvora.Art;

namespace BruvelGames.PrizeShooting;

/// <summary>The gallery's booth, its cork bullets, its bullseyes and the prizes on its shelves.</summary>
public static class ShootingArt
{
    /// <summary>
    /// Must stay above Prizes: static initialisers run in the order of the text, and the Gift row
    /// reads this colour as it is built.
    /// </summary>
    public static readonly Color Plum = 0x8E3F8C;
    public static readonly Color Wood = 0xA4683F;

    /// <summary>The back, sides, floor and ceiling of the booth, in red lacquer with a striped awning.</summary>
    public static Prop Booth { get; } =
        Prop.Make(
            0,
            m =>
            {
                // These boxes are only what is seen. The solids that stop a shot are listed apart
                // in ShootingGameScene.Walls.
                m.Paint(0x6E2A3C).Box(new(0, 1.6f, -7.2f), new(7.4f, 3.4f, 0.3f));
                m.Paint(0x8A3347)
                    .Box(new(-3.7f, 1.6f, -3.4f), new(0.3f, 3.4f, 8f))
                    .Box(new(3.7f, 1.6f, -3.4f), new(0.3f, 3.4f, 8f));
                m.Paint(0x4A2232).Box(new(0, 3.35f, -3.4f), new(7.4f, 0.2f, 8f));
                m.Paint(0x5A3A2A).Box(new(0, -0.05f, -3.4f), new(7.4f, 0.1f, 8f));
                // Eight stripes of 0.93 run from -3.725 to 3.715 and so span the booth's width of
                // 7.4.
                m.Repeat(
                    8,
                    i =>
                        m.Paint(i % 2 == 0 ? Hues.Cream : 0xC9453F)
                            .Box(new(-3.26f + i * 0.93f, 3.1f, -0.6f), new(0.93f, 0.4f, 0.2f))
                );
                m.Paint(Wood).Box(new(0, 0.5f, -1.1f), new(7.1f, 1f, 0.5f));
                m.Paint(Wood.Lighter(0.2f)).Box(new(0, 1.03f, -1.1f), new(7.3f, 0.06f, 0.7f));
                // Each board is 0.08 thick, so its top lies at 0.74, 1.49 or 2.24, the heights of
                // the slots in ShootingGameScene.Shelves.
                foreach (var y in (float[])[0.7f, 1.45f, 2.2f])
                    m.Paint(Wood.Darker(0.1f)).Box(new(0, y, -6.6f), new(6.4f, 0.08f, 1f));
            }
        );

    public static Prop Gun { get; } =
        Prop.Make(
            0,
            m =>
            {
                m.Paint(Wood).Box(new(0, -0.04f, -0.12f), new(0.07f, 0.1f, 0.34f));
                m.Paint(Hues.Iron)
                    .Push(new(0, 0, -0.02f), new Vector3(90, 0, 0))
                    .Cylinder(default, 0.022f, 0.42f)
                    .Pop();
                m.Paint(Hues.Gold).Box(new(0, 0.035f, 0.36f), new(0.02f, 0.03f, 0.03f));
            }
        );

    public static Prop Target { get; } =
        Prop.Make(
            0,
            m =>
            {
                m.Paint(Hues.Iron).Rod(new(0, -0.45f, 0), new(0, 0, 0), 0.03f);
                // The radii shrink from 0.32 through 0.24 and 0.16 to 0.08, and each disc sits
                // 0.02 further along z, so that a smaller one is not lost in the plane of the
                // larger.
                foreach (var (i, color) in ((Color[])[0xE8453C, Hues.Cream, 0xE8453C, Hues.Gold]).Index())
                    m.Paint(color, i == 3 ? 0.4f : 0f)
                        .Push(new(0, 0.1f, 0.02f * i), new Vector3(90, 0, 0))
                        .Disc(default, 0.32f - i * 0.08f, 20)
                        .Pop();
            }
        );

    /// <summary>The prizes, each with its name, worth and the icon on the result page.</summary>
    public static (string Name, Prop Prop, float Scale, int Hit, int Win)[] Prizes { get; } =
    [
        ("Duck", Props.Duck(), 0.5f, 20, 150),
        ("Gift", Props.Gift(Plum), 0.35f, 20, 120),
        ("Trophy", Props.Trophy(Hues.Gold), 0.32f, 30, 250),
        ("Bear", OrvennaPrizes.Bear, 0.5f, 20, 180),
        ("Daruma", OrvennaPrizes.Daruma, 0.45f, 25, 200),
    ];

    /// <summary>Small figures of the town for the shelves.</summary>
    private static class OrvennaPrizes
    {
        public static readonly Prop Bear = Prop.Make(
            0,
            m =>
            {
                m.Smooth().Paint(0xC98A5A).Sphere(new(0, 0.35f, 0), 0.3f).Sphere(new(0, 0.78f, 0), 0.24f);
                // The ears set no paint and so keep the fur's.
                m.Sphere(new(-0.17f, 0.98f, 0), 0.08f).Sphere(new(0.17f, 0.98f, 0), 0.08f);
                m.Paint(Hues.Cream)
                    .Sphere(new(0, 0.72f, 0.2f), 0.09f)
                    .Paint(Theme.Ink)
                    .Sphere(new(-0.08f, 0.83f, 0.2f), 0.03f)
                    .Sphere(new(0.08f, 0.83f, 0.2f), 0.03f);
            }
        );

        public static readonly Prop Daruma = Prop.Make(
            0,
            m =>
            {
                m.Smooth().Paint(0xE8453C).Ellipsoid(new(0, 0.42f, 0), new(0.36f, 0.42f, 0.34f));
                // The face reaches z 0.36 and the body only 0.34, so it stands out of the lacquer;
                // the eyes end at 0.36 too.
                m.Paint(Hues.Cream).Ellipsoid(new(0, 0.5f, 0.2f), new(0.2f, 0.17f, 0.16f));
                m.Paint(Theme.Ink).Sphere(new(-0.08f, 0.52f, 0.33f), 0.03f).Sphere(new(0.08f, 0.52f, 0.33f), 0.03f);
                m.Paint(Hues.Gold).Ellipsoid(new(0, 0.2f, 0.28f), new(0.14f, 0.06f, 0.06f));
            }
        );
    }
}
