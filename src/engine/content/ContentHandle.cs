namespace Qelvora.Engine;

/// <summary>A request to the <see cref="Catalogue"/>. A routine can yield it. It never ends inside the call that made it.</summary>
public sealed class ContentHandle<T> : IWaitable
{
    internal Action? release;

    private Action<ContentHandle<T>>? completed;
    private bool released;

    internal ContentHandle() { }

    public bool IsDone { get; private set; }
    public bool Succeeded => IsDone && Error == null;

    /// <summary>The answer; the type's default until the request has succeeded.</summary>
    public T? Result { get; private set; }
    public string? Error { get; private set; }

    /// <summary>The bytes that a download has received so far.</summary>
    public long DownloadedBytes => Transfer?.Received ?? 0;

    /// <summary>The fraction done, from 0 to 1.</summary>
    public float Progress => Succeeded ? 1f : Transfer?.Fraction ?? 0f;

    internal Transfer? Transfer { get; set; }

    /// <summary>Raised on the main thread when the request ends; a listener added later is called at once.</summary>
    public event Action<ContentHandle<T>> Completed
    {
        add
        {
            if (IsDone)
                value(this);
            else
                completed += value;
        }
        remove => completed -= value;
    }

    /// <summary>Hands back what was loaded. It may be called early, or twice.</summary>
    public void Release()
    {
        released = true;
        var pending = release;
        release = null;
        pending?.Invoke();
    }

    internal void End(T? result, string? error = null)
    {
        (Result, Error, IsDone) = (result, error, true);
        if (released)
            Release();
        Log.Guard(() => completed?.Invoke(this));
    }
}
