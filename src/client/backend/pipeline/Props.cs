/*
 * Carries the callback that derived settings share; null reports neither outcome.
 */
using Qel.Api;

namespace ApiLib.Api.Interface;

public class Props
{
    public ICallback? Callback { get; set; }
}
