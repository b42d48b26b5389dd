namespace Qelvora.Exhibition;

/// <summary>Lets an emblem float gently up and down.</summary>
public sealed class KioskBob : Component
{
    private Vector3 rest;

    protected override void OnStart() => rest = Self.LocalPosition;

    protected override void OnUpdate() =>
        Self.LocalPosition = rest + new Vector3(0, MathF.Sin(Time.RealNow * 1.6f) * 10f, 0);
}

/// <summary>Turns an emblem slowly, as a wheel that says the kiosk is busy.</summary>
public sealed class KioskSpin : Component
{
    protected override void OnUpdate() => Self.LocalAngles = new(0, 0, -Time.RealNow * 90f % 360f);
}
