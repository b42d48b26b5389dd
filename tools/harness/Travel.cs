namespace Qelvora.Harness;

/// <summary>The ways into the game and from scene to scene.</summary>
public static class Travel
{
    extension(Guest guest)
    {
        /// <summary>Goes through the sign-in screen and the first downloads, into the city or, when new, the editor.</summary>
        public Guest SignIn(string account)
        {
            guest.Click("Start");
            guest.Fill("Email", account + "@example.com");
            guest.Fill("Password", Playground.Password);
            guest.Click("SignIn");
            guest.Arrive();
            return guest;
        }

        /// <summary>Accepts downloads until a scene (any but the sign-in screen, if none is named) stands, then closes its pages.</summary>
        public void Arrive(string? scene = null, bool closePages = true)
        {
            guest.Expect(
                $"arrival in {scene ?? "the game"}",
                () =>
                {
                    if (guest.Shows(" MB"))
                        foreach (var confirm in (string[])["General/O0", "General/O2"])
                            if (guest.CanClick(confirm))
                                guest.ClickAt(guest.Read(() => Device.Aim(confirm, null))!.Value.Point);
                    return guest.Read(() =>
                        Scenes.Find("LoadingScene") == null
                        && (scene == null ? Scenes.Active.Name != "LoginScene" : Scenes.Active.Name == scene)
                        && (Shell.StageSceneManager.instance.stageObj == null || Presence.Player.Local?.ready == true)
                    );
                },
                seconds: 60f
            );
            if (closePages)
                guest.ClosePages();
        }

        /// <summary>Goes to a scene without walking there.</summary>
        public void JumpTo(string scene)
        {
            if (guest.Scene != scene)
                guest.Do(() => Scenes.Load(scene));
            guest.Arrive(scene);
        }

        /// <summary>Closes the news, guide or tutorial pages that open by themselves.</summary>
        public void ClosePages()
        {
            for (guest.Wait(0.5f); guest.CanClick("close"); guest.Wait(0.5f))
                guest.Click("close");
        }
    }
}
