/*
 * Runs the account page as a state machine over flow.currentStep, which it shares with the flow.
 * Steps, run each frame, acts on some step numbers; the others have no case and wait for a tap or
 * a reply. A login goes from 8, which sends, to 9, which waits, and Replied then moves on to 12,
 * to registration at 10, or back to 4. Registration does the same with 10, 11 and 6. The profile
 * changes only after an accepted reply.
 */
namespace Qelvora.Exhibition;

/// <summary>The account page: a visitor's kiosk account comes from the user signed in to the application.</summary>
public sealed class KioskAccounts(KioskFlow flow)
{
    public LoginStatus loginStatus { get; private set; } = LoginStatus.TOUCH;
    public LoginForm loginForm { get; } = new();
    public RegisterForm registerForm { get; } = new();
    public int selectedCharacter { get; private set; } = 1;

    /// <summary>Whether a request to the account service is on its way.</summary>
    public bool Loading { get; private set; }

    /// <summary>The application's signed-in user, by e-mail and name; empty texts when nobody is signed in.</summary>
    public Func<(string Email, string Name)> AppUser { get; set; } = () => ("", "");

    /// <summary>The password that every kiosk account shares, which also stands in the phone field.</summary>
    public string SharedPassword { get; set; } = "";

    /// <summary>
    /// SelectCharacter checks against a 9 of its own, so a change in the number of names has to be
    /// made there too.
    /// </summary>
    public static readonly string[] CharacterNames =
    [
        "Olvane",
        "Tamrick",
        "Wendrik",
        "Tuppik",
        "Brannic",
        "Grumbel",
        "Zandrek",
        "Dolvey",
        "Pellory",
    ];

    /// <summary>
    /// LOGIN and REGISTER also move the step, to 8 and 10, through their fill methods. A caller
    /// that wants another step must therefore set it after this call, as steps 0, 12 and 14 do.
    /// </summary>
    public void SetStatus(LoginStatus status)
    {
        loginStatus = status;
        switch (status)
        {
            case LoginStatus.LOGIN:
                FillLogin();
                break;
            case LoginStatus.REGISTER:
                FillRegister();
                break;
            case LoginStatus.SELECT_CHAR:
                selectedCharacter = 1;
                break;
        }
        flow.Refresh();
    }

    /// <summary>
    /// An id outside 0 to 8 keeps the earlier choice, but the page is refreshed all the same.
    /// </summary>
    public void SelectCharacter(int id)
    {
        if (id is >= 0 and < 9)
            selectedCharacter = id;
        flow.Refresh();
    }

    /// <summary>
    /// A visitor who has checked in today skips the entrance code; one who has not must still read
    /// it. Without a visitor the login form is filled and goes out at the next frame.
    /// </summary>
    public void TryTouchStart()
    {
        if (!flow.profile.HasVisitor)
            SetStatus(LoginStatus.LOGIN);
        else if (flow.profile.CheckedInToday)
            flow.Jump(Page.MAIN);
        else
            flow.Jump(Page.QR_ENTRANCE);
    }

    public void TryLogin() => flow.currentStep = 8;

    public void TryRegister() => flow.currentStep = 10;

    /// <summary>
    /// Meant for step 15, where the character panel waits: 16 then leads to 5, which starts the
    /// registration.
    /// </summary>
    public void TrySelectCharacter() => flow.currentStep++;

    public void Success() => flow.Jump(Page.QR_ENTRANCE);

    /// <summary>
    /// Turns a waiting step into its form's resting step; other steps stay as they are.
    /// </summary>
    public void BackToInputStep() =>
        flow.currentStep = flow.currentStep switch
        {
            9 => 4,
            11 => 6,
            var step => step,
        };

    private void FillLogin()
    {
        (loginForm.email, loginForm.password) = (AppUser().Email, SharedPassword);
        TryLogin();
    }

    /// <summary>
    /// The form is filled so that the repeat and privacy checks of RegisterForm pass. An empty name
    /// or e-mail, as when nobody is signed in, still fails there and ends at step 6.
    /// </summary>
    private void FillRegister()
    {
        var (email, name) = AppUser();
        registerForm.userName = name;
        registerForm.phone = SharedPassword;
        registerForm.email = email;
        registerForm.password = registerForm.password2 = SharedPassword;
        registerForm.privacy = true;
        TryRegister();
    }

    /// <summary>One frame of the account page.</summary>
    public void Steps()
    {
        switch (flow.currentStep)
        {
            case 0 when !flow.profile.HasVisitor || flow.profile.CheckedInToday:
                SetStatus(LoginStatus.TOUCH);
                flow.currentStep++;
                break;
            // Reached only by a visitor who has not checked in today, since the case above takes
            // the rest.
            case 0:
                flow.currentStep = 12;
                break;
            case 2 when !flow.profile.HasVisitor:
                flow.currentStep++;
                break;
            case 2:
                flow.Jump(Page.MAIN);
                break;
            // Filling the form sets the step that sends it; the next frame sends it.
            case 3:
                SetStatus(LoginStatus.LOGIN);
                break;
            case 5:
                SetStatus(LoginStatus.REGISTER);
                break;
            case 8:
                SendIfValid(
                    loginForm.Check(),
                    () => AccountRequest.ForLogin(loginForm.email.Trim(), loginForm.password),
                    4
                );
                break;
            case 10:
                SendIfValid(
                    registerForm.Check(),
                    () =>
                        AccountRequest.ForRegister(
                            registerForm.userName.Trim(),
                            registerForm.password,
                            registerForm.email.Trim(),
                            registerForm.phone
                        ),
                    6
                );
                break;
            case 12:
                SetStatus(LoginStatus.ENTER);
                flow.currentStep = 13;
                break;
            case 14:
                SetStatus(LoginStatus.SELECT_CHAR);
                flow.currentStep++;
                break;
            case 16:
                flow.currentStep = 5;
                break;
        }
    }

    private void SendIfValid(string? problem, Func<AccountRequest> request, int inputStep)
    {
        // Steps 4 and 6 have no case in Steps, so the message is shown once instead of at each
        // frame.
        if (problem != null)
        {
            flow.Popup.ShowMessage(problem);
            flow.currentStep = inputStep;
            return;
        }
        // The step moves to 9 or 11 before the request leaves, so that a reply, however soon,
        // finds the waiting step that BackToInputStep knows.
        flow.currentStep++;
        SendWebRequest(request());
    }

    public void RemovePlayerData() => SendWebRequest(AccountRequest.ForRemove(flow.profile.email, flow.profile.userID));

    private void SendWebRequest(AccountRequest request)
    {
        Loading = true;
        flow.Refresh();
        flow.Front.Send(request);
    }

    /// <summary>The service's answer to a request, or none when it could not be reached.</summary>
    public void Replied(AccountRequest request, string? text)
    {
        Loading = false;
        var removing = request.Type == AccountRequest.Remove;
        if (text != null)
            Log.Info("dlText = " + AccountReply.ForLog(text));
        // No text counts as unreadable and ends in the network message. A login or registration
        // must also bring an account id to be accepted; a removal need not.
        var kind = text == null ? ReplyKind.Unreadable : AccountReply.Read(text, needsAccount: !removing);
        if (removing)
        {
            if (kind == ReplyKind.Accepted)
            {
                flow.Popup.ShowMessage("REMOVE_SUCCESS");
                ResetPlayerPrefab();
            }
            else
            {
                flow.Popup.ShowMessage("ERROR_NETWORK404");
                flow.Front.CloseConfirmations();
            }
        }
        else if (kind == ReplyKind.Accepted)
        {
            // The text cannot be null here, because null was read as Unreadable.
            UpdateProfile(request.Type, text!);
            flow.Popup.ShowMessage("LOGIN_SUCCESS");
            flow.currentStep = 12;
        }
        else if (kind == ReplyKind.Unregistered)
        {
            // An account that the service does not know yet is made with the same user's name and e-mail, without a word.
            SetStatus(LoginStatus.REGISTER);
        }
        else
        {
            flow.Popup.ShowMessage("ERROR_NETWORK404");
            BackToInputStep();
        }
        flow.Refresh();
    }

    private void UpdateProfile(string type, string text)
    {
        var data = ServerData.GetInstance(text);
        // The id is the key from its seventh character on: "abcdef123" gives "123".
        flow.profile.userID = data.userID;
        (flow.profile.userName, flow.profile.phone, flow.profile.email) = (data.userName, data.phone, data.email);
        // A login leaves the stored register date as it was; the service's own date is not taken
        // over.
        if (type == AccountRequest.Register)
            flow.profile.registerDate = KioskDay.Today;
        flow.SaveProfile();
    }

    /// <summary>After a removal: a new visitor, stored at once, and nothing of the old one left on the device.</summary>
    public void ResetPlayerPrefab()
    {
        // The profile is replaced before it is saved, or the old visitor would be stored again.
        // The jump comes last because closing the menus can itself lead to the main page.
        flow.profile = UserProfile.GetInstance();
        flow.SaveProfile();
        flow.Front.ForgetVisitor();
        flow.Front.CloseMenus();
        flow.Jump(Page.LOGIN);
    }
}
