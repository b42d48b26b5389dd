using System.Reflection;
using Qelvora.Art;
using Qelvora.World;

namespace Qelvora.Journeys;

/// <summary>Walks every way between places. The ways are read from the scenes, so a new venue is covered by itself.</summary>
public static class PortalGraphJourneys
{
    private const string Hub = "CityScene";

    /// <summary>Marks a way that is walked into, by the name of what is walked into.</summary>
    private const string Walked = "walk:";

    /// <summary>
    /// Places that a quest opens, one after the other; <c>CyberQuestJourneys</c> and <c>CorvaneTrailJourneys</c> play
    /// the way to them.
    /// </summary>
    private static readonly string[] BehindQuests =
    [
        "ForestScene",
        "DarkWebScene",
        "Drennick",
        "Casino",
        "Tamberlow",
        "Velliport",
    ];

    private static readonly string[] Districts =
    [
        "City_ACGZone",
        "City_EducationZone",
        "City_MediaZone",
        "City_TravelZone",
        "City_QPlazaZone",
    ];

    /// <summary>The stages that have a map; a home has none, and is entered through its land.</summary>
    private static readonly string[] Places =
    [
        .. from type in typeof(StageBuilder).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(StageBuilder))
        from scene in type.GetCustomAttributes<SceneAttribute>()
        where type.Namespace?.StartsWith("Qelvora.World") == true || Shell.MapData.MapID.TryParse(scene.Name, out _)
        select scene.Name,
    ];

    private static Way[] WaysHere(Guest guest) =>
        [
            .. guest
                .Read(() =>
                    SceneObject
                        .FindAll<Portal>()
                        .Where(portal => !portal.isComingSoon)
                        .Select(portal => new Way(Scenes.Active.Name, portal.scene, null))
                        .Concat(
                            SceneObject
                                .FindAll<DetectedItem>()
                                // A locked way, such as the office's mainframe before the firewall game, is none yet.
                                .Where(item =>
                                    item.itemType == Enums.EventItemType.ChangeScene
                                    && item.Self.Layer == Layers.DetectItem
                                )
                                .Select(item => new Way(Scenes.Active.Name, item.itemID, item.Self.Name))
                        )
                        // The events' own gates: a partner's portal, and the candy park's way out, which asks first.
                        .Concat(
                            SceneObject
                                .FindAll<Events.VarnholmPortal>()
                                .Where(gate => !gate.isComingSoon)
                                .Select(gate => new Way(Scenes.Active.Name, gate.scene, Walked + gate.Self.Name))
                        )
                        .Concat(
                            SceneObject
                                .FindAll<Events.MarzipoPortal>()
                                .Select(gate => new Way(Scenes.Active.Name, Hub, Walked + gate.Self.Name))
                        )
                        .ToArray()
                )
                .Where(way => Places.Contains(way.To))
                .Distinct(),
        ];

    /// <summary>The first step on the shortest route to a wanted way.</summary>
    private static Way? Towards(string from, IReadOnlyCollection<Way> ways, Func<Way, bool> wanted)
    {
        var open = new Queue<(Way First, Way Last)>(ways.Where(way => way.From == from).Select(way => (way, way)));
        for (HashSet<string> seen = [from]; open.TryDequeue(out var route); )
        {
            if (wanted(route.Last))
                return route.First;
            if (seen.Add(route.Last.To))
                foreach (var way in ways.Where(way => way.From == route.Last.To))
                    open.Enqueue((route.First, way));
        }
        return null;
    }

    /// <summary>A portal, or else an object to tap.</summary>
    public sealed record Way(string From, string To, string? Tapped);

    /// <summary>All that lies behind one district's gate, or with none behind the city's other doors.</summary>
    public abstract class OnFoot(string? district) : Journey
    {
        [Fact]
        public void Every_way_can_be_walked_and_leads_back_to_the_city()
        {
            var ann = world.SignIn("ann");
            HashSet<Way> known = [],
                walked = [];
            while (true)
            {
                known.UnionWith(WaysHere(ann).Where(IsOurs));
                var next = Towards(ann.Scene, known, way => !walked.Contains(way));
                if (next == null && ann.Scene == Hub)
                    break;
                next ??= Towards(ann.Scene, known, way => way.To == Hub);
                Assert.True(next != null, $"No way leads back from {ann.Scene}.");
                Take(ann, next);
                walked.Add(next);
            }
            Assert.NotEmpty(walked);
            Assert.Empty(known.Except(walked));
        }

        private static void Take(Guest guest, Way way)
        {
            if (way.Tapped == null)
            {
                // The portal that one came through wakes only once one has left the ground before it.
                var gate = guest.PositionOf("Portal to " + way.To);
                var (name, ahead) = ("Portal to " + way.To, guest.Position + (guest.Position - gate).Normalized * 3.5f);
                bool Armed() => guest.Read(() => SceneObject.FindByName(name)!.Require<Portal>().canTransfer);
                if (!Armed())
                    guest.WalkTo(ahead, within: 1f, until: Armed);
                guest.TravelTo(way.To);
            }
            else if (way.Tapped.StartsWith(Walked, StringComparison.Ordinal))
            {
                guest.StepInto(way.Tapped[Walked.Length..]);
                if (guest.CanClick("General/O0"))
                    guest.Click("General/O0");
                guest.Arrive(way.To);
            }
            else
            {
                guest.Tap(way.Tapped, within: 2.6f);
                guest.Arrive(way.To);
            }
            var arrived = guest.Position;
            guest.Wait(1f);
            Assert.True(
                guest.Scene == way.To && guest.CanMove && guest.Position.Y > arrived.Y - 1f,
                $"No safe arrival by {way}."
            );
            // A guide may greet the player on arrival; behind the greeting the place must have its map.
            guest.ClosePages();
            if (guest.CanClick("General/Close"))
                guest.Click("General/Close");
            Assert.True(guest.CanClick("MapMini(Clone)"), $"{way.To} has no map.");
            Assert.False(
                guest.Read(() => SceneObject.FindByName("Portal to " + way.From)?.Get<Portal>()?.canTransfer == true),
                $"The way back is armed on arrival by {way}."
            );
        }

        private bool IsOurs(Way way) =>
            Districts.Contains(way.To) ? way.To == district : way.From != Hub || district == null;
    }

    public class ComicQuarter() : OnFoot(Districts[0]);

    public class CampusQuarter() : OnFoot(Districts[1]);

    public class MediaQuarter() : OnFoot(Districts[2]);

    public class TravelQuarter() : OnFoot(Districts[3]);

    public class PlazaQuarter() : OnFoot(Districts[4]);

    public class CityDoors() : OnFoot(null);

    public class Survey : Journey
    {
        [Fact]
        public void Every_place_can_be_reached_has_a_way_back_and_keeps_its_walkers_in()
        {
            var ann = world.SignIn("ann");
            List<Way> ways = [];
            List<string> faults = [];
            foreach (var place in Places)
            {
                ann.JumpTo(place);
                ways.AddRange(WaysHere(ann));
                if (ann.Read(() => EdgeFinder.FindLeak()) is { } leak)
                    faults.Add($"One can walk off {place}, to {leak}.");
            }
            foreach (var place in Places.Except([Hub]))
            {
                if (!BehindQuests.Contains(place) && Towards(Hub, ways, way => way.To == place) == null)
                    faults.Add($"{place} cannot be reached from the city.");
                if (Towards(place, ways, way => way.To == Hub) == null)
                    faults.Add($"No way leads back from {place}.");
            }
            Assert.True(faults.Count == 0, string.Join('\n', faults));
        }

        [Theory]
        [InlineData("City_TravelZone")]
        [InlineData("QPlazaScene")]
        public void A_gap_in_a_shore_or_a_fence_is_found(string place)
        {
            var ann = world.SignIn("ann");
            ann.JumpTo(place);
            ann.Do(() => SceneObject.FindByName("Barrier")!.SetActive(false));
            ann.Wait(0.1f);
            Assert.NotNull(ann.Read(() => EdgeFinder.FindLeak()));
        }
    }
}
