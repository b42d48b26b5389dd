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
        /// arrives in front of it, so keep six metres clear there. While that scene does not exist, the gate is dark
        /// and says that it is coming soon.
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
            var (light, open) = (color ?? Hues.Violet, !comingSoon && Scenes.Exists(scene));
            var gate = stage.Place(GatewayProps.MoonGate("Planet/" + scene, light, stone ?? Hues.Stone, open), at, yaw);
            if (open)
                GatewayProps
                    .Swirl(light)
                    .Create(gate.Moving("Swirl", new(0, GatewayProps.RingHeight, 0)).Spinning(Vector3.Forward, 7f));
            var portal = Connect(stage, gate, scene, light, open, mapSuffix);
            portal.isShowGoPopup = ask;
            return portal;
        }

        /// <summary>A portal as a lit doorway, 2.2 wide, to stand against a wall or inside a building's own entrance.</summary>
        public Portal DoorTo(string scene, Vector3 at, float yaw = 0f, Color? color = null)
        {
            var (light, open) = (color ?? Hues.Gold, Scenes.Exists(scene));
            var door = stage.Place(GatewayProps.Doorway("Planet/" + scene, light, open), at, yaw);
            return Connect(stage, door, scene, light, open, null);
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

    private static Portal Connect(
        StageBuilder stage,
        SceneObject gate,
        string scene,
        Color light,
        bool open,
        string? mapSuffix
    )
    {
        var portal = gate.Volume(
                "Portal to " + scene,
                new BoxCollider { Center = new(0, 1.5f, 0), Size = new(2.4f, 3f, 0.9f) }
            )
            .Add(new Portal { scene = scene, isComingSoon = !open });
        // Recorded on the plan, so that nothing is scattered into the way.
        var approach = Outlines.Rectangle(4f, 8f).Moved(gate.ToWorld(new(0, 0, -3f)), gate.Angles.Y);
        stage.Plan.Shapes.Add(new(PlanKind.Obstacle, approach, Color.Clear));
        if (!open)
        {
            gate.Moving("Notice", new(0, GatewayProps.RingHeight, -0.12f))
                .Add(
                    new WorldText
                    {
                        Term = "General/ComingSoon",
                        Size = 0.34f,
                        MaxWidth = 1.8f,
                        Color = Theme.Sun,
                    }
                );
            return portal;
        }
        gate.Motes(light, new(2.6f, 2.5f, 1.2f));
        gate.Volume("Border", new BoxCollider { Center = new(0, 1.5f, -4.5f), Size = new(6f, 5f, 5f) })
            .Add(new PortalBorder { portal = portal });
        var arrival = stage.Spawn(gate.ToWorld(new(0, 0, -ArrivalDistance)), gate.Angles.Y + 180f, scene);
        (arrival.portal, arrival.mapSuffix) = (portal.Self, mapSuffix);
        if (MapData.MapID.TryParse(scene, out var target))
            stage.MapIcons.Add(new(MapData.Icon.PortalName, Badge.Round("portal", light), gate.Position.XZ, target));
        return portal;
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
