namespace Qelvora.Minigames;

/// <summary>Fades its object's text in a second of real time, and then destroys the object.</summary>
public sealed class Despawn : Component
{
    public WorldText rgb = null!;

    protected override void OnCreate() => rgb = Self.Require<WorldText>();

    protected override void OnUpdate()
    {
        var alpha = rgb.Alpha - Time.RealDelta;
        rgb.Alpha = MathF.Max(alpha, 0f);
        if (alpha < 0f)
            Self.Destroy();
    }
}
