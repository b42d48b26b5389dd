using Qelvora.Shell;
using Qelvora.Tests.Backend;

namespace Qelvora.Tests.Minigames;

/// <summary>A game in its own scene, past the tutorial, with a backend that takes its start.</summary>
public abstract class ArcadeTest<TGame> : FrameworkTest
    where TGame : Component
{
    protected readonly TGame game;

    protected ArcadeTest(RecordingEndpoint endpoint, string scene)
        : base(endpoint)
    {
        On("POST /game/ranking", """{"gameRankingId":"1"}""");
        GameSaveManager.instance.SaveKey($"TUTORIAL_{GameConstant.Name.Get(scene)}_COUNT", 1);
        var load = Scenes.Load(scene);
        StepUntil(() => load.IsDone);
        game = SceneObject.FindFirst<TGame>()!;
    }

    protected void AssertUploadedOnce(string score)
    {
        SettleAll();
        Assert.Matches($@"scoreValue={score}\b", Assert.Single(SentTo("PUT /game/ranking")));
    }
}
