/*
 * Lets the kiosk's rules run in tests without a scene. FlowSteps builds a KioskFlow around a
 * FakeFront and moves it frame by frame, and tests then read from the front what the flow asked
 * for.
 */
using Qelvora.Exhibition;

namespace Qelvora.Tests.Client.Exhibition;

/// <summary>Stands for the kiosk's scene: records what the rules asked of it.</summary>
internal sealed class FakeFront : IKioskFront
{
    public List<(Page Page, CameraUse Camera)> Shown { get; } = [];
    public List<string> Saved { get; } = [];
    public List<AccountRequest> Sent { get; } = [];
    public List<(Page, string)> SetUps { get; } = [];
    public int MenusClosed,
        ConfirmationsClosed,
        Forgotten,
        LanguageClosed;
    public int? Language;

    public void ShowPage(Page page, CameraUse camera) => Shown.Add((page, camera));

    /// <summary>
    /// The profile is kept as text at the moment of saving, so later changes to it do not show, and
    /// a test can read it back through UserProfile.GetInstance.
    /// </summary>
    public void SaveProfile(UserProfile profile) => Saved.Add(profile.ToString());

    public void Send(AccountRequest request) => Sent.Add(request);

    public void SetUpStation(Page page, string code) => SetUps.Add((page, code));

    public void CloseMenus() => MenusClosed++;

    public void CloseConfirmations() => ConfirmationsClosed++;

    public void StoreLanguage(int locale) => Language = locale;

    public void CloseLanguage() => LanguageClosed++;

    public void ForgetVisitor() => Forgotten++;
}

internal static class FlowSteps
{
    public static KioskFlow Kiosk(out FakeFront front, Page page = Page.MAIN)
    {
        front = new FakeFront();
        var flow = new KioskFlow(front) { qrProfile = QRcodeProfile.GetInstance() };
        // The visitor is set before the page changes, so the page opens for someone already known.
        flow.profile.userID = "abc";
        flow.ChangePage(page);
        return flow;
    }

    /// <summary>Frames of a thirtieth of a second for so many seconds.</summary>
    public static void Run(this KioskFlow flow, float seconds = 1f / 30f)
    {
        // The small margin absorbs rounding: two thirtieths run two frames, not a third for a
        // leftover.
        for (var left = seconds; left > 1e-4f; left -= 1f / 30f)
            flow.Update(1f / 30f);
    }

    public static void Scan(this KioskFlow flow, string text, float seconds = 2f / 30f)
    {
        flow.LastResult = text;
        flow.Run(seconds);
    }
}
