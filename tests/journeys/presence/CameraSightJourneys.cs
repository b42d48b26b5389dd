using Qelvora.Events;
using Qelvora.Minigames;
using Qelvora.World;
using Xunit.Abstractions;

namespace Qelvora.Journeys;

/// <summary>
/// Walks the own avatar from each stage's arrival to the things one can use there, nearest first, as a player steering
/// with the keys would, and counts the frames in which the camera shows it hidden or covered.
/// </summary>
public abstract class CameraSightJourneys(ITestOutputHelper output, params string[] stages) : Journey
{
    private const int MostStops = 24;

    /// <summary>Players turn the view now and then; each stop looks at the way from another side.</summary>
    private const float TurnAtStop = 135f;
    private const float Spacing = 4f;

    /// <summary>More than this share of covered frames on a stage fails it: what stands in front fades at once.</summary>
    private const float MostCovered = 0.01f;

    /// <summary>
    /// More than this share of frames with the body switched off fails a stage: backed against a wall, the camera
    /// swings aside or rises over the head, so it comes into the head only where there is no room even above.
    /// </summary>
    private const float MostHidden = 0.01f;

    [Fact]
    public void The_avatar_stays_in_sight_on_every_walk()
    {
        var ann = world.SignIn("ann");
        List<string> faults = [];
        foreach (var stage in stages)
        {
            var (frames, hidden, covered, by) = Walk(ann, stage);
            var worst = string.Join(
                ", ",
                by.OrderByDescending(pair => pair.Value).Take(4).Select(p => $"{p.Key} {p.Value}")
            );
            output.WriteLine(
                $"{stage}: {frames} frames, {hidden} hidden, {covered} covered{(worst == "" ? "" : " by " + worst)}"
            );
            if (frames == 0)
                faults.Add($"{stage} gave the walk nothing to walk to.");
            else if (covered > frames * MostCovered || hidden > frames * MostHidden)
                faults.Add(
                    $"{stage} hid the avatar in {hidden} and covered it in {covered} of {frames} frames ({worst})."
                );
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Stages that are loaded beside another one: the walk goes there, past the things they set out.</summary>
    private static readonly Dictionary<string, string> LoadedBeside = new() { ["City_Shop"] = "CityScene" };

    /// <summary>
    /// Stages that a game of a scene leads into: the scene, the way in, and the stops, taken in their order. In a maze they
    /// are the corners of the way from its start to its goal, so that the walk turns wherever a player has to.
    /// </summary>
    private static readonly Dictionary<string, (string Scene, Action<Guest> Enter, Func<Vector3[]> Stops)> Played =
        new() { ["DarkWebScene maze"] = ("DarkWebScene", EnterDarkWebMaze, MazeCorners) };

    private static void EnterDarkWebMaze(Guest guest)
    {
        guest.Use("Maze console");
        guest.Click("Game/Start");
        guest.Expect("the maze's clock", () => guest.CanClick("Maze/GiveUp"));
    }

    /// <summary>The cells where the way from the maze's start to its goal turns, with the start and the goal.</summary>
    private static Vector3[] MazeCorners()
    {
        var maze = SceneObject.FindAll<MazeConstructor>().Single(found => found.data.Length > 0);
        var (grid, width) = (maze.data, maze.hallWidth);
        var (start, goal) = ((maze.startRow, maze.startCol), (maze.goalRow, maze.goalCol));
        Dictionary<(int, int), (int, int)> came = new() { [start] = start };
        Queue<(int Row, int Column)> open = new([start]);
        while (open.TryDequeue(out var cell) && cell != goal)
            foreach (var (row, column) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
            {
                var next = (Row: cell.Row + row, Column: cell.Column + column);
                if (
                    next.Row >= 0
                    && next.Column >= 0
                    && next.Row < grid.GetLength(0)
                    && next.Column < grid.GetLength(1)
                    && grid[next.Row, next.Column] != MazeCell.Wall
                    && came.TryAdd(next, cell)
                )
                    open.Enqueue(next);
            }
        List<(int Row, int Column)> way = [goal];
        while (way[^1] != start)
            way.Add(came[way[^1]]);
        way.Reverse();
        return
        [
            .. way.Where(
                    (cell, i) =>
                        i == 0
                        || i == way.Count - 1
                        || (way[i - 1].Row - cell.Row, way[i - 1].Column - cell.Column)
                            != (cell.Row - way[i + 1].Row, cell.Column - way[i + 1].Column)
                )
                .Select(cell => new Vector3(cell.Column, 0, cell.Row) * width),
        ];
    }

    /// <summary>The thing that a part belongs to, as it was set down in its scene.</summary>
    private static SceneObject Placed(SceneObject part)
    {
        while (part.Parent is { Parent: not null })
            part = part.Parent;
        return part;
    }

    private (int Frames, int Hidden, int Covered, Dictionary<string, int> By) Walk(Guest guest, string stage)
    {
        var played = Played.TryGetValue(stage, out var game);
        var place = played ? game.Scene : LoadedBeside.GetValueOrDefault(stage, stage);
        // A stage loaded beside another comes only with the way in that a player takes, so it is walked where it is.
        if (place == stage || played || guest.Scene != place)
            guest.JumpTo(place);
        if (played)
            game.Enter(guest);
        var stops = guest.Read(() =>
            played ? game.Stops()
            : place == stage
                ? SceneObject
                    .FindAll<DetectedItem>()
                    .Where(item => item.Self.ActiveInHierarchy)
                    .Select(item => item.Self.Position)
                    .ToArray()
            : SceneObject
                .FindAll<MeshRenderer>()
                .Where(renderer => renderer.Self.Scene.Name == stage && renderer.Self.ActiveInHierarchy)
                .Select(renderer => Placed(renderer.Self).Position)
                .Distinct()
                .ToArray()
        );
        var (frames, hidden, covered) = (0, 0, 0);
        Dictionary<string, int> by = [];
        void Count()
        {
            if (guest.Scene != place)
                return;
            var sight = guest.Read(() => Sightlines.OfOwnAvatar());
            frames++;
            // A maze's walls are drawn as one: faded for the piece beside the camera, they all go, the way ahead with them.
            var faded =
                played && guest.Read(() => SceneObject.FindByName("Procedural Maze")?.Get<MeshRenderer>()?.Tint.A < 1f);
            hidden += sight.Hidden ? 1 : 0;
            covered += sight.Covered || faded ? 1 : 0;
            if (
                (
                    sight.Hidden
                        ? "hidden near " + Vector3.Round(guest.Position)
                        : sight.CoveredBy ?? (faded ? "faded maze" : null)
                ) is
                { } name
            )
                by[name] = by.GetValueOrDefault(name) + 1;
        }
        List<Vector3> left = [.. stops];
        world.Stepped += Count;
        try
        {
            for (var stop = 0; (played || stop < MostStops) && left.Count > 0; stop++)
            {
                var at = guest.Position;
                var next = played ? left[0] : left.MinBy(place => Vector3.Distance(place, at));
                if (played)
                    left.RemoveAt(0);
                else
                    left.RemoveAll(place => Vector3.Distance(place, next) < Spacing);
                guest.Do(() => Presence.Player.Local!.Controller._vistrelTargetYaw += TurnAtStop);
                try
                {
                    guest.WalkTo(next, within: 2.2f);
                }
                catch (JourneyException) { }
                if (guest.Scene != place && !played)
                    guest.JumpTo(place);
            }
        }
        finally
        {
            world.Stepped -= Count;
        }
        return (frames, hidden, covered, by);
    }
}

public class CitySightJourneys(ITestOutputHelper output)
    : CameraSightJourneys(output, "City_Shop", "CityScene", "City_ACGZone");

public class QuarterSightJourneys(ITestOutputHelper output)
    : CameraSightJourneys(output, "City_EducationZone", "City_MediaZone", "City_TravelZone", "City_QPlazaZone");

public class DovraSightJourneys(ITestOutputHelper output)
    : CameraSightJourneys(
        output,
        "DovraMainHubScene",
        "DovraMainBuilding",
        "Dovra_RewardBuilding",
        "DovraGameHub",
        "DovraGameCenter"
    );

public class VenueSightJourneys(ITestOutputHelper output)
    : CameraSightJourneys(
        output,
        "QPlazaScene",
        "HallScene",
        "MirvellVanIntScene",
        "BrasslanceScene",
        "SkarowScene",
        "CrumbitScene",
        "BellomyScene"
    );

public class OrvennaSightJourneys(ITestOutputHelper output)
    : CameraSightJourneys(
        output,
        "OrvennaCastle",
        "OrvennaCastleTenshu",
        "OrvennaEmberveil",
        "OrvennaQuillgardNew",
        "Orvenna_Talsundura_TalsundmachiScene"
    );

/// <summary>The dark web's maze, run from its console: its corridors are as wide as a cell and higher than the view.</summary>
public class MazeSightJourneys(ITestOutputHelper output) : CameraSightJourneys(output, "DarkWebScene maze");
