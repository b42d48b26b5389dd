/*
 * Scales a password form in from nothing, keeps its button disabled until both fields hold text,
 * then sends the two texts to the API. Success ends the session through MenuManager.EndSession; an
 * error hides the loading layer and shows a notice, with the form still open for another try.
 */
using Qelvora.Shell;

namespace Qelvora.Presence;

/// <summary>Asks for the password twice and deletes the account.</summary>
public sealed class DeleteAcPanel : Component
{
    private const float ScaleSeconds = 0.2f;

    public required SceneObject content;
    public required Button confirmButton;
    public required TextField pswInput,
        confirmPswInput;

    public void ShowPopup()
    {
        Self.SetActive(true);
        content.LocalScale = Vector3.Zero;
        Scale(1f);
    }

    public void ClosePopup(Action? callback = null) =>
        Scale(0f)
            .OnComplete(() =>
            {
                // The callback runs once the card has shrunk away and before the popup is
                // destroyed, so it can still reach the popup's objects.
                callback?.Invoke();
                Self.Destroy();
            });

    protected override void OnStart() => confirmButton.Clicked += Delete;

    // A form cannot carry an empty text.
    protected override void OnUpdate() =>
        confirmButton.Interactable = pswInput.Text != "" && confirmPswInput.Text != "";

    private Tween Scale(float to)
    {
        // Closing during the opening animation would leave two tweens pulling at one scale, so the
        // running one is stopped first.
        content.KillTweens();
        return content.TweenScale(to, ScaleSeconds).InRealTime();
    }

    private void Delete()
    {
        PopupManager.instance.ShowLoadingLayer();
        ApiManager.instance.DeleteAccount(
            pswInput.Text,
            confirmPswInput.Text,
            text =>
            {
                Log.Info(text);
                MenuManager.EndSession(text);
            },
            error =>
            {
                Log.Info(error.message ?? "");
                PopupManager.instance.HideLoadingLayer();
                PopupManager.instance.ShowNotice(error.message ?? "");
            }
        );
    }
}
