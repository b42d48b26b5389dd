using Qelvora.Events;

namespace Qelvora.Harness;

/// <summary>The pier: the landing, the screens and the stage, the map's way to the deep dive, and its gate.</summary>
[Tour(VarnholmScene.SceneName)]
public sealed class VarnholmTour : Tour
{
    protected override void Show()
    {
        Guest.AwaitAvatar();
        Shot(settleSeconds: 2f);
        Guest.Click("MapMini(Clone)");
        Guest.Click("Map/DeepDive");
        Shot("Map");
        Guest.Click("World/Guide");
        Shot("Guide", 1f);
        Guest.WalkTo(Guest.PositionOf("Deep dive") + new Vector3(-5, 0, 0), within: 1f);
        Guest.Face(Guest.PositionOf("Deep dive"));
        Shot("Gate");
        Guest.WalkTo(new Vector3(0, 0, 2), within: 1f);
        Guest.Face(new Vector3(0, 3, 22));
        Shot("Stage", 2f);
    }
}
