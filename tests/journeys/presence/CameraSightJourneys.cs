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

    /// <summary>The thing that a part belongs to, as it was set down in its scene.</summary>
    private static SceneObject Placed(SceneObject part)
    {
        while (part.Parent is { Parent: not null })
            part = part.Parent;
        return part;
    }

    private (int Frames, int Hidden, int Covered, Dictionary<string, int> By) Walk(Guest guest, string stage)
    {
        var place = LoadedBeside.GetValueOrDefault(stage, stage);
        // A stage loaded beside another comes only with the way in that a player takes, so it is walked where it is.
        if (place == stage || guest.Scene != place)
            guest.JumpTo(place);
        var stops = guest.Read(() =>
            place == stage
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
            hidden += sight.Hidden ? 1 : 0;
            covered += sight.Covered ? 1 : 0;
            if ((sight.Hidden ? "hidden near " + Vector3.Round(guest.Position) : sight.CoveredBy) is { } name)
                by[name] = by.GetValueOrDefault(name) + 1;
        }
        List<Vector3> left = [.. stops];
        world.Stepped += Count;
        try
        {
            for (var stop = 0; stop < MostStops && left.Count > 0; stop++)
            {
                var at = guest.Position;
                var next = left.MinBy(place => Vector3.Distance(place, at));
                left.RemoveAll(place => Vector3.Distance(place, next) < Spacing);
                guest.Do(() => Presence.Player.Local!.Controller._vistrelTargetYaw += TurnAtStop);
                try
                {
                    guest.WalkTo(next, within: 2.2f);
                }
                catch (JourneyException) { }
                if (guest.Scene != place)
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
