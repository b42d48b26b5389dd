/*
 * Builds the hidden dialog that shows who the visitor is and how they have scored. Build runs the
 * layout once, a poster on the left and a score table on the right, and gives KioskScreens a
 * delegate for each text that changes. MainAppLogic refreshes those screens with the flow on each
 * update, so the delegates read the current profile and nothing here keeps a copy of it. Row adds
 * the table's full-width lines, and ShownEmail prepares the address for the poster.
 */
using Qelvora.Art;

namespace Qelvora.Exhibition;

/// <summary>The visitor's status: name, address, tokens, the day's best at every station and game, and the total.</summary>
public static class KioskStatusPanel
{
    public const string Marker = "_QelTidbor";

    /// <summary>An address as the visitor gave it: a kiosk address with the marker shows the parts around it.</summary>
    public static string ShownEmail(string email)
    {
        // With the marker once, "ab_QelTidborcd" splits into "ab" and "cd" and shows as "abcd";
        // without it there is a single part and the address is returned as it came. Text after a
        // second marker would be dropped.
        var parts = email.Split(Marker);
        return parts.Length == 1 ? email : parts[0] + parts[1];
    }

    public static SceneObject Build(SceneObject root, KioskMenu menu, KioskScreens screens)
    {
        var panel = root.Area("StatusPanel").Fill();
        var dialog = panel.Dialog("Kiosk/Status", 1500, 940, menu.CloseUserStatus, KioskScreens.Accent, "user");
        var body = dialog.Body.AsRow(32, 32);
        var poster = body.Card(KioskScreens.Sea).Sized(440, 700).AsColumn(12, 24, Anchor.Center);
        poster.Image(Pictures.Get("exhibition/emblem")).Sized(200);
        var name = poster.Text("", Theme.Heading, Color.White).Strong().Sized(400, 60).Named("PosterName");
        var total = poster.Text("", Theme.Title, Theme.Sun).Strong().Sized(400, 80).Named("PosterScore");
        var email = poster.Text("", Theme.Small, Color.White).Sized(400, 40).Named("StatusEmail");
        var since = poster.Text("", Theme.Small, Theme.Mist).Sized(400, 40);
        var tokens = poster.Chip("", Theme.Sun, size: Theme.Body).Named("StatusTokens");
        screens.Bind(name, f => f.profile.userName);
        // The poster shows the total times 1000 with two decimals, so 12 reads "12,000.00" under
        // any system culture. The long factor matters: from 2,147,484 on, the product no longer
        // fits an int.
        screens.Bind(
            total,
            f => (f.profile.totalScore * 1000L).ToString("N2", System.Globalization.CultureInfo.InvariantCulture)
        );
        screens.Bind(email, f => ShownEmail(f.profile.email));
        screens.Bind(since, f => Localization.Get("Kiosk/Registered") + " " + f.profile.registerDate);
        screens.Bind(tokens, f => Localization.Get("Kiosk/Tokens", f.profile.miniGameToken));

        // As tall as the poster, from the top, so the total stays inside the panel.
        var table = body.Column(8, Anchor.Top).Grow().Tall(700);
        (string Term, Func<UserProfile, int> Score)[] rows =
        [
            ("Kiosk/Pose", p => p.todayHighestPoseScore),
            ("Kiosk/Shooting", p => p.todayHighestShootingScore),
            ("Kiosk/Ossamar", p => p.todayHighestOssamarScore),
            ("Kiosk/Mirror", p => p.todayHighestMirrorScore),
            ("Kiosk/Fish", p => p.todayHighestFishScore),
        ];
        // Each pass of a foreach has its own term and score, so the delegate can capture them
        // directly, unlike the counter of the for loop below.
        foreach (var (term, score) in rows)
            Row(table, screens, term, f => f.Score2String(score(f.profile)));
        // Nine cells in three rows: 3 x 52 plus two gaps of 8 gives the height of 172.
        var games = table.Grid(290, 52, 8).Tall(172);
        for (var game = 1; game <= 9; game++)
        {
            // The delegates run after the loop has ended, when game is 10; the copy keeps each
            // cell on its own number.
            var number = game;
            var cell = games.Tile(Theme.Mist).AsRow(8, 12);
            var label = cell.Text("", 22f, Theme.Muted, Anchor.Left).Grow();
            screens.Bind(label, _ => Localization.Get("Kiosk/Game_N", number));
            var value = cell.Text("", Theme.Small).Strong().Sized(110, 48);
            screens.Bind(value, f => f.Score2String(f.profile.MiniGame.Score(number)));
        }
        Row(table, screens, "Kiosk/Total", f => f.Score2String(f.profile.totalScore), strong: true);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// The term serves twice: as the label's text key and, with "/Value" added, as the name of the
    /// value's object, so two rows need different terms.
    /// </summary>
    private static void Row(
        SceneObject table,
        KioskScreens screens,
        string term,
        Func<KioskFlow, string> value,
        bool strong = false
    )
    {
        var row = table.Tile(strong ? Theme.Sun : Theme.Paper).Tall(58).AsRow(16, 20);
        row.Label(term, Theme.Body, align: Anchor.Left).Grow();
        var text = row.Text("", Theme.Body).Strong().Sized(260, 56).Named(term + "/Value");
        screens.Bind(text, value);
    }
}
