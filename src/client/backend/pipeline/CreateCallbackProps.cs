using Qel.Api;

namespace ApiLib.Api.Interface;

/// <summary>Hooks that run around the caller's actions. What a hook returns is not used.</summary>
public class CreateCallbackProps<O> : Props
{
    public Func<O?, O?>? BeforeSuccessCallback { get; set; }
    public Func<O?, O?>? AfterSuccessCallback { get; set; }
    public Func<Error, Error>? BeforeFailCallback { get; set; }
    public Func<Error, Error>? AfterFailCallback { get; set; }
}
