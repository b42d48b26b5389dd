using Qelvora.Art;

namespace Qelvora.Scripting;

/// <summary>The ball run's pieces: sandstone ramps, a brass ball, a lift, a hammer, wind-up monsters and gems.</summary>
public static class BrassArt
{
    public static readonly Color Accent = 0xA8803A;
    public static readonly Color Brass = 0xD9A441;
    public static readonly Color Sandstone = 0xF2DDBC;
    public static readonly Color Tile = 0xE8C68E;
    public static readonly Color Royal = 0x2F5FB8;
    public static readonly Color Coral = 0xE4665A;

    public static Picture Portrait => Pictures.Get("brass/portrait");

    /// <summary>A deck of the run, its top at height 0, with a lip along its sides.</summary>
    public static Prop Deck(float width, float length, Color color) =>
        Prop.Make(
                (width, length, color),
                m =>
                    m.Paint(Sandstone)
                        .Block(new(0, -1.2f, 0), new(width + 0.4f, 1.19f, length))
                        .Paint(color)
                        .Block(new(0, -0.05f, 0), new(width, 0.05f, length - 0.2f))
                        .Paint(Brass, 0.2f)
                        .Mirror(() => m.Block(new(width / 2f + 0.1f, 0, 0), new(0.2f, 0.12f, length)))
            )
            .Solid(new(0, -1.2f, 0), new(width + 0.4f, 1.2f, length));

    /// <summary>A low wall that keeps the ball on the deck.</summary>
    public static Prop Rail(float length) =>
        Prop.Make(
                length,
                m =>
                    m.Paint(Sandstone)
                        .Block(default, new(0.4f, 0.6f, length), 0.05f)
                        .Paint(Royal)
                        .Block(new(0, 0.6f, 0), new(0.46f, 0.1f, length))
            )
            .Solid();

    public static Prop Ball() =>
        Prop.Make(
            null,
            m =>
                m.Paint(Brass, 0.35f).Smooth().Sphere(default, 0.5f, 16).Flat().Paint(Royal).Torus(default, 0.5f, 0.06f)
        );

    /// <summary>The lift's floor, with a low rail down either side so that a ball steered sideways rides on up.</summary>
    public static Prop Lift() =>
        Prop.Make(
                null,
                m =>
                    m.Paint(Brass, 0.2f)
                        .Block(new(0, -0.3f, 0), new(4f, 0.3f, 4f))
                        .Paint(Royal)
                        .Block(new(0, -0.02f, 0), new(3.2f, 0.04f, 3.6f))
                        .Paint(Coral)
                        .Cylinder(new(0, -0.01f, 0), 0.7f, 0.04f, sides: 16)
                        .Paint(Sandstone)
                        .Mirror(() => m.Block(new(LiftRail, 0, 0), new(0.3f, 0.5f, 4f), 0.04f))
                        .Paint(Royal)
                        .Mirror(() => m.Block(new(LiftRail, 0.5f, 0), new(0.36f, 0.08f, 4f)))
            )
            .Solid(new(LiftRail, 0, 0), new(0.3f, 0.58f, 4f))
            .Solid(new(-LiftRail, 0, 0), new(0.3f, 0.58f, 4f));

    private const float LiftRail = 1.85f;

    /// <summary>
    /// The hammer's arm and head, drawn upright from its pivot; turned upside down, the head sweeps the track. A wide
    /// head is a roller braced to the arm by two struts, with a royal band at each end.
    /// </summary>
    public static Prop HammerArm(float halfWidth = 1.1f) =>
        Prop.Make(
            halfWidth,
            m =>
            {
                m.Paint(Hues.Bark).Rod(default, new(0, 3.2f, 0), 0.14f);
                if (halfWidth > 1.5f)
                    m.Mirror(() => m.Rod(new(0, 2.2f, 0), new(halfWidth * 0.55f, 3.35f, 0), 0.1f));
                m.Paint(Brass, 0.3f)
                    .Rod(new(-halfWidth, 3.6f, 0), new(halfWidth, 3.6f, 0), 0.55f, sides: 12)
                    .Paint(Royal)
                    .Mirror(() => m.Rod(new(halfWidth, 3.6f, 0), new(halfWidth + 0.15f, 3.6f, 0), 0.6f, sides: 12))
                    .Mirror(() =>
                        m.Rod(
                            new(halfWidth * 0.55f, 3.6f, 0),
                            new(halfWidth * 0.55f + 0.12f, 3.6f, 0),
                            0.58f,
                            sides: 12
                        )
                    )
                    .Paint(Brass, 0.3f)
                    .Sphere(default, 0.3f, 10);
            }
        );

    /// <summary>Half the width of the run's hammer head: it reaches across to the frame's posts, so no lane is safe.</summary>
    public const float HeadHalfWidth = FramePost - 0.3f - 0.25f;

    /// <summary>
    /// The posts of the hammer's frame. They stand in line with the rails, their inner faces where the rails' are, so
    /// that a ball running along a rail slides past a post instead of catching on its corner.
    /// </summary>
    public static Prop FramePosts() =>
        Prop.Make(null, m => m.Paint(Sandstone).Mirror(() => m.Block(new(FramePost, 0, 0), new(0.6f, 4.6f, 0.6f))))
            .Solid(new(FramePost, 0, 0), new(0.6f, 4.6f, 0.6f))
            .Solid(new(-FramePost, 0, 0), new(0.6f, 4.6f, 0.6f));

    /// <summary>The beam across the frame's posts, apart from them so that the run's camera can fade it alone.</summary>
    public static Prop FrameBeam() =>
        Prop.Make(null, m => m.Paint(Royal).Block(new(0, 4.4f, 0), new(2 * FramePost + 0.6f, 0.5f, 0.7f)));

    /// <summary>How far the frame's posts stand from the middle: their inner faces meet the rails' (3.7 − 0.23).</summary>
    private const float FramePost = 3.77f;

    /// <summary>
    /// A table model of the ball run for the venue's cabinet: a sandstone plinth with a railed ramp, a brass ball on
    /// it and, over its far end, the frame from which the hammer hangs.
    /// </summary>
    public static Prop RunModel() =>
        Prop.Make(
            "run model",
            m =>
                m.Paint(Sandstone)
                    .Block(default, new(1.9f, 0.8f, 2.8f), 0.06f)
                    .Paint(Royal)
                    .Block(new(0, 0.8f, 0), new(2.05f, 0.1f, 2.95f))
                    .Paint(Coral)
                    .Panel(new(0, 0.42f, -1.41f), 1.2f, 0.34f)
                    .Push(new(0, 0.98f, 0), new Vector3(-8, 0, 0))
                    .Paint(Tile)
                    .Block(default, new(1.3f, 0.08f, 2.5f))
                    .Paint(Royal)
                    .Mirror(() => m.Block(new(0.68f, 0, 0), new(0.1f, 0.2f, 2.5f)))
                    .Paint(Brass, 0.35f)
                    .Smooth()
                    .Sphere(new(-0.25f, 0.24f, -0.7f), 0.16f, 14)
                    .Flat()
                    .Pop()
                    .Paint(Sandstone)
                    .Mirror(() => m.Block(new(0.82f, 0.9f, 0.55f), new(0.12f, 1.15f, 0.12f)))
                    .Paint(Royal)
                    .Block(new(0, 2.02f, 0.55f), new(1.8f, 0.12f, 0.16f))
        );

    /// <summary>A wind-up beetle with a key on its back.</summary>
    public static Prop Monster(Color shell) =>
        Prop.Make(
            shell,
            m =>
                m.Paint(shell, 0.1f)
                    .Smooth()
                    .Dome(default, new(0.7f, 0.7f, 0.8f), 12)
                    .Flat()
                    .Paint(Hues.Ink)
                    .Mirror(() => m.Sphere(new(0.25f, 0.35f, 0.62f), 0.11f))
                    .Paint(Color.White)
                    .Mirror(() => m.Sphere(new(0.27f, 0.38f, 0.68f), 0.05f))
                    .Paint(Brass, 0.3f)
                    .Rod(new(0, 0.65f, -0.1f), new(0, 1.0f, -0.2f), 0.05f)
                    .Box(new(0, 1.05f, -0.2f), new(0.5f, 0.22f, 0.06f))
        );

    public static Prop Gem(Color color) =>
        Prop.Make(
            color,
            m =>
                m.Paint(color, 0.6f, 0.8f)
                    .Cone(new(0, 0, 0), 0.32f, 0.35f, 6)
                    .Push(new(0, 0, 0), new Vector3(180, 0, 0))
                    .Cone(default, 0.32f, 0.3f, 6)
                    .Pop()
        );

    /// <summary>The brass herald: a wind-up figure with a trumpet.</summary>
    public static Prop Herald(Color coat) =>
        Prop.Make(
            coat,
            m =>
                m.Paint(coat)
                    .Cylinder(default, 0.45f, 1.3f, 0.32f, 12)
                    .Paint(Brass, 0.3f)
                    .Sphere(new(0, 1.6f, 0), 0.34f, 12)
                    .Paint(Hues.Ink)
                    .Mirror(() => m.Sphere(new(0.12f, 1.66f, 0.3f), 0.05f))
                    .Paint(coat)
                    .Cylinder(new(0, 1.88f, 0), 0.26f, 0.4f, 0.22f, 10)
                    .Paint(Brass, 0.4f)
                    .Rod(new(0.3f, 1.4f, 0.2f), new(0.5f, 1.55f, 0.75f), 0.05f, 0.16f)
                    .Rod(new(0, 0.9f, -0.4f), new(0, 0.9f, -0.7f), 0.05f)
                    .Box(new(0, 0.9f, -0.72f), new(0.45f, 0.16f, 0.05f))
        );

    public static Prop Goal() =>
        Prop.Make(
            null,
            m =>
                m.Paint(Sandstone)
                    .Mirror(() => m.Block(new(2.8f, 0, 0), new(0.7f, 4.2f, 0.7f)).Cone(new(2.8f, 4.2f, 0), 0.6f, 1f))
                    .Paint(Coral)
                    .Block(new(0, 3.4f, 0), new(5f, 0.9f, 0.25f))
                    .Paint(Brass, 0.4f)
                    .Disc(new(0, 3.85f, -0.14f), 0.35f)
        );

    /// <summary>The wind left in a beetle: a bright bar, three units wide, that its panel scales.</summary>
    public static Prop WindBar() =>
        Prop.Make(null, m => m.Paint(0xFFD35C, 0.3f).Box(new(0, 0, 0.015f), new(3f, 1f, 0.02f)));

    public static Prop WindBarBack() => Prop.Make(null, m => m.Paint(Hues.Ink).Box(default, new(0.68f, 0.13f, 0.02f)));

    /// <summary>A small gem thrown from the gate at the finish.</summary>
    public static Prop Shard(Color color) =>
        Prop.Make(
            ("shard", color),
            m =>
                m.Paint(color, 0.6f, 0.8f)
                    .Cone(default, 0.14f, 0.16f, 5)
                    .Push(default, new Vector3(180, 0, 0))
                    .Cone(default, 0.14f, 0.13f, 5)
                    .Pop()
        );

    /// <summary>A ring of sparks that spreads and fades, frame by frame.</summary>
    public static IReadOnlyList<Picture> Sparkle { get; } =
    [
        .. Enumerable
            .Range(0, 6)
            .Select(frame =>
                PixelPicture.Paint(
                    128,
                    128,
                    canvas =>
                    {
                        var t = (frame + 1) / 6f;
                        using var paint = new SkiaSharp.SKPaint
                        {
                            Color = new SkiaSharp.SKColor(0xFF, 0xE0, 0x6A, (byte)(255 * (1.1f - t))),
                            IsAntialias = true,
                            StrokeCap = SkiaSharp.SKStrokeCap.Round,
                            StrokeWidth = 9 - 6 * t,
                        };
                        for (var ray = 0; ray < 8; ray++)
                        {
                            var angle = ray * MathF.PI / 4 + t * 0.4f;
                            var (inner, outer) = (18 + 36 * t, 30 + 32 * t);
                            canvas.DrawLine(
                                64 + MathF.Cos(angle) * inner,
                                64 + MathF.Sin(angle) * inner,
                                64 + MathF.Cos(angle) * outer,
                                64 + MathF.Sin(angle) * outer,
                                paint
                            );
                        }
                    }
                )
            ),
    ];
}
