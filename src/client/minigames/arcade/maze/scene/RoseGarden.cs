/*
 * Lays out the garden where a run ends, around a middle point set well apart from the world's
 * origin. Positions go through At, which takes offsets from that middle, so the garden can be
 * moved by changing one field. Lay places the paving, the ways out, the hive that calls playAgain,
 * and the planting, and closes the garden with a barrier and hedge on one shared outline.
 */
using Qelvora.Art;
using Qelvora.World;
using Qelvora.World.Venues;

namespace Qelvora.Minigames;

/// <summary>The exit room: a round garden with a fountain, the board, and the ways to another run and back to the hall.</summary>
public static class RoseGarden
{
    private const float Radius = 17f;

    private static readonly Vector3 Middle = new(-120, 0, 5);
    private static readonly Paving Rose = new(0xFFF4EE, 0xFBDDD8, Size: 1.2f);

    /// <summary>
    /// Static fields are initialised in the order they are written, and At reads Middle, so this
    /// must stay below it. It comes to (-120, 0, -4).
    /// </summary>
    public static readonly Vector3 Gate = At(0, -9);

    public static void Lay(StageBuilder stage, Action playAgain)
    {
        stage.Pave(Paving.Soft(Hues.Grass.Lighter(0.08f)), Middle, Outlines.Circle(Radius + 1, 24));
        stage.Path(Rose, 4f, At(0, -15.5f), At(0, 0));
        stage.Path(Rose, 3.4f, At(4, 5), At(9.5f, 9.5f));
        stage.Path(Rose, 3f, At(-4, 5), At(-9, 9));
        stage.Plaza(Rose, At(0, 3), 8f, Hues.Blossom);
        stage.Place(MazeProps.Gate(null), Gate);
        stage.Place(Props.Fountain(Hues.White), At(0, 4));
        stage.Hover(Props.Trophy(), At(0, 4) + Vector3.Up * 3.6f, 0, 2f, 0.3f);
        stage.Place(Props.Gazebo(Hues.Pink), At(-10, 10), facing: At(0, 3));
        stage.Place(Props.Bunting(9f), At(0, 10.4f));
        stage.PortalTo("HallScene", At(9.5f, 9.5f), 45, Hues.Violet, Hues.Cream);
        // Arrivals stand four units in from the gate, and their map suffix is the one that the map
        // area at the end of this method is registered under.
        stage.Spawn(At(0, -5), from: "AR").mapSuffix = MazeController.ExitMap;

        stage.Leaderboard("MazeScene", At(7.4f, -1.4f), 50, Hues.Pink);
        var again = new DetectedItem { itemType = Enums.EventItemType.Event };
        // The delegate is bound here, so playAgain must not be null, but what it captures is read
        // only on the click.
        stage.Usable(MazeProps.Hive(), again, At(-4.4f, -1), -30, "retry", "Maze/Again", "Run again").DetectClick +=
            playAgain.Invoke;
        stage.Circling(_ => MazeProps.Bee(0.25f), At(-4.4f, -1) + Vector3.Up, 1.1f, 2, 4f, 0.3f);
        stage.Seat(At(-9.4f, 1.5f), -95);
        stage.Seat(At(0, 12.4f));
        foreach (var side in (int[])[-1, 1])
        {
            stage.Row(
                i => Props.Bush(i, i % 2 == 0 ? Hues.Coral : Hues.Pink),
                At(side * 3.2f, -6.8f),
                At(side * 3.2f, -4.6f),
                2
            );
            stage.Place(Props.FlowerBed(1.6f, Hues.Coral), At(side * 9, -6));
            stage.Place(MazeProps.Topiary(), At(side * 2.6f, 12.4f));
        }
        // Barrier and hedge share this loop, so what stops a visitor is where the hedge is seen.
        // The grass reaches one unit further, under the hedge.
        var edge = Outlines.Circle(Radius, 24).Moved(Middle).Loop();
        stage.Barrier(edge);
        stage.Line(Props.Hedge(4.4f, 2f), 4.2f, edge);
        // The centre is 2 off the middle, so a radius of 13.5 reaches 15.5 at most and stays
        // inside the hedge at 17.
        stage.Scatter(i => Props.Bush(i, i % 2 == 0 ? Hues.Coral : Hues.White), At(0, 2), 13.5f, 12);
        stage.Scatter(i => Props.Flowers(i, i % 2 == 0 ? Hues.Pink : Hues.White), Middle, Radius - 2, 50);
        stage
            .Ring(i => i % 3 == 0 ? Props.Cypress(i) : Props.BlossomTree(i), Middle, Radius + 4, 22)
            .ToList()
            .ForEach(tree => tree.LocalScale = new(1.7f));
        stage.Drift(Middle, new(22, 6, 22), 12f, 0.5f, null, Hues.Blossom, Hues.White);
        stage.MapPlace("RunAgain", At(-4.4f, -2.5f), "retry", MazeProps.Amber);
        stage.Plan.Limits.Add(At(0, -Radius * 2).XZ);
        stage.MapArea(MazeController.ExitMap, Middle, 20);
    }

    private static Vector3 At(float x, float z) => Middle + new Vector3(x, 0, z);
}
