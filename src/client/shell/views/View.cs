using System.Reflection;

namespace Qelvora.Shell;

/// <summary>
/// A screen that the <see cref="ViewController"/> opens by id. Its steps run in the order in which they stand here; an
/// override of a step that takes a completion action must run that action.
/// </summary>
public class View : Component, IBackButtonFunction
{
    public ViewIdentifier viewIdentifier;
    public ButtonEx? backBtn;
    public ButtonEx? homeBtn;

    private Action? afterDismissCallback;

    public object? setupObj { get; private set; }

    public static ViewInfoAttribute[] GetViewInfo(Type type) => [.. type.GetCustomAttributes<ViewInfoAttribute>()];

    public virtual void OnBackButtonClick() => BackButtonClick();

    public virtual void PreSetup(Action? completed = null)
    {
        backBtn ??= Self.GetAllInChildren<ButtonEx>().FirstOrDefault(button => button.Self.Name == "BackButton");
        backBtn?.Setup(() => BackButtonManager.instance?.OnBackButtonClicked());
        BackButtonManager.isBlocked = true;
        completed?.Invoke();
    }

    public virtual void Setup(object? obj = null) => setupObj = obj;

    public virtual void LateSetup() { }

    public virtual void Show(Action? completed = null) => completed?.Invoke();

    public virtual void AfterShow()
    {
        BackButtonManager.AddListenerToInstance(this);
        BackButtonManager.isBlocked = false;
    }

    public virtual void Dismiss(Action? completed = null, int nextViewID = ViewIdentifier.NULL) => completed?.Invoke();

    public virtual void AfterDismiss()
    {
        BackButtonManager.RemoveListenerToInstance(this);
        afterDismissCallback?.Invoke();
    }

    public virtual void Back() { }

    public virtual void BackButtonClick() { }

    public void SetAfterDissmissCallback(Action? action) => afterDismissCallback = action;
}
