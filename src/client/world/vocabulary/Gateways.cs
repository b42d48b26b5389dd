using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.World;

/// <summary>The ways from one scene to another.</summary>
public static class Gateways
{
    /// <summary>How far in front of a portal one arrives: the camera needs the room between.</summary>
    public const float ArrivalDistance = 5.5f;

    extension(StageBuilder stage)
    {
        /// <summary>
        /// A glowing gate that carries its destination's name and is listed on the map. Whoever comes from that scene
        /// arrives in front of it, so keep six metres clear there.
        /// </summary>
        public Portal PortalTo(
            string scene,
            Vector3 at,
            float yaw = 0f,
            Color? color = null,
            Color? stone = null,
            bool ask = false,
            bool comingSoon = false,
            string? mapSuffix = null
        )
        {
            var light = color ?? Hues.Violet;
            var gate = stage.Place(
                GatewayProps.MoonGate("Planet/" + scene, light, stone ?? Hues.Stone, !comingSoon),
                at,
                yaw
            );
            var portal = gate.Volume(
                    "Portal to " + scene,
                    new BoxCollider { Center = new(0, 1.5f, 0), Size = new(2.8f, 3f, 0.9f) }
                )
                .Add(
                    new Portal
                    {
                        scene = scene,
                        isShowGoPopup = ask,
                        isComingSoon = comingSoon,
                    }
                );
            if (comingSoon)
            {
                gate.Caption("General/ComingSoon", GatewayProps.RingHeight, Theme.Glass).AlwaysOnTop = true;
                return portal;
            }
            GatewayProps
                .Swirl(light)
                .Create(gate.Moving("Swirl", new(0, GatewayProps.RingHeight, 0)).Spinning(Vector3.Forward, 7f));
            gate.Motes(light, new(3f, 2.5f, 1.2f));
            gate.Volume("Border", new BoxCollider { Center = new(0, 1.5f, -4.5f), Size = new(6f, 5f, 5f) })
                .Add(new PortalBorder { portal = portal });
            var arrival = stage.Spawn(gate.ToWorld(new(0, 0, -ArrivalDistance)), yaw + 180f, scene);
            (arrival.portal, arrival.mapSuffix) = (portal.Self, mapSuffix);
            // Recorded on the plan, so that nothing is scattered into the way.
            var approach = Outlines.Rectangle(4f, 8f).Moved(gate.ToWorld(new(0, 0, -3f)), yaw);
            stage.Plan.Shapes.Add(new(PlanKind.Obstacle, approach, Color.Clear));
            if (Enum.TryParse<MapData.MapID>(scene, out var target))
                stage.MapIcons.Add(new(MapData.Icon.PortalName, Badge.Round("portal", light), at.XZ, target));
            return portal;
        }

        /// <summary>A portal in a tall frame, whose lights turn red and whose bars drop when a trip begins. It asks first.</summary>
        public Portal HallGateTo(
            string scene,
            Vector3 at,
            float yaw = 0f,
            Color? color = null,
            Color? stone = null,
            bool comingSoon = false
        )
        {
            var light = color ?? Hues.Violet;
            var frame = stage.Place(GatewayProps.HallFrame(light, stone ?? Hues.Cream), at, yaw);
            var strips = new MeshBuilder()
                .Panel(new(-3.2f, 3f, -0.47f), 0.6f, 4.2f)
                .Panel(new(3.2f, 3f, -0.47f), 0.6f, 4.2f);
            var lights = frame.Moving("Hall gate to " + scene);
            lights.Add(new MeshRenderer { Mesh = strips.Build(), CastsShadow = false });
            lights.Add(
                new HallGate
                {
                    gateOpenTexture = Ornaments.Chevrons(light.Darker(0.5f), light.Lighter(0.6f)),
                    gateCloseTexture = Ornaments.Chevrons(Hues.Ink, Hues.Coral),
                    gateCloseObj = GatewayProps.Bars().Create(lights, new(0, 0, -0.25f)).Hidden(),
                }
            );
            return stage.PortalTo(scene, at, yaw, light, stone ?? Hues.Cream, ask: true, comingSoon);
        }
    }

    /// <summary>Sparks that drift upwards in a box standing on the object.</summary>
    internal static void Motes(this SceneObject owner, Color color, Vector3 box)
    {
        var sparks = ParticleEffects.Sparkles(color.Lighter(0.5f));
        (sparks.Rate, sparks.Life, sparks.Speed, sparks.Size, sparks.Area, sparks.MaxDistance) = (
            5f,
            1.6f,
            0.3f,
            0.26f,
            box,
            35f
        );
        owner.Moving("Motes", new(0, box.Y / 2f, 0)).Add(sparks);
    }
}
