/*
 * Supplies the templates that the game creates its field, paddle and ball from, the pictures of
 * its bricks, and the large props for the plaza. A template's callback fills in a root object, and
 * the components it adds decide how Ball treats a contact: something without a SpriteRenderer
 * loses the ball, and a child with a known brick picture or special name takes a hit. Border and
 * Ceiling are the inner faces of the walls, so the field, the bricks and the paddle's reach have
 * to agree on them.
 */
using Qelvora.Art;

namespace Qelvora.Minigames;

/// <summary>The pieces of the brick breaker: a courtyard wall above a moat, a paddle and a ball.</summary>
public static class BrickArt
{
    public const float Ceiling = 3.95f;
    /// <summary>
    /// Nine columns of 1.24 give 5.58, so a full row of bricks reaches from wall to wall.
    /// </summary>
    public static readonly float Border = BrickLevels.Columns * BrickLevels.Cell.X / 2f;

    /// <summary>
    /// The ball's start is derived from this too, so the two move together.
    /// </summary>
    private const float PaddleY = -4.35f;
    private const float BallRadius = 0.2f;

    // Thick, so that a ball pinched by the paddle is never pushed out through one.
    private const float WallDepth = 6f;

    public static Picture Portrait => Pictures.Get("brick/portrait");

    public static Template Field { get; } =
        new(
            "Area",
            root =>
            {
                // A wall is placed by its centre: 5.58 + 3 = 8.58 puts its inner face exactly on
                // the border.
                var middle = Border + WallDepth / 2f;
                Wall(root, new(-middle, 0, 0), new(WallDepth, 30));
                Wall(root, new(middle, 0, 0), new(WallDepth, 30));
                Wall(root, new(0, Ceiling + WallDepth / 2f, 0), new(30, WallDepth));
                // It has no SpriteRenderer, which is how Ball knows that it has been lost. Its top
                // lies at -5.55, below the paddle.
                root.AddChild("Floor", new(0, -5.55f - WallDepth / 2f, 0))
                    .Add(new BoxCollider2D { Size = new(60, WallDepth) });
            }
        );

    public static Template Paddle { get; } =
        new(
            "Platform",
            root =>
            {
                root.Position = new(0, PaddleY, 0);
                var size = new Vector2(2.5f, 0.64f);
                // The sprite also keeps the paddle from being taken for the floor.
                root.Add(
                    new SpriteRenderer
                    {
                        Picture = Pictures.Get("brick/paddle"),
                        Size = size,
                        SortingOrder = 3,
                    }
                );
                // Brick reads this width, times the object's scale, to stop the paddle at the
                // walls: 1.25 to each side at scale 1.
                root.Add(new CapsuleCollider2D { Size = size });
            }
        );

    public static Template Ball { get; } =
        new(
            "Ball",
            root =>
            {
                // The ball starts at -3.75, so its underside at -3.95 clears the paddle's top at
                // -4.03.
                root.Position = new(0, PaddleY + 0.6f, 0);
                root.Add(
                    new SpriteRenderer
                    {
                        Picture = Pictures.Get("brick/ball"),
                        Size = new(BallRadius * 2.3f),
                        SortingOrder = 4,
                    }
                );
                // Ball sets the velocity itself after each contact; gravity would bend the path
                // and change the speed between contacts.
                root.Add(new Body2D { GravityScale = 0f, FreezeRotation = true });
                root.Add(
                    new CircleCollider2D
                    {
                        Radius = BallRadius,
                        Bounciness = 1f,
                        Friction = 0f,
                    }
                );
                // The pictures double as the hit counter: Ball looks up a brick's current picture
                // among these four to learn how many hits are left, so their order matters.
                root.Add(
                    new Ball
                    {
                        hp1 = Hits(1),
                        hp2 = Hits(2),
                        hp3 = Hits(3),
                        hp4 = Hits(4),
                    }
                );
                root.Add(new BallTrail());
            }
        );

    /// <summary>
    /// Ball and ColorOf compare these pictures with ones fetched earlier, so the same number has to
    /// give an equal picture each time.
    /// </summary>
    public static Picture Hits(int left) => Pictures.Get($"brick/hits-{left}");

    public static Picture Special(string name) => Pictures.Get($"brick/{name.ToLowerInvariant()}");

    /// <summary>The colour of a brick's chips.</summary>
    public static Color ColorOf(Picture? brick) =>
        brick == Hits(1) ? Theme.Mint
        : brick == Hits(2) ? Hues.Blue
        : brick == Hits(3) ? Hues.Pink
        : brick == Hits(4) ? Hues.Slate
        : Theme.Sun;

    /// <summary>A ball takes whatever has no sprite for the floor. The castle around the field is the walls' picture.</summary>
    private static void Wall(SceneObject area, Vector3 at, Vector2 size)
    {
        // Being a child with a sprite, a wall does reach Ball's Hit, but its renderer has no
        // picture from the hit list and its name is not special, so the count is zero and nothing
        // is removed.
        var wall = area.AddChild("Wall", at);
        wall.Add(new SpriteRenderer { Enabled = false });
        wall.Add(new BoxCollider2D { Size = size });
    }

    /// <summary>
    /// Brick loads this by name for both the points at a brick and the messages on its panels, and
    /// sets the text after creating it.
    /// </summary>
    [Resource("Value")]
    private static void Value(SceneObject root) => root.Add(new FloatingText());

    private static readonly Color GiantBacking = 0x2A1D6E;
    private static readonly Color[] GiantRows = [Hues.Blue, Hues.Mint, Hues.Gold, Hues.Autumn, Hues.Coral, Hues.Pink];

    /// <summary>The brick wall that stands, taller than a house, beside the game's booth in the plaza.</summary>
    public static Prop Giant() =>
        Prop.Make(
                null,
                m =>
                {
                    m.Paint(GiantBacking, 0.5f).Block(new(0, 0, 0.7f), new(7.4f, 8.4f, 0.4f));
                    m.Paint(Hues.Pink, 0.9f)
                        .Mirror(() => m.Block(new(3.7f, 0, 0.2f), new(0.3f, 8.4f, 1.2f)))
                        .Box(new(0, 8.4f, 0.2f), new(7.7f, 0.3f, 1.2f));
                    // Rows 3 to 5 are complete. Below them a brick appears only where the dice
                    // value beats 0.62, 0.42 or 0.22 from the bottom row up, so the gaps tend to
                    // gather at the foot.
                    for (var row = 0; row < 6; row++)
                    for (var column = 0; column < 5; column++)
                        if (row > 2 || Dice.At(row, column) > 0.62f - row * 0.2f)
                            m.Paint(GiantRows[row], 0.6f)
                                .Box(
                                    new(column * 1.36f - 2.72f, 4.4f + row * 0.66f, 0.1f),
                                    new(1.26f, 0.56f, 0.7f),
                                    0.08f
                                );
                }
            )
            .Solid(new(0, 0, 0.2f), new(7.7f, 8f, 1.4f))
            .Building(Hues.Coral)
            .Lights(8f);

    public static Prop GiantBat(Color color) =>
        Prop.Make(color, m => m.Paint(color, 0.9f).Box(default, new(2.2f, 0.42f, 0.7f), 0.16f));

    public static Prop GiantBall() => Prop.Make(null, m => m.Paint(Hues.White, 1f).Sphere(default, 0.34f, 10));
}
