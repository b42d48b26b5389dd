/*
 * Lays out the pages where a visitor picks a token game, spends tokens on it and sees the score.
 * Build makes the overview, one page for each of the nine games and the desk for adding tokens,
 * all on the same layer. The pages hold no state: the delegates given to KioskScreens read the
 * flow's profile and tokenGames at each refresh, and they decide what is visible. Buttons go
 * through MainAppLogic, which changes the page.
 */
using Qelvora.Art;

namespace Qelvora.Exhibition;

/// <summary>The token games: the overview of the nine, each game's page, and the token desk.</summary>
public static class KioskTokenPages
{
    public static void Build(KioskScreens screens, SceneObject layer, MainAppLogic main, KioskMenu menu)
    {
        Overview(screens, layer, main, menu);
        for (var game = 1; game <= 9; game++)
            Game(screens, layer, main, menu, game);
        var desk = KioskParts.Page(screens, layer, Page.MINIGAME_ADD_TOKEN);
        KioskParts.TopBar(desk, "Kiosk/AddToken", main, menu);
        KioskParts.Hint(desk, "Kiosk/Scan_Token");
        TokenChip(screens, desk);
    }

    /// <summary>
    /// Shared by the overview, the game pages and the desk, so the token count looks the same and
    /// sits in the same place on all of them.
    /// </summary>
    private static void TokenChip(KioskScreens screens, SceneObject page)
    {
        var chip = page.Chip("", Theme.Sun, size: Theme.Heading).Named("TokenCount");
        // Beside the home and menu buttons, clear of the hint that a scanning page shows under its top bar.
        chip.Self.Parent!.At(Anchor.TopRight, 256, 22);
        screens.Bind(chip, f => Localization.Get("Kiosk/Tokens", f.profile.miniGameToken));
    }

    private static void Overview(KioskScreens screens, SceneObject layer, MainAppLogic main, KioskMenu menu)
    {
        var page = KioskParts.Page(screens, layer, Page.MINIGAME);
        KioskParts.TopBar(page, "Kiosk/TokenGames", main, menu);
        TokenChip(screens, page);
        var games = page.Grid(300, 200, 24).Sized(1620, 440).At(Anchor.Center, 0, -20);
        // One group on the grid governs all nine tiles, so they dim and stop reacting together;
        // the refresher at the end of this method sets it.
        var available = games.Add(new UiGroup());
        for (var game = 1; game <= 9; game++)
        {
            // The click and the bindings run long after the loop, when game is already 10, so they
            // capture this copy instead.
            var number = game;
            var tile = games.Tile().Named($"TokenGame{game}");
            tile.Clickable(() => main.JumpFromList(Pages.MiniGamePage(number)));
            // Three pictures serve nine games in turn: games 1, 4 and 7 use token0, 2, 5 and 8 use
            // token1, and 3, 6 and 9 use token2.
            tile.Image(Pictures.Get($"exhibition/token{(game - 1) % 3}"), ImageFit.Cover, Theme.TileRadius)
                .Fill(10, 10, 10, 64);
            var name = tile.Text("", Theme.Body).Strong().Sized(280, 48).At(Anchor.Bottom, 0, 10);
            screens.Bind(name, _ => Localization.Get("Kiosk/Game_N", number));
            var score = tile.Chip("", Theme.Mint).Named("Score");
            score.Self.Parent!.At(Anchor.TopRight, 18, 18);
            screens.Bind(score, f => f.Score2String(f.profile.MiniGame.Score(number)));
            // Bound on the chip's parent, so that a game with a score of 0 shows no chip at all
            // rather than a chip with a zero.
            screens.Bind(score.Self.Parent!, f => f.profile.MiniGame.Score(number) != 0);
            var locked = tile.Icon("lock", 56, Theme.Sun).At(Anchor.TopLeft, 20, 20).Self;
            screens.Bind(locked, f => f.profile.MiniGame.Lock(number));
        }
        var none = page.Box(Theme.Coral, Theme.Round).Sized(1100, 96).At(Anchor.Bottom, 0, 200).Self;
        none.Label("Kiosk/No_Tokens", Theme.Body, Color.White).Strong().Sized(1040, 80).At(Anchor.Center);
        page.Button("Kiosk/AddToken", () => main.JumpFromList(Page.MINIGAME_ADD_TOKEN), KioskScreens.Accent, "plus")
            .Named("Kiosk/AddToken")
            .Sized(420, 96)
            .At(Anchor.Bottom, 0, 72);
        // One flag drives three things, so they are set together here: with games available the
        // tiles are opaque and clickable and the notice is hidden; otherwise the tiles are at half
        // opacity and inert and the notice shows.
        screens.refreshers.Add(f =>
        {
            var open = f.tokenGames.MiniGamesAvailable;
            (available.Alpha, available.Interactable) = (open ? 1f : 0.5f, open);
            none.SetActive(!open);
        });
    }

    /// <summary>
    /// The game number is a parameter, so each call's delegates have their own and need no copy as
    /// in the loops.
    /// </summary>
    private static void Game(KioskScreens screens, SceneObject layer, MainAppLogic main, KioskMenu menu, int game)
    {
        var which = Pages.MiniGamePage(game);
        var page = KioskParts.Page(screens, layer, which);
        var title = page.Area("Title");
        KioskParts.TopBar(page, "Kiosk/TokenGames", main, menu);
        TokenChip(screens, page);
        // Between the hint and the reader's frame, clear of both.
        var name = page.Text("", Theme.Heading, Color.White).Outlined().Strong().Sized(900, 56).At(Anchor.Top, 0, 228);
        screens.Bind(name, _ => Localization.Get("Kiosk/Game_N", game));
        _ = title;
        var spend = KioskParts.Hint(page, "Kiosk/Scan_Spend").Self.Parent!;
        // Exactly one of the spend hint, the score hint and the result shows at a time. Waiting
        // for a score wins, even on sub-page 2; when nothing is awaited, sub-page 2 shows the
        // result and any other sub-page the spend hint. Change the three conditions together.
        screens.Bind(spend, f => !f.tokenGames.WaitsForScore(which) && f.SubPage(which) != 2);
        var score = KioskParts.Hint(page, "Kiosk/Scan_Game_Score").Self.Parent!;
        screens.Bind(score, f => f.tokenGames.WaitsForScore(which));
        var result = page.Area("Result").Fill();
        KioskPages.Result(screens, result, "Kiosk/Back", () => main.Jump(Page.MINIGAME), "back");
        screens.Bind(result, f => f.SubPage(which) == 2 && !f.tokenGames.WaitsForScore(which));
    }
}
