/*
 * Plays the menu, account and selfie screens as a user would, with guests that click, type and
 * press keys against a running server. A journey signs in one or two guests, drives one, then
 * checks the outcome on its screen, in its saved state, on another guest or in the server's
 * services. Steps build on each other, so a popup left unanswered would be in the way of the next
 * click.
 */
using Qel.Api;
using Qelvora.Shell;

namespace Qelvora.Journeys;

public class MenuJourneys : Journey
{
    [Fact]
    public void Name_bio_language_and_volume_are_kept_and_no_key_sticks()
    {
        var (ann, bo) = (world.SignIn("ann"), world.SignIn("bo"));
        // D goes down before the menu opens and comes up while it is open. Should the release get
        // lost, the avatar would walk on once the menu closes, which the two position readings a
        // second apart would show.
        ann.Send(new(InputKind.KeyDown, Key: Key.D));
        ann.Click("MenuButton");
        ann.Send(new(InputKind.KeyUp, Key: Key.D));
        ann.Click("EditName");
        ann.Fill("Menu/NameHint", "Sixteen letters!");
        ann.Click("EditName");
        ann.Fill("Menu/NameHint", " Annie ");
        ann.Click("EditBio");
        // The emoji is expected to be dropped and the plus and euro signs to survive, so the
        // second guest reads "Hi +€5".
        ann.Fill("Menu/BioHint", "Hi 😀+€5");
        ann.Click("Menu/Save");
        bo.Sees("Annie");

        ann.Click("Menu/Sound");
        ann.Click("MusicVolume");
        ann.Click("Menu/Settings");
        ann.Click("Japanese");
        ann.Sees("おやすみモード");
        ann.Press(Key.Escape);
        var at = ann.Position;
        ann.Wait(1f);
        Assert.Equal(at.XZ, ann.Position.XZ);
        // The tolerance of 2 accepts 48 to 52, the value that one click on the slider should
        // store.
        Assert.Equal(50f, ann.Read(() => GameSaveManager.instance.LoadKey("BGM_Vol", 0f)), 2f);

        var again = world.Launch("tablet").SignIn("ann");
        again.Click("MenuButton");
        again.Sees("Hi +€5");
        Assert.Equal("Annie", again.Read(() => ApiGlobalSession.Instance.UserInfo!.nickname));
        again.Click("EditBio");
        again.Fill("Menu/BioHint", "");
        again.Click("Menu/Save");
        again.Until("an empty bio", () => string.IsNullOrWhiteSpace(ApiGlobalSession.Instance.UserInfo!.bio));
    }

    [Fact]
    public void Signing_out_and_deleting_the_account_both_end_at_the_title_even_by_the_cross()
    {
        var (ann, bo) = (world.SignIn("ann"), world.SignIn("bo"));
        OpenAccount(ann, "SignOutButton");
        ann.Click("General/O2");
        ann.Sees("Menu/Logout_Success");
        // The success popup is closed by the cross and not by its button, and must lead to the
        // title all the same.
        ann.Click("close");
        ann.Until("the title", () => Scenes.Active.Name == "LoginScene");
        Assert.Equal("", ann.Read(() => GameSaveManager.instance.GetUserToken()));

        // Taken while Bo is still signed in, because the last check asks the server about this
        // very token after the deletion.
        var token = bo.Read(() => ApiGlobalSession.Instance.UserInfo!.token);
        OpenAccount(bo, "DeleteAccountButton");
        bo.Fill("Menu/Password", Playground.Password);
        // Two differing passwords bring up a popup and delete nothing. Only the second field is
        // filled again, so the form has to keep the first.
        bo.Fill("Menu/PasswordAgain", "something else");
        bo.Click("Menu/DeleteForGood");
        bo.Click("General/O2");
        bo.Fill("Menu/PasswordAgain", Playground.Password);
        bo.Click("Menu/DeleteForGood");
        bo.Find("General/O2");
        bo.Click("close");
        bo.Until("the title", () => Scenes.Active.Name == "LoginScene");
        Assert.Null(world.Service<Server.Sessions>().FindMember(token));
    }

    [Fact]
    public void Selfies_land_in_the_album_without_the_controls_and_a_failed_save_says_so()
    {
        var ann = world.SignIn("ann");
        var album = ann.Read(() => Album.FolderOf("Qelvora"));
        Directory.CreateDirectory(Path.GetDirectoryName(album)!);
        // With a plain file at the album's path no folder can be made there, which forces the save
        // to fail.
        File.WriteAllText(album, "A file is in the way.");
        ann.Click("SelfieButton");
        ann.Click("Shutter");
        ann.Sees("Menu/SaveImage_failed");
        ann.Click("General/O2");

        File.Delete(album);
        // The position is kept from before the shot because the picture is later sampled at the
        // same spot.
        var shutter = ann.Find("Shutter");
        ann.ClickAt(shutter);
        ann.Sees("Selfie/OpenFolder");
        var file = Assert.Single(Directory.GetFiles(album, "Qelvora_*.png"));
        ann.Sees($"{Path.GetFileName(file)}\nin the folder {album}");
        using var picture = SkiaSharp.SKBitmap.Decode(file);
        // Screen positions count up from the bottom and bitmap rows down from the top, so in a
        // picture 720 high a shutter at Y 60 is row 660. The check needs a view with the same
        // colour at the corner and behind the button.
        Assert.Equal(picture.GetPixel(2, 2), picture.GetPixel((int)shutter.X, picture.Height - (int)shutter.Y));

        var name = Path.GetFileName(file);
        // Saving under a name already taken must give another path, so that the earlier selfie is
        // not overwritten.
        Assert.NotEqual(file, ann.Read(() => Album.Save("Qelvora", name, [1]).Path));
        ann.Click("Selfie/OpenFolder");
        ann.Expect(
            "the folder to be opened",
            () => ann.Logged.Any(line => line.Contains("No file manager for " + album))
        );
        ann.Click("SelfieClose");
        ann.Click("ChatButton");
    }

    private static void OpenAccount(Guest guest, string button)
    {
        guest.Click("MenuButton");
        guest.Click("Menu/Account");
        guest.Click(button);
    }

    [Fact]
    public void Escape_opens_the_menu_and_closes_the_top_panel_and_icons_name_themselves()
    {
        var ann = world.SignIn("ann");
        ann.Press(Key.Escape);
        ann.Sees("Menu/Title");
        ann.Press(Key.Escape);
        ann.StopsSeeing("Menu/Title");

        ann.Click("MoreButton");
        ann.Mouse(InputKind.MouseMove, ann.Find("FriendsButton"));
        // The name must not appear at once, only after the pointer has rested for up to half a
        // second.
        Assert.False(ann.Shows("Icon/friends"));
        ann.Wait(0.5f);
        ann.Sees("Icon/friends");
        ann.Click("MenuListButton");
        ann.Sees("Menu/Title");
        ann.Click("Menu/Friends");
        ann.Sees("Friends/NoFriends");
        // Escape waits for the loading layer to go, so that it is judged with the friends panel on
        // top.
        ann.Until("no loading layer", () => SceneObject.FindByName("LoadingLayer(Clone)") == null);
        ann.Press(Key.Escape);
        ann.StopsSeeing("Menu/Title");
    }
}
