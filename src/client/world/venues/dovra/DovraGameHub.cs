using Qelvora.Art;
using Qelvora.Minigames;

namespace Qelvora.World.Venues;

/// <summary>Dovra Game Park: an autumn garden laid out as a board game, whose track winds up to a house of cards.</summary>
[Scene("DovraGameHub")]
public sealed class DovraGameHub : StageBuilder
{
    private static readonly Vector3 Castle = new(0, 0, 14);
    private static readonly Vector3 Chessboard = new(-12, 0, 5);

    private static readonly Vector3[] Track = Shapes.Curve(
        new(0, 0, -12), new(0, 0, -7), new(6, 0, -5), new(8, 0, 0), new(1, 0, 0.5f), new(-5, 0, 1), new(-5, 0, 6.5f), new(0, 0, 7), new(0, 0, 11.5f));

    protected override void Build()
    {
        Sky(Palettes.Candy with { SkyTop = 0x7FA6F7, SkyHorizon = 0xFFE6D2, SunAngles = new(40, 30, 0) });
        Ground(Paving.Soft(0xA5D468));
        Path(Paving.Soft(0xFBE9C4), 3.1f, Track);
        Pave(new(Hues.Cream, 0x8C7BE8, PavingPattern.Checks, 1.5f), Chessboard, 9, 9, Hues.Wood);
        Plaza(Paving.Soft(0xFBE9C4), new(0, 0, -14), 3.2f, Hues.Pink);
        Line(BoardGameProps.Square, 2.4f, Track);
        this.WayBack("DovraMainHubScene", -16, Hues.Blue, Hues.Cream);

        Place(BoardGameProps.CardCastle(), Castle);
        this.MapPlace("CardCastle", Castle, "heart", Hues.Violet);
        Pieces();
        Toys();
        Picnic();
        Deliveries();
        Woods();
    }

    private void Pieces()
    {
        foreach (var (i, offset) in ((Vector3[])[new(-3, 0, 3), new(1.5f, 0, 3), new(-3, 0, -1.5f)]).Index())
            Place(BoardGameProps.Pawn(Hues.Accent(i * 2)), Chessboard + offset, facing: new Vector3(0, 0, -12), 1.2f);
        Place(BoardGameProps.Pawn(Hues.Mint), new(4.4f, 0, 5.5f), 15);
        Place(BoardGameProps.Die(Hues.Coral).Solid(), new(12.5f, 1.5f, 9), 25, 3f);
        Place(BoardGameProps.Die(Hues.Gold).Solid(), new(12.3f, 4f, 9), 62, 2f);
        this.MapPlace("Chessboard", Chessboard, "flag", Hues.Mint);
    }

    private void Toys()
    {
        var cushion = Place(Props.Dais(1.5f, Hues.Pink).Post(1.1f, 1.6f), new(-4.4f, 0, -4.6f));
        var rest = new Vector3(0, 0.9f, 0);
        var die = BoardGameProps.Die(Hues.White).Create(cushion.Moving("Throw"), rest, 30, 1.4f);
        var (before, turns) = (Vector3.Zero, new Vector3(0, 30, 0));
        this.Toy(
            "GiantDie",
            cushion,
            new(2.2f, 1.8f, 2.2f),
            "dice",
            new()
            {
                sound = "dovraDice",
                begin = () => (before, turns) = (turns, turns + new Vector3(Rng.Range(4, 8), 1, Rng.Range(4, 8)) * 90),
                pose = t => (die.LocalPosition, die.LocalAngles) = (rest + Vector3.Up * 8 * t * (1 - t), Vector3.Lerp(before, turns, t)),
            }
        );

        var ring = Place(Props.Dais(1.8f, Hues.Blue).Post(1.3f, 2f), new(12.5f, 0, 1));
        var top = BoardGameProps.SpinningTop().Create(ring.Moving("Spin", new(0, 0.2f, 0)).Spinning(Vector3.Up, 5f));
        this.Toy(
            "SpinningTop",
            ring,
            new(2.8f, 2.7f, 2.8f),
            "retry",
            new()
            {
                sound = "dovraWhirl",
                seconds = 3f,
                pose = t => top.LocalAngles = new(14 * Maths.Sin(t * 180), 2160 * t * (2 - t), 0),
            }
        );
    }

    private void Picnic()
    {
        Pond(new(-12.5f, 0, -8), Outlines.Blob(3.6f, 2.6f, 3));
        Place(Props.Duck(), new(-12, 0, -8), 50, 2.2f);
        Place(Props.LilyPad(), new(-14, 0, -7.6f));
        this.Seat(new(-7.2f, 0, -10.5f), 110, Props.Bench(Hues.Coral));
        this.Bed(new(13.5f, 0, -6.5f), 100, Props.Lounger(Hues.Pink));
        Place(Props.Parasol(Hues.Gold), new(14.4f, 0, -4.8f));
        Place(Props.CafeTable(Hues.Mint), new(9.5f, 0, -11));
        foreach (var side in (int[])[-1, 1])
            Place(Props.Balloons(side + 1), new(side * 2.9f, 0, 10.6f));
    }

    private void Woods()
    {
        Color[] leaves = [Hues.Autumn, 0xF06B4F, 0xFFCF4D];
        var lawn = Outlines.Rectangle(38, 37, 9, 4);
        Line(BoardGameProps.Domino, 1.9f, lawn.Loop());
        Barrier(Outlines.Rectangle(37.4f, 36.4f, 9, 4).Loop());
        Edge(Outlines.Rectangle(43, 42, 11, 4), i => Props.Tree(i, leaves[i % 3]), 4.2f, 1.5f);
        Scatter(i => Props.Flowers(i), default, 18, 36);
        Scatter(i => Props.Mushroom(Hues.Accent(i)), default, 18, 8);
        Hills(42, 0xBBD468);
    }

    private void Deliveries()
    {
        var round = new DeliveryRound(this, new(-10, 2), new(-13, 6), new(9, 5), new(-10, 13), new(5, -9), new(-15, -2), new(1, 4), new(15, 5));
        round.Client("Otto", new(3.2f, 0, -2.4f), 20);
        round.Stroller([new(-1.5f, 0, -2), new(0.5f, 0, 3), new(-2.5f, 0, 9), new(-6.5f, 0, 8), new(-6.5f, 0, -1)]);
    }
}
