namespace Qelvora.Shell;

/// <summary>Lets something that floats wander gently about the place where it was put.</summary>
public sealed class Drift : Component
{
    public required Vector3 reach;

    private Vector3 home;

    protected override void OnStart() => home = Self.LocalPosition;

    protected override void OnUpdate() =>
        Self.LocalPosition =
            home
            + reach
                * new Vector3(
                    Maths.Sin(Time.Now * 11f),
                    Maths.Sin(Time.Now * 47f + home.X * 30f),
                    Maths.Cos(Time.Now * 11f)
                );
}
