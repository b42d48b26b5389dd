using Qelvora.Events;
using Qelvora.Shell;

namespace Qelvora.Journeys;

public class ArJourneys : Journey
{
    [Fact]
    public void A_model_is_placed_on_the_floor_moved_turned_scaled_lit_and_pictured_and_the_way_back_is_the_exit_room()
    {
        var ann = world.SignIn("ann");
        ann.Do(() => SceneLoadingManager.instance.prevScene = "AR");
        ann.JumpTo("DarkWebScene");
        ann.Use("AR pedestal");
        ann.Arrive(AR.SceneName, closePages: false);
        ann.Until("the floor", () => ArSession.Planes.Any(plane => plane.Kind == ArPlaneKind.Floor));
        ann.Sees("AR/Guide0_2");
        ann.Click("AR/Next");
        ann.Sees("AR/Guide3");
        ann.Click("AR/Next");
        ann.Click("AR/Next");

        var floor = ann.Read(() => ArSession.Planes.First(plane => plane.Kind == ArPlaneKind.Floor).Centre);
        ann.ClickAt(Pixel(ann, floor));
        Assert.Equal("TP7(Clone)", ann.Read(() => Ar.interact?.Name));
        var placed = ann.Read(() => Ar.interact!.Position);
        ann.ClickAt(Pixel(ann, floor + new Vector3(0.3f, 0, 0.3f)));
        Assert.Equal(
            1,
            ann.Read(() => SceneObject.FindAll<MeshRenderer>().Count(r => r.Self.Parent?.Name == "TP7(Clone)"))
        );
        Assert.NotEqual(placed, ann.Read(() => Ar.interact!.Position));

        ann.Click("Mode right");
        ann.Sees("AR/Guide1");
        ann.Click("AR/Next");
        ann.Click("AR/Next");
        var (yaw, scale) = ann.Read(() => (Ar.interact!.Angles.Y, Ar.interact.LocalScale.X));
        ann.Drag(new(900, 500), new(700, 500), 0.5f);
        Assert.NotEqual(yaw, ann.Read(() => Ar.interact!.Angles.Y));
        ann.Drag(new(900, 400), new(900, 700), 0.5f);
        Assert.True(ann.Read(() => Ar.interact!.LocalScale.X) > scale);
        // Down to the window's edge, and from there: the model keeps a size, and nothing divides by nothing.
        ann.Drag(new(900, 700), new(900, 0), 0.5f);
        ann.Drag(new(0, 0), new(300, 300), 0.5f);
        Assert.InRange(ann.Read(() => Ar.interact!.LocalScale.X), AR.SmallestScale * 0.99f, 10f);

        ann.Click("Mode right");
        ann.Sees("AR/Guide2");
        ann.Click("AR/Next");
        ann.Click("AR/Next");
        for (var i = 0; i < 3; i++)
            ann.Drag(new(1500, 300), new(100, 900), 0.4f);
        Assert.Equal(0.5f, ann.Read(() => Ar.darkness.Color.A), 3);
        Assert.All(
            ann.Read(() => Ar.light.Select(lamp => lamp.Intensity).ToArray()),
            level => Assert.InRange(level, 0.375f, 1.125f)
        );

        var album = ann.Read(() => Album.FolderOf(AR.Product));
        var before = Directory.Exists(album) ? Directory.GetFiles(album).Length : 0;
        for (var shot = 1; shot <= 2; shot++)
        {
            ann.Click("Take AR picture");
            ann.Sees("AR/Save");
            ann.Click("General/O2");
        }
        Assert.Equal(before + 2, Directory.GetFiles(album, "Qelvora_AR_*.png").Length);

        ann.Click("Leave AR");
        ann.Sees("AR/Ask");
        ann.Click("General/O0");
        ann.Arrive("DarkWebScene");
        Assert.True(ann.Read(() => SceneObject.FindFirst<DarkWebMazeController>()!.exitRoom.ActiveSelf));
    }

    [Fact]
    public void An_unknown_set_says_so_and_leaves()
    {
        var ann = world.SignIn("ann");
        ann.Do(() =>
            SceneLoadingManager.instance.LoadScene(
                AR.SceneName,
                SceneLoadingManager.LoadingSceneMode.BlackLayer,
                new() { [""] = "No such set" }
            )
        );
        ann.Sees("AR/Error");
        ann.Click("General/O2");
        ann.Arrive("CityScene");
    }

    private static AR Ar => SceneObject.FindFirst<AR>()!;

    private static Vector2 Pixel(Guest guest, Vector3 point) => guest.Read(() => Camera.Main!.WorldToScreen(point).XY);
}
