using Qelvora.Art;
using Qelvora.World;

namespace Qelvora.Events;

/// <summary>How the venues stand the trail's zones: each takes its row of <see cref="CorvaneTrail"/> by name.</summary>
public static class CorvaneVenue
{
    private const float Reach = 3.4f;

    /// <summary>The name of a zone's object in its scene; the bare name is its map place's.</summary>
    public static string ZoneName(string zone) => "Zone " + zone;

    extension(StageBuilder stage)
    {
        /// <summary>
        /// A ring of light with the next game's sign. A rope keeps the avatar out until its own game is cleared; once in,
        /// the dialogue leads on. <paramref name="parent"/> holds a zone that something else shows later.
        /// </summary>
        public CorvaneEventPopupManager TrailZone(
            string name,
            Vector3 at,
            float yaw,
            Color color,
            SceneObject? parent = null
        )
        {
            var row = CorvaneTrail.Zone(name);
            var zone = new SceneObject(ZoneName(name), parent ?? stage.Spot("Zones", default))
            {
                IsStatic = false,
                Layer = Layers.IgnoreRaycast,
            };
            (zone.Position, zone.Angles) = (at, new(0, yaw, 0));
            CorvaneProps.Marker(color).Create(zone);
            Props.Sign("Corvane/" + name, color, 2.8f).Create(zone, new(0, 0, Reach / 2f + 0.6f));
            zone.Motes(color, new(2.4f, 2.2f, 2.4f));
            var trigger = zone.Add(
                new BoxCollider
                {
                    Center = new(0, 1f, 0),
                    Size = new(Reach, 2f, Reach),
                    IsTrigger = true,
                }
            );
            var rope = zone.AddChild("Rope");
            foreach (var side in (int[])[0, 90, 180, 270])
                Props
                    .RopeBarrier(Reach + 0.6f, color.Darker(0.3f))
                    .Create(rope, Shapes.Polar(side, Reach / 2f + 0.3f), side + 90);
            var box = rope.Add(new BoxCollider { Center = new(0, 1f, 0), Size = new(Reach + 0.8f, 2f, Reach + 0.8f) });
            stage.MapPlace(name, at, "flag", color);
            return zone.Add(
                new CorvaneEventPopupManager
                {
                    gameID = row.GameID,
                    nextGameID = row.NextGameID,
                    nextSceneName = row.NextScene,
                    popupObj = CorvaneDialogue.Template,
                    popupID = row.Page,
                    box = box,
                    popupBox = trigger,
                }
            );
        }

        /// <summary>
        /// A shut gate that gives way, once its game is cleared, to <paramref name="opens"/> or else to a portal on to the
        /// next venue.
        /// </summary>
        public CorvaneEventPopupManager TrailGate(
            string name,
            Vector3 at,
            float yaw,
            Color color,
            Color? stone = null,
            SceneObject? opens = null
        )
        {
            var row = CorvaneTrail.Zone(name);
            var open = opens ?? stage.PortalTo(CorvaneTrail.GateTarget(name), at, yaw, color, stone).Self.Parent!;
            open.SetActive(false);
            var zone = new SceneObject(ZoneName(name), stage.Spot("Gates", default)) { IsStatic = false };
            (zone.Position, zone.Angles) = (at, new(0, yaw, 0));
            var shut = CorvaneProps.ShutGate(color).Create(zone);
            Props.Sign("Corvane/Shut", color, 2.4f).Create(shut, new(0, 0, -1.2f), 180);
            return zone.Add(
                new CorvaneEventPopupManager
                {
                    gameID = row.GameID,
                    notClearPortal = shut,
                    clearPortal = open,
                }
            );
        }

        /// <summary>The guide who greets a newcomer as soon as the flags are read, until the first game is won.</summary>
        public CorvaneEventPopupManager Welcome(string name)
        {
            var row = CorvaneTrail.Zone(name);
            return stage
                .Spot(name, default)
                .Add(
                    new CorvaneEventPopupManager
                    {
                        gameID = row.GameID,
                        nextGameID = row.NextGameID,
                        popupObj = CorvaneDialogue.Template,
                        popupID = row.Page,
                        autoPopup = true,
                    }
                );
        }
    }
}
