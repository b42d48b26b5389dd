/*
 * Shapes one collectable character in three passes. Features paints the face, belly patch, buckle
 * and sword in fixed colours; Coat forms the body, and Dress adds headband, belt and cuffs, both
 * without choosing a paint. The passes share no variables but must fit together by their numbers,
 * since inner ears, buckle and cuffs lie on shapes drawn in another pass.
 */
namespace Qelvora.Avatar;

/// <summary>A stout bear who guards a castle, with a headband and a wooden sword.</summary>
public sealed class Bruvo : Collectable
{
    private static readonly Color Cream = 0xFFEBD0;

    protected override (Color Coat, Color Dress)[] Dyes =>
        [(0xB9794A, 0xE8475F), (0xF4F1F7, 0x3D6FD9), (0x6B6788, 0x2ED3A7), (0xF5BC4F, 0x6C5CE7)];

    /// <summary>
    /// The belt and buckle use fixed measures, so they have to be adjusted by hand when these radii
    /// change.
    /// </summary>
    protected override Vector3 BellyRadii => new(0.25f, 0.35f, 0.22f);

    protected override void Features(Sculptor sculptor)
    {
        var face = FaceOf(sculptor);
        Eyes(sculptor, face, new(0.135f, -0.01f), new(0.034f, 0.044f), Ink);
        Cheeks(sculptor, face, new(0.215f, -0.085f), Pink);
        sculptor.Paint(Cream, 0.3f).Ball(new(0f, 1.14f, 0.235f), new Vector3(0.126f, 0.088f, 0.1f));
        // Still in cream, these inner ears reach z = 0.065, just ahead of the outer ears in Coat,
        // which end at 0.055.
        sculptor.BothSides(() => sculptor.Ball(new(0.245f, 1.485f, 0.035f), new Vector3(0.06f, 0.06f, 0.03f)));
        sculptor.Paint(Ink).Ball(new(0f, 1.175f, 0.325f), new Vector3(0.04f, 0.028f, 0.024f));
        sculptor.Paint(0x8C2F3F).Ball(new(0f, 1.108f, 0.318f), new Vector3(0.03f, 0.016f, 0.014f));
        BellyPatch(sculptor, Cream, 0.05f, new(0.135f, 0.17f));
        // The buckle of the belt that Dress draws between heights 0.51 and 0.61; move the two
        // together.
        sculptor.On(Bone.Hips).Paint(Gold, 0.35f).Ball(new(0f, 0.56f, 0.235f), new Vector3(0.056f, 0.056f, 0.024f));
        // The sword is modelled upright around its own origin, then laid slantwise across the back
        // by the turn of -50 degrees.
        sculptor
            .On(Bone.Chest)
            .Placed(
                new(0f, 0.76f, -0.24f),
                new(0f, 0f, -50f),
                () =>
                {
                    sculptor
                        .Paint(0xE8C48E)
                        .Mesh.Extrude(
                            default,
                            0.03f,
                            new(-0.045f, 0.2f),
                            new(0.045f, 0.2f),
                            new(0.045f, -0.28f),
                            new(0f, -0.36f),
                            new(-0.045f, -0.28f)
                        );
                    // The guard at 0.21 covers the blunt end of the blade at 0.2, and the grip
                    // continues from there up to 0.38.
                    sculptor
                        .Paint(0x5A3A2A)
                        .Mesh.Box(new(0f, 0.21f, 0f), new(0.19f, 0.04f, 0.05f))
                        .Box(new(0f, 0.3f, 0f), new(0.04f, 0.16f, 0.04f));
                }
            );
    }

    protected override void Coat(Sculptor sculptor)
    {
        Head(sculptor);
        sculptor.BothSides(() => sculptor.Ball(new(0.24f, 1.48f, 0f), new Vector3(0.105f, 0.105f, 0.055f)));
        Belly(sculptor);
        sculptor.Ball(new(0f, 0.48f, -0.19f), 0.06f);
        // Pairs are a position along the limb and a radius. The zero radius at -0.2 rounds the
        // shoulder off.
        Arms(sculptor, (-0.2f, 0f), (0f, 0.085f), (0.5f, 0.08f), (0.8f, 0.074f), (1.1f, 0.064f));
        Hands(sculptor, 0.076f);
        Legs(sculptor, (-0.1f, 0.1f), (0.35f, 0.098f), (0.65f, 0.09f), (1.05f, 0.078f));
        Feet(sculptor);
    }

    protected override void Dress(Sculptor sculptor)
    {
        // Fewer sides at each coarser level of detail; headband and belt share the number.
        var sides = sculptor.Detail(18, 11, 7);
        // Here the pairs are a radius and a height, the reverse of those for limbs. The heights
        // count from the head's centre, and the scale flattens the ring from front to back to suit
        // the head.
        sculptor
            .On(Bone.Head)
            .Mesh.Push(HeadCenter, scale: new(1f, 1f, 0.89f))
            .Lathe(default, sides, (0.3f, 0.07f), (0.332f, 0.075f), (0.298f, 0.15f), (0.26f, 0.155f))
            .Pop();
        // Both tails of the headband start from one point behind the head, x = 0, and spread apart
        // as they fall.
        sculptor
            .On(Bone.Hair)
            .BothSides(() =>
                sculptor.Strand(new(0f, 1.35f, -0.26f), new(0.1f, 1.36f, -0.38f), new(0.13f, 1.16f, -0.37f), 0.042f)
            );
        sculptor
            .On(Bone.Hips)
            .Mesh.Push(scale: new(1f, 1f, 0.92f))
            .Lathe(default, sides, (0.18f, 0.51f), (0.242f, 0.515f), (0.262f, 0.6f), (0.2f, 0.61f))
            .Pop();
        // Cuffs: the end radii of 0.07 and 0.06 lie inside the arm and hide the edges, while 0.088
        // and 0.084 stand clear of its roughly 0.07 to 0.075. A thicker arm in Coat needs wider
        // cuffs.
        Arms(sculptor, (0.72f, 0.07f), (0.74f, 0.088f), (0.95f, 0.084f), (0.97f, 0.06f));
    }
}
