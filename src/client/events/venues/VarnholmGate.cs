/*
 * Assembles a gate in a hub: the model, its swirl, a spawn point for those coming back from the
 * scene, and a trigger volume carrying the portal. The portal is returned so that the caller can
 * go on setting it up.
 */
using Qelvora.Art;
using Qelvora.World;

namespace Qelvora.Events;

/// <summary>Stands a glowing gate with a <see cref="VarnholmPortal"/> in a hub, and the spot where its visitors come back.</summary>
public static class VarnholmGate
{
    public static VarnholmPortal Lay(
        StageBuilder stage,
        string scene,
        Vector3 at,
        float yaw,
        Color color,
        bool comingSoon = false
    )
    {
        var gate = stage.Place(GatewayProps.MoonGate("Planet/" + scene, color, Hues.White, !comingSoon), at, yaw);
        if (!comingSoon)
            GatewayProps
                .Swirl(color)
                .Create(gate.Moving("Swirl", new(0, GatewayProps.RingHeight, 0)).Spinning(Vector3.Forward, 7f));
        // One angle serves both offset and facing: a gate at yaw 90 uses 270 for each. The scene's
        // name ties this spawn to visitors returning from there.
        stage.Spawn(at + Shapes.Polar(yaw + 180f, Gateways.ArrivalDistance), yaw + 180f, from: scene);
        return stage
            .Spot("Gate to " + scene, at, yaw)
            .Volume("Varnholm portal", new BoxCollider { Center = new(0, 2, 0), Size = new(4.4f, 4, 1.2f) })
            .Add(new VarnholmPortal { scene = scene, isComingSoon = comingSoon });
    }
}
