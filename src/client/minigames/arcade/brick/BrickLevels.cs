/*
 * Builds each level from a small text plan. Brick loads a level by the name in its Resource
 * attribute, which runs the method on a new root; Lay then attaches the terms and adds a child for
 * each mark that is not a dot. Ball destroys those children as they are used up, and Brick takes a
 * root without children as cleared.
 */
namespace Qelvora.Minigames;

/// <summary>The levels, in the order played. A digit is a brick's hits; S gives strong balls, R resizes the paddle, D doubles the ball.</summary>
public static class BrickLevels
{
    public const int Columns = 9;
    public static readonly Vector2 Cell = new(1.24f, 0.62f);

    /// <summary>
    /// The centre of the first row. Its bricks end at 3.31, which leaves 0.64 below the ceiling,
    /// enough for a ball 0.4 across to pass over them.
    /// </summary>
    private const float TopRow = 3f;

    /// <summary>
    /// The numbers must run on without a gap: Brick looks for the next one when a level is cleared,
    /// and ends the game if it does not exist.
    /// </summary>
    [Resource("Brick 1")]
    private static void Gate(SceneObject root) =>
        Lay(
            root,
            time: 90,
            basic: 100,
            factor: 2,
            """
            .2.2.2.2.
            .11S1R11.
            .111D111.
            """
        );

    [Resource("Brick 2")]
    private static void Heart(SceneObject root) =>
        Lay(
            root,
            time: 100,
            basic: 120,
            factor: 2,
            """
            ..22.22..
            .21D3R12.
            .1112111.
            ..11S11..
            ...1D1...
            """
        );

    [Resource("Brick 3")]
    private static void Crown(SceneObject root) =>
        Lay(
            root,
            time: 110,
            basic: 140,
            factor: 2,
            """
            .3..4..3.
            .22.2.22.
            .2D232D2.
            .1S1R1S1.
            """
        );

    [Resource("Brick 4")]
    private static void Butterfly(SceneObject root) =>
        Lay(
            root,
            time: 110,
            basic: 160,
            factor: 2.5f,
            """
            .33...33.
            .2D242D2.
            ..22422..
            .1S131R1.
            .11...11.
            """
        );

    [Resource("Brick 5")]
    private static void Rocket(SceneObject root) =>
        Lay(
            root,
            time: 120,
            basic: 180,
            factor: 2.5f,
            """
            ....4....
            ...343...
            .1.3D3.1.
            .R.2S2.D.
            .2232322.
            ..1S.D1..
            """
        );

    [Resource("Brick 6")]
    private static void Keep(SceneObject root) =>
        Lay(
            root,
            time: 140,
            basic: 200,
            factor: 3,
            """
            4.4.4.4.4
            33D333D33
            2S22R22S2
            222...222
            1D1...1S1
            """
        );

    /// <summary>
    /// Add nothing but breakable bricks under the root, since any other child would keep the level
    /// from being cleared.
    /// </summary>
    private static void Lay(SceneObject root, int time, int basic, float factor, string plan)
    {
        // Clearing "Brick 4" with 30 seconds left gives 160 + 30 * 2.5 = 235 points.
        root.Add(
            new BrickLevel
            {
                time = time,
                basic = basic,
                factor = factor,
            }
        );
        // Trimming drops a carriage return left by the line ends, but would also eat leading
        // spaces, so empty cells at the start of a row have to be dots.
        foreach (var (row, line) in plan.Split('\n', StringSplitOptions.TrimEntries).Index())
        foreach (var (column, mark) in line.Index().Where(cell => cell.Item != '.'))
        {
            // The name decides what Ball does: a special brick goes at one hit and sets off its
            // effect, while any other is judged by its picture.
            var name = mark switch
            {
                'S' => Brick.Strong,
                'R' => Brick.Resizing,
                'D' => Brick.Doubling,
                _ => "Brick",
            };
            // Digits have to stay within 1 to 4, the pictures that Ball can count.
            var picture = char.IsDigit(mark) ? BrickArt.Hits(mark - '0') : BrickArt.Special(name);
            // Column 0 lies at -4 * 1.24 = -4.96 and column 8 at 4.96, so the middle column is at
            // zero; row 2 lies at 3 - 1.24 = 1.76.
            var brick = root.AddChild(name, new((column - Columns / 2) * Cell.X, TopRow - row * Cell.Y, 0));
            brick.Add(
                new SpriteRenderer
                {
                    Picture = picture,
                    Size = Cell,
                    SortingOrder = 2,
                }
            );
            brick.Add(new BoxCollider2D { Size = Cell });
        }
    }
}
