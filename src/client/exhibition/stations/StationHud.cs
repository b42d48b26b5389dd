/*
 * Lays out the page of a station game once and hands back the labels, bars and animator that the
 * game writes to while it runs. Build binds each panel to a test on the flow, so a StationGame
 * changes what the visitor sees by setting its sub-page and step, without switching panels itself.
 * Control comes back through the buttons, which call the game's CloseHints or PressPowerButton.
 * The count-down is outside these bindings: the game plays its animator by state name, and the
 * animation's events show and hide the number.
 */
using Qelvora.Art;

namespace Qelvora.Exhibition;

/// <summary>A station page's four panels (hints, scan prompt, play, result) with the count-down and the pop-up layer.</summary>
public sealed class StationHud
{
    public required SceneObject page;
    public required Label scoreText;
    public required Label timeText;
    public required Animator countDown;
    public required SceneObject effectPanel;
    public required SceneObject play;
    /// <summary>
    /// The power members stay null unless Build was called with power, and progress stays null
    /// without progressBar.
    /// </summary>
    public PowerBar? powerBar;
    public Button? powerButton;
    public Image? progress;
    public Label? tmpScore,
        tmpPoint,
        tmpHighestScore;

    /// <summary>
    /// Needs the three labels that Build sets. The texts come ready made: StationGame.Finish passes
    /// the points as a whole tenth of the score, so 57 shows as 5.
    /// </summary>
    public void Result(string score, string point, string best) =>
        (tmpScore!.Text, tmpPoint!.Text, tmpHighestScore!.Text) = (score, point, best);

    /// <summary>The page of a station: its bar, the panels shown by sub-page, and what the play shows over the scene.</summary>
    public static StationHud Build(
        KioskScreens screens,
        SceneObject layer,
        MainAppLogic main,
        KioskMenu menu,
        Page which,
        string title,
        string hint,
        string picture,
        Func<StationGame> game,
        bool power = false,
        bool progressBar = false
    )
    {
        var page = KioskParts.Page(screens, layer, which);
        var effects = page.Area("Effects").Fill();
        var play = page.Area("Play").Fill();
        KioskParts.TopBar(page, title, main, menu);

        var hints = page.Area("Hints").Fill();
        var card = hints
            .Card()
            .Sized(1100, 600)
            .At(Anchor.Center, 0, 110)
            .AsColumn(16, 36, Anchor.Center, stretch: false);
        card.Label(title, Theme.Heading).Strong().Sized(1000, 56);
        card.Image(Pictures.Get("exhibition/" + picture), ImageFit.Cover, Theme.TileRadius).Sized(420, 200);
        card.Label(hint, Theme.Body).Sized(1000, 130);
        card.Label("Kiosk/Look", Theme.Small, Theme.Muted).Sized(980, 40);
        // The game is fetched at the press, not during the build, because a StationGame requires
        // its hud and so can only be made afterwards.
        card.Button("Kiosk/Go", () => game().CloseHints(), KioskScreens.Accent, "play")
            .Named("Kiosk/Go")
            .Sized(360, 96)
            .OnKey(Key.Enter);
        screens.Bind(hints, f => f.SubPage(which) == StationGame.HintsPage);

        var scan = page.Area("Scan").Fill();
        KioskParts.Hint(scan, "Kiosk/Scan_Start");
        // The step test hides the prompt as soon as step 4 is reached, while the sub-page is still
        // ScanPage until the game's update turns it to the hints.
        screens.Bind(scan, f => f.SubPage(which) == StationGame.ScanPage && f.currentStep < 4);

        var figures = play.Row(16, Anchor.Center).Sized(700, 96).At(Anchor.Top, 0, 140);
        var score = Figure(figures, "star", "Score");
        var time = Figure(figures, "clock", "Time");
        play.Label("Kiosk/Look", Theme.Small, Color.White).Outlined().Sized(900, 40).At(Anchor.Bottom, 0, 24);
        screens.Bind(play, f => f.SubPage(which) == StationGame.PlayPage);

        PowerBar? bar = null;
        Button? button = null;
        if (power)
        {
            var dock = play.Area("Power").Sized(200, 420).At(Anchor.Right, 40, -40);
            var track = dock.Box(Theme.Glass, Theme.Round).Sized(56, 280).At(Anchor.Top);
            var fill = track
                .Self.Image(Pictures.Get("exhibition/power"), ImageFit.Cover, Theme.Round)
                .Fill(6)
                .Named("PowerFill");
            fill.FillDirection = FillDirection.Up;
            // With power on, the game must implement IPowered, or the cast throws when the button
            // is pressed.
            button = dock.Button(null, () => ((IPowered)game()).PressPowerButton(), Theme.Sun, "star").Named("Power");
            button.Sized(140, 112).At(Anchor.Bottom);
            // The glow sits under the button because PowerBar.Click punches the glow's parent.
            var glow = button.Self.Icon("star", 120, Color.White).At(Anchor.Center).Self;
            bar = dock.Add(new PowerBar { bar = fill, activeSfx = glow });
            // Draws the empty gauge and hides the glow, which returns only when the count reaches
            // maxCount: 5 of 20 fills a quarter, 20 lights it.
            bar.Reset();
        }
        Image? progress = null;
        if (progressBar)
        {
            var track = play.Box(Theme.Glass, Theme.Round).Sized(640, 28).At(Anchor.Top, 0, 252);
            progress = track
                .Self.Image(Pictures.Get("exhibition/power"), ImageFit.Cover, Theme.Round)
                .Fill(4)
                .Named("Progress");
            progress.FillDirection = FillDirection.Right;
        }

        var result = page.Area("Result").Fill();
        var sheet = KioskParts.Sheet(result, title, 900, 640, "trophy");
        var tmpScore = sheet
            .Text("", Theme.Title * 1.5f, KioskScreens.Accent)
            .Strong()
            .Sized(800, 110)
            .Named("StationScore");
        var row = sheet.Row(40, Anchor.Center).Sized(780, 120);
        var tmpPoint = KioskPages.Figure(row, "Kiosk/Points");
        var tmpBest = KioskPages.Figure(row, "Kiosk/Today_Best");
        // Jumping away is enough to clear the scene, since the game hides its root on the next
        // update that finds another page current.
        sheet
            .Button("Kiosk/Back", () => main.Jump(Page.MAIN), Theme.Violet, "home")
            .Named("StationBack")
            .Sized(400, 96);
        screens.Bind(result, f => f.SubPage(which) == StationGame.ResultPage);

        var counter = page.Area("CountDown").Sized(360).At(Anchor.Center).Hidden();
        counter.Box(KioskScreens.Accent.WithAlpha(0.92f), Theme.Round).Fill();
        // Must stay directly under the counter, as StartGameCounter shows and hides the number's
        // parent.
        var number = counter.Text("3", 200, Color.White).Strong().Fill().Named("CountNumber");
        // The animator and its event methods live on this separate object, so hiding the counter
        // at the end of a count leaves them active for the next one.
        var holder = page.Area("Counter");
        holder.Add(new StartGameCounter { number = number });
        var animator = StartGameCounter.Make(holder, counter);

        return new StationHud
        {
            page = page,
            scoreText = score,
            timeText = time,
            countDown = animator,
            effectPanel = effects,
            play = play,
            powerBar = bar,
            powerButton = button,
            progress = progress,
            tmpScore = tmpScore,
            tmpPoint = tmpPoint,
            tmpHighestScore = tmpBest,
        };
    }

    /// <summary>
    /// Returns only the number's label, which reads 0 until the game's ShowTexts first writes to
    /// it.
    /// </summary>
    private static Label Figure(SceneObject row, string icon, string name)
    {
        var chip = row.Box(Theme.Glass, Theme.Round).Sized(320, 88).Self.AsRow(12, 20, Anchor.Center);
        chip.Icon(icon, 48, Theme.Sun);
        return chip.Text("0", Theme.Title, Color.White).Strong().Sized(200, 72).Named(name);
    }
}

/// <summary>A game with a power move behind a full gauge.</summary>
public interface IPowered
{
    /// <summary>
    /// Called on each press however full the gauge is, so the implementer decides whether the move
    /// may start.
    /// </summary>
    void PressPowerButton();
}
