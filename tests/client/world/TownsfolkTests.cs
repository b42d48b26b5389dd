/*
 * Covers the people of a town: the size of their speech, fading names, random tips, walking with
 * stops, and story dialogue. Static sizing rules are checked as tables, while the rest is built as
 * scene objects and moved on by steps. The timing checks sit on either side of a limit, so a
 * change of speed or pause length in the setup must be carried into the waits.
 */
using Qelvora.Art;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Tests;

public class TownsfolkTests : EngineTest
{
    [Theory]
    [InlineData(18, true, 85)]
    [InlineData(21, true, 71)]
    [InlineData(25, true, 65)]
    [InlineData(60, true, 65)]
    [InlineData(14, false, 68)]
    [InlineData(60, false, 58)]
    public void Longer_lines_get_smaller_letters_and_never_larger_ones(int length, bool english, int size) =>
        Assert.Equal(size, CharDialogue.FontSizeFor(length, english));

    [Fact]
    public void Narrow_letters_of_the_longest_line_count_half() =>
        Assert.Equal(15, CharDialogue.GetSize("ooo\niiiiiiiiiiiooooooooo\r\no"));

    [Theory]
    [InlineData(10f, 1f)]
    [InlineData(3.75f, 0.5f)]
    [InlineData(1f, 0f)]
    public void A_name_fades_out_as_the_camera_comes_close(float distance, float alpha)
    {
        // Camera and name share the same height and X, so the distance between them is exactly the
        // given number.
        var camera = new SceneObject("Camera") { Position = new(0, 1.5f, -distance) };
        var name = new SceneObject("Name") { Position = new(0, 1.5f, 0) };
        var label = name.Add(new WorldText { Text = "Mayor" });
        Make(new NPCNameUI { nameText = name, CamDirection = camera });
        Step();
        Assert.Equal(alpha, label.Alpha, 3);
    }

    [Fact]
    public void Tips_come_from_the_givers_block_and_never_twice_running()
    {
        var giver = Make(
            new CharDialogue
            {
                bubbleBtn = new("Button"),
                charDialogue = new("Bubble"),
                text = new(),
                npc_index = 2,
                quizGameData = new() { TipsList = [.. Enumerable.Range(0, 50).Select(i => $"{i}&")] },
            }
        );
        var tips = Enumerable
            .Range(0, 200)
            .Select(_ =>
            {
                giver.GenerateTips();
                return int.Parse(giver.text.Text.TrimEnd('\n'));
            })
            .ToList();
        // With 200 draws from ten tips, it is practically certain that all ten turn up.
        Assert.Equal(Enumerable.Range(20, 10), tips.Distinct().Order());
        Assert.DoesNotContain(tips.Zip(tips.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void A_walker_rests_at_each_stop_on_every_round()
    {
        var npc = new SceneObject("Walker");
        var animator = Townsfolk.Build(npc, Townsfolk.LookOf("Walker"));
        var follower = npc.Add(new PathFollower { path = [default, new(10, 0, 0)], speed = 5f });
        npc.Add(
            new NPCWalkingManager
            {
                animator = animator,
                pathFollower = follower,
                stopDatas = [new(5, 1), new(12, 1)],
            }
        );
        foreach (var x in new[] { 5f, 8f, 5f })
        {
            // A speed of zero marks the start of a rest. At 0.8 seconds the one-second pause still
            // holds, and at 1.2 it is over.
            StepUntil(() => follower.speed == 0f);
            StepSeconds(0.8f);
            Assert.Equal(x, npc.Position.X, 0.3f);
            Assert.Equal("idle", animator.State.Name);
            StepSeconds(0.4f);
            Assert.Equal("walk", animator.State.Name);
        }
    }

    [Fact]
    public void A_click_completes_the_line_and_the_next_one_goes_on()
    {
        var (first, second) = (new string('a', 60), new string('b', 60));
        Resources.Add("TestStory", () => new DialogScriptableObject { name = "Teller", textList = [first, second] });
        var box = DialogSystem.Template.Create(Panels.Canvas());
        box.Talk("TestStory");
        StepSeconds(1f);
        // Letters appear at about 30 a second, so 60 of them need two seconds and the later wait
        // of 2.2 is enough.
        Assert.InRange(box.textbox.Text.Length, 25, 35);
        // While a line is still being typed, Text fills it in; once it is complete, the next call
        // moves on, and after the last line it closes the box.
        box.Text();
        Assert.Equal(first, box.textbox.Text);
        box.Text();
        StepSeconds(2.2f);
        Assert.Equal(second, box.textbox.Text);
        box.Text();
        Step();
        Assert.True(box.IsDestroyed);
    }
}
