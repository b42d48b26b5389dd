/*
 * Checks what players in a shared room see of each other and how a client enters, leaves and loses
 * a room. Names such as Player.Local and RelayaController.instance mean the client of the guest
 * that runs the lambda, so the same expression can be asked of Ann and of Bo. What one guest does
 * is mostly checked through the other, with waits, since it has to travel through the server
 * first.
 */
using Qelvora.Avatar;
using Qelvora.Presence;
using Qelvora.Shell;
using static Qelvora.Harness.Meeting;

namespace Qelvora.Journeys;

public class RoomJourneys : Journey
{
    [Fact]
    public void Two_players_see_each_other_dressed_walking_jumping_waving_and_riding()
    {
        var (ann, bo) = (world.SignIn("ann"), world.SignIn("bo"));
        // Ann's outfit is taken as JSON on her own client and later compared with the one on Bo's
        // copy of her, so any difference in a part shows up.
        var look = ann.Read(() => Player.Local!.playerBody!.Require<AvatarKit>().GetSetup().ToJson());
        bo.Until("Ann", () => PlayerNamed("ann") != null);
        bo.Sees("Ann");
        Assert.Equal(look, bo.Read(() => PlayerNamed("ann")!.playerBody!.Require<AvatarKit>().GetSetup().ToJson()));

        ann.Send(new(InputKind.KeyDown, Key: Key.D));
        bo.Until("Ann running", () => PlayerNamed("ann")!.Controller._animator!.GetFloat("Speed") > 3f);
        ann.Send(new(InputKind.KeyUp, Key: Key.D));
        ann.Wait(1f);
        // Read a second after the key is released, when she has come to rest. Taken earlier, it
        // would be a place she only passed through, and Bo's copy could not settle within 0.01 of
        // it.
        var at = ann.Position;
        bo.Until("Ann where she stopped", () => Vector3.Distance(PlayerNamed("ann")!.Self.Position, at) < 0.01f);
        bo.Until("Ann at rest", () => PlayerNamed("ann")!.Controller._animator!.GetFloat("Speed") == 0f);

        // Space stays down until Bo has seen the jump. The two seconds afterwards let her land
        // before the emote starts.
        ann.Send(new(InputKind.KeyDown, Key: Key.Space));
        bo.Until("Ann in the air", () => PlayerNamed("ann")!.Self.Position.Y > at.Y + 0.5f);
        ann.Send(new(InputKind.KeyUp, Key: Key.Space));
        ann.Wait(2f);

        ann.Click("ActionButton");
        ann.Click("Action2");
        bo.Until("Ann's emote", () => PlayerNamed("ann")!.Controller._animator!.GetInt("Action") == 2);
        ann.Click("close");

        ann.Click("ScooterButton");
        bo.Until("Ann riding", () => PlayerNamed("ann")!.playerBody!.GetInChildren<drive>() != null);

        // The change comes while she is on the scooter, and the new body is expected without it,
        // with carID back at -1.
        ann.Do(() =>
        {
            GameSaveManager.instance.currentCharacter = "Bellomy_N";
            Player.Local!.ChangeCharacter();
        });
        bo.Until("Ann as Bellomy, on foot", () => PlayerNamed("ann") is { characterID: "Bellomy_N", carID: -1 });

        ann.Do(() =>
            SceneLoadingManager.instance.LoadScene("CityScene", SceneLoadingManager.LoadingSceneMode.BlackLayer)
        );
        ann.Until("the room to be left", () => Player.Local == null);
        ann.Arrive("CityScene");
        ann.Until("Bo again", () => PlayerNamed("bo") != null);
        // A count of exactly 2 shows that her old entry went when she left the room. If it had
        // stayed, the list would hold 3.
        bo.Until(
            "Ann again, once",
            () => PlayerNamed("ann") != null && RelayaController.instance.playerList.Count == 2
        );

        ann.Quit();
        bo.Until("Ann gone", () => RelayaController.instance.playerList.Count == 1);
    }

    [Fact]
    public void A_lost_server_gives_one_popup_and_Retry_returns_to_the_same_room_and_pose()
    {
        var ann = world.SignIn("ann");
        ann.Do(() => RelayaController.instance.EnterRoom("HomeSystem_101", 50));
        ann.Until("the house's room", () => Player.Local?.ready == true);
        ann.Press(Key.D, 0.6f);
        ann.Wait(1f);
        var at = ann.Position;

        world.StopServer();
        ann.Sees("Menu/Disconnect_reason");
        // This first retry is made with the server still down and has to fail. After six more
        // seconds there must still be one popup, not one for each failure.
        ann.Click("Menu/Retry_Text");
        ann.Until("the refusal", () => RelayaController.instance.status == RelayaLauncher.ConnectionStatus.Failed);
        ann.Wait(6f);
        Assert.Equal(1, ann.Read(() => SceneObject.FindAll<PopupWindows>().Count()));

        world.StartServer();
        ann.Click("Menu/Retry_Text");
        ann.Until("her avatar", () => Player.Local?.ready == true);
        Assert.True(Vector3.Distance(at, ann.Position) < 0.1f);
        // The last "Enter " line tells which room was joined. It must be the house again and not
        // the city she signed in to.
        Assert.StartsWith("Enter HomeSystem_101", ann.Logged.Last(line => line.StartsWith("Enter ")));
        ann.Press(Key.W, 0.5f);
        Assert.True(Vector3.Distance(at, ann.Position) > 1f);
        ann.Say("back again");
        ann.Sees("Ann : back again");
    }

    [Fact]
    public void A_session_ends_even_while_connecting_and_a_single_one_needs_no_room()
    {
        var (ann, bo) = (world.SignIn("ann"), world.SignIn("bo"));
        // Both calls run inside one Read, so the shutdown arrives while the room is still being
        // entered. The status is read in the same step and must already be Disconnected.
        var status = ann.Read(() =>
        {
            RelayaController.instance.EnterRoom("CityScene", 50);
            RelayaController.instance.Shutdown();
            return RelayaController.instance.status;
        });
        Assert.Equal(RelayaLauncher.ConnectionStatus.Disconnected, status);

        ann.Do(() => RelayaController.instance.EnterSingleMode());
        ann.Until("her avatar", () => Player.Local?.ready == true);
        bo.Until("being alone", () => RelayaController.instance.playerList.Count == 1);
        Assert.Equal(1, ann.Read(() => RelayaController.instance.playerList.Count));
        // A session ended on purpose must not be reported as a lost connection.
        Assert.False(ann.Shows("Menu/Disconnect_reason"));
    }

    [Fact]
    public void A_change_of_character_in_a_seat_leaves_the_new_body_free()
    {
        var ann = world.SignIn("ann");
        var before = ann.Position;
        ann.Do(() =>
        {
            // Sitting down takes her movement away. The new body must not inherit that, and must
            // stand within 0.3 of where she was before she sat.
            var seat = SceneObject.FindFirst<World.Sit>()!;
            seat.Sitdown(Player.Local!.Self, seat.Self);
        });
        Assert.False(ann.CanMove);
        ann.Do(() => Player.Local!.ChangeCharacter());
        ann.Expect("a free avatar", () => ann.CanMove);
        Assert.True(Vector3.Distance(before, ann.Position) < 0.3f);
    }

    [Fact]
    public void A_full_room_is_told_in_a_popup_that_can_be_answered()
    {
        var (ann, bo) = (world.SignIn("ann"), world.SignIn("bo"));
        // Ann is already in the city, so a limit of 1 leaves no place for Bo. The refusal must
        // send only him to the title.
        bo.Do(() => RelayaController.instance.EnterRoom("CityScene", 1));
        bo.Sees("Menu/Disconnect_reason");
        Assert.Contains("OnShutdown Room max player exceeded!", bo.Logged);
        bo.Click("Menu/Back_To_Title");
        bo.Until("the title", () => Scenes.Active.Name == "LoginScene");
        Assert.Equal("CityScene", ann.Scene);
    }
}
