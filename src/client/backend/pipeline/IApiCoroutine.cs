/*
 * Starts backend requests and splits each finished envelope into a success or a failure path. The
 * long overload packs its arguments into props; the props overload builds the envelope callback,
 * has Request create the routine around it, and starts that routine. Once the exchange ends, the
 * routine invokes the callback, which runs the before hook, the caller's action and the after hook
 * in that order.
 */
using System.Collections;
using Qel.Api;
using QelGameSignature.Helper;

namespace ApiLib.Api.Interface;

/// <summary>The base of every endpoint family: starts requests and turns their envelopes into calls of an action.</summary>
public class IApiCoroutine : IApi
{
    public void HandleCoroutine<T, O>(
        string Url,
        object? FormData,
        EnumRequestMethod Method,
        ICallback? Callback,
        Func<O?, O?>? BeforeSuccessCallback = null,
        Func<O?, O?>? AfterSuccessCallback = null,
        Func<Error, Error>? BeforeFailCallback = null,
        Func<Error, Error>? AfterFailCallback = null
    )
        where T : IBasicRes<O>, new() =>
        HandleCoroutine<T, O>(
            new()
            {
                Url = Url,
                FormData = FormData,
                Method = Method,
                Callback = Callback,
                BeforeSuccessCallback = BeforeSuccessCallback,
                AfterSuccessCallback = AfterSuccessCallback,
                BeforeFailCallback = BeforeFailCallback,
                AfterFailCallback = AfterFailCallback,
            }
        );

    /// <summary>Starts one request. One that cannot be built fails at once with "-1", and no hook runs.</summary>
    public void HandleCoroutine<T, O>(HandleCoroutineProps<O> props)
        where T : IBasicRes<O>, new()
    {
        IEnumerator routine;
        try
        {
            // Request is not itself an iterator, so it builds the message during this call and its
            // faults, such as an empty form field, are caught below. Sending waits for the
            // routine.
            routine = Request<T, O>(props.Url, props.FormData, props.Method, CreateCallback<T, O>(props));
        }
        catch (Exception fault)
        {
            Log.Error(fault.StackTrace ?? "");
            Log.Error(fault.Message);
            ErrorCallbackHandler.Handle(fault, props.Callback?.FailCallback);
            return;
        }
        // Kept outside the try, so that a fault raised while the routine starts is not reported as
        // a request that could not be built.
        StartRoutine(routine);
    }

    public static Action<T> CreateCallback<T, O>(
        ICallback? Callback,
        Func<O?, O?>? BeforeSuccessCallback = null,
        Func<O?, O?>? AfterSuccessCallback = null,
        Func<Error, Error>? BeforeFailCallback = null,
        Func<Error, Error>? AfterFailCallback = null
    )
        where T : IBasicRes<O> =>
        res =>
        {
            if (GetResult(res))
            {
                var data = GetData(res);
                // The action gets the same data whatever the hook returns; a hook can influence it
                // only by changing the object in place.
                BeforeSuccessCallback?.Invoke(data);
                Callback?.SuccessCallback?.Invoke(data);
                AfterSuccessCallback?.Invoke(data);
            }
            else
            {
                // An envelope without an error still yields an Error, with code "-999" and the
                // envelope's message, so hooks and action never receive null here.
                var error = GetError(res) ?? new() { code = ErrorCodes.Unexplained, message = GetMessage(res) };
                BeforeFailCallback?.Invoke(error);
                // This overload passes the error on with its code; the envelope overload would
                // swap it for a message-only Error whenever a message is present.
                ErrorCallbackHandler.Handle(error, Callback?.FailCallback);
                AfterFailCallback?.Invoke(error);
            }
        };

    public static Action<T> CreateCallback<T, O>(CreateCallbackProps<O> props)
        where T : IBasicRes<O> =>
        CreateCallback<T, O>(
            props.Callback,
            props.BeforeSuccessCallback,
            props.AfterSuccessCallback,
            props.BeforeFailCallback,
            props.AfterFailCallback
        );

    /// <summary>The type of each value; null counts as a text.</summary>
    public static List<Type> GetArgsType(IEnumerable<object?> args) =>
        [.. args.Select(arg => arg?.GetType() ?? typeof(string))];

    public static Task InvokeStatic(Func<Task> work) => work();

    /// <summary>The signature of a signing record, over its raw texts: escaping for the URL comes afterwards.</summary>
    protected static string Sign(object record, string kind) =>
        GameUtils.GetMD5Value(GameUtils.GetGameSceneReturnSignStr(record, kind));
}
