/*
 * Draws the right shoe and has BothSides repeat it. Last builds the common form, a sole and an
 * upper made of rings round Foot, and the style's own details go on top. Foot lies on the ground,
 * so heights are measured from there. Bone.RightFoot is bound before the switch, and boots move on
 * to the leg's binding for their shaft.
 */
namespace Qelvora.Avatar;

/// <summary>Footwear: a plump upper on a sole.</summary>
public sealed class Shoes(Sculptor sculptor, Figure figure)
{
    /// <summary>
    /// Keeps the joint's sideways place but drops it to the ground and moves it forward to 0.03.
    /// </summary>
    private static readonly Vector3 Foot = Skeleton.Joint(Bone.RightFoot) with { Y = 0f, Z = 0.03f };

    public void Draw(AvatarPreset shoes) => sculptor.BothSides(() => Shoe(shoes));

    private void Shoe(AvatarPreset shoes)
    {
        var (main, trim) = (shoes.main, shoes.trim);
        sculptor.On(Bone.RightFoot);
        switch (shoes.style)
        {
            case "Trainers":
                Last(main, trim, 0.076f, 0.036f, 0.135f);
                sculptor.Paint(trim).Ball(Foot + new Vector3(0f, 0.05f, 0.074f), new Vector3(0.051f, 0.036f, 0.048f));
                break;
            case "Boots":
                Last(main, trim, 0.082f, 0.036f, 0.135f);
                // Positions run from hip to ankle, so the shaft starts at 0.7. Two rings at that
                // place close the top inwards, and 1.08 carries the shaft past the ankle into the
                // shoe. This rebinds the sculptor to the leg, so it has to follow Last.
                figure.Leg(main, (0.7f, 0.04f), (0.7f, 0.088f), (0.8f, 0.088f), (0.82f, 0.078f), (1.08f, 0.072f));
                break;
            case "Sandals":
                // The upper takes the skin colour and stands for the bare foot; the strap is swept
                // over it in half a turn.
                Last(figure.Look.Skin, trim, 0.066f, 0.022f, 0.105f);
                if (!sculptor.IsFar)
                    sculptor
                        .Paint(main)
                        .Mesh.Push(Foot + new Vector3(0f, 0.022f, 0.04f), new Vector3(90f, 0f, 0f))
                        .Sweep(
                            default,
                            6,
                            90f,
                            270f,
                            (0.06f, -0.022f),
                            (0.072f, -0.018f),
                            (0.064f, 0.024f),
                            (0.05f, 0.026f)
                        )
                        .Pop();
                break;
            case "Loafers":
                Last(main, main.Darker(0.45f), 0.068f, 0.02f, 0.115f);
                sculptor
                    .Paint(trim, 0.4f)
                    .Ball(Foot + new Vector3(0f, 0.088f, 0.056f), new Vector3(0.03f, 0.014f, 0.018f), new(30f, 0f, 0f));
                break;
            case "Slippers":
                Last(main, trim, 0.086f, 0.018f, 0.135f);
                sculptor.Paint(trim).Ball(Foot + new Vector3(0f, 0.062f, 0.128f), 0.016f);
                // An empty list from afar skips the pair of upright strands.
                foreach (var side in sculptor.IsFar ? [] : Poser.Sides)
                    sculptor
                        .Paint(main)
                        .Strand(
                            Foot + new Vector3(side * 0.028f, 0.08f, 0.07f),
                            Foot + new Vector3(side * 0.036f, 0.15f, 0.085f),
                            Foot + new Vector3(side * 0.055f, 0.2f, 0.09f),
                            0.024f
                        );
                break;
            default:
                throw AvatarMesh.Unknown(shoes);
        }
    }

    /// <summary>
    /// The rings are ovals 1.55 times as long as wide: a half width of 0.076 gives a half length of
    /// about 0.118.
    /// </summary>
    private void Last(Color upper, Color sole, float halfWidth, float soleHeight, float height)
    {
        // Reach scales a ring, with 0 shrinking it to a point, and Back shifts it towards the
        // heel.
        void Rings(Color color, params (float Reach, float Y, float Back)[] rings) =>
            sculptor
                .Paint(color)
                .Around(
                    sculptor.Detail(10, 6, 4),
                    rings.Length - 1,
                    (yaw, row) =>
                        Foot
                        + Sculptor.Ray(yaw) * new Vector3(halfWidth, 0f, halfWidth * 1.55f) * rings[row].Reach
                        + new Vector3(0f, rings[row].Y, -rings[row].Back)
                );
        if (sculptor.IsFar)
        {
            // From afar one closed shape in the upper's colour replaces sole and upper.
            Rings(upper, (0f, 0f, 0f), (1.2f, 0.02f, 0f), (0.5f, height, 0.03f));
            return;
        }
        // The first ring has no reach, which closes the underside.
        Rings(sole, (0f, 0f, 0f), (1.02f, 0f, 0f), (1.02f, soleHeight, 0f));
        // Starts on the sole's last ring, so the two meet without a gap. The middle ring lies 55%
        // of the way up, at about 0.09 for trainers, and the top draws in to 0.42 around the
        // ankle.
        Rings(
            upper,
            (1.02f, soleHeight, 0f),
            (0.86f, Maths.Lerp(soleHeight, height, 0.55f), 0.006f),
            (0.42f, height, 0.03f)
        );
    }
}
