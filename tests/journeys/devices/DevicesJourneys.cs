/*
 * Plays the devices lab, where cards from a tray are held up to a virtual camera and the lab
 * reports what it reads. EnterLab signs in with a chosen camera setting and jumps to the scene;
 * what follows is clicks, drags and wheel turns on the tray, checked by the texts on screen. Where
 * a text is not enough, the tests look at HeldCards and ShareSheet on the guest's side or at the
 * files written under the world's home folder.
 */
using Qelvora.Shell;

namespace Qelvora.Journeys;

/// <summary>The lab through a player's hands: cards held up from the tray, the AR room, the album and the share sheet.</summary>
public sealed class DevicesJourneys : Journey
{
    /// <summary>
    /// The setting decides how the lab starts: "granted" shows the tray at once, "ask" puts a
    /// question first, and "denied" and "none" lead to a message instead.
    /// </summary>
    private Guest EnterLab(string camera = "granted")
    {
        var ann = world.SignIn("ann", settings: new Dictionary<string, string> { ["CAMERA"] = camera });
        ann.JumpTo(DevicesLabScene.Name);
        return ann;
    }

    [Fact]
    public void Each_card_held_up_is_read_within_a_second_and_the_fish_picture_is_tracked_until_lowered()
    {
        var ann = EnterLab();
        ann.Sees("Devices/Tray_Title");
        foreach (
            var (card, text) in new[]
            {
                ("Stamp card", "qelvora:stamp:13"),
                ("Car card", "https://ravelto.qelvora.test/car/07"),
                ("Entrance card", "EntranceQRcode"),
            }
        )
        {
            ann.Click(card);
            ann.Sees("Read: " + text, seconds: 1f);
            // The second click lowers the card again, so that the next one is read on its own.
            ann.Click(card);
        }

        ann.Sees("Surfaces: floor, table");
        ann.Click("Fish picture");
        ann.Sees("Fish picture tracked at");
        var before = Tracked(ann);
        var tile = ann.Find("Fish picture");
        // Dragging the tile moves the held picture, and with it the position in the tracking text.
        // The last click then lowers the picture, which ends the tracking.
        ann.Drag(tile, tile + new Vector2(120, 60));
        ann.Expect("the tracked picture to move", () => Tracked(ann) != before);
        ann.Click("Fish picture");
        ann.Sees("Fish picture is out of sight");
    }

    [Fact]
    public void A_card_turned_to_the_front_camera_is_read_there_and_the_back_camera_no_longer_sees_it()
    {
        var ann = EnterLab();
        // From here on cards face the front camera, so the back camera has nothing to read until
        // the holder is turned back.
        ann.Click("Devices/Hold_To_Front");
        ann.Sees("DevicesLab/Nothing_Read_Front");
        ann.Click("Car card");
        ann.Sees("Read: https://ravelto.qelvora.test/car/07", seconds: 1f);
        Assert.Equal(CameraFacing.Front, ann.Read(() => HeldCards.Facing));
        ann.Click("Devices/Hold_To_Back");
        ann.Sees("DevicesLab/Nothing_Read");
        ann.Click("Stamp card");
        ann.Sees("Read: qelvora:stamp:13", seconds: 1f);
    }

    [Fact]
    public void A_cube_stands_where_the_floor_is_clicked_and_captures_go_to_the_album_and_the_share_sheet()
    {
        var ann = EnterLab();
        // The surfaces must be found first, as the cube is set on the floor where the click meets
        // it.
        ann.Sees("Surfaces: floor, table");
        var floor = new Vector3(-0.7f, 0f, 1.7f);
        ann.ClickAt(ann.OnScreen(floor));
        ann.Sees("A cube stands on the floor.");
        Assert.True(
            ann.Read(() => Vector3.Distance(SceneObject.FindByName("Cube")!.Position, new(-0.7f, 0f, 1.7f)) < 0.05f)
        );

        var album = Path.Combine(world.Home, "pictures", "Qelvora");
        // The count must equal the shot number, so each capture has to add one file: a second that
        // overwrote the first would leave the count at 1.
        for (var shot = 1; shot <= 2; shot++)
        {
            ann.Click("DevicesLab/Capture");
            ann.Sees("AR/Save");
            ann.Click("General/O2");
            ann.Expect(
                $"{shot} pictures in the album",
                () => Directory.GetFiles(album, "Qelvora_AR_*.png").Length == shot
            );
        }

        ann.Click("DevicesLab/Share");
        ann.Sees("Ready to share: img.png");
        // The path is read and the file checked while the sheet is still open.
        var shared = ann.Read(() => ShareSheet.Last!.Path);
        Assert.True(File.Exists(shared));
        ann.Click("General/O2");
    }

    [Fact]
    public void A_held_card_tilts_with_shift_and_a_drag_and_comes_nearer_with_the_wheel()
    {
        var ann = EnterLab();
        ann.Click("Entrance card");
        var tile = ann.Find("Entrance card");
        // Shift stays down for the whole drag, which makes it turn the card instead of moving it:
        // a drag of 60 gives a yaw between 15 and 25 degrees, and the sideways offset stays 0.
        ann.Send(new(InputKind.KeyDown, Key: Key.Shift));
        ann.Drag(tile, tile + new Vector2(60, 0));
        ann.Send(new(InputKind.KeyUp, Key: Key.Shift));
        var (yaw, distance) = ann.Read(() => (HeldCards.Held[0].Yaw, HeldCards.Held[0].Distance));
        Assert.InRange(yaw, 15f, 25f);
        ann.TurnWheel(-3, tile);
        // Each of the three notches adds 0.02 to the distance. The label then reads 21 cm, so the
        // card was held at 15 cm before.
        Assert.Equal(distance + 0.06f, ann.Read(() => HeldCards.Held[0].Distance), 3);
        Assert.Equal(0f, ann.Read(() => HeldCards.Held[0].Offset.X));
        ann.Sees($"21 cm · {yaw:0}°");
    }

    [Fact]
    public void A_picture_dropped_on_the_window_is_held_up_and_read()
    {
        var ann = EnterLab();
        var photo = Path.Combine(world.Home, "ticket.png");
        // The code is written to disk and both images are released before the file is dropped on
        // the window.
        using (var code = QrCodes.Encode("ticket:0042", 600, 600))
        using (var png = code.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100))
            File.WriteAllBytes(photo, png.ToArray());
        ann.Sees("Devices/Tray_Title");
        ann.Send(new(InputKind.FileDropped, Text: photo));
        ann.Sees("Read: ticket:0042", seconds: 1f);
        ann.Sees("ticket.png");
        // A dropped picture gets a tile like the other cards, and a click on it lowers it, which
        // leaves no card held.
        ann.Click("ticket.png");
        Assert.Empty(ann.Read(() => HeldCards.Held.Select(held => held.Card.Name).ToArray()));

        // A file that is no picture is refused with its name, and the tray stays as it was.
        var notes = Path.Combine(world.Home, "notes.png");
        File.WriteAllText(notes, "not a picture");
        ann.Send(new(InputKind.FileDropped, Text: notes));
        ann.Sees("notes.png is not a picture, so it cannot be held up to the camera.");
        ann.Click("General/O2");
        Assert.Empty(ann.Read(() => HeldCards.Held.Select(held => held.Card.Name).ToArray()));
    }

    [Theory]
    [InlineData("denied", "DevicesLab/Denied")]
    [InlineData("none", "DevicesLab/No_Camera")]
    public void Without_a_camera_to_use_the_lab_says_why(string camera, string message)
    {
        var ann = EnterLab(camera);
        ann.Sees(message);
        // Without a camera no virtual picture plays and no card can be held up, yet the surfaces
        // are still found.
        Assert.False(ann.Read(() => Cameras.VirtualPlaying));
        Assert.False(ann.CanClick("Stamp card"));
        ann.Sees("Surfaces: floor, table");
    }

    [Fact]
    public void Asked_for_the_camera_the_player_allows_it_once()
    {
        var ann = EnterLab("ask");
        ann.Sees("Devices/Camera_Question");
        ann.Click("Devices/Camera_Allow");
        ann.Sees("Devices/Tray_Title");
        // The scene is loaded anew to see whether the answer was kept. The tray is awaited first,
        // because a missing question proves nothing while the lab is still loading.
        ann.Do(() => Scenes.Load(DevicesLabScene.Name));
        ann.Sees("Devices/Tray_Title");
        Assert.False(ann.Shows("Devices/Camera_Question"));
    }

    /// <summary>
    /// The whole text includes the position, so comparing two results shows a move. It is empty
    /// while nothing is tracked.
    /// </summary>
    private static string Tracked(Guest guest) =>
        guest.Texts.FirstOrDefault(text => text.StartsWith("Fish picture tracked at")) ?? "";
}
