/*
 * Lays out the sign-in column and connects its controls to a Login component. Build makes the
 * widgets first, because Login needs them when it is constructed, and attaches the handlers
 * afterwards, because they need the finished Login. The start button, the form and the download
 * card take turns in the column, and Login does the switching. The chooser gets a kiosk button,
 * and the plain title gets a button that loads the chooser.
 */
using Qelvora.Art;

namespace Qelvora.Shell;

/// <summary>The left-hand column of the title: the logo over the start button, the form or the download.</summary>
internal static class SignInScreen
{
    private const float Width = 680f;

    public static Login Build(SceneObject layer, bool chooser = false)
    {
        var screen = layer.Area("SignInScreen").Fill();
        var column = screen.Area("Column").Sized(Width, 1000).At(Anchor.Left, 96);
        column.Image(Pictures.Get("title/logo")).Sized(Width, 214).At(Anchor.Top, 0, 40);
        column.Label("Login/Tagline", 34).Outlined().Sized(Width, 56).At(Anchor.Top, 0, 248);

        // No action is given yet, as the handler needs the Login that is built from this button
        // further down.
        var start = column.Button("Login/Start", null, icon: "play").Named("Start").OnKey(Key.Enter);
        start.Sized(440, 120).At(Anchor.Center, 0, -64).Caption().Fill(48, 4, 24, 10).FontSize = Theme.Title;
        var kiosk = chooser ? KioskButton(column, start) : null;
        var download = DownloadCard.Build(column);
        // On the plain title the card has the same position as the start button, so the two must
        // not show together.
        download.Card.At(Anchor.Center, 0, -64).Hidden();

        // The tagline ends at 248 + 56 = 304 and the form starts at 336. It ends at 888, clear of
        // the legal links, which begin at 1000 - 8 - 56 = 936. A taller form has to stay within
        // that gap.
        var form = column.Card().Named("Form").Sized(Width - 64, 552).At(Anchor.Top, 0, 336).AsColumn(8, 40).Hidden();
        form.Label("Login/Welcome", Theme.Heading, align: Anchor.Left).Sized(Width, 72);
        var email = form.Field("Login/Email").Named("Email");
        var emailWarning = Warning(form, "Login/Email_Warning");
        var password = form.Field("Login/Password", password: true).Named("Password");
        var passwordWarning = Warning(form, "Login/Password_Warning");
        var signIn = form.Button("Login/SignIn", null).Named("SignIn").OnKey(Key.Enter);

        // AUTO_LOGIN has to read exactly true, in lower case, to take effect.
        var login = screen.Add(
            new Login
            {
                prompt = form,
                email = email,
                password = password,
                emailWarningText = emailWarning,
                passwordWarningText = passwordWarning,
                Download_Panel = download.Card,
                bar = download.Bar,
                progressTxt = download.Percent,
                statusTxt = download.Status,
                downloadSizeTxt = download.Size,
                start_btn = start,
                start_btn2 = kiosk,
                isExhibitionLogin = chooser,
                autoLogin = Settings.Get("AUTO_LOGIN") == "true",
                presetEmail = Settings.Get("PRESET_EMAIL", ""),
                presetPassword = Settings.Get("PRESET_PASSWORD", ""),
            }
        );
        // Both start handlers pass this button's object, which is the one that ShowForm hides.
        start.Clicked += () => login.Go(start.Self);
        if (kiosk != null)
            kiosk.Clicked += () => login.GoToKiosk(start.Self);
        else
            screen
                .Button("Kiosk/Chooser", () => Scenes.Load(Login.ChooseScene), Theme.Glass, "star")
                .Named("ChooseScene")
                .Sized(400, 72)
                .At(Anchor.TopLeft, 32, 32);
        signIn.Clicked += login.Logon;
        password.Submitted += _ => login.Logon();
        email.Submitted += _ =>
        {
            // Submitting the address with no password yet moves on to that field instead of
            // raising its warning.
            if (password.Text == "")
                password.Focus();
            else
                login.Logon();
        };

        var help = form.Row().Tall(72);
        Link(help, login, "Login/Register", "register", Theme.Paper);
        Link(help, login, "Login/Forgot", "forgot-password", Theme.Paper);
        var legal = column.Row().Sized(480, 56).At(Anchor.Bottom, 0, 8);
        Link(legal, login, "Login/Terms", "terms", Theme.Glass);
        Link(legal, login, "Login/Privacy", "privacy", Theme.Glass);
        screen.Text("v" + Login.VersionCode, Theme.Small).Outlined().At(Anchor.BottomRight, 32, 24);
        Languages(screen);
        return login;
    }

    private static Button KioskButton(SceneObject column, Button start)
    {
        // Replaces the position set in Build to make room. Centred on 0 with a height of 120, the
        // start button reaches to -60, and the kiosk button, 96 high around -136, begins at -88.
        start.At(Anchor.Center, 0, 0);
        var kiosk = column.Button("Kiosk/Chooser", null, Theme.Sun, "star").Named("TidborScene");
        kiosk.Sized(440, 96).At(Anchor.Center, 0, -136);
        column.Label("Kiosk/Chooser_Hint", Theme.Small).Outlined().Sized(560, 72).At(Anchor.Center, 0, -232);
        return kiosk;
    }

    // The slot stays when the warning is hidden, so that the form does not jump under the pointer.
    private static Label Warning(SceneObject form, string term) =>
        form.Area("Warning")
            .Tall(32)
            .Label(term, Theme.Small, Theme.Coral.Darker(0.18f), Anchor.Left)
            .Fill(8, 0, 0, 0)
            .Hidden();

    private static void Link(SceneObject row, Login login, string term, string page, Color face)
    {
        var link = row.Box(face, Theme.Round).Tall(56).Grow().Named(term).Self;
        // The text colour follows the face: violet on Paper, white on anything else.
        link.Label(term, Theme.Small, face == Theme.Paper ? Theme.Violet : Color.White).Strong().Fill(12, 0, 12, 0);
        link.Clickable(() => login.URL(Site.Page(page)));
    }

    private static void Languages(SceneObject screen)
    {
        // A tab's index picks from the enum's values, which GetValues returns in ascending order,
        // so the captions must keep that order.
        var languages = Enum.GetValues<Language>();
        var tabs = screen
            .Area("Languages")
            .Sized(480, 72)
            .At(Anchor.TopRight, 32, 32)
            .Tabs(
                ["Login/English", "Login/Chinese", "Login/Japanese"],
                index => Localization.Language = languages[index]
            );
        // The cast goes the other way, from language to tab, and fits only while the enum's values
        // count up from 0 without gaps.
        tabs[(int)Localization.Language].SetSilently(true);
    }
}
