/*
 * Opens the land map against a recorded backend to see that one failing region does not spoil the
 * rest, and runs the plot tool on a short list of coordinates.
 */
using Qelvora.Home;
using Qelvora.Shell;
using Qelvora.Tests.Backend;
using Qelvora.Tests.Minigames;

namespace Qelvora.Tests.Home;

public sealed class LandMapTests(RecordingEndpoint endpoint) : FrameworkTest(endpoint)
{
    private const string Lands = "GET /home/lands?userName=&homePlanetId=&regionName=";

    [Theory]
    [InlineData("Desert")]
    [InlineData("Desert&page=1")]
    public void A_region_that_fails_hides_no_other(string refused)
    {
        On(Lands, """{"total":1,"maxPage":1,"list":[]}""");
        // A null reply makes this one request fail, either the region's first or its page 1, while
        // the general reply above serves the other regions.
        On(Lands + refused, null);
        var map = LandMapLayout.Panel.Create(ViewController.instance.popupViewLayer_T);
        SettleAll();
        Assert.True(map.landImg.IsRunning && PopupManager.instance.loadingLayer == null);

        // Two regions remain, so a second step forward comes round to the first again.
        foreach (var title in (string[])["Dovra 1", "Meadow 1", "Dovra 1"])
        {
            Assert.Equal(title, map.landNameText.Text);
            map.SwitchLand(isNext: true);
        }
    }

    [Fact]
    public void The_plot_tool_labels_every_plot_and_reads_a_list_without_its_heading()
    {
        var tool = Make(
            new HomeStarRingCountCorr
            {
                button = new("Plot", plot => plot.AddChild("Label").Add(new Label())),
                group = new SceneObject("Plots").Hidden(),
                textFile = "x,y\r\n3,4\r\n7,1\r\n3,5\r\n",
            }
        );
        var labels = tool.group.Children.Select(plot => plot.Children[0].Require<Label>().Text).ToList();
        // The grid is 100 by 60 with the second number running fastest, so label 60 begins column
        // 1.
        Assert.Equal((6000, "1,0", "99,59"), (labels.Count, labels[60], labels[^1]));

        tool.ReadAllLine();
        // Rows are gathered by their first number, even when they are not next to each other, and
        // the line break at the end adds no entry.
        Assert.Equal(["3: 4 5", "7: 1"], tool.dict.Select(column => $"{column.Key}: {string.Join(' ', column.Value)}"));
    }
}
