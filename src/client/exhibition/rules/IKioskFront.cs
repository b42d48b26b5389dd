namespace Qelvora.Exhibition;

/// <summary>What the kiosk's rules ask of the scene around them.</summary>
public interface IKioskFront
{
    /// <summary>Shows the page's screen and gives it the camera and the scanner that it needs.</summary>
    void ShowPage(Page page, CameraUse camera);

    /// <summary>Stores the profile as the setting "Profile".</summary>
    void SaveProfile(UserProfile profile);

    /// <summary>Sends a form to the account service; the answer comes back through <see cref="KioskAccounts.Replied"/>.</summary>
    void Send(AccountRequest request);

    /// <summary>Places a station's scene for the start code that was read.</summary>
    void SetUpStation(Page page, string code);

    /// <summary>Closes the menu's panels, which on a station page also returns to the main page.</summary>
    void CloseMenus();

    /// <summary>Closes the logout and removal confirmations after a removal that did not go through.</summary>
    void CloseConfirmations();

    /// <summary>Stores the chosen locale as "LANG".</summary>
    void StoreLanguage(int locale);

    /// <summary>Closes the menu's language panel.</summary>
    void CloseLanguage();

    /// <summary>Deletes what the device keeps of a removed visitor besides the profile: the photo of the wanted poster.</summary>
    void ForgetVisitor();
}
