/*
 * Shapes one collectable character from balls, limbs and turned solids fixed to bones. Features
 * paints face, limbs and bell in fixed colours, while Coat and Dress set no paint of their own for
 * the wool and the collar with its bow; Dyes lists the colour pairs for those two. The face looks
 * along positive Z. Paint and bone stay chosen until changed, so the order of the calls matters.
 */
namespace Qelvora.Avatar;

/// <summary>A woolly lamb with a bell.</summary>
public sealed class Bellomy : Collectable
{
    private static readonly Color Fur = 0xFFE2CC;

    protected override (Color Coat, Color Dress)[] Dyes =>
        [(0xFFFDF8, 0xFF6B6B), (0xFFC9DD, 0x3CC2A0), (0xBFDCFF, 0x6C5CE7), (0xFFE28A, 0xE8475F)];
    protected override Vector3 HeadRadii => new(0.31f, 0.26f, 0.28f);

    protected override void Features(Sculptor sculptor)
    {
        // This paint also covers the ears, arms and legs below, up to the next Paint at the hands,
        // whose colour the feet then share.
        Head(sculptor.Paint(Fur, 0.3f));
        sculptor.BothSides(() =>
            sculptor.Ball(new(0.39f, 1.21f, 0.02f), new Vector3(0.124f, 0.06f, 0.04f), new(0f, 0f, -28f))
        );
        Arms(sculptor, (0f, 0.055f), (0.5f, 0.052f), (1.05f, 0.046f));
        Legs(sculptor, (0f, 0.07f), (0.5f, 0.062f), (1.05f, 0.055f));
        Hands(sculptor.Paint(0x8A6A6E), 0.058f);
        Feet(sculptor, 0.06f);
        // The inner ear has the tilt of the outer one and reaches z = 0.067 against 0.06, so just
        // a thin layer shows in front. Move both together.
        sculptor
            .On(Bone.Head)
            .Paint(Pink)
            .BothSides(() =>
                sculptor.Ball(new(0.4f, 1.205f, 0.045f), new Vector3(0.08f, 0.034f, 0.022f), new(0f, 0f, -28f))
            );
        sculptor.Ball(new(0f, 1.17f, 0.275f), new Vector3(0.03f, 0.02f, 0.02f));
        var face = FaceOf(sculptor);
        Eyes(sculptor, face, new(0.12f, -0.025f), new(0.038f, 0.052f), Ink);
        Cheeks(sculptor, face, new(0.19f, -0.095f), Pink);
        // Half a mouth, mirrored into two curves that meet in the middle. Angles are in degrees:
        // it dips from -0.1 to -0.122 about halfway and comes back up to about -0.106. From afar
        // it is left out.
        if (!sculptor.IsFar)
            sculptor
                .Paint(Ink)
                .BothSides(() => face.Stroke(t => new(t * 0.052f, -0.1f - Maths.Sin(t * 165f) * 0.022f), 0.009f, 5));
        // Each pair is a position along the axis and a radius. The bell is widest, 0.072, near its
        // lower end, and the zero radii close both ends.
        sculptor
            .On(Bone.Chest)
            .Paint(Gold, 0.35f)
            .Turned(
                new(0f, 0.79f, 0.245f),
                new(0f, 0.93f, 0.2f),
                (0f, 0f),
                (0.02f, 0.072f),
                (0.25f, 0.052f),
                (0.8f, 0.042f),
                (1f, 0f)
            );
    }

    protected override void Coat(Sculptor sculptor)
    {
        Belly(sculptor);
        // The distance test is in the loop condition, so a far model gets none of these seven
        // tufts and keeps the plain belly.
        for (var i = 0; i < 7 && !sculptor.IsFar; i++)
            sculptor.Ball(Sculptor.Ray(i * 360f / 7f) * 0.15f + Vector3.Up * 0.48f, 0.112f);
        sculptor.Ball(new(0f, 0.62f, -0.24f), 0.08f);
        sculptor.BothSides(() => sculptor.On(Bone.RightArm).Ball(new(0.19f, 0.83f, 0f), 0.095f));
        // Set back so that the wool ends at z = 0.215, behind the nose at 0.275, and leaves the
        // face free.
        sculptor.On(Bone.Head).Ball(new(0f, 1.31f, -0.065f), new Vector3(0.33f, 0.28f, 0.28f));
        // Eight curls form an oval crown whose height swings by 0.035 around 1.41, so that it
        // tilts from one end to the other.
        for (var i = 0; i < 8 && !sculptor.IsFar; i++)
            sculptor.Ball(
                Sculptor.Ray(i * 45f) * new Vector3(0.235f, 0f, 0.215f)
                    + new Vector3(0f, 1.41f + Maths.Cos(i * 45f) * 0.035f, -0.025f),
                0.118f
            );
        sculptor.Ball(new(0f, 1.55f, 0.03f), 0.124f);
    }

    protected override void Dress(Sculptor sculptor)
    {
        Collar(sculptor, 0.15f, 0.04f);
        // The bow is drawn around its own origin; Placed moves it to one side of the head, tilts
        // it and enlarges it 1.7 times.
        sculptor
            .On(Bone.Head)
            .Placed(
                new(-0.21f, 1.52f, 0.21f),
                new(-20f, -25f, 25f),
                () => Accessories.Bow(sculptor, default),
                new(1.7f)
            );
    }
}
