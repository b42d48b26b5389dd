/*
 * Loads a stage through the scene manager in testing mode and checks that the test player has a
 * character and its action menu has buttons.
 */
using Qelvora.Presence;
using Qelvora.Shell;
using Qelvora.Tests.Backend;
using Qelvora.Tests.Minigames;
using Qelvora.World;

namespace Qelvora.Tests;

public class TestPlayerTests(RecordingEndpoint endpoint) : FrameworkTest(endpoint)
{
    [Fact]
    public void In_testing_mode_a_stage_gets_an_avatar_with_its_emotes_and_the_map()
    {
        Scenes.Load("CoinShopScene");
        // The mini map is the sign that the stage is ready, so the lookups below must wait for it.
        StepUntil(() => StageSceneManager.instance.miniMap != null);

        Assert.NotNull(SceneObject.FindFirst<TestPlayer>()!.Self.Require<ThirdPersonController>()._character);
        Assert.NotEmpty(ControlInputUI.Current!.Self.GetInChildren<ActionMenu>(includeInactive: true)!.actionBtns);
    }
}
