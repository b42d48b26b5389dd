using System.Collections.Concurrent;
using Qelvora.Shell;
using Qelvora.Tests.Backend;

namespace Qelvora.Tests.Minigames;

/// <summary>A signed-in client with the managers and a UI root, whose backend answers by route.</summary>
public abstract class FrameworkTest : RecordedApiTest
{
    private readonly ConcurrentStack<(string Start, Func<Task<string?>> Data)> routes = [];

    protected FrameworkTest(RecordingEndpoint endpoint)
        : base(endpoint)
    {
        endpoint.Answer = async request =>
            routes.FirstOrDefault(route => request.Line.Replace("/v1", "").StartsWith(route.Start)).Data is { } answer
            && await answer() is { } data
                ? (200, $$"""{"result":true,"data":{{data}}}""")
                : (200, """{"result":false,"error":{"code":"7","message":"The server says no"}}""");
        Make(new ManagersLoader());
        StageSceneManager.instance.isTestingMode = true;
        ViewController.Build();
        Session.UserInfo!.nickname = "Ann";
    }

    protected static string[] Shown =>
        [.. SceneObject.FindAll<Label>().Where(label => label.Text != "").Select(label => label.Text)];

    protected static string[] TextsOf(SceneObject holder) =>
        [.. holder.GetAllInChildren<Label>().Select(label => label.Text)];

    /// <summary>Answers requests that begin so, such as "PUT /game/ranking", with data; without data they are refused.</summary>
    protected void On(string start, string? data) => routes.Push((start, () => Task.FromResult(data)));

    /// <summary>Answers only once the returned action is called.</summary>
    protected Action Later(string start, string data)
    {
        var gate = new TaskCompletionSource<string?>(TaskCreationOptions.RunContinuationsAsynchronously);
        routes.Push((start, () => gate.Task));
        return () => gate.SetResult(data);
    }

    protected string[] SentTo(string start) => [.. Sent.Where(line => line.Replace("/v1", "").StartsWith(start))];

    /// <summary>Lets a chain of requests, each sent on the reply to the last, run out.</summary>
    protected static void SettleAll()
    {
        for (var i = 0; i < 8; i++)
            Settle();
    }
}
