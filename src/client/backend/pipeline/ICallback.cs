namespace Qel.Api;

/// <summary>The two outcomes of an endpoint operation. An absent action is skipped.</summary>
public sealed class ICallback
{
    public Action<object?>? SuccessCallback { get; set; }
    public Action<Error>? FailCallback { get; set; }

    /// <summary>A callback that fails as this one does, and on success runs <paramref name="next"/> instead.</summary>
    public ICallback Then<T>(Action<T?> next) =>
        new() { SuccessCallback = data => next((T?)data), FailCallback = FailCallback };

    /// <summary>A callback that converts the reply's data before this one receives it.</summary>
    public ICallback Select<T>(Func<T?, object?> convert) => Then<T>(data => SuccessCallback?.Invoke(convert(data)));
}
