using Qelvora.Art;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Events;

/// <summary>
/// At the end of the trail, a ring where Tessra offers to walk it again. Going on stands up the event's reset, which
/// writes every game's flag back to "FALSE", so that each gate waits for its game once more. Only the local avatar's
/// own body opens it.
/// </summary>
public sealed class CorvaneTrailAgain : Component
{
    public static readonly CorvaneDialoguePage Page = new("Corvane/AgainName", "Tessra", "Corvane/AgainInfo");

    /// <summary>Every flag of the trail, each to be reset.</summary>
    public static List<KeyValuePair<string, int>> AllFlags =>
        [.. CorvaneFlags.Games.Select(game => KeyValuePair.Create(CorvaneFlags.KeyOf(game), 1))];

    protected override void OnTriggerEnter(Collider other)
    {
        if (!LocalAvatar.Is(other))
            return;
        StageSceneManager.instance.PlayerStopMove();
        CorvaneDialogue.Template.Create(ViewController.instance.popupViewLayer_T).SetData(Page, Reset);
    }

    private void Reset()
    {
        new SceneObject("TrailReset", Self).Add(new CorvaneGameClearManager { resetDict = AllFlags });
        StageSceneManager.instance.PlayerReMove();
    }
}

/// <summary>How Velliport stands the ring of the walk again.</summary>
public static class CorvaneTrailAgainVenue
{
    extension(StageBuilder stage)
    {
        /// <summary>The ring of the walk again, with its sign.</summary>
        public CorvaneTrailAgain TrailAgain(Vector3 at, float yaw, Color color)
        {
            var zone = new SceneObject(CorvaneVenue.ZoneName("TrailAgain"), stage.Spot("Zones", default))
            {
                IsStatic = false,
                Layer = Layers.IgnoreRaycast,
            };
            (zone.Position, zone.Angles) = (at, new(0, yaw, 0));
            CorvaneProps.Marker(color).Create(zone);
            Props.Sign("Corvane/TrailAgain", color, 2.8f).Create(zone, new(0, 0, 2.3f));
            zone.Motes(color, new(2.4f, 2.2f, 2.4f));
            zone.Add(
                new BoxCollider
                {
                    Center = new(0, 1f, 0),
                    Size = new(3.4f, 2f, 3.4f),
                    IsTrigger = true,
                }
            );
            stage.MapPlace("TrailAgain", at, "retry", color);
            return zone.Add(new CorvaneTrailAgain());
        }
    }
}
