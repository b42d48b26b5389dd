/*
 * Sculpts a dove with a beak, thin legs, a post bag and wings in place of arms and hands. Features
 * paints the parts of fixed colour, while Coat and Dress work in white or a darker white so that
 * the rarity dyes show. Overlapping pieces hide each other's ends, so their measures depend on one
 * another.
 */
namespace Qelvora.Avatar;

/// <summary>A round young dove who carries the post.</summary>
public sealed class Dovi : Collectable
{
    private static readonly Color Orange = 0xFFA03D;

    protected override (Color Coat, Color Dress)[] Dyes =>
        [(0x9FD0FF, 0xFF6B6B), (0xFFE070, 0x3D6FD9), (0xC9B5FF, 0x2ED3A7), (0xFFFDF8, 0xFFC247)];

    protected override Vector3 BellyRadii => new(0.275f, 0.375f, 0.245f);

    protected override void Features(Sculptor sculptor)
    {
        var face = FaceOf(sculptor);
        Eyes(sculptor, face, new(0.135f, 0f), new(0.042f, 0.056f), Ink);
        Cheeks(sculptor, face, new(0.21f, -0.08f), Pink);
        sculptor
            .Paint(Orange, 0.3f)
            .Placed(
                new(0f, 1.175f, 0.265f),
                default,
                () => sculptor.Turned(default, new(0f, -0.02f, 0.13f), (0f, 0.07f), (0.5f, 0.058f), (1f, 0f)),
                new(1.15f, 0.7f, 1f)
            );
        // Still painted orange from the beak. The legs start at 0.2, inside the plumage that Coat
        // lays over 0.1 to 0.62, and run past the ankle to reach the low feet.
        Legs(sculptor, (0.2f, 0.028f), (0.5f, 0.026f), (1.15f, 0.026f));
        Feet(sculptor, 0.032f);
        BellyPatch(sculptor, 0xFFFDF8, -0.02f, new(0.18f, 0.23f));
        sculptor
            .On(Bone.Hips)
            .Paint(0xB9794A)
            .Mesh.Push(new(-0.17f, 0.5f, 0.225f), new Vector3(0f, -32f, 6f))
            .Box(default, new(0.2f, 0.15f, 0.07f), sculptor.IsNear ? 0.02f : 0f);
        // Drawn before Pop, so the letter shares the tilt of the bag. It spans 0.05 to 0.12 above
        // the bag's middle, and the bag ends at 0.075, so 0.045 sticks out.
        sculptor.Paint(Color.White).Mesh.Box(new(0f, 0.085f, 0f), new(0.13f, 0.07f, 0.012f)).Pop();
    }

    protected override void Coat(Sculptor sculptor)
    {
        Head(sculptor);
        Belly(sculptor);
        Legs(sculptor, (0.1f, 0.1f), (0.42f, 0.09f), (0.62f, 0.02f));
        for (var i = -1; i <= 1; i++)
        {
            // Three tufts fan out: for i = -1, 0 and 1 the tips lie at x = -0.13, 0 and 0.13, with
            // the outer two 0.06 lower.
            sculptor
                .On(Bone.Head, Bone.Hair, 1.5f, 1.7f)
                .Strand(
                    new(i * 0.03f, 1.49f, 0.05f),
                    new(i * 0.05f, 1.64f, 0.08f),
                    new(i * 0.13f, 1.7f - i * i * 0.06f, -0.03f),
                    0.044f
                );
            sculptor
                .On(Bone.Hips)
                .Strand(new(0f, 0.52f, -0.15f), new(i * 0.1f, 0.48f, -0.34f), new(i * 0.16f, 0.64f, -0.48f), 0.058f);
        }
        sculptor.Paint(Color.White.Darker(0.1f));
        sculptor.BothSides(() =>
            sculptor
                .On(Bone.RightArm, Bone.RightForearm, 0.8f, 0.62f)
                .Ball(new(0.285f, 0.7f, 0f), new Vector3(0.05f, 0.199f, 0.115f), new(0f, 0f, 24f))
        );
    }

    protected override void Dress(Sculptor sculptor)
    {
        Collar(sculptor, 0.175f, 0.052f);
        sculptor
            .On(Bone.Back)
            .Strand(new(0.06f, 0.97f, -0.19f), new(0.12f, 0.9f, -0.3f), new(0.14f, 0.68f, -0.29f), 0.056f);
    }
}
