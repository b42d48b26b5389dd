/*
 * Sculpts a robot of steel rods with dyed plates laid over them. Its head is a box, so the face is
 * drawn on a flat plane and not on the curved front that other heads use. Features makes the rods,
 * the screen and the lights, Coat the box plates and limb covers, and Dress the ears, shoulders,
 * back tubes, hips and feet.
 */
namespace Qelvora.Avatar;

/// <summary>A small robot whose face is a screen.</summary>
public sealed class Tessra : Collectable
{
    private static readonly Color Glow = 0x6FF5E0;
    private static readonly Color Steel = 0x6B7396;

    protected override (Color Coat, Color Dress)[] Dyes =>
        [(0xF2F4FA, 0x3D8FE8), (0xFFD0DF, 0xE8475F), (0x565C8C, 0x2ED3A7), (0xFFD866, 0x6C5CE7)];

    protected override void Features(Sculptor sculptor)
    {
        // The plane is at 0.25 because the head box in Coat is 0.5 deep; changing one without the
        // other would bury the screen or let it float.
        var screen = new Decals(sculptor, (at, lift) => HeadCenter + at.WithZ(0.25f + lift));
        sculptor.On(Bone.Head).Paint(0x1F2440, 0.5f);
        screen.Shape(default, Outlines.Rectangle(0.47f, 0.33f, 0.08f, sculptor.Detail(4, 2, 1)), 0);
        Eyes(sculptor, screen, new(0.11f, 0.02f), new(0.042f, 0.062f), Glow, 1f);
        Cheeks(sculptor, screen, new(0.17f, -0.075f), 0xFF7FA8);
        sculptor.Paint(Glow, 1f);
        screen.Stroke(
            t => new(t * 0.1f - 0.05f, -0.068f - Maths.Sin(t * 180f) * 0.028f),
            0.016f,
            sculptor.Detail(6, 3, 2)
        );
        sculptor.On(Bone.Hair).Ball(new(0f, 1.7f, -0.02f), 0.055f);
        // The heart's middle is at 0.16, just in front of the chest box, whose front is at 0.155.
        sculptor
            .On(Bone.Chest)
            .Mesh.Extrude(new(0f, 0.78f, 0.16f), 0.02f, Outlines.Heart(0.062f, sculptor.Detail(14, 8, 6)));
        sculptor.Paint(Steel).Turned(new(0f, 0.44f, 0f), new(0f, 1.04f, 0f), (0f, 0.1f), (1f, 0.07f));
        // The rod starts at 1.46, inside the head box that ends at 1.485, and its top at 1.68 is
        // hidden in the glowing ball.
        sculptor
            .On(Bone.Head, Bone.Hair, 1.5f, 1.66f)
            .Turned(new(0f, 1.46f, -0.02f), new(0f, 1.68f, -0.02f), (0f, 0.03f), (0.3f, 0.014f), (1f, 0.012f));
        Arms(sculptor, (0f, 0.034f), (0.5f, 0.034f), (1f, 0.034f));
        Legs(sculptor, (0f, 0.042f), (0.5f, 0.042f), (1f, 0.042f));
        Hands(sculptor, 0.06f);
    }

    protected override void Coat(Sculptor sculptor)
    {
        var bevel = sculptor.IsFar ? 0f : 0.07f;
        sculptor.On(Bone.Head).Mesh.Box(HeadCenter, new(0.64f, 0.49f, 0.5f), bevel);
        sculptor.On(Bone.Chest).Mesh.Box(new(0f, 0.77f, 0f), new(0.35f, 0.36f, 0.31f), bevel);
        // The covers begin and end with radius 0, which closes both ends round the steel rod that
        // runs through them.
        Arms(sculptor, (0.52f, 0f), (0.58f, 0.058f), (0.95f, 0.072f), (0.96f, 0f));
        Legs(sculptor, (0.5f, 0f), (0.56f, 0.068f), (1f, 0.088f));
    }

    protected override void Dress(Sculptor sculptor)
    {
        sculptor.BothSides(() =>
        {
            // Each ear starts at x = 0.31, a little inside the head's side at 0.32, so no gap
            // shows.
            sculptor
                .On(Bone.Head)
                .Turned(new(0.31f, 1.24f, 0f), new(0.4f, 1.24f, 0f), (0f, 0.13f), (0.65f, 0.115f), (1f, 0f));
            sculptor.On(Bone.RightArm).Ball(new(0.195f, 0.86f, 0f), 0.078f);
            sculptor
                .On(Bone.Chest)
                .Turned(
                    new(0.08f, 0.62f, -0.19f),
                    new(0.08f, 0.92f, -0.19f),
                    (0f, 0f),
                    (0.05f, 0.065f),
                    (0.8f, 0.065f),
                    (1f, 0f)
                );
        });
        sculptor.On(Bone.Hips).Ball(new(0f, 0.515f, 0f), new Vector3(0.175f, 0.09f, 0.14f));
        Feet(sculptor);
    }
}
