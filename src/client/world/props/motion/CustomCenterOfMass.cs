namespace Qelvora.World;

/// <summary>Moves its body's centre of mass, as the weight in a roly-poly does.</summary>
public sealed class CustomCenterOfMass : Component
{
    public Vector3 centerOfMass;

    protected override void OnStart() => Self.Require<Body>().CenterOfMass = centerOfMass;
}
