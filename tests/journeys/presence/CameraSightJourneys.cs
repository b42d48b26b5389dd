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

    /// <summary>
    /// More than this share of covered frames on a stage fails it: what stands in front fades within a frame or two.
    /// </summary>
    private const float MostCovered = 0.02f;

    /// <summary>Backed into a corner with no room to either side, the camera is in the head and shows what lies ahead.</summary>
    private const float MostHidden = 0.08f;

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
            if (covered > frames * MostCovered || hidden > frames * MostHidden)
                faults.Add(
                    $"{stage} hid the avatar in {hidden} and covered it in {covered} of {frames} frames ({worst})."
                );
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private (int Frames, int Hidden, int Covered, Dictionary<string, int> By) Walk(Guest guest, string stage)
    {
        guest.JumpTo(stage);
        var stops = guest.Read(() =>
            SceneObject
                .FindAll<DetectedItem>()
                .Where(item => item.Self.ActiveInHierarchy)
                .Select(item => item.Self.Position)
                .ToArray()
        );
        var (frames, hidden, covered) = (0, 0, 0);
        Dictionary<string, int> by = [];
        void Count()
        {
            if (guest.Scene != stage)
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
                if (guest.Scene != stage)
                    guest.JumpTo(stage);
            }
        }
        finally
        {
            world.Stepped -= Count;
        }
        return (frames, hidden, covered, by);
    }
}

public class CitySightJourneys(ITestOutputHelper output) : CameraSightJourneys(output, "CityScene", "City_ACGZone");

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
        "City_Shop",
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
