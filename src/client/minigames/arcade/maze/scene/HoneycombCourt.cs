/*
 * Lays the court that players enter the maze game from: paving, walls, the gate before the
 * honeycomb, the way back to the hall, the keeper and the leaderboard. Positions go through At,
 * which measures from Middle, so a change of Middle moves the whole court. The honeycomb closes
 * the +z side and the way back lies opposite.
 */
using Qelvora.Art;
using Qelvora.World;
using Qelvora.World.Venues;

namespace Qelvora.Minigames;

/// <summary>The entrance room: a walled court before a honeycomb, one of whose cells looks into the maze.</summary>
public static class HoneycombCourt
{
    public static readonly Paving Tiles = new(0xFFF3D6, 0xF7CF7A, PavingPattern.Checks, 1f);

    /// <summary>
    /// Must stay above Gate, whose initializer reads it through At. In the other order Gate would
    /// be (0, 0, 5) instead of (-120, 0, 75).
    /// </summary>
    private static readonly Vector3 Middle = new(-120, 0, 70);

    public static readonly Vector3 Gate = At(0, 5);

    public static void Lay(StageBuilder stage)
    {
        stage.Pave(Paving.Soft(Hues.Grass.Lighter(0.08f)), At(0, -5), 30, 23);
        stage.Pave(Paving.Flagstones, At(0, 3), 29, 6);
        stage.Plaza(Paving.Flagstones, At(0, -3), 6.5f, MazeProps.Honey);
        stage.Pave(Tiles, At(0, -4.5f), 4, 20);
        stage.Place(MazeProps.Honeycomb(), Gate + Vector3.Forward * 0.5f);
        stage.Place(MazeProps.Gate("Maze/Title"), Gate);
        // The corners go round three sides and leave the fourth to the honeycomb, which is 30 wide
        // and stands on the same line, z 5.5. The barrier repeats the first corner to close that
        // side too.
        Vector3[] walls = [At(-15, 5.5f), At(-15, -16.5f), At(15, -16.5f), At(15, 5.5f)];
        stage.Line(Props.StoneWall(4f, 2.2f, Hues.Cream), 4f, walls);
        stage.Barrier([.. walls, walls[0]]);
        stage.PortalTo("HallScene", At(0, -13.5f), 180, Hues.Violet, Hues.Cream);
        stage.Spawn(At(0, -13.5f + Gateways.ArrivalDistance));

        stage.Talker("Pollenby", At(-4.2f, 1.4f), -25, body: body => Keeper(body));
        stage.Leaderboard("MazeScene", At(6.4f, 2.2f), 25, MazeProps.Amber);
        // Both halves of the court come from one pass each: side mirrors x and, where a thing is
        // turned, its angle.
        foreach (var side in (int[])[-1, 1])
        {
            stage.Place(Props.Turret(Hues.Cream, MazeProps.Amber, 7f), At(side * 15.5f, 5.5f));
            stage.Row(MazeProps.Sunflower(), At(side * 8.8f, 4.3f), At(side * 12.4f, 4.3f), 4, side * 12);
            stage.Place(MazeProps.Topiary(), At(side * 3.7f, 4.1f));
            stage.Place(Props.FlowerBed(1.3f, side < 0 ? Hues.Pink : Hues.Violet), At(side * 8.6f, -2.2f));
            stage.Seat(At(side * 8.2f, -6.4f), side * 110);
            stage.Row(MazeProps.Hive(), At(side * 13, -2), At(side * 13, -8), 3, side * 90);
            // side + 1 gives the trees seeds 0 and 2, so the two differ and neither is negative.
            stage.Place(Props.BlossomTree(side + 1), At(side * 11, -12.5f), 0, 1.3f);
            stage.Place(Props.Lamp(banner: MazeProps.Honey), At(side * 3.6f, -10.5f));
            // 7f + side is 6 on one side and 8 on the other, which keeps the two swarms from
            // flying alike.
            stage.Circling(_ => MazeProps.Bee(0.32f), At(side * 9.5f, 0) + Vector3.Up * 2.4f, 2.4f, 3, 7f + side, 0.3f);
        }
        stage.Place(MazeProps.HoneyPots(), At(-6.8f, 3.6f));
        stage.Scatter(i => Props.Flowers(i, Hues.Accent(i)), At(0, -7), Outlines.Rectangle(28, 16), 44);
        // The walls' farthest corners are about 19 from the ring's centre, so a radius of 23 keeps
        // the trunks outside.
        stage
            .Ring(i => i % 4 == 0 ? Props.BlossomTree(i) : Props.Tree(i), At(0, -5), 23f, 22)
            .ToList()
            .ForEach(tree => tree.LocalScale = new(1.9f));
        stage.MapPlace("MazeGate", At(0, 4), "gamepad", MazeProps.Amber);
        // Lets the painted map reach as far as the mini map can look.
        stage.Plan.Limits.Add(At(0, 22).XZ);
        stage.MapArea("", At(0, -5), 19);
    }

    private static Vector3 At(float x, float z) => Middle + new Vector3(x, 0, z);

    // People look along +z, props the other way.
    private static void Keeper(SceneObject body) =>
        MazeProps
            .Pollenby()
            .Create(body, new(0, 1.05f, 0), 180)
            .Add(
                new Floating
                {
                    direction = Vector3.Up * 0.2f,
                    duration = 1.1f,
                    loopTimes = -1,
                }
            );
}
