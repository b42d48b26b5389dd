/*
 * Checks how a tappable item counts the detectors near it, how its popup turns pages, and how a
 * screen point is matched to a pin. Detection runs through physics, so positions take effect only
 * after some steps. The pin tests set isDetecting by hand instead, wait for the pins to show, and
 * then ask ReachMarker.At about a pixel.
 */
using Qelvora.World;

namespace Qelvora.Tests;

public class DetectedItemTests : EngineTest
{
    [Fact]
    public void The_count_stops_at_zero_and_announces_each_time_it_becomes_two()
    {
        var (item, raised) = (Make(new DetectedItem()), 0);
        item.DetectedCollision += () => raised++;
        item.isDetecting = -3;
        Assert.Equal((0, 0), (item.isDetecting, raised));
        // The event is raised on reaching two from either side: once for 1 to 2 and once for 3 to
        // 2.
        foreach (var count in new[] { 1, 2, 3, 2 })
            item.isDetecting = count;
        Assert.Equal(2, raised);
    }

    [Fact]
    public void Detectors_count_while_they_are_near_and_while_they_exist()
    {
        var item = new SceneObject("Board").Tappable(new(), Vector3.One, "info");
        var (first, second) = (Detector(), Detector());
        Step(2);
        Assert.Equal(2, item.isDetecting);
        first.Position = new(10, 0, 0);
        Step(2);
        Assert.Equal(1, item.isDetecting);
        // A destroyed detector must lower the count just as one that moves away does, or the item
        // would stay in reach for good.
        second.Destroy();
        Step(2);
        Assert.Equal(0, item.isDetecting);

        // The detector needs a body and a trigger sphere for the physics to report overlaps. Being
        // kinematic, it stays where the test puts it.
        static SceneObject Detector() =>
            Make(new Detecter())
                .Self.Add(new Body { IsKinematic = true })
                .Self.Add(new SphereCollider { IsTrigger = true })
                .Self;
    }

    [Fact]
    public void A_page_beyond_the_last_hides_all_and_still_tells_the_opener()
    {
        var (popup, opened) = (Make(new DetectedItemPopupManager { pages = [new("A"), new("B")] }), 0);
        // Boot opens the page with index intCase and calls the action once. OpenPage(2) has no
        // page to show, yet brings the count to two.
        popup.Boot(null, intCase: 1, onEnaleAction: () => opened++);
        Assert.Equal([false, true], popup.pages.Select(page => page.ActiveSelf));
        popup.OpenPage(2);
        Assert.Equal([false, false], popup.pages.Select(page => page.ActiveSelf));
        Assert.Equal(2, opened);
    }

    [Fact]
    public void A_shown_pin_that_stands_beside_its_object_takes_the_click_for_it()
    {
        var eye = Make(new Camera(), new SceneObject("Eye") { Position = new(0, 1, -6) });
        // One detector in reach is set by hand, so that the pin shows without any physics.
        var item = new SceneObject("Cabinet").Tappable(new() { isDetecting = 1 }, Vector3.One, icon: null);
        var marker = new SceneObject("Aside") { Position = new(-1.5f, 1, 0) }.Pin("gamepad", 0f);
        marker.item = item;
        Step(10);
        var pin = marker.pin;
        // The pin's position is its lower edge, so half its height is added to aim at the middle.
        var middle = eye.WorldToScreen(pin.Self.Position + Vector3.Up * pin.Size.Y / 2f).XY;
        Assert.Same(item, ReachMarker.At(middle, eye)?.Item);
        // The object's own spot is no part of the pin, so a point there finds no marker.
        Assert.Null(ReachMarker.At(eye.WorldToScreen(item.Self.Position).XY, eye));
        marker.Self.SetActive(false);
        Assert.Null(ReachMarker.At(middle, eye)?.Item);
    }

    [Fact]
    public void Of_two_pins_over_one_pixel_the_one_drawn_on_top_takes_the_click()
    {
        var eye = Make(new Camera(), new SceneObject("Eye") { Position = new(0, 1, -6) });
        // Both pins are in line with the eye, 6 and 6.6 metres away, so they cover the same pixel.
        // At equal sorting order the nearer one wins.
        var (near, far) = (Pinned("Talker", 0f), Pinned("Mission", 0.6f));
        Step(10);
        var middle = eye.WorldToScreen(near.pin.Self.Position + Vector3.Up * near.pin.Size.Y / 2f).XY;
        Assert.Same(near.item, ReachMarker.At(middle, eye)?.Item);
        // A higher sorting order outweighs distance, so the far pin now takes the click.
        far.pin.SortingOrder++;
        Assert.Same(far.item, ReachMarker.At(middle, eye)?.Item);
        // A pin that only marks a place, drawn over both, leaves the click to them.
        var mark = new SceneObject("Mark") { Position = new(0, 1, 0.3f) }.Pin("mail", 0f);
        mark.pin.SortingOrder = far.pin.SortingOrder + 1;
        Step(10);
        Assert.Same(far.item, ReachMarker.At(middle, eye)?.Item);

        static ReachMarker Pinned(string name, float behind)
        {
            var item = new SceneObject(name).Tappable(new() { isDetecting = 1 }, Vector3.One, icon: null);
            var marker = new SceneObject(name + " pin") { Position = new(0, 1, behind) }.Pin("flag", 0f);
            marker.item = item;
            return marker;
        }
    }
}
