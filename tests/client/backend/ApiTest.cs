/*
 * Turns the callback style of the API facade into plain return values for tests. StartClient has
 * to run first; Success and Failure then both go through Outcome, which makes the call and steps
 * the engine until a callback reports.
 */
using Qel.Api;
using Qelvora.Shell;

namespace Qelvora.Tests.Backend;

/// <summary>Runs operations of the facade to their end.</summary>
public abstract class ApiTest : EngineTest
{
    protected static ApiManager Api => ApiManager.instance;
    protected static ApiGlobalSession Session => ApiGlobalSession.Instance;

    protected void StartClient(int port, params (string, string)[] settings)
    {
        UseSettings([("PORT", $"{port}"), .. settings]);
        Runtime.Reset();
        GameSaveManager.Template.Create();
        ApiManager.Template.Create();
    }

    protected static T Success<T>(Action<Action<T>, Action<Error>> call)
    {
        var (data, error) = Outcome(call);
        Assert.True(error == null, $"Failed with {error?.code}: {error?.message}");
        return data!;
    }

    protected static Error Failure<T>(Action<Action<T>, Action<Error>> call) =>
        Assert.IsType<Error>(Outcome(call).Error);

    protected static (T? Data, Error? Error) Outcome<T>(Action<Action<T>, Action<Error>> call)
    {
        List<(T?, Error?)> outcomes = [];
        call(data => outcomes.Add((data, null)), error => outcomes.Add((default, error)));
        StepUntil(() => outcomes.Count > 0);
        // Two further steps give a second callback time to arrive, so that Assert.Single catches a
        // call that reports twice.
        Step(2);
        return Assert.Single(outcomes);
    }

    /// <summary>Lets everything in flight end, with the clock standing still.</summary>
    protected static void Settle()
    {
        // Waits in real time, at most 30 seconds, since replies do not depend on the engine's
        // clock.
        Assert.True(SpinWait.SpinUntil(() => MainThread.Pending == 0, 30_000));
        Step(seconds: 0);
    }
}
