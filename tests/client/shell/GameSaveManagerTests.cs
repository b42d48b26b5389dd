/*
 * Checks what the save manager keeps on the device, what a reset wipes, and how the player's own
 * avatar gets its id. The storage tests write through one manager, then start a new run with
 * NextRun and read through a fresh one, so that values left in memory cannot pass for stored ones.
 */
using Qelvora.Shell;

namespace Qelvora.Tests.Shell;

public sealed class GameSaveManagerTests : EngineTest
{
    [Fact]
    public void The_token_outlives_a_run_and_is_kept_from_other_eyes()
    {
        GameSaveManager.Template.Create().SetUserToken("secret-token");

        var file = Assert.Single(Directory.GetFiles(Home, "*", SearchOption.AllDirectories));
        Assert.DoesNotContain("secret-token", File.ReadAllText(file));
        // Unix file modes are not supported on Windows, so the owner-only permission is checked
        // elsewhere.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        Assert.Equal("secret-token", NextRun().userToken);
        // With a different STORE_KEY the stored token cannot be read, and the result is an empty
        // string, not an exception.
        Assert.Equal("", NextRun(("STORE_KEY", "another")).userToken);
    }

    [Fact]
    public void A_reset_wipes_the_device_but_keeps_the_picks_and_the_language()
    {
        var save = GameSaveManager.Template.Create();
        save.SetUserToken("token");
        save.SaveKey("BGM_Vol", 20f);
        (save.userInfo, save.avatarJson, save.currentCharacter, save.picked["a"]) = (new(), "{}", "Fox_SR", "b");
        Stores.Preferences.Set("Profile", "visitor");
        Localization.Language = Language.Japanese;

        save.Reset();

        Assert.Equal(
            ("", null, "", "", 1),
            (save.userToken, save.userInfo, save.avatarJson, save.currentCharacter, save.picked.Count)
        );
        save = NextRun();
        // The default of 100 comes back because the saved 20 is gone from the device too, not just
        // from memory.
        Assert.Equal(("", 100f), (save.GetUserToken(), save.LoadKey("BGM_Vol", 100f)));
        Assert.False(Stores.Preferences.Has("Profile"));
        Assert.Equal(Language.Japanese, Localization.Language);
    }

    /// <summary>
    /// The match minds case: a lower-case "maleSettings" falls through to the female id.
    /// </summary>
    [Theory]
    [InlineData("MaleSettings", "Avatar_Male_")]
    [InlineData("maleSettings", "Avatar_Female_")]
    public void The_own_avatar_is_named_after_its_settings(string settingsName, string id)
    {
        var save = GameSaveManager.Template.Create();
        save.avatarJson = $$"""{"settingsName":"{{settingsName}}"}""";
        save.SetAvatarAsCharacter();
        Assert.Equal((id + "None", id), (save.currentCharacter, save.GetCharacterID()));
    }

    /// <summary>
    /// Settings are applied before the manager is created, so that it starts with the given key,
    /// and a frame passes before it is read.
    /// </summary>
    private GameSaveManager NextRun(params (string, string)[] settings)
    {
        Runtime.Reset();
        UseSettings(settings);
        var save = GameSaveManager.Template.Create();
        Step();
        return save;
    }
}
