namespace Qelvora.Shell;

/// <summary>Sends the back key and on-screen back buttons to the topmost open view.</summary>
public sealed class BackButtonManager : Component
{
    public readonly List<IBackButtonFunction> backFunctionList = [];

    /// <summary>What going back does while no handler is registered.</summary>
    public Action? defualtBackButtonFunction;

    static BackButtonManager() => Runtime.Resetting += () => isBlocked = false;

    public static BackButtonManager? instance { get; private set; }
    public static bool isBlocked { get; set; }

    public static void AddListenerToInstance(IBackButtonFunction handler) => instance?.AddListener(handler);

    public static void RemoveListenerToInstance(IBackButtonFunction handler) => instance?.RemoveListener(handler);

    public void AddListener(IBackButtonFunction handler)
    {
        if (!backFunctionList.Contains(handler))
            backFunctionList.Add(handler);
    }

    public void RemoveListener(IBackButtonFunction handler) => backFunctionList.Remove(handler);

    public void RemoveAllListener() => backFunctionList.Clear();

    public void OnBackButtonClicked()
    {
        if (isBlocked)
            return;
        backFunctionList.RemoveAll(handler => handler is Entity { IsDestroyed: true });
        if (backFunctionList is [.., var topmost])
            topmost.OnBackButtonClick();
        else
            defualtBackButtonFunction?.Invoke();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        // A key that has just closed a panel through its cross is used up.
        if (instance == this && Input.KeyDown(Key.Escape) && Button.LastShortcutFrame != Time.Frame)
            OnBackButtonClicked();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
