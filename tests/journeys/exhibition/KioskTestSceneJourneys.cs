/*
 * Plays through the kiosk's developer scene in one journey. Ann first checks in, skipping the QR
 * scan, and then uses the scene's own tool buttons. The steps share one session, so each needs the
 * page left by the step before it.
 */
using Qelvora.Exhibition;

namespace Qelvora.Journeys;

public class KioskTestSceneJourneys : Journey
{
    [Fact]
    public void The_developer_scene_feeds_pages_and_its_ar_tools_start_the_fish_game_switch_planes_and_place_a_marker()
    {
        var ann = world.SignIn("ann");
        ann.JumpTo("TidborTestScene");
        ann.Click("Kiosk/Lang_English");
        ann.Click("Kiosk/Touch");
        ann.Click("Kiosk/Check_In");
        ann.Click("SkipQrScan");
        ann.Sees("SCAN_COMPLETE");
        ann.Sees("Kiosk/Stations", seconds: 8f);

        ann.Click("StartFishGame");
        ann.Sees("Kiosk/Test_Ready");
        ann.Until("the fish page", () => MainAppLogic.Instance!.currentPage == Page.FISH_GAME, seconds: 8f);
        Assert.True(ann.Read(() => FishGameLogic.Instance!.fishSceneOject.Self.ActiveInHierarchy));

        // Detection is on when the scene starts, so the first click must turn it off and the
        // second must turn it on again, along with the drawn planes.
        ann.Click("PlaneDetection");
        Assert.False(ann.Read(() => ArSession.PlaneDetection));
        ann.Sees("Kiosk/Test_Enable");
        ann.Click("PlaneDetection");
        Assert.True(ann.Read(() => ArSession.PlaneDetection));
        Assert.True(ann.Read(() => ArCamera.Current!.ShowPlanes));

        ann.Click("TapToPlace");
        ann.Until("a found table", () => ArSession.Planes.Any(plane => plane.Kind == ArPlaneKind.Table), seconds: 5f);
        var table = ann.Read(() =>
        {
            // The tap has to land on the found table, so a point of the scene is projected to a
            // window position through the current camera.
            var point = Camera.Main!.WorldToScreen(new Vector3(0.5f, 0.74f, 0.95f));
            return new Vector2(point.X, point.Y);
        });
        ann.ClickAt(table);
        Assert.True(
            ann.Read(() => SceneObject.FindAll<ArTestTools>().First().marker.ActiveSelf),
            "a tap on the table places the marker"
        );
        Assert.StartsWith("Placed on the Table", ann.TextOf("DebugMessage"));
    }
}
