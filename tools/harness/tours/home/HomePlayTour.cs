namespace Qelvora.Harness;

/// <summary>Ann's home from the gate and from within, her missions, her bare plot in the desert, and a visit to Bo.</summary>
[Tour("HomePlay")]
public sealed class HomePlayTour : Tour
{
    protected override void Enter() => Guest.JumpToLand(Scene);

    protected override void Show()
    {
        Shot();
        Guest.Click("HomeSystem/StartMissions");
        Guest.WalkTo(new Vector3(0, 0, -6), 0.5f);
        Guest.WalkTo(new Vector3(0.3f, 0.25f, -0.8f), 0.4f);
        Guest.Face(new(-2.5f, 0, 3));
        Shot("Inside");
        Guest.World.Clock.Advance(TimeSpan.FromMinutes(1));
        Guest.Click("HomeSystem/Collect");
        Guest.Sees("HomeSystem/Collected");
        Shot("Collected");
        Guest.JumpToLand(Scene, land: 212, size: 4);
        Shot("Desert");
        Guest.JumpToLand(Scene, land: 201);
        Guest.WalkTo(new Vector3(0, 0, -6), 0.5f);
        Guest.WalkTo(new Vector3(0.6f, 0.25f, -0.6f), 0.4f);
        Guest.Face(new(-2, 0, 3));
        Shot("Visitor");
    }
}
