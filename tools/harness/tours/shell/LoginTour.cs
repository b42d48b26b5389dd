/*
 * Signs in three times, with an incomplete address, a wrong password and then the right one, and
 * follows the last through the download prompt to 100 %.
 */
namespace Qelvora.Harness;

[Tour("LoginScene")]
public sealed class LoginTour : Tour
{
    public override string? Account => null;

    protected override void Enter() => Guest.Sees("Login/Start");

    protected override void Show()
    {
        Shot(settleSeconds: 1.2f);
        Guest.Click("Start");
        Guest.Fill("Email", "ann@example");
        Guest.Click("SignIn");
        Shot("Form");
        Guest.Fill("Email", "ann@example.com");
        Guest.Fill("Password", "not my password");
        Guest.Click("SignIn");
        Guest.Sees("General/O2");
        Shot("Refused");
        Guest.Click("General/O2");
        // Email still holds the address from the second try, so only the password is filled in
        // again.
        Guest.Fill("Password", Playground.Password);
        Guest.Click("SignIn");
        Guest.Sees(" MB");
        Shot("Prompt");
        Guest.Click("General/O2");
        Guest.Sees("100 %");
        Shot("Download", settleSeconds: 0.25f);
    }
}
