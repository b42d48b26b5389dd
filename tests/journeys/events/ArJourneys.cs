/*
 * Plays the AR camera scene as a guest signed in as "ann", reached from a pedestal or by loading
 * the scene with a chosen set. Clicks and drags go through the guest's mouse, while the outcome is
 * read from the scene's own objects, the detected floor planes and the picture files on disk.
 * Steps within a test build on each other: the floor must be found before a model can be placed,
 * and each guide is clicked away before its mode is used. The helpers at the end look their
 * objects up anew at each use.
 */
using Qelvora.Events;
using Qelvora.Shell;
using Qelvora.World;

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
        // The pages stay open on arrival because the guide is what the next steps read and click
        // through.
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
        // The second click must move the model, not add one. A second copy would bring another
        // renderer under a parent of the same name and make the count 2.
        Assert.Equal(
            1,
            ann.Read(() => SceneObject.FindAll<MeshRenderer>().Count(r => r.Self.Parent?.Name == "TP7(Clone)"))
        );
        Assert.NotEqual(placed, ann.Read(() => Ar.interact!.Position));

        ann.Click("Mode right");
        ann.Sees("AR/Guide1");
        ann.Click("AR/Next");
        ann.Click("AR/Next");
        // Both values are the baseline for the two drags below: the sideways one is measured
        // against the yaw, the vertical one against the scale.
        var (yaw, scale) = ann.Read(() => (Ar.interact!.Angles.Y, Ar.interact.LocalScale.X));
        // As a mouse in the window does: a move, then frames without one, while the hand goes on to the left.
        ann.Mouse(InputKind.MouseDown, new(900, 500));
        // Ten moves of 10 pixels run from x = 890 to x = 800, where the button is then released.
        // The two frames after each move include one without mouse input, which must not stop the
        // turn.
        for (var step = 1; step <= 10; step++)
        {
            ann.Mouse(InputKind.MouseMove, new(900 - step * 10, 500));
            ann.Wait(2 * Playground.FrameSeconds);
        }
        ann.Mouse(InputKind.MouseUp, new(800, 500));
        var turned = ann.Read(() => Ar.interact!.Angles.Y) - yaw;
        // The difference is taken the short way round, so a yaw going from 10 to 350 degrees
        // counts as 20 and not 340. Either direction passes.
        Assert.True(MathF.Abs(Maths.DeltaAngle(0, turned)) > 30f, $"turned by {turned}");
        ann.Drag(new(900, 400), new(900, 700), 0.5f);
        Assert.True(ann.Read(() => Ar.interact!.LocalScale.X) > scale);
        // Down to the window's edge, and from there: the model keeps a size, and nothing divides by nothing.
        ann.Drag(new(900, 700), new(900, 0), 0.5f);
        ann.Drag(new(0, 0), new(300, 300), 0.5f);
        // The lower bound leaves one percent for rounding. A scale that became NaN or infinite
        // through a division by zero would fall outside the range too.
        Assert.InRange(ann.Read(() => Ar.interact!.LocalScale.X), AR.SmallestScale * 0.99f, 10f);

        ann.Click("AR/Filter");
        ann.Sees("AR/Guide2");
        ann.Click("AR/Next");
        ann.Click("AR/Next");
        // Three long strokes in the same direction push the filter to its end, so the values
        // checked next are its limits and not a point on the way.
        for (var i = 0; i < 3; i++)
            ann.Drag(new(1500, 300), new(100, 900), 0.4f);
        Assert.Equal(0.5f, ann.Read(() => Ar.darkness.Color.A), 3);
        Assert.All(
            ann.Read(() => Ar.light.Select(lamp => lamp.Intensity).ToArray()),
            level => Assert.InRange(level, 0.375f, 1.125f)
        );

        var album = ann.Read(() => Album.FolderOf(AR.Product));
        // The folder may not exist before the first picture, which counts as zero files.
        var before = Directory.Exists(album) ? Directory.GetFiles(album).Length : 0;
        // Two shots in a row must give two files. If the second reused the first one's name, the
        // count would grow by only 1.
        for (var shot = 1; shot <= 2; shot++)
        {
            ann.Click("Take AR picture");
            ann.Sees("AR/Save");
            ann.Click("General/O2");
        }
        var pictures = Directory.GetFiles(album, "Qelvora_AR_*.png");
        Assert.Equal(before + 2, pictures.Length);
        // The shade that the filter gave the view is in the picture, though the interface is not.
        var sky = ann.Read(() => Scenes.Active.Atmosphere.SkyTop);
        using (var saved = SkiaSharp.SKBitmap.Decode(pictures.Max()))
        {
            var middle = saved.GetPixel(saved.Width / 2, saved.Height / 2);
            // Sky channels run from 0 to 1 and pixel channels to 255, hence the factor. With a sky
            // sum of 2 the limit is 306: the bare sky would give 510 and fail, a black shade at
            // half strength about 255.
            Assert.True(middle.Red + middle.Green + middle.Blue < (sky.R + sky.G + sky.B) * 255f * 0.6f, $"{middle}");
        }

        ann.Click("Leave AR");
        ann.Sees("AR/Ask");
        ann.Click("General/O0");
        ann.Arrive("DarkWebScene");
        Assert.True(ann.Read(() => SceneObject.FindFirst<DarkWebMazeController>()!.exitRoom.ActiveSelf));
    }

    [Fact]
    public void The_candy_parks_pedestal_shows_its_pin_in_reach_and_its_pin_opens_the_sweets()
    {
        var ann = world.SignIn("ann");
        ann.JumpTo(MarzipoGame.SceneName);
        var pedestal = ann.Read(() => SceneObject.FindByName("AR pedestal")!.Position);
        // The target is about 2 units from the pedestal (1.4 along each of two axes), and the
        // guest may stop up to 0.4 short of it. Facing the pedestal afterwards brings the pin into
        // view for the click.
        ann.WalkTo(pedestal + new Vector3(1.4f, 0, -1.4f), within: 0.4f);
        ann.Face(pedestal);
        ann.Until("the pin", () => PinOf("AR pedestal") is { Enabled: true });
        ann.ClickAt(
            ann.Read(() => Camera.Main!.WorldToScreen(PinOf("AR pedestal")!.Self.Position + Vector3.Up * 0.3f).XY)
        );
        ann.Arrive(AR.SceneName, closePages: false);
        ann.Until("the floor", () => ArSession.Planes.Any(plane => plane.Kind == ArPlaneKind.Floor));
        Assert.Equal(ARScene.MarzipoSet, ann.Read(() => Ar.chosen?.id));
    }

    /// <summary>
    /// A missing object, marker or pin gives null, which fails the Enabled pattern, so the wait
    /// simply goes on until the pin is there.
    /// </summary>
    private static SpriteRenderer? PinOf(string name) =>
        SceneObject.FindByName(name)?.GetInChildren<ReachMarker>()?.pin;

    [Fact]
    public void A_picture_that_cannot_be_written_is_not_confirmed()
    {
        var ann = world.SignIn("ann");
        // A file where the album's folder should be: nothing can be written into it.
        var album = ann.Read(() => Album.FolderOf(AR.Product));
        // Writing a file does not create its parent folders, so the parent is made first. The
        // album's own path must not be a folder yet, or the write would throw.
        Directory.CreateDirectory(Path.GetDirectoryName(album)!);
        File.WriteAllText(album, "");
        ann.Do(() =>
            SceneLoadingManager.instance.LoadScene(
                AR.SceneName,
                SceneLoadingManager.LoadingSceneMode.BlackLayer,
                new() { [""] = ARScene.CyberSet }
            )
        );
        ann.Arrive(AR.SceneName, closePages: false);
        ann.Click("Take AR picture");
        ann.Sees("Menu/SaveImage_failed");
        ann.StopsSeeing("AR/Save");
        ann.Click("General/O2");
        Assert.Equal(AR.Place, ann.Read(() => Ar.toggle.Term));
    }

    /// <summary>
    /// The set's name travels as a load parameter. One that matches nothing must end in a message,
    /// and confirming it must bring the guest to the city.
    /// </summary>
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

    /// <summary>
    /// Null outside the AR scene, where using the result throws. Tests call it inside the guest's
    /// Read.
    /// </summary>
    private static AR Ar => SceneObject.FindFirst<AR>()!;

    /// <summary>
    /// The result holds only for the camera's pose at that moment, so it is worked out right before
    /// each click.
    /// </summary>
    private static Vector2 Pixel(Guest guest, Vector3 point) => guest.Read(() => Camera.Main!.WorldToScreen(point).XY);
}
