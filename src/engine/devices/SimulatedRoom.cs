namespace Qelvora.Engine;

/// <summary>
/// The room that the AR session pretends to stand in: a living room with a floor, a table, walls and a sofa. Its
/// surfaces are what plane finding finds, so what is placed on a plane stands on what the camera shows.
/// </summary>
internal static class SimulatedRoom
{
    public const float TableHeight = 0.74f;
    public static readonly Vector3 TableCentre = new(0.25f, TableHeight, 1.05f);

    /// <summary>
    /// The level surfaces: the open floor between the sofa and the right wall, then the table top. As on a phone, what is
    /// found stops short of the walls and the furniture, so its border can be seen.
    /// </summary>
    public static readonly (ArPlaneKind Kind, Vector3 Centre, Vector2 Size)[] Surfaces =
    [
        (ArPlaneKind.Floor, new(0.3f, 0f, 1.9f), new(3.0f, 3.1f)),
        (ArPlaneKind.Table, TableCentre, new(1.2f, 0.75f)),
    ];

    private static Mesh? mesh;

    public static SceneObject Build(SceneObject parent)
    {
        var room = parent.AddChild("Simulated room");
        room.Add(new MeshRenderer { Mesh = mesh ??= Draw(), CastsShadow = false });
        return room;
    }

    private static Mesh Draw()
    {
        var m = new MeshBuilder();
        var oak = new Color(0.66f, 0.47f, 0.31f);
        var wall = new Color(0.93f, 0.88f, 0.8f);

        // The floor of boards, and a rug under the table.
        for (var i = 0; i < 12; i++)
            m.Paint(i % 2 == 0 ? oak : oak.Darker(0.06f)).Tile(new(-2.3f + 0.2f + i * 0.4f, 0f, 1.4f), 0.4f, 4.4f);
        m.Paint(new Color(0.42f, 0.53f, 0.62f)).Tile(new(0.25f, 0.005f, 1.1f), 2.2f, 1.6f);
        m.Paint(new Color(0.85f, 0.78f, 0.62f)).Tile(new(0.25f, 0.008f, 1.1f), 1.8f, 1.2f);

        // Walls, with a window on the far one and a skirting board.
        m.Paint(wall).Block(new(0f, 0f, 3.6f), new(4.8f, 2.6f, 0.1f));
        m.Paint(wall.Darker(0.05f)).Block(new(-2.35f, 0f, 1.4f), new(0.1f, 2.6f, 4.6f));
        m.Paint(wall.Darker(0.05f)).Block(new(2.35f, 0f, 1.4f), new(0.1f, 2.6f, 4.6f));
        m.Paint(new Color(0.99f, 0.98f, 0.95f)).Block(new(0f, 0f, 3.53f), new(4.6f, 0.1f, 0.03f));
        m.Paint(new Color(0.62f, 0.82f, 0.95f), glow: 0.6f).Box(new(-0.9f, 1.45f, 3.54f), new(1.3f, 1.0f, 0.02f));
        m.Paint(Color.White).Box(new(-0.9f, 1.45f, 3.52f), new(1.38f, 0.06f, 0.03f));
        m.Paint(Color.White).Box(new(-0.9f, 1.45f, 3.52f), new(0.06f, 1.08f, 0.03f));

        // The table: a top and four legs.
        var top = TableCentre;
        m.Paint(new Color(0.55f, 0.36f, 0.22f)).Box(top - new Vector3(0, 0.02f, 0), new(1.2f, 0.04f, 0.75f), 0.01f);
        foreach (var (x, z) in new[] { (-0.54f, -0.31f), (0.54f, -0.31f), (-0.54f, 0.31f), (0.54f, 0.31f) })
            m.Paint(new Color(0.45f, 0.29f, 0.18f))
                .Block(new(top.X + x, 0f, top.Z + z), new(0.05f, TableHeight - 0.04f, 0.05f));

        // Skirting along the side walls, and a framed print on the left one.
        m.Paint(new Color(0.99f, 0.98f, 0.95f)).Block(new(-2.29f, 0f, 1.4f), new(0.03f, 0.1f, 4.4f));
        m.Paint(new Color(0.99f, 0.98f, 0.95f)).Block(new(2.29f, 0f, 1.4f), new(0.03f, 0.1f, 4.4f));
        m.Paint(new Color(0.22f, 0.2f, 0.19f)).Box(new(-2.28f, 1.55f, 1.4f), new(0.03f, 0.7f, 1.0f));
        m.Paint(new Color(0.95f, 0.66f, 0.42f), glow: 0.2f).Box(new(-2.26f, 1.55f, 1.4f), new(0.02f, 0.6f, 0.9f));
        m.Paint(new Color(0.42f, 0.62f, 0.78f), glow: 0.2f).Box(new(-2.25f, 1.45f, 1.55f), new(0.02f, 0.3f, 0.5f));

        // A sofa against the left wall: seat, back, arms and two cushions.
        var blue = new Color(0.34f, 0.44f, 0.55f);
        m.Paint(blue).Block(new(-1.85f, 0.08f, 1.4f), new(0.8f, 0.37f, 1.9f), 0.06f);
        m.Paint(blue.Darker(0.08f)).Block(new(-2.15f, 0.45f, 1.4f), new(0.2f, 0.45f, 1.9f), 0.06f);
        m.Paint(blue.Darker(0.12f)).Block(new(-1.85f, 0.08f, 0.38f), new(0.8f, 0.55f, 0.16f), 0.06f);
        m.Paint(blue.Darker(0.12f)).Block(new(-1.85f, 0.08f, 2.42f), new(0.8f, 0.55f, 0.16f), 0.06f);
        m.Paint(new Color(0.44f, 0.27f, 0.18f)).Block(new(-1.85f, 0f, 1.4f), new(0.7f, 0.08f, 1.8f));
        m.Paint(new Color(0.93f, 0.72f, 0.36f)).Box(new(-1.95f, 0.62f, 0.95f), new(0.14f, 0.34f, 0.4f), 0.05f);
        m.Paint(new Color(0.87f, 0.45f, 0.4f)).Box(new(-1.95f, 0.62f, 1.85f), new(0.14f, 0.34f, 0.4f), 0.05f);

        // A floor lamp beside the sofa.
        m.Paint(new Color(0.2f, 0.2f, 0.22f)).Cylinder(new(-1.8f, 0f, 2.85f), 0.16f, 0.03f, sides: 10);
        m.Paint(new Color(0.2f, 0.2f, 0.22f)).Cylinder(new(-1.8f, 0f, 2.85f), 0.015f, 1.5f);
        m.Paint(new Color(1f, 0.93f, 0.78f), glow: 0.9f)
            .Cylinder(new(-1.8f, 1.42f, 2.85f), 0.24f, 0.3f, 0.14f, sides: 12);
        m.Paint(new Color(0.84f, 0.45f, 0.3f)).Cylinder(new(1.9f, 0f, 3.2f), 0.18f, 0.35f, 0.22f);
        m.Paint(new Color(0.31f, 0.54f, 0.29f)).Sphere(new(1.9f, 0.75f, 3.2f), 0.38f);
        m.Paint(new Color(0.54f, 0.35f, 0.23f)).Box(new(1.2f, 1.3f, 3.45f), new(1.2f, 0.04f, 0.25f));
        Color[] books =
        [
            new(0.71f, 0.33f, 0.24f),
            new(0.24f, 0.43f, 0.55f),
            new(0.88f, 0.7f, 0.31f),
            new(0.36f, 0.54f, 0.37f),
        ];
        for (var i = 0; i < 9; i++)
            m.Paint(books[i % books.Length])
                .Block(new(0.75f + i * 0.1f, 1.32f, 3.45f), new(0.07f, 0.2f + i % 3 * 0.04f, 0.2f));
        Behind(m, oak, wall);
        return m.Build();
    }

    /// <summary>
    /// The part of the room behind the device, which a game that turns the view all the way round shows: the floor and
    /// side walls go on to a back wall with a door and a sideboard.
    /// </summary>
    private static void Behind(MeshBuilder m, Color oak, Color wall)
    {
        for (var i = 0; i < 12; i++)
            m.Paint(i % 2 == 0 ? oak : oak.Darker(0.06f)).Tile(new(-2.3f + 0.2f + i * 0.4f, 0f, -1.7f), 0.4f, 1.6f);
        m.Paint(wall.Darker(0.05f)).Block(new(-2.35f, 0f, -1.75f), new(0.1f, 2.6f, 1.7f));
        m.Paint(wall.Darker(0.05f)).Block(new(2.35f, 0f, -1.75f), new(0.1f, 2.6f, 1.7f));
        m.Paint(wall.Darker(0.02f)).Block(new(0f, 0f, -2.55f), new(4.8f, 2.6f, 0.1f));
        var trim = new Color(0.99f, 0.98f, 0.95f);
        m.Paint(trim).Block(new(0f, 0f, -2.48f), new(4.6f, 0.1f, 0.03f));
        m.Paint(trim).Block(new(-2.29f, 0f, -1.7f), new(0.03f, 0.1f, 1.6f));
        m.Paint(trim).Block(new(2.29f, 0f, -1.7f), new(0.03f, 0.1f, 1.6f));

        // A panelled door with its frame and handle.
        m.Paint(trim).Block(new(1.2f, 0f, -2.5f), new(1.02f, 2.1f, 0.04f));
        m.Paint(new Color(0.62f, 0.43f, 0.3f)).Block(new(1.2f, 0f, -2.48f), new(0.9f, 2.02f, 0.04f));
        foreach (var y in new[] { 0.35f, 1.2f })
            m.Paint(new Color(0.56f, 0.38f, 0.26f)).Box(new(1.2f, y + 0.35f, -2.45f), new(0.66f, 0.62f, 0.02f));
        m.Paint(new Color(0.86f, 0.72f, 0.36f)).Sphere(new(0.86f, 1.0f, -2.43f), 0.035f);

        // A sideboard with a vase and a framed photo.
        m.Paint(new Color(0.5f, 0.33f, 0.21f)).Block(new(-1.2f, 0f, -2.3f), new(1.4f, 0.75f, 0.42f), 0.02f);
        m.Paint(new Color(0.45f, 0.29f, 0.18f)).Box(new(-1.55f, 0.38f, -2.08f), new(0.6f, 0.5f, 0.02f));
        m.Paint(new Color(0.45f, 0.29f, 0.18f)).Box(new(-0.85f, 0.38f, -2.08f), new(0.6f, 0.5f, 0.02f));
        m.Paint(new Color(0.24f, 0.43f, 0.55f)).Cylinder(new(-1.6f, 0.75f, -2.3f), 0.09f, 0.3f, 0.06f, sides: 10);
        m.Paint(new Color(0.95f, 0.55f, 0.5f)).Sphere(new(-1.6f, 1.1f, -2.3f), 0.1f);
        m.Paint(new Color(0.22f, 0.2f, 0.19f)).Box(new(-0.9f, 0.95f, -2.38f), new(0.36f, 0.4f, 0.03f));
        m.Paint(new Color(0.55f, 0.75f, 0.6f), glow: 0.2f).Box(new(-0.9f, 0.95f, -2.36f), new(0.3f, 0.34f, 0.02f));
    }
}
