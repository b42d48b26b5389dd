/*
 * Places teleport pads in a scene and wires them up as a two-way pair, a one-way pad with a
 * separate arrival spot, or a ring of stations that list one another. Pad builds the common part
 * for them: the prop, its turning ring, the motes, the circle in the stage plan and the capsule
 * volume that the teleport component is then added to. TeleportStations goes over its stops twice,
 * since a portal needs the exits of the stops that come after it too.
 */
using Qelvora.Art;

namespace Qelvora.World;

/// <summary>The ways from one part of a scene to another.</summary>
public static class Teleports
{
    extension(StageBuilder stage)
    {
        /// <summary>Two pads that lead to each other at once. The headings and map suffixes are for arriving at each.</summary>
        public (Teleport First, Teleport Second) TeleportPair(
            Vector3 first,
            Vector3 second,
            float firstHeading = 0f,
            float secondHeading = 0f,
            Color? color = null,
            string firstMap = "",
            string secondMap = ""
        )
        {
            // Both pads have to stand before either Teleport is made, because each takes the other
            // pad's volume as its target.
            var here = Pad(stage, "Teleport pad", first, firstHeading, color ?? Hues.Mint);
            var there = Pad(stage, "Return pad", second, secondHeading, color ?? Hues.Mint);
            // The suffixes cross over: the component on the first pad carries the second's map,
            // since that is where it leads.
            return (
                here.Add(new Teleport { TargetPosition = there, mapSuffix = secondMap }),
                there.Add(new Teleport { TargetPosition = here, mapSuffix = firstMap })
            );
        }

        /// <summary>A pad, captioned with a term, that leads one way through a fade to black.</summary>
        public teleportPlayer FadePad(
            string term,
            Vector3 at,
            Vector3 to,
            float heading = 0f,
            Color? color = null,
            string mapSuffix = ""
        )
        {
            var light = color ?? Hues.Pink;
            // The pad itself stays unturned; the heading goes to the arrival spot alone.
            var pad = Pad(stage, term, at, 0f, light);
            pad.Caption(term, 2.3f, light.Darker(0.35f));
            return pad.Add(
                new teleportPlayer { TelePoint = stage.Spot("Arrival at " + term, to, heading), mapSuffix = mapSuffix }
            );
        }

        /// <summary>A roofed station at each stop, which offers all the others and is listed on the map.</summary>
        public void TeleportStations(params TeleportStop[] stops)
        {
            var color = Hues.Blue;
            List<TeleportPortal.TeleportDetail> exits = [];
            foreach (var (name, at, yaw, icon) in stops)
            {
                var roof = stage.Place(GatewayProps.StationRoof(color), at, yaw);
                roof.Caption("IP/" + name, 4.2f, color.Darker(0.35f), 0.36f);
                // The arrival spot lies 4.5 along the roof's own negative Z and faces yaw + 180,
                // so a station with yaw 90 gives an arrival heading of 270.
                exits.Add(new(name, stage.Spot("Arrival at " + name, roof.ToWorld(new(0, 0, -4.5f)), yaw + 180f)));
                TeleportData.Shared.Put(new(name, name, Badge.Round(icon, color)));
                stage.MapPlace("IP_" + name, at, "teleport", color);
            }
            // The exits are complete from here on. Each portal gets its own copies, where the exit
            // with the stop's own name is closed: of A, B and C, the portal at B offers A and C.
            // Names must differ, or two stations would close each other's exit.
            foreach (var stop in stops)
                Pad(stage, "Station " + stop.Name, stop.At, stop.Yaw, color)
                    .Add(
                        new TeleportPortal
                        {
                            teleportDetails = exits.ConvertAll(exit =>
                                exit with
                                {
                                    canTransfer = exit.sceneName != stop.Name,
                                }
                            ),
                        }
                    );
        }
    }

    private static SceneObject Pad(StageBuilder stage, string name, Vector3 at, float yaw, Color color)
    {
        var pad = stage.Place(GatewayProps.Pad(color), at, yaw);
        GatewayProps.Orbit(color).Create(pad.Moving("Orbit").Spinning(Vector3.Up, 3f));
        pad.Motes(color, new(1.2f, 1f, 1.2f));
        // The plan's circle has twice the radius of the capsule below, so reaching a pad's edge
        // does not yet mean touching its volume.
        stage.Plan.Shapes.Add(new(PlanKind.Obstacle, Outlines.Circle(1.2f).Moved(at), color));
        return pad.Volume(
            name,
            new CapsuleCollider
            {
                Center = new(0, 1f, 0),
                Radius = 0.6f,
                Height = 2f,
            }
        );
    }
}
