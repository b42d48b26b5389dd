/*
 * Builds a giant board game whose winding track leads from the entrance to a portal under an
 * arcade cabinet. Track is computed once and shared by the white path, the coloured squares and
 * one visitor's walk, so reshaping the curve changes all three. Build places the board and scenery
 * and calls private methods for the pieces, visitors and two toys. The die and the wheel keep
 * their last result in captured variables: begin picks the next one and pose then moves from the
 * old to the new.
 */
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.World.Venues;

/// <summary>The Plaza Quarter: a board game to walk on, whose last square lies at the foot of a giant arcade cabinet.</summary>
[Scene("City_QPlazaZone")]
public sealed class PlazaZone : StageBuilder
{
    [Venue]
    private static VenueEntry Entry => new("City_QPlazaZone");

    private static readonly Vector3 Goal = new(0, 0, 21);

    /// <summary>
    /// The last point is 1 short of Goal, so the track runs up to the portal. The pawns and
    /// counters are placed by literals and do not move with the curve.
    /// </summary>
    private static readonly Vector3[] Track = Shapes.Curve(
        new(0, 0, -18),
        new(0, 0, -5),
        new(11, 0, -6),
        new(11, 0, 3),
        new(-11, 0, 1),
        new(-11, 0, 10),
        new(0, 0, 8),
        new(0, 0, 20)
    );

    protected override void Build()
    {
        Sky(Palettes.Candy);
        Ground(new(0xB4E9D2, 0x9FDFC4, PavingPattern.Mottled, 4f));
        // The outline carries its own offset to z = 3, hence the default centre in Pave. The
        // dominoes use the same centre but 1.4 more in width and depth, which stands them 0.7
        // outside the barrier.
        var board = Outlines.Rectangle(42, 49, 5).Moved(new(0, 0, 3));
        Pave(new(0xFFF3DC, 0xFBE3C4, PavingPattern.Checks, 3f), default, board, Hues.Violet);
        Squares();
        this.WayBack("CityScene", -19, Hues.Violet, Hues.Cream);

        Place(BoardGameProps.GiantCabinet(), Goal + new Vector3(0, 0, 3.2f));
        Poster(Pictures.Get("districts/high-score"), Goal + new Vector3(0, 9.1f, 2.15f), 6.4f, 3.6f);
        this.PortalTo("QPlazaScene", Goal, 0, Hues.Pink, Hues.Gold);
        this.FadePad("District/BackToStart", Goal + new Vector3(7, 0, -3), new(0, 0, -13.5f));

        Place(BoardGameProps.CardHouse(), new(-13.5f, 0, 16), -25);
        Place(BoardGameProps.Rook(Hues.Blue), new(13.5f, 0, 17), 0, 1.1f);
        this.MapPlace("CardHouse", new(-13, 0, 12.5f), "home", Hues.Blue);
        Pieces();
        Die(new(-4.4f, 0, -6.4f));
        Spinner(new(5.4f, 0, 7.6f));
        this.EventGround(new(-14, 0, -10), -100, Hues.Violet, Paving.Flagstones);
        // Marzipo's stamp rally is held in its candy park.
        this.PortalTo("marzipoScene", new(-15.2f, 0, -10.2f), -100, Hues.Pink, Hues.White);
        Visitors();

        Barrier(board.Loop());
        // Subtracting 90 turns a domino across the line it stands on, and the remainder tilts
        // successive ones by -9, 0 and 9 degrees so that the row looks set by hand.
        foreach (
            var (i, (at, heading)) in Shapes
                .Steps(Outlines.Rectangle(43.4f, 50.4f, 5).Moved(new(0, 0, 3)).Loop(), 2.3f)
                .Index()
        )
            Place(BoardGameProps.Domino(i % 6), at, heading - 90 + (i % 3 - 1) * 9);
        Scatter(i => Props.Tree(i, i % 2 == 0 ? Hues.Blossom : 0xB9A6F5), default, 46, 46, 1.5f);
        Backdrop(i => BoardGameProps.BlockCastle(i % 4), 56, 21);
        Hills(80, 0xB7DFF0);
    }

    private void Squares()
    {
        Path(new(Hues.White, Hues.White, Size: 3f), 3.3f, Track);
        // A square lies every 2.55 along the track, and those with index 2, 6, 10 and so on carry
        // a star.
        foreach (var (i, (at, heading)) in Shapes.Steps(Track, 2.55f).Index())
            Place(BoardGameProps.Square(Hues.Accent(i), starred: i % 4 == 2), at, heading);
    }

    private void Pieces()
    {
        foreach (
            var (i, at) in (
                (Vector3[])[new(7.4f, 0, -1.8f), new(-7, 0, 5.6f), new(14, 0, 2), new(-15, 0, 3), new(9, 0, -14)]
            ).Index()
        )
            Place(BoardGameProps.Pawn(Hues.Accent(i)), at);
        foreach (
            var (i, at) in ((Vector3[])[new(4.6f, 0, -1.6f), new(-7.4f, 0, 15), new(17, 0, 9), new(-17, 0, -2)]).Index()
        )
            Place(BoardGameProps.Counters(i), at);
        Row(i => Props.Balloons(i), new(-4.2f, 0, 19.6f), new(4.2f, 0, 19.6f), 2);
        Place(Props.Cart(Hues.Pink), new(16.5f, 0, -6), 90);
        this.Seat(new(14, 0, -13), 135, Props.Bench(Hues.Violet));
    }

    private void Die(Vector3 at)
    {
        // Six turns that each bring a different face of the cube to the top. The first is no turn
        // at all, which matches the die's pose before its first throw.
        Vector3[] faces = [default, new(90, 0, 0), new(0, 0, 90), new(0, 0, -90), new(-90, 0, 0), new(180, 0, 0)];
        var mat = Place(Props.Dais(1.5f, Hues.Coral).Post(1.1f, 1.8f), at, 25);
        var die = BoardGameProps.Die().Create(mat.Moving("Throw", Vector3.Up));
        // The resting angles before and after a throw. The tuple in begin reads the old target
        // before it is overwritten, so a throw starts from the face that the last one showed.
        var (from, to) = (Vector3.Zero, Vector3.Zero);
        // The die rises to 2.25 at t = 0.5 and is down again at 1. The extra 360 on two axes makes
        // it tumble even if the same face is drawn, and being full turns they leave the final face
        // unchanged: from 0 to 90 on x ends at 450, which looks like 90.
        this.Toy(
            "GiantDie",
            mat,
            new(2.2f, 2f, 2.2f),
            "dice",
            new()
            {
                seconds = 1.2f,
                begin = () => (from, to) = (to, faces[Rng.Range(0, faces.Length)]),
                pose = t =>
                    (die.LocalPosition, die.LocalAngles) = (
                        Vector3.Up * 9f * t * (1f - t),
                        Vector3.Lerp(from, to + new Vector3(360, 0, 360), t)
                    ),
            }
        );
    }

    private void Spinner(Vector3 at)
    {
        var stand = Place(BoardGameProps.WheelStand(), at, 22);
        var wheel = BoardGameProps.Wheel().Create(stand.Moving("Axle", new(0, 2.4f, -0.25f)));
        // The wheel's angle at the start of a spin and the amount it will turn.
        var (from, turn) = (0f, 0f);
        // A spin is two full turns plus a multiple of 30 degrees, so the wheel stops on one of
        // twelve positions. The factor t * (2 - t) slows it to a halt: a turn of 810 has covered
        // 607.5 at half time. The next begin reduces the sum to 90, which keeps the angle from
        // growing.
        this.Toy(
            "ColourWheel",
            stand,
            new(3f, 2f, 1.2f),
            "retry",
            new()
            {
                seconds = 3f,
                sound = "brickPass",
                begin = () => (from, turn) = ((from + turn) % 360f, 720f + Rng.Range(0, 12) * 30f),
                pose = t => wheel.LocalAngles = new(0, 0, from + turn * t * (2f - t)),
            }
        );
    }

    private void Visitors()
    {
        this.TipGiver("GameCoach", TipTopic.Games, new(3.6f, 0, -9.4f), 30, male: false);
        this.Talker("Umpire", new(-2.6f, 0, -3.4f), -10, male: true);
        this.Talker("CardStacker", new(-9.4f, 0, 12.6f), -20, male: false);
        // The walk goes out along part of the track and back again. The return slice is one point
        // shorter at both ends, so neither turning point is listed twice. The rest indexes count
        // in this joined list, not in Track, and depend on how many points the curve yields.
        this.Walker("Hopper", [.. Track[6..^4], .. Track[7..^5].Reverse()], restAt: [4, 14], male: false);
    }
}
