/*
 * Checks what one player's scooter, body and gestures look like on that player's own client and on
 * another's. Ann acts and Bo watches: state is read inside a guest's Read or Until, where Other
 * finds the player who is not the guest's own. Changes take time to reach the other client, so
 * they are awaited rather than asserted at once.
 */
using Qelvora.Avatar;
using Qelvora.Presence;
using Qelvora.Shell;

namespace Qelvora.Journeys;

public sealed class AvatarJourneys : Journey
{
    [Fact]
    public void A_scooter_is_faster_and_others_see_it_under_a_rider_of_her_own_height()
    {
        var ann = world.SignIn("ann");
        var onFoot = Covered(ann);
        ann.Click("ScooterButton");
        Assert.True(Covered(ann) > onFoot * 1.3f);

        var bo = world.SignIn("bo");
        bo.Until(
            "Ann rides",
            () => Other()?.GetInChildren<drive>() != null && Other()!.Require<Animator>().State.Name == "Ride"
        );
        // Bo's own height is 0.03 and Ann's is 0, so a scooter that took the viewer's height
        // instead of the rider's would show 0.03 here.
        Assert.Equal(
            (0.03f, 0f),
            bo.Read(() => (GameSaveManager.instance.AvatarSetup.Height, Other()!.GetInChildren<drive>()!.charHeight))
        );
        Assert.False(bo.CanClick("ScooterButton"));

        ann.Click("ScooterButton");
        bo.Until(
            "Ann walks again",
            () => Other()!.GetInChildren<drive>() == null && Other()!.Require<Animator>().State.Name == "Move"
        );
    }

    [Fact]
    public void The_scooter_button_serves_the_newest_body_only()
    {
        var ann = world.SignIn("ann");
        ann.Click("ScooterButton");
        foreach (var character in (string[])["Dovi_R", "Avatar_Female_None"])
        {
            ann.Do(() =>
            {
                GameSaveManager.instance.currentCharacter = character;
                Player.Local!.ChangeCharacter();
            });
            // A body counts as new once it is not destroyed and has an AvatarKit exactly when its
            // name starts with "Avatar": Dovi_R must have none, Avatar_Female_None must have one.
            ann.Until(
                "the new body stands",
                () =>
                    Player.Local!.Controller._character is { IsDestroyed: false } body
                    && (body.Get<AvatarKit>() != null) == character.StartsWith("Avatar")
            );
        }
        ann.Click("ScooterButton");
        // Two body changes came before this click. A button still bound to an earlier body as well
        // would show up as a second scooter or none.
        ann.Until("she rides", () => Player.Local!.Self.GetAllInChildren<drive>().Count() == 1);
        ann.Wait(0.5f);
        ann.Click("ScooterButton");
        ann.Until("she is off", () => Player.Local!.Self.GetInChildren<drive>() == null);
    }

    [Fact]
    public void Another_player_sees_a_gesture_and_a_jump()
    {
        var (ann, bo) = (world.SignIn("ann"), world.SignIn("bo"));
        bo.Until("Ann is there", () => Other()?.Get<AvatarKit>()?.GetPart(AvatarPartType.Hair) == 201003);
        ann.Click("ActionButton");
        ann.Click("Action0");
        bo.Until("Ann waves", () => Other()!.Require<Animator>().State.Name == "Wave");
        bo.Until("Ann has waved", () => Other()!.Require<Animator>().State.Name == "Move");

        // The height is taken before the jump, as the city's ground need not lie at zero.
        var ground = bo.Read(() => Other()!.Position.Y);
        ann.Press(Key.Space, 0.1f);
        bo.Until(
            "Ann is in the air",
            () => Other()!.Require<Animator>().State.Name == "Air" && Other()!.Position.Y > ground + 0.5f
        );
        bo.Until("Ann has landed", () => Other()!.Require<Animator>().State.Name == "Move");
    }

    /// <summary>
    /// Null until the other player and her body exist. It takes the first player who is not the
    /// guest's own, so it suits scenes with two players.
    /// </summary>
    private static SceneObject? Other() =>
        SceneObject.FindAll<Player>().FirstOrDefault(player => !player.isSelf)?.playerBody;

    /// <summary>
    /// Lets the guest settle for half a second, holds W for 0.6 seconds and returns the straight
    /// distance covered, so two results compare as speeds.
    /// </summary>
    private static float Covered(Guest guest)
    {
        guest.Wait(0.5f);
        var from = guest.Position;
        guest.Press(Key.W, 0.6f);
        return Vector3.Distance(from, guest.Position);
    }
}
