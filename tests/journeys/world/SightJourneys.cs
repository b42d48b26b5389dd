/*
 * Covers what a player can look at, rest on, talk to or be guided to, mostly in the city. Each
 * test signs in its own players, acts through taps, keys and walking, and reads the result from
 * the scene objects or the log. Many end by checking that the avatar can move and the small map
 * can be clicked, because a page that closes badly would leave the player stuck. Waits with a
 * limit stand wherever clips, downloads or live shows need time.
 */
using Qelvora.Avatar;
using Qelvora.Server;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Journeys;

public class SightJourneys : Journey
{
    [Theory]
    [InlineData("Seat", "Sit", 100f)]
    [InlineData("Bed", "Sleep", 61f)]
    public void Resting_is_seen_by_another_player_who_cannot_take_the_place(string thing, string pose, float tuck)
    {
        var (ann, bo) = (world.SignIn("ann"), world.SignIn("bo"));
        bo.WalkTo(thing, within: 1.4f);

        // Taken while Ann still stands, as the value that must differ during the rest and return
        // after it.
        var cameraHeight = CameraHeight();
        var hands = new List<float>();
        // The second round shows that getting up restored everything: a leftover offset would make
        // the hand heights collected in the two rounds differ.
        for (var round = 0; round < 2; round++)
        {
            ann.Do(() => GameSaveManager.instance.avatarJson = Tall(GameSaveManager.instance));
            ann.Use(thing);

            // The pose is read on Bo's side, from his copy of Ann's avatar, so it must have
            // travelled between the players.
            bo.Until(
                "Ann at rest",
                () => SceneObject.FindByName("Player ann")!.GetInChildren<Animator>()!.State.Name == pose
            );
            Assert.False(ann.CanMove);
            Assert.Equal(tuck, SkirtTuck());
            Assert.NotEqual(cameraHeight, CameraHeight());
            hands.Add(
                ann.Read(() =>
                    SceneObject.FindAll<Sit>().Single(seat => seat.sitting || seat.sleeping).lHand.Position.Y
                )
            );
            // Read during the rest, because the seat is found by its sitting or sleeping flag; Ann
            // must stand within 0.05 of this point after getting up.
            var before = ann.Read(() => SceneObject.FindAll<Sit>().Single(seat => seat.sitting || seat.sleeping).dePos);

            bo.Wait(0.5f);
            bo.TapAt(ann.Position + Vector3.UnitY);
            bo.Wait(0.3f);
            // Bo's tap on the taken place must be logged with 0 and leave him free to move, not
            // resting as well.
            Assert.True(bo.Logged.Contains("DetectedItem>0") && bo.CanMove);

            ann.GetUp();
            Assert.InRange(Vector3.Distance(ann.Position, before), 0f, 0.05f);
            // Tuck 0 and the first camera height together mean that no trace of the pose is left
            // on the avatar.
            Assert.Equal((0f, cameraHeight), (SkirtTuck(), CameraHeight()));
        }
        Assert.Equal(hands[0], hands[1]);

        float CameraHeight() => ann.Read(() => LocalAvatar.Controller!.VistrelCameraTarget.LocalPosition.Y);

        float SkirtTuck() =>
            ann.Read(() =>
                LocalAvatar.Controller!._character!.Require<AvatarKit>().GetCorrection(GarmentShape.SkirtTuck)
            );

        static string Tall(GameSaveManager save)
        {
            // Changes only Height and hands back the whole setup as JSON, which the caller stores
            // as the saved avatar.
            var setup = save.AvatarSetup;
            setup.Height = 0.1f;
            return setup.ToJson();
        }
    }

    [Fact]
    public void Each_kind_of_teleport_moves_only_the_one_who_uses_it()
    {
        var (bo, ann) = (world.SignIn("bo"), world.SignIn("ann"));
        // Bo never moves in this test, so any change from this position would mean that Ann's
        // teleport carried him along.
        var home = bo.Position;

        ann.StepInto("Teleport pad");
        ArrivesAt("Return pad");
        // Ann lands within 0.9 of the return pad, so she walks 3 units away first and then enters
        // it anew.
        ann.WalkTo(ann.Position - new Vector3(0, 0, 3), within: 0.5f);
        ann.StepInto("Return pad");
        ArrivesAt("Teleport pad");

        ann.StepInto("Station StarSquare");
        ann.Click("World/Go");
        ann.Click("IP/SwanPark");
        ann.Click("World/Go");
        // Escape comes before the arrival check, which needs a free avatar and a clickable map.
        ann.Press(Key.Escape);
        ArrivesAt("Arrival at SwanPark");

        ann.StepInto("City/BackToSquare");
        ArrivesAt("Arrival at City/BackToSquare");
        Assert.Equal(home.XZ, bo.Position.XZ);

        void ArrivesAt(string name)
        {
            ann.Wait(2f);
            // Only the ground distance counts, so a pad or marker that sits higher or lower than
            // the avatar does no harm. The check runs once, hence the wait before it.
            Assert.InRange(Vector2.Distance(ann.Position.XZ, ann.PositionOf(name).XZ), 0f, 0.9f);
            Assert.True(ann.CanMove && ann.CanClick("MapMini(Clone)"));
        }
    }

    [Fact]
    public void People_answer_only_from_near_and_boards_open_their_texts()
    {
        var ann = world.SignIn("ann");
        // Taps from the place of sign-in, without walking up. The wait after it gives a late
        // answer time to show before its absence is checked.
        ann.TapAt(ann.PositionOf("Mayor") + Vector3.UnitY);
        ann.Wait(3f);
        Assert.False(ann.Shows("Story/Mayor_1"));
        ann.Use("Mayor");
        ann.Sees("Story/Mayor_1");
        ann.Press(Key.Enter);
        ann.Sees("Story/Mayor_2");
        ann.Click("close");

        ann.Use("City");
        ann.Sees("Intro/City");
        Assert.False(ann.CanMove);
        ann.Click("close");
        ann.Use("GettingAbout");
        ann.Click("right");
        ann.Sees("Booklet/GettingAbout_2");
        ann.Click("close");

        ann.Use("Baker");
        ann.Sees("NPCchar/Baker");
        // Nothing is clicked here: the Baker's line has to go away by itself, unlike the board
        // pages above, which are closed by hand.
        ann.StopsSeeing("NPCchar/Baker");
    }

    [Fact]
    public void An_exhibit_turns_zooms_and_resets_while_the_avatar_stays_put()
    {
        var ann = world.SignIn("ann");
        ann.Use("Airship model");
        // The standing place is kept because dragging and the W key must act on the viewer alone;
        // it is compared once the viewer is closed.
        var (middle, stood) = (ann.Find("Picture"), ann.Position);
        ann.Drag(middle, middle - new Vector2(90, 0));
        ann.Wait(0.2f);
        ann.TurnWheel(2);
        ann.Wait(0.2f);
        Assert.InRange(View().X, 60f, 100f);
        // Two wheel steps bring the field of view to 52, which is 8 below the 60 that the reset
        // restores.
        Assert.Equal(52f, View().Y);
        ann.Press(Key.W, 0.5f);
        ann.Click("World/Reset");
        Assert.Equal(new Vector2(0, 60), View());
        ann.Click("close");
        Assert.Equal(stood.XZ, ann.Position.XZ);
        // Shows that walking works again after closing, which the unchanged position alone would
        // not prove.
        ann.WalkTo(stood - new Vector3(0, 0, 3), within: 1f);

        Vector2 View() =>
            ann.Read(() =>
                SceneObject.FindFirst<GuiItemControl>() is { } viewer
                    ? new Vector2(MathF.Round(viewer.item!.Angles.Y) % 360f, viewer.cam.FieldOfView)
                    : default
            );
    }

    [Fact]
    public void The_gallery_pages_round_and_a_film_pauses_the_music()
    {
        var ann = world.SignIn("ann");
        ann.Use("Artwork 2");
        // Two steps right and one left: the last click must bring back the picture that the first
        // one showed.
        foreach (var (button, shown) in new[] { ("right", "fair"), ("right", "harbour"), ("left", "fair") })
        {
            ann.Click(button);
            Assert.True(
                ann.Read(() =>
                    SceneObject.FindFirst<ChangeSketchView>()!.SketchImg.Picture == Pictures.Get("city/" + shown)
                )
            );
        }
        ann.Click("close");

        ann.Use("Cinema");
        ann.Until("music", () => SoundManager.instance.bgmSource.IsPlaying);
        ann.Click("play");
        // Indexes start at 0, so 1 is the second film. No button is pressed after play, so the
        // viewer has to move on by itself within the limit.
        ann.Until(
            "the second film",
            () => SceneObject.FindFirst<ChangeSketchView>() is { videoIndex: 1, VideoPanel.IsPlaying: true },
            40f
        );
        ann.Click("pause");
        // Pausing the film does not bring the music back; only closing the viewer does, as the
        // next wait shows.
        Assert.False(ann.Read(() => SoundManager.instance.bgmSource.IsPlaying));
        ann.Click("close");
        ann.Until("music", () => SoundManager.instance.bgmSource.IsPlaying);
        Assert.True(ann.CanMove);
    }

    [Fact]
    public void The_confetti_box_can_be_set_off_again_and_a_screen_goes_through_its_clips()
    {
        var ann = world.SignIn("ann");
        ann.Use("SeaChest");
        ann.Sees("popup/SeaChest");
        ann.Press(Key.Escape);
        ann.StopsSeeing("popup/SeaChest");
        for (var tap = 0; tap < 2; tap++)
        {
            ann.Use("Confetti box");
            ann.Until("confetti", () => SceneObject.FindByName("Confetti")?.Get<Particles>()?.Count > 0);
            // Waits until the first burst is gone, since otherwise its particles could pass for
            // those of the second tap.
            ann.Until("calm", () => SceneObject.FindByName("Confetti") == null);
        }
        // Waiting for clip 1 and then clip 0 proves that the screen both moves on and starts over.
        foreach (var clip in new[] { 1, 0 })
            ann.Until(
                $"clip {clip}",
                () =>
                    SceneObject.FindByName("Cinema")!.Parent!.GetInChildren<TVPlayer>()
                        is { videoPlayer.IsPlaying: true } tv
                    && tv.videoIndex == clip,
                40f
            );
    }

    [Fact]
    public void A_venues_screen_plays_what_it_downloads()
    {
        var ann = world.SignIn("ann");
        ann.JumpTo("QPlazaScene");
        // Follows the clip all the way: the download must hold exactly one, the player must have
        // that one loaded, and the screen's material must show the player's picture.
        ann.Until(
            "a downloaded clip on the screen",
            () =>
                SceneObject.FindFirst<TVPlayer>()
                    is { videoPlayer.IsPlaying: true, singleKeyResult.Result: [var clip] } tv
                && tv.videoPlayer.Clip == clip
                && tv.Self.Require<MeshRenderer>().Material.Picture == tv.videoPlayer.Picture,
            40f
        );
    }

    [Fact]
    public void The_banner_takes_over_from_the_music_when_a_show_goes_live()
    {
        var ann = world.SignIn("ann", "ja");
        ann.Until("music", () => SoundManager.instance.bgmSource.IsPlaying);
        Assert.False(ann.Read(() => SceneObject.FindFirst<WebviewLiveController>()!.content.ActiveSelf));

        // An end far in the future keeps the show live whenever the test runs. It is set after
        // sign-in, so the banner must notice the change while the player stands there.
        world.Service<SystemPreferences>().Set("LIVESTREAM_CitySquare", "END", "2999-01-01T00:00:00Z");
        ann.Until(
            "the live page in the player's language",
            () =>
                SceneObject
                    .FindByName("LivePage")
                    ?.GetAllInChildren<Label>()
                    .Any(label => label.Text.Contains("ライブ配信中")) == true,
            70f
        );
        Assert.False(ann.Read(() => SoundManager.instance.bgmSource.IsPlaying));
        // Leaving the square is enough to get the music back, although the show is still live.
        ann.JumpTo("City_MediaZone");
        ann.Until("music", () => SoundManager.instance.bgmSource.IsPlaying);
    }

    [Fact]
    public void The_citys_map_leads_to_every_gate_and_door()
    {
        var ann = world.SignIn("ann");
        string[] districts = ["ACG", "Education", "Media", "Travel", "QPlaza"];
        foreach (
            var scene in districts
                .Select(name => $"City_{name}Zone")
                .Concat(["CoinShopScene", "HomeStarRing", "MirvellVanIntScene"])
        )
        {
            // The index serves twice: -1 means the place is missing from the map, and otherwise it
            // is the name of the button to click.
            var row = ann.Read(() =>
                StageSceneManager.instance.miniMap!.iconList.FindIndex(icon => icon.Term == "Scene/" + scene)
            );
            Assert.True(row >= 0, scene + " is not on the map.");
            ann.Click("MapMini(Clone)");
            ann.Click($"{row}");
            ann.Click("World/Guide");
            // The van's door carries the bare scene name, while the other goals are portals with a
            // prefix.
            var way = ann.PositionOf(scene == "MirvellVanIntScene" ? scene : "Portal to " + scene);
            Assert.InRange(Vector2.Distance(ann.PositionOf("WorldMarker(Clone)").XZ, way.XZ), 0f, 1f);
        }
    }

    [Fact]
    public void A_viewer_with_nothing_to_show_closes_and_frees_the_avatar()
    {
        var ann = world.SignIn("ann");
        foreach (var thing in new[] { "City", "Artwork 1" })
        {
            // An id that matches no content makes the viewer open on nothing.
            ann.Do(() => SceneObject.FindByName(thing)!.Require<DetectedItem>().itemID = "unknown");
            ann.Use(thing);
            ann.Wait(1.5f);
            Assert.True(ann.CanMove && ann.CanClick("MapMini(Clone)"));
        }
        // One entry for each of the two things, so neither was skipped or reported twice.
        Assert.Equal(2, ann.Logged.Count(line => line == "DetectedItem>0"));

        // The farm has no gallery, so its tables fail to load.
        ann.JumpTo("SkarowScene");
        // Creates the viewer directly in the popup layer, as there is no artwork here to tap.
        ann.Do(() => ChangeSketchView.Template.Create(ViewController.instance.popupViewLayer_T).ArtNum = "2");
        ann.Until("the viewer gone", () => SceneObject.FindFirst<ChangeSketchView>() == null);
        Assert.True(ann.CanMove && ann.CanClick("MapMini(Clone)"));
    }

    [Fact]
    public void The_map_guides_to_a_picked_place_and_forgets_an_unconfirmed_one()
    {
        var ann = world.SignIn("ann");
        ann.Click("MapMini(Clone)");
        // Guiding is not on offer until a place has been picked.
        Assert.False(ann.CanClick("World/Guide"));
        ann.Click("Map/FloorPiano");
        ann.Click("World/Guide");
        ann.Wait(0.2f);
        ann.Press(Key.M);
        // Picked but closed without confirming, so the marker must stay at the piano, at (20,
        // -40).
        ann.Click("Map/StarFountain");
        ann.Click("close");

        var goal = ann.PositionOf("WorldMarker(Clone)");
        Assert.Equal(new Vector2(20, -40), goal.XZ);
        ann.WalkTo(new Vector3(0, 0, -30));
        var heading = ann.Read(() => SceneObject.FindByName("FootMarker(Clone)")!.Angles.Y);
        // DeltaAngle compares around the full circle, so 359 and 1 degrees are 2 apart and not
        // 358.
        Assert.Equal(0f, Maths.DeltaAngle(heading, (goal - ann.Position).Yaw), 1f);
        // Arrows lead on over the open ground towards the pin, which tells how far it is.
        var trail = ann.Read(() =>
            SceneObject.FindAll<GuideTrail>().Single().arrows.Where(arrow => arrow.ActiveSelf).Count()
        );
        Assert.InRange(trail, 4, GuideTrail.Length);
        // From (0, -30) the goal lies 20 across and 10 back, about 22.4 away, which reads as 22 m.
        // The real position is used because the walk may stop a little short.
        Assert.Equal(
            $"{MathF.Round(Vector2.Distance(goal.XZ, ann.Position.XZ))} m",
            ann.Read(() => SceneObject.FindByName("WorldMarker(Clone)")!.GetInChildren<WorldText>()!.Text)
        );

        // Guiding turns the view towards the goal.
        ann.Click("MapMini(Clone)");
        ann.Click("Map/SwanPond");
        ann.Click("World/Guide");
        ann.Wait(0.2f);
        var pond = ann.PositionOf("WorldMarker(Clone)");
        var view = ann.Read(() => Camera.Main!.Self.Angles.Y);
        Assert.Equal(0f, Maths.DeltaAngle(view, (pond - ann.Position).Yaw), 3f);
        ann.Click("MapMini(Clone)");
        ann.Click("Map/FloorPiano");
        ann.Click("World/Guide");

        ann.Click("MapMini(Clone)");
        // The piano is already the goal, and picking it a second time ends the guiding without any
        // confirmation.
        ann.Click("Map/FloorPiano");
        ann.Until(
            "no markers",
            () =>
                SceneObject.FindByName("FootMarker(Clone)") == null
                && SceneObject.FindByName("WorldMarker(Clone)") == null
        );
        // Removing the small map while the large one is open must take the open page with it.
        ann.Do(() => StageSceneManager.instance.DestroyMiniMap());
        ann.StopsSeeing("World/Guide");
    }
}
