/*
 * Checks the picture strip, the screen's download key, the model viewer, map gestures and the
 * teleport list. The gesture tests send raw finger events and step frames after each, because the
 * number of frames between two touches decides what they mean. Each has its own local Finger
 * helper, which keeps the height constant so that only X matters.
 */
using Qelvora.Art;
using Qelvora.World;

namespace Qelvora.Tests;

public class ViewerTests : EngineTest
{
    /// <summary>
    /// The strip shows eight pictures. Selecting 8 from first 0 moves it to 8 - 7 = 1, and wrapping
    /// left to 11 gives 11 - 7 = 4. A selection that is already visible leaves the strip where it
    /// was.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 8, false, true, 0)]
    [InlineData(0, 8, 12, false, true, 1)]
    [InlineData(4, 5, 12, true, false, 4)]
    [InlineData(4, 3, 12, true, false, 3)]
    [InlineData(4, 0, 12, false, true, 0)]
    [InlineData(0, 11, 12, true, false, 4)]
    [InlineData(2, 6, 12, false, false, 2)]
    public void The_strip_follows_the_selected_picture(
        int first,
        int selected,
        int count,
        bool left,
        bool right,
        int expected
    ) => Assert.Equal(expected, ChangeSketchView.FirstVisible(first, selected, count, left, right));

    [Theory]
    [InlineData("CityScene", null)]
    [InlineData("DovraGameHub", "Dovra")]
    [InlineData("HallScene", "HallSceneOp")]
    public void A_screen_downloads_by_its_scene(string scene, string? key) => Assert.Equal(key, TVPlayer.KeyFor(scene));

    [Theory]
    [InlineData(1, true)]
    [InlineData(6, false)]
    public void Only_fingers_that_land_together_pinch(int framesApart, bool pinches)
    {
        var viewer = GuiItemControl.Template.Create(Panels.Canvas());
        viewer.item = viewer.cam.Self.AddChild("Model");
        StepSeconds(0.5f);
        Finger(InputKind.FingerDown, 1, 600, framesApart);
        Finger(InputKind.FingerDown, 2, 680, 2);
        // The gap grows from 80 to 100 pixels, and those 20 narrow the field of view from 60 to
        // 50. Without a pinch, the same 20 pixels turn the model by 20 degrees.
        Finger(InputKind.FingerMove, 1, 580, 2);
        Assert.Equal(pinches ? 50f : 60f, viewer.cam.FieldOfView, 0.1f);
        Assert.Equal(pinches ? 0f : 20f, viewer.item.Angles.Y, 0.1f);

        // The finger that stays does not start to turn the model.
        Finger(InputKind.FingerUp, 1, 580, 2);
        Finger(InputKind.FingerMove, 2, 760, 2);
        Assert.Equal(pinches ? 0f : 20f, viewer.item.Angles.Y, 0.1f);

        // Whether it starts from 50 or 60, the field of view stops at its lower limit of 30.
        viewer.ZoomInput(-40f);
        Step();
        Assert.Equal(30f, viewer.cam.FieldOfView);

        static void Finger(InputKind kind, int finger, float x, int frames)
        {
            Input.Send(new(kind, new(x, 340), Finger: finger));
            Step(frames);
        }
    }

    [Fact]
    public void The_map_is_dragged_only_while_zoomed_and_a_pinch_stays_within_its_limits()
    {
        var window = Panels.Canvas().Area("Map").Sized(800).At(Anchor.Center);
        var map = window.Area("View").Sized(800).At(Anchor.Center);
        window.Add(new MapGestures { mapRT = map });
        Finger(InputKind.FingerDown, 1, 600);
        Finger(InputKind.FingerMove, 1, 560);
        // At scale 1 the map just fills its window, so a single finger must not move it.
        Assert.Equal(Vector2.Zero, map.Rect.AnchoredPosition);

        Finger(InputKind.FingerDown, 2, 620);
        // The gap grows from 60 to 590 pixels, nearly tenfold, but the scale stops at 3.
        for (var x = 700; x < 1200; x += 50)
            Finger(InputKind.FingerMove, 2, x);
        Assert.Equal(3f, map.LocalScale.X);
        Finger(InputKind.FingerMove, 1, 520);
        Assert.True(map.Rect.AnchoredPosition.X < 0f);

        Step();
        // Closing the gap from 480 to 30 pixels brings the scale down to its limit of 1, where the
        // map must also be centred again.
        for (var x = 1000; x > 520; x -= 50)
            Finger(InputKind.FingerMove, 2, x);
        Assert.Equal((1f, Vector2.Zero), (map.LocalScale.X, map.Rect.AnchoredPosition));

        static void Finger(InputKind kind, int finger, float x)
        {
            Input.Send(new(kind, new(x, 340), Finger: finger));
            Step();
        }
    }

    [Fact]
    public void A_stations_list_skips_what_is_not_offered_and_wraps_both_ways()
    {
        var (panel, point) = (TeleportPanel.Template.Create(Panels.Canvas()), new SceneObject("Point"));
        panel.SetPanel([new("A", point), new("B", point, canTransfer: false), new("C", point), new("D", point)], 0f);
        // B cannot be a destination, so going on from A leads to C. The first and last steps go
        // back past the start to D, and the second goes on past the end to A.
        foreach (var (next, expected) in new[] { (false, "D"), (true, "A"), (true, "C"), (false, "A"), (false, "D") })
        {
            panel.SwitchTeleport(next);
            Assert.Equal(expected, panel.transferSceneName);
            // Single also fails if two rows are marked, so the old mark must be cleared on each
            // switch.
            Assert.Equal(expected, panel.teleportDict.Values.Single(row => row.selectedImg.ActiveSelf).transferScene);
        }
        // These destinations have no names.
        TakeErrors();
    }
}
