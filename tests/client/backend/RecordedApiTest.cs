/*
 * Gives each test a client that talks to a recording endpoint in place of a server. The endpoint
 * is shared by the tests of a class, so the constructor clears its requests and sets a plain
 * success as the reply before it starts the client and fills in the session.
 */
namespace Qelvora.Tests.Backend;

/// <summary>A signed-in client whose backend is a <see cref="RecordingEndpoint"/>.</summary>
public abstract class RecordedApiTest : ApiTest, IClassFixture<RecordingEndpoint>
{
    protected const string Token = "ann-token";

    protected RecordedApiTest(RecordingEndpoint endpoint)
    {
        Endpoint = endpoint;
        endpoint.Requests.Clear();
        Reply("""{"result":true}""");
        StartClient(endpoint.Port, ("SIGN_KEY", "TestKey"));
        Session.UserInfo = new() { token = Token, id = "ann" };
    }

    protected RecordingEndpoint Endpoint { get; }
    protected string[] Sent => [.. Endpoint.Requests.Select(request => request.Line)];

    protected void Reply(string body, int status = 200) => Endpoint.Answer = _ => Task.FromResult((status, body));

    protected void ReplyData(string data) => Reply($$"""{"result":true,"data":{{data}}}""");

    /// <summary>Holds replies back until the returned action gives their body.</summary>
    protected Action<string> HoldReplies()
    {
        // One task answers all requests made meanwhile, so the returned action works once: a
        // second SetResult throws.
        var reply = new TaskCompletionSource<(int, string)>(TaskCreationOptions.RunContinuationsAsynchronously);
        Endpoint.Answer = _ => reply.Task;
        return body => reply.SetResult((200, body));
    }
}
