/*
 * Checks what scripted games use in their scenes: the score boards, the lookups that
 * ScriptEntities gives to Lua, and the touch area without a picture. Each test builds its own
 * small canvas or set of objects, with the names and the order that the components depend on. The
 * boards are driven through Rank and UpdateScore, the lookups through a Lua chunk that joins the
 * answers into one text, and the touch area through mouse input sent by Click.
 */
using Qelvora.Art;
using Qelvora.Minigames;
using Qelvora.Scripting;

namespace Qelvora.Tests.Scripting;

/// <summary>The score boards the scripts finish through, the tags they read and the invisible touch area.</summary>
public sealed class ScriptSceneTests : EngineTest
{
    [Fact]
    public void The_tile_link_board_opens_and_closes_by_rank_and_a_score_reaches_the_result_page()
    {
        var canvas = Panels.Canvas();
        // Only the board is handed to the manager. It must find the page and its texts by these
        // names, even the target text that lies deeper, inside "Best".
        var page = canvas.Area("WinUI");
        var score = page.Text("–", 40).Named("TxtScore");
        var best = page.Column(4).Named("Best").Text("–", 40).Named("TxtTarget");
        var rewards = page.Area("Well").Area("Rewards");
        rewards.Area("Old icon");
        var board = canvas.Area("Board");
        // A page added after the board, so that the board has to move to the end of the canvas
        // when it opens to lie on top.
        canvas.Area("Later page");
        var frame = canvas.Area("GameUI");
        var manager = frame.Add(new PellivaneManager { board = board });
        new SceneObject("Icons").Add(new Qelvora.Shell.ItemUIManager());
        frame.Add(new MinigameManager { isShowTutorial = false });
        // The first step hides the board; until then it is as visible as any new area.
        Step();
        Assert.False(board.ActiveSelf);

        manager.Rank();
        Assert.True(board.ActiveSelf && manager.isOpenBoard);
        Assert.Same(board, canvas.Children[^1]);
        // Rank is a switch: a second call closes the board that the first one opened.
        manager.Rank();
        Assert.False(board.ActiveSelf || manager.isOpenBoard);

        manager.UpdateScore(1234);
        Assert.Equal(Numbers.Text(1234), score.Text);
        Assert.Equal("", best.Text);
        // Showing the result clears out the icon left in the rewards.
        Assert.Empty(rewards.Children);
        Assert.Same(score, manager.scoreText);
        Assert.Same(best, manager.highScoreText);
    }

    [Fact]
    public void A_board_without_its_page_says_so_and_the_ball_runs_board_brings_its_page_up()
    {
        var canvas = Panels.Canvas();
        var frame = canvas.Area("GameUI");
        frame.Add(new MinigameManager { isShowTutorial = false });
        // There is no "WinUI" on this canvas, so the score cannot be shown. That must be logged
        // with the page's name and not thrown.
        frame.Add(new PellivaneManager()).UpdateScore(10);
        Assert.Contains(TakeErrors(), line => line.Contains("WinUI"));

        var result = canvas.Area("Result").Hidden();
        var score = result.Text("0", 40);
        var best = result.Text("–", 40);
        canvas.Area("Hud");
        var ball = frame.Add(
            new BrasslanceGameManager
            {
                resultPage = result,
                scoreText = score,
                highScoreText = best,
            }
        );
        // This board is given its page and texts directly. It shows the hidden page, then moves it
        // and the frame to the end of the canvas, where later children are drawn on top.
        ball.UpdateScore(1930);
        Assert.True(result.ActiveSelf);
        Assert.Equal(Numbers.Text(1930), score.Text);
        // The page lies over the heads-up display, and the frame's own popups over the page.
        Assert.Equal(["Hud", "Result", "GameUI"], canvas.Children.Select(c => c.Name).ToArray()[^3..]);
    }

    [Fact]
    public void Scripts_read_the_tags_of_their_own_scene_by_name()
    {
        var beetle = new SceneObject("Monster 1");
        beetle.Add(new MonsterComponent { monsterId = 2 });
        beetle.Add(new LogicEntityTagger { EntityType = "beetle", InitData = "wind=7" });
        new SceneObject("Monster 2").Add(new LogicEntityTagger { EntityType = "beetle" });
        // A prop and the zone in it share the name; the one with the tag counts.
        new SceneObject("Gate");
        new SceneObject("Gate").Add(new PortalComponent());
        var rail = new SceneObject("Rail fence");
        rail.Add(new PropertiesComponent { EntityType = "rail" });
        rail.AddChild("Solid");
        var hidden = new SceneObject("Monster 3");
        hidden.Add(new LogicEntityTagger { EntityType = "beetle" });
        // An inactive object is left out of the tagged list, so only the first two monsters come
        // back.
        hidden.SetActive(false);
        var scene = beetle.Scene;

        using var lua = new LuaSandbox("Test", new Dictionary<string, string>());
        // The scene is asked for through a function, so the answer can be null, as in the second
        // sandbox, where each lookup then finds nothing.
        ScriptEntities.Expose(lua, () => scene);
        Assert.True(lua.Open());
        Assert.True(
            lua.Run(
                """
                local names = { entity.tagged("beetle") }
                seen = table.concat(names, ",") .. "|" .. entity.monster("Monster 1") .. "|"
                  .. tostring(entity.monster("Monster 2")) .. "|" .. entity.initData("Monster 1") .. "|"
                  .. entity.portal("Gate") .. "|" .. entity.kind("Solid") .. "|" .. entity.kind("Monster 2") .. "|"
                  .. tostring(entity.kind("Nobody")) .. "|" .. tostring(entity.portal('x"); os.exit() --'))
                """,
                "tags"
            )
        );
        // Read in order: "Monster 2" has no MonsterComponent and gives nil, the portal has no
        // settings of its own and gives "return", and "Solid" has no tag and takes its parent's
        // kind. The last name contains quotes and code but is only looked up as a name, so it
        // gives nil.
        Assert.Equal("Monster 1,Monster 2|2|nil|wind=7|return|rail|beetle|nil|nil", lua.GlobalText("seen"));

        // Another scene's objects are not the script's to see.
        using var other = new LuaSandbox("Other", new Dictionary<string, string>());
        ScriptEntities.Expose(other, () => null);
        Assert.True(other.Open());
        Assert.True(other.Run("seen = tostring(entity.monster('Monster 1'))", "none"));
        Assert.Equal("nil", other.GlobalText("seen"));
    }

    [Fact]
    public void A_touch_area_hands_touches_to_its_element_while_it_runs()
    {
        var canvas = Panels.Canvas();
        // The element itself has no size: only its touch area can be hit.
        var element = canvas.Area("Element").Sized(0).At(Anchor.Center);
        var relay = element.Add(new PointerEventHandler());
        var clicks = 0;
        relay.AddOnPointerClick(_ => clicks++);
        // The area is a child of the element, and a hit on it must reach the relay on its parent.
        var area = element.Area("Touch").Sized(400).At(Anchor.Center).Add(new TouchRectTransform());
        Step();
        Click();
        Assert.Equal(1, clicks);
        // The component switched off and its object made inactive are two separate ways to stop
        // the touches. It is enabled again in between, so that the second is tested by itself.
        area.Enabled = false;
        Click();
        Assert.Equal(1, clicks);
        area.Enabled = true;
        area.Self.SetActive(false);
        Click();
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Presses and releases at a point that must lie within the centred area of 400. Input is
    /// queued, so the steps go on until it is idle; without them the click count would be read too
    /// early.
    /// </summary>
    private static void Click()
    {
        var middle = new Vector2(640, 360);
        Input.Send(new(InputKind.MouseDown, middle));
        Input.Send(new(InputKind.MouseUp, middle));
        StepUntil(() => Input.IsIdle);
    }
}
