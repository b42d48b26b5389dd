/*
 * Draws the scooters and their wheels as simple shapes on a MeshBuilder. A scooter's method first
 * calls Frame for the deck, column, handlebar, forks and rear mudguard, then adds its own
 * ornaments to the same builder and leaves the building to its caller. Wheel stands apart: it
 * makes and builds a mesh of its own around the origin, so that it can be turned by itself. Paint,
 * smooth or flat shading and pushed transforms stay in force until changed, so the order of the
 * calls decides how each shape looks and where it lands.
 */
namespace Qelvora.Avatar;

/// <summary>The five scooters' frames. Each stands on the origin, faces +z and has its grips at <see cref="Grip"/>.</summary>
internal static class ScooterShapes
{
    /// <summary>
    /// The height everything on the deck is measured from. The deck's box is centred 0.035 below it
    /// and is 0.06 high, so its top lies at 0.165.
    /// </summary>
    public const float Deck = 0.17f;

    /// <summary>The right grip.</summary>
    public static readonly Vector3 Grip = new(0.21f, 0.9f, 0.3f);

    private static readonly Color Ink = 0x2F3452;
    private static readonly Color Chrome = 0xD9E0F0;
    private static readonly Color Cream = 0xFFF3DC;

    /// <summary>
    /// Lathe and Cylinder work around y, and the 90 degree push lays that axis along x. A wheel
    /// therefore rolls by turning about x, as drive does in its update.
    /// </summary>
    public static Mesh Wheel(float radius, Color hub, float glow)
    {
        var half = radius * 0.3f;
        var mesh = new MeshBuilder().Push(angles: new(0f, 0f, 90f)).Smooth().Paint(Ink);
        // The pairs are radius and height, from one side of the tyre to the other and widest in
        // the middle. The profile stays open inside 0.6 of the radius, and the hub, at 0.64,
        // overlaps the gap and fills it.
        mesh.Lathe(
            default,
            12,
            (radius * 0.6f, -half),
            (radius * 0.9f, -half),
            (radius, 0f),
            (radius * 0.9f, half),
            (radius * 0.6f, half)
        );
        mesh.Flat().Paint(hub, glow).Cylinder(Vector3.Down * half * 0.8f, radius * 0.64f, half * 1.6f);
        // The bar reaches 0.95 of the half width against the hub's 0.8, so it shows on both sides.
        // It is also what makes spinning visible, as a round hub looks much the same at any angle.
        return mesh.Paint(Color.White, glow).Box(default, new(radius * 1.1f, half * 1.9f, radius * 0.2f)).Pop().Build();
    }

    public static void MintKick(MeshBuilder mesh)
    {
        Frame(mesh, 0x2ED3A7, Chrome, 0.24f);
        // Lands at x = -0.12, on the bare bar between the column and the far grip, which begins at
        // -0.15.
        mesh.Paint(0xFFC247).Dome(Grip + new Vector3(-0.33f, 0.02f, 0f), new(0.04f), 6);
    }

    public static void CoralCruiser(MeshBuilder mesh)
    {
        Frame(mesh, 0xFF6B6B, 0xFF6B6B, 0.3f);
        Mudguard(mesh.Paint(Cream), 0.5f, 0.19f);
        mesh.Paint(0xD9A866).Box(new(0f, 0.7f, 0.47f), new(0.3f, 0.17f, 0.2f), 0.025f);
        Color[] blooms = [0xFFC247, 0xFFFDF8, 0xFF8FB1];
        // The blooms stand at x = -0.085, 0 and 0.085, with the middle one 0.03 higher. Their
        // lower parts sink into the basket, whose top is at 0.785.
        for (var i = 0; i < blooms.Length; i++)
            mesh.Paint(blooms[i]).Sphere(new(i * 0.085f - 0.085f, 0.81f + i % 2 * 0.03f, 0.48f), 0.055f, 6);
    }

    public static void Sunbeam(MeshBuilder mesh)
    {
        Frame(mesh, 0xFFC247, 0xFF8A4C, 0.3f);
        Mudguard(mesh.Paint(0xFFC247), 0.5f, 0.18f);
        mesh.Paint(0xFF8A4C).Extrude(new(0f, 0.74f, 0.385f), 0.03f, Outlines.Star(0.17f, 0.115f, 9));
        mesh.Paint(0xFFF3B0, 1f).Ellipsoid(new(0f, 0.74f, 0.4f), new(0.095f, 0.095f, 0.04f));
        mesh.Paint(Chrome).Rod(new(0.11f, Deck, -0.32f), new(0.13f, 1.05f, -0.52f), 0.01f, sides: 4);
        // The first corner is the pole's top and the third lies on the pole about four fifths of
        // the way up, so both must move with the rod above.
        mesh.Paint(0xFF6B6B).Sheet(new(0.13f, 1.05f, -0.52f), new(0.13f, 0.96f, -0.78f), new(0.126f, 0.88f, -0.48f));
    }

    public static void NightComet(MeshBuilder mesh)
    {
        Frame(mesh, 0x4A3F9E, 0x4A3F9E, 0.3f);
        mesh.Paint(0x6C5CE7)
            .Push(new(0f, 0.55f, 0.45f), new Vector3(-16f, 0f, 0f))
            .Ellipsoid(default, new(0.15f, 0.3f, 0.08f));
        // Still inside the push above, so the star leans with the shield and its position counts
        // from the shield's middle. The Pop has to come after it.
        mesh.Paint(0x6FF5E0, 1f).Extrude(new(0f, 0.06f, 0.075f), 0.02f, Outlines.Star(0.075f, 0.034f)).Pop();
        mesh.Mirror(() =>
        {
            // Fits the deck width of 0.3 passed to Frame: the strip spans x = 0.146 to 0.158 and
            // so sticks out 0.008 beyond the deck's edge.
            mesh.Paint(0x6FF5E0, 1f).Box(new(0.152f, Deck - 0.035f, 0f), new(0.012f, 0.022f, 0.56f));
            mesh.Paint(Chrome).Rod(new(0.14f, 0.22f, -0.28f), new(0.15f, 0.25f, -0.52f), 0.045f, 0.06f);
            mesh.Paint(0xFF7FD0, 1f).Rod(new(0.15f, 0.25f, -0.52f), new(0.155f, 0.275f, -0.74f), 0.048f, 0f);
        });
    }

    /// <summary>The one with a saddle.</summary>
    public static void StarGlider(MeshBuilder mesh)
    {
        Frame(mesh, 0x6C5CE7, Chrome, 0.36f);
        // Smooth shading lasts from here until the Flat after the lamp, so the star and the wings
        // come out with hard edges.
        mesh.Smooth().Paint(Cream).Ellipsoid(new(0f, 0.37f, -0.3f), new(0.22f, 0.2f, 0.4f), 10);
        mesh.Push(new(0f, 0.47f, 0.41f), new Vector3(-14f, 0f, 0f))
            .Ellipsoid(default, new(0.23f, 0.36f, 0.07f), 10)
            .Pop();
        mesh.Paint(0x6C5CE7).Ellipsoid(new(0f, 0.535f, -0.17f), new(0.17f, 0.06f, 0.28f));
        // Takes the saddle's violet, the last paint set.
        Mudguard(mesh, 0.54f, 0.19f);
        mesh.Paint(0xFFF3B0, 1f).Sphere(new(0f, 0.9f, 0.35f), 0.07f).Flat();
        mesh.Paint(0xFFC247, 0.5f).Extrude(new(0f, 0.57f, 0.46f), 0.03f, Outlines.Star(0.1f, 0.05f));
        mesh.Mirror(() =>
            mesh.Push(new(0.17f, 0.42f, -0.36f), new Vector3(0f, 52f, 0f))
                .Extrude(
                    default,
                    0.03f,
                    new(0f, -0.06f),
                    new(0f, 0.08f),
                    new(0.42f, 0.28f),
                    new(0.32f, 0.12f),
                    new(0.37f, 0.1f),
                    new(0.24f, 0.01f),
                    new(0.27f, -0.03f)
                )
                .Pop()
        );
    }

    /// <summary>
    /// The width must be above 0.07, because the mat is that much narrower than the deck. The
    /// builder is left with the grips' paint, so a caller sets its own before adding more.
    /// </summary>
    private static void Frame(MeshBuilder mesh, Color paint, Color stem, float width)
    {
        var bar = Grip with { X = 0f };
        mesh.Paint(paint).Box(new(0f, Deck - 0.035f, 0f), new(width, 0.06f, 0.66f), 0.02f);
        mesh.Beam(new(0f, Deck - 0.03f, 0.28f), new(0f, 0.36f, 0.44f), 0.07f, 0.06f);
        Mudguard(mesh, -0.44f, 0.17f);
        // Lies at 0.168, just over the deck's top at 0.165, so that the two surfaces don't share a
        // plane and flicker.
        mesh.Paint(Ink).Tile(new(0f, Deck - 0.002f, -0.02f), Outlines.Rectangle(width - 0.07f, 0.5f, 0.04f, 2));
        mesh.Paint(stem)
            .Rod(new(0f, 0.3f, 0.455f), bar, 0.028f)
            .Paint(Chrome)
            .Rod(bar - Vector3.Right * 0.2f, bar + Vector3.Right * 0.2f, 0.02f);
        mesh.Mirror(() =>
        {
            mesh.Paint(Chrome)
                .Beam(new(0.055f, 0.32f, 0.45f), new(0.055f, 0.12f, 0.5f), 0.018f, 0.035f)
                .Beam(new(0.055f, 0.13f, -0.3f), new(0.055f, 0.13f, -0.46f), 0.018f, 0.035f);
            mesh.Paint(paint.Darker(0.2f)).Rod(Grip - Vector3.Right * 0.06f, Grip + Vector3.Right * 0.085f, 0.03f);
        });
    }

    /// <summary>
    /// Sets no paint and takes whatever the caller set last. The height follows the radius: 0.2
    /// gives 0.17.
    /// </summary>
    private static void Mudguard(MeshBuilder mesh, float z, float radius) =>
        mesh.Dome(new(0f, 0.17f, z), new(0.075f, radius * 0.85f, radius));
}
