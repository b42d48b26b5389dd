/*
 * Drives the avatar editor through its controls and compares the figure it shows with what is
 * saved, what others see and what a restart brings back. Newcomer opens the editor for an account
 * that lands there after sign-in, Slide and Save wrap the repeated gestures, and Editor reaches
 * the live editor from inside a guest's Read or Until. The part numbers in control names, such as
 * Hair_201004, are the same numbers that GetPart returns, which is how a click is tied to its
 * result.
 */
using Qelvora.Avatar;
using Qelvora.Presence;
using Qelvora.Shell;

namespace Qelvora.Journeys;

public sealed class CustomizerJourneys : Journey
{
    /// <summary>
    /// Looked up at each use, so it follows the editor through scene changes. It has a value only
    /// while an editor is in the scene.
    /// </summary>
    private static Customizer Editor => SceneObject.FindFirst<Customizer>()!;

    [Fact]
    public void A_newcomer_makes_a_look_that_others_see_and_that_outlasts_a_restart()
    {
        var cy = Newcomer();
        Assert.False(cy.CanClick("back"));
        // The order counts: Swatch 7 must colour the hair and the colour map the skin, so each
        // follows the button that opens its part.
        foreach (
            var control in (string[])
                [
                    "Customization/Gender",
                    "Customization/TabHead",
                    "Hair_201004",
                    "Customization/HairColor",
                    "Swatch 7",
                    "Customization/Skin",
                    "ColorMap",
                    "General/O2",
                    "Customization/TabClothes",
                    "Shirt_206002",
                    "Customization/TabFace",
                    "Customization/Nose",
                ]
        )
            cy.Click(control);
        // The slider carries the distance of its enum value from Neck_Width as its name: a shape
        // three places after Neck_Width is the slider "3".
        Slide(cy, $"{BlendShapeKind.Nose_Size - BlendShapeKind.Neck_Width}");
        cy.Click("Customization/TabBody");
        Slide(cy, $"{ShapeSliders.Height}");

        // A name of blanks is refused with a message, which has to be closed before the field can
        // be used again.
        cy.Fill("Customization/Nickname", "   ");
        cy.Click("Customization/Save");
        cy.Sees("Customization/P2");
        cy.Click("close");
        // Blanks at the ends and the emoji are dropped on the way: Bo later finds this player as
        // "Cyra".
        cy.Fill("Customization/Nickname", " Cy😀ra ");
        // Taken before saving, this text is the yardstick for both Bo's view and the look after
        // the restart.
        var json = cy.Read(() => Editor.Shown.GetSetup().ToJson());
        var look = AvatarSetupRecord.FromJson(json);
        Assert.Equal((false, 201004, 206002), (look.IsMale, look.selectedElements.Hair, look.selectedElements.Shirt));
        Assert.Equal(RandomLook.HairColors[7], look.GetColor(BodyColorPart.Hair));
        Assert.NotEqual(RandomLook.SkinColors[1], look.GetColor(BodyColorPart.Skin));
        Assert.Equal((AvatarKit.MaxHeight, 100f), (look.Height, look.blendshapes[(int)BlendShapeKind.Nose_Size].value));
        Save(cy, "CityScene");
        cy.Tap("Switch station");
        cy.Sees("Switch/Alone");
        cy.Click("close");

        var bo = world.SignIn("bo");
        bo.Until(
            "Cyra stands there in her look",
            () =>
                SceneObject
                    .FindAll<Player>()
                    .FirstOrDefault(player => player.playerName == "Cyra")
                    ?.playerBody?.Get<AvatarKit>()
                    ?.GetSetup()
                    .ToJson() == json
        );
        cy.JumpTo("CustomizerScene");
        cy.Sees("Cyra");
        // Restart hands back the guest to go on with, so the variable has to be replaced.
        cy = cy.Restart();
        cy.Click("Start");
        cy.Arrive("CityScene");
        Assert.Equal(json, cy.Read(() => Player.Local!.playerBody!.Require<AvatarKit>().GetSetup().ToJson()));
    }

    [Fact]
    public void Hats_colours_and_the_camera_keep_their_rules()
    {
        var cy = Newcomer();
        int Hair() => cy.Read(() => Editor.Shown.GetPart(AvatarPartType.Hair));
        float Pitch() => MathF.Round(cy.Read(() => Editor.view.Self.Angles.X));

        cy.Drag(new(700, 600), new(760, 100));
        Assert.Equal(22, Pitch());
        cy.Drag(new(700, 150), new(700, 700), 0.03f);
        // Angles are counted from 0 to 360, so 354 means -6: the two long drags take the pitch to
        // 22 one way and to -6 the other.
        Assert.Equal(354, Pitch());
        cy.Click("Customization/TabHead");
        var yaw = cy.Read(() => Editor.Shown.Self.Angles.Y);
        cy.Drag(new(900, 500), new(960, 200));
        // On the head tab the camera is level, and a drag turns the figure without tilting the
        // view.
        Assert.Equal(0, Pitch());
        Assert.NotEqual(yaw, cy.Read(() => Editor.Shown.Self.Angles.Y));

        cy.Click("Hair_101003");
        cy.Click("Customization/Hat");
        cy.Click("Hat_105001");
        // Putting on the hat replaces style 101003 by 102000. With the hat on, the 102 style can
        // be picked and the 101 style cannot.
        Assert.Equal(102000, Hair());
        cy.Click("Customization/Hair");
        Assert.Equal((true, false), (cy.CanClick("Hair_102001"), cy.CanClick("Hair_101003")));
        // Curls stay curls under the hat: the hat keeps them off the crown.
        cy.Click("Hair_102002");
        Assert.Equal((102002, 105001), (Hair(), cy.Read(() => Editor.Shown.GetPart(AvatarPartType.Hat))));
        cy.Click("Customization/Hat");
        cy.Click("Hat_0");
        // Without the hat the hair becomes 101000; the 101003 chosen at first does not come back.
        Assert.Equal(101000, Hair());

        cy.Click("Customization/Skin");
        cy.Click("ColorMap");
        cy.Press(Key.Escape);
        // Escape leaves the colour map without keeping its colour, so the skin is still the
        // default.
        Assert.True(cy.Read(() => Editor.Shown.GetColor(BodyColorPart.Skin) == Editor.defaultSkin));

        cy.Click("Customization/Walk");
        cy.Until("a walk", () => !Editor.doing && Editor.Shown.animator.GetFloat("Speed") >= Editor.max);
        cy.Click("Customization/Walk");
        cy.Click("Customization/Reset");
        cy.Click("General/O0");
        cy.Until("a standstill", () => !Editor.doing && Editor.Shown.animator.GetFloat("Speed") <= 0f);
    }

    [Fact]
    public void A_random_look_never_has_the_last_owned_part_or_loose_hair_under_a_hat()
    {
        var cy = Newcomer();
        // The look is drawn at random, so one roll proves little; twenty make a broken rule likely
        // to show.
        for (var roll = 0; roll < 20; roll++)
        {
            cy.Click("Customization/Random");
            cy.Click("General/O0");
            var (hat, hair, shoes, flag) = cy.Read(() =>
                (
                    Editor.Shown.GetPart(AvatarPartType.Hat),
                    Editor.Shown.GetPart(AvatarPartType.Hair),
                    Editor.Shown.GetPart(AvatarPartType.Shoes),
                    Editor.hat[0]
                )
            );
            Assert.InRange(shoes, 108000, 108002);
            // Hat, hair 102000 and the flag go together: hat 105001 demands (true, true), and hat
            // 0 demands another hair and a cleared flag.
            Assert.Equal((hat != 0, hat != 0), (hair == 102000, flag));
        }
    }

    [Fact]
    public void The_menu_leads_to_the_editor_and_back_and_a_failed_save_keeps_the_old_look()
    {
        var ann = world.SignIn("ann");
        var stored = ann.Read(() => GameSaveManager.instance.avatarJson);
        ann.JumpTo("CoinShopScene");
        ann.Click("MenuButton");
        ann.Click("Switch/Tab");
        ann.Click("Customise");
        ann.Arrive("CustomizerScene");
        ann.Click("Customization/TabClothes");
        // Ann already has a look, and in her editor the gender cannot be changed.
        Assert.False(ann.CanClick("Customization/Gender"));
        Assert.Equal(201003, ann.Read(() => Editor.Shown.GetPart(AvatarPartType.Hair)));
        ann.Click("Shirt_206008");

        // With the server gone the save cannot succeed. The stored look must stay as it was, while
        // the editor stays open with the new shirt for the second try.
        world.StopServer();
        ann.Click("Customization/Save");
        ann.Click("General/O0");
        ann.Click("General/O2");
        Assert.Equal(stored, ann.Read(() => GameSaveManager.instance.avatarJson));

        world.StartServer();
        // The field keeps no more than the server takes, so a long name is cut rather than refused.
        ann.Fill("Customization/Nickname", "Annabelle Longbottom");
        Save(ann, "CoinShopScene");
        // The 20 characters typed are cut to the first 16.
        Assert.Equal("Annabelle Longbo", ann.Read(() => Qel.Api.ApiGlobalSession.Instance.UserInfo!.nickname));
        Assert.Equal(
            206008,
            ann.Read(() => Player.Local!.playerBody!.Require<AvatarKit>().GetPart(AvatarPartType.Shirt))
        );
    }

    /// <summary>
    /// Drags 400 to the right from the slider's middle. That is enough to reach the upper end,
    /// which is why the look is checked against the maximum height and a shape value of 100.
    /// </summary>
    private static void Slide(Guest guest, string slider)
    {
        var middle = guest.Find(slider);
        guest.Drag(middle, middle + new Vector2(400, 0));
    }

    /// <summary>
    /// Confirms the question after Save and waits for the scene the editor leads to: the city for a
    /// newcomer, otherwise the scene the player came from.
    /// </summary>
    private static void Save(Guest guest, string nextScene)
    {
        guest.Click("Customization/Save");
        guest.Click("General/O0");
        guest.Arrive(nextScene);
    }

    /// <summary>
    /// The opening notice must be gone before the guest is handed over, or it could take the clicks
    /// meant for the editor.
    /// </summary>
    private Guest Newcomer()
    {
        var cy = world.SignIn("cy");
        cy.Sees("Customization/P0");
        cy.Click("General/O2");
        cy.StopsSeeing("Customization/P0");
        return cy;
    }
}
