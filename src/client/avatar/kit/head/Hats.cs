/*
 * Builds a hat's geometry from a style name and two colours. Both Draw overloads end in one Placed
 * call, which sets the hat's frame and runs Shape inside it, so the coordinates below are measured
 * from that frame. Shape picks a case by name and puts the hat together from turned profiles,
 * balls and strands. A colour set by Paint stays for the shapes that follow, so the order of calls
 * within a case matters.
 */
namespace Qelvora.Avatar;

/// <summary>Hats, drawn round the head's centre.</summary>
public sealed class Hats(Sculptor sculptor)
{
    /// <summary>
    /// Only compares names, so a style that Shape would reject still counts as covering the hair. A
    /// new hat that leaves the hair in sight has to be added to this pattern.
    /// </summary>
    public static bool CoversHair(AvatarPreset hat) => hat.style is not (AvatarPreset.NoStyle or "CatEars");

    public void Draw(AvatarPreset hat) => Draw(hat.style, hat.main, hat.trim);

    // Pushed back a little, so that the fringe and the brows stay in sight.
    public void Draw(string style, Color main, Color trim) =>
        sculptor.Placed(
            new(0f, 0.125f, -0.025f),
            new(-13f, 0f, style == "Beret" ? -12f : 0f),
            () => Shape(style, main, trim),
            new(1f, 1f, 0.96f)
        );

    private void Shape(string style, Color main, Color trim)
    {
        switch (style)
        {
            case AvatarPreset.NoStyle:
                break;
            case "Cap":
                Rings(main, (0.28f, 0f), (0.345f, 0f), (0.33f, 0.09f), (0.265f, 0.18f), (0.15f, 0.235f), (0f, 0.25f));
                sculptor
                    .Paint(trim)
                    .Ball(new(0f, 0.015f, 0.3f), new Vector3(0.235f, 0.022f, 0.22f), new(10f, 0f, 0f))
                    .Ball(new(0f, 0.255f, 0f), 0.03f);
                // The star keeps the trim colour painted above. Pop has to match Push, or whatever
                // is drawn next would land in the star's tilted frame.
                if (sculptor.IsNear)
                    sculptor
                        .Mesh.Push(new(0f, 0.115f, 0.318f), new Vector3(-30f, 0f, 0f))
                        .Extrude(default, 0.02f, Outlines.Star(0.055f, 0.027f))
                        .Pop();
                break;
            case "Beanie":
                Rings(main.Darker(0.12f), (0.28f, -0.02f), (0.355f, -0.015f), (0.36f, 0.065f), (0.32f, 0.08f));
                // Starts at 0.06, below the cuff's upper edge at 0.08. At that edge the dome's
                // radius is about 0.328 against the cuff's 0.32, so the edge is tucked inside and
                // no gap shows.
                Rings(main, (0.335f, 0.06f), (0.295f, 0.17f), (0.18f, 0.265f), (0f, 0.3f));
                sculptor.Paint(trim).Ball(new(0f, 0.345f, 0f), 0.075f);
                break;
            case "Straw":
                Brim(main, 0.53f);
                Rings(trim, (0.335f, 0.02f), (0.325f, 0.085f));
                Rings(main, (0.325f, 0.085f), (0.29f, 0.18f), (0.19f, 0.24f), (0f, 0.25f));
                break;
            case "Beret":
                Rings(
                    main,
                    (0.27f, 0.025f),
                    (0.335f, 0.03f),
                    (0.39f, 0.1f),
                    (0.35f, 0.18f),
                    (0.2f, 0.24f),
                    (0f, 0.255f)
                );
                sculptor
                    .Paint(trim)
                    .Turned(new(0f, 0.24f, 0f), new(0.01f, 0.31f, 0f), (0f, 0.02f), (0.8f, 0.016f), (1f, 0f));
                break;
            case "Wizard":
                Brim(main, 0.52f);
                Rings(trim, (0.335f, 0.02f), (0.315f, 0.085f));
                Rings(main, (0.315f, 0.085f), (0.235f, 0.21f), (0.125f, 0.36f));
                // The rings above stop open at height 0.36. The strand starts lower, at 0.34, to
                // close the hole, and keeps the main colour that Rings set.
                sculptor.Strand(new(0f, 0.34f, 0f), new(0f, 0.56f, 0f), new(0.17f, 0.52f, -0.08f), 0.138f, 1f);
                sculptor.Paint(trim, 0.7f).Ball(new(0.18f, 0.51f, -0.085f), 0.04f);
                break;
            case "CatEars":
                sculptor.BothSides(() =>
                    sculptor.Placed(
                        new(0.19f, 0.1f, 0.02f),
                        new(10f, 0f, -28f),
                        () => CatEar(main, trim),
                        new(1f, 1f, 0.55f)
                    )
                );
                break;
            case "Crown":
                Crown(main, trim);
                break;
            default:
                throw new InvalidDataException($"avatar-parts.json: {style} is no style of hat.");
        }
    }

    private void Rings(Color color, params (float Radius, float Y)[] profile) =>
        sculptor.Paint(color).Mesh.Lathe(default, sculptor.Detail(14, 9, 6), profile);

    private void Brim(Color color, float reach) =>
        Rings(color, (0.26f, 0.01f), (reach, -0.025f), (reach, -0.005f), (0.31f, 0.035f));

    private void CatEar(Color fur, Color inside)
    {
        // At the base the inner cone reaches 0.062 + 0.075 = 0.137 forwards against 0.12 for this
        // one, so its colour shows at the front.
        sculptor.Paint(fur).Turned(default, new(0f, 0.23f, 0f), (0f, 0.12f), (0.55f, 0.085f), (1f, 0f));
        sculptor
            .Paint(inside)
            .Turned(new(0f, 0f, 0.062f), new(0f, 0.18f, 0.045f), (0f, 0.075f), (0.55f, 0.055f), (1f, 0f));
    }

    private void Crown(Color gold, Color velvet)
    {
        // Has to be even at each level of detail: corner 0 and corner "sides" are the same place,
        // and with an odd count one would be a peak and the other a dip.
        var sides = sculptor.Detail(14, 14, 8);
        (float Radius, float Y, float Peak)[] profile =
        [
            (0.27f, 0.1f, 0f),
            (0.305f, 0.1f, 0f),
            (0.33f, 0.2f, 0.11f),
            (0.27f, 0.16f, 0f),
        ];
        // Even corners get the Peak and odd ones do not, so the third row swings between 0.31 and
        // 0.2. Abs is for negative yaws, where -3 % 2 is -1 and would double the peak.
        sculptor
            .Paint(gold, 0.35f)
            .Around(
                sides,
                3,
                (yaw, row) =>
                    Sculptor.Ray(yaw) * profile[row].Radius
                    + Vector3.Up
                        * (
                            profile[row].Y
                            + profile[row].Peak * (1 - Math.Abs(Maths.RoundToInt(yaw / 360f * sides)) % 2)
                        )
            );
        Rings(velvet, (0.27f, 0.15f), (0.18f, 0.26f), (0f, 0.29f));
        sculptor.Paint(0x4FD8F0, 0.6f).Ball(new(0f, 0.175f, 0.315f), new Vector3(0.036f, 0.046f, 0.02f));
    }
}
