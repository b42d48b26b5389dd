namespace Qelvora.Scripting;

/// <summary>
/// A script function that the host holds. The same Lua function always gives the same object, so a script can remove what
/// it added; once its state is closed or replaced, calling it does nothing.
/// </summary>
public sealed class LuaCallback
{
    internal LuaCallback(LuaSandbox sandbox, int reference, IntPtr pointer) =>
        (Sandbox, Reference, Pointer) = (sandbox, reference, pointer);

    public LuaSandbox Sandbox { get; }
    internal int Reference { get; }
    internal IntPtr Pointer { get; }

    /// <summary>Whether calling it would still reach its state.</summary>
    public bool IsAlive => !Sandbox.IsDisposed;

    /// <summary>Calls the function under the budget. False when its state is gone or it raised an error.</summary>
    public bool Invoke(params object?[] arguments) => Sandbox.Invoke(this, arguments);

    /// <summary>Lets the state collect the function once nothing else holds it.</summary>
    public void Release() => Sandbox.Forget(this);
}
