namespace Qelvora.Harness;

/// <summary>The first scene shows nothing of its own, so its picture is of where it leads.</summary>
[Tour("BootScene")]
public sealed class BootTour : Tour
{
    public override string? Account => null;

    protected override void Enter() => Guest.Sees("Login/Start");
}
