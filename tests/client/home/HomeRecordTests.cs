/*
 * Checks what the home's records keep when they are written, read or shown: wall colours and
 * placements as JSON, stored angles, the free cells of a side and the countdown of a mission. Most
 * tests work on the records alone; the mission test builds a real row and steps the engine so that
 * its label is refreshed.
 */
using QelGameSignature;
using Qelvora.Home;

namespace Qelvora.Tests.Home;

public sealed class HomeRecordTests : EngineTest
{
    /// <summary>
    /// A changed copy, which leaves the catalogue's house as it is. The strip default differs from
    /// the wall default, so a fallback shows which of them was used.
    /// </summary>
    private static readonly HomeModelData.Home ThreeWalls = HomeCatalogues.Houses.homes[0] with
    {
        wallCount = 3,
        defaultStripColor = 0x123456,
    };

    [Fact]
    public void Attributes_are_written_indented_and_in_order()
    {
        // Channels are clamped and rounded: 0.5 becomes 80 and 2 becomes FF. The alpha of 0 is not
        // written.
        Assert.Equal(
            "{\n  \"stripColor\": \"80FFFF\",\n  \"wallColorList\": \"#FF0000#00FF00#0000FF\"\n}",
            new HouseAttributes(new(0.5f, 1, 2, 0), [0xFF0000, 0x00FF00, 0x0000FF]).ToJson()
        );
        Assert.Equal("{\n  \"wallIndex\": 3,\n  \"floorIndex\": 1\n}", new PlacementAttributes(3, 1).ToJson());
    }

    /// <summary>
    /// Short forms are widened, alpha digits are dropped and a fourth colour is ignored for three
    /// walls. An empty entry between two signs is skipped, so the next colour moves up, but an
    /// unreadable one such as teal keeps its place and takes the default.
    /// </summary>
    [Theory]
    [InlineData(
        """{"stripColor":"f00","wallColorList":"#0f08#11223344#0000FF#ABCDEF"}""",
        "FF0000 00FF00 112233 0000FF"
    )]
    [InlineData("""{"stripColor":"FFFFFF","wallColorList":"#FF0000##00FF00#"}""", "FFFFFF FF0000 00FF00 FFF3DE")]
    [InlineData("""{"stripColor":7,"wallColorList":"#teal#00FF00"}""", "123456 FFF3DE 00FF00 FFF3DE")]
    [InlineData("""{"stripColor":"FFFFFF"}""", "FFFFFF FFF3DE FFF3DE FFF3DE")]
    [InlineData("{\"stripColor\":", "123456 FFF3DE FFF3DE FFF3DE")]
    [InlineData("[]", "123456 FFF3DE FFF3DE FFF3DE")]
    [InlineData("", "123456 FFF3DE FFF3DE FFF3DE")]
    [InlineData(null, "123456 FFF3DE FFF3DE FFF3DE")]
    public void Colours_that_are_missing_or_unreadable_take_their_defaults(string? text, string expected)
    {
        var read = HouseAttributes.Read(text, ThreeWalls);
        Color[] colors = [read.StripColor, .. read.WallColors];
        Assert.Equal(expected, string.Join(' ', colors.Select(color => color.ToHex())));
        // Colours come out opaque even where the text gave an alpha, such as 0f08.
        Assert.All(colors, color => Assert.Equal(1f, color.A));
    }

    [Fact]
    public void Stored_angles_are_truncated()
    {
        var record = new GetPlacedFurnitureListItem();
        record.StorePose(default, new(90, 269.9996f, 0.9f));
        // Cut, not rounded: 269.9996 is stored as 269 and 0.9 as 0.
        Assert.Equal((90d, 269d, 0d), (record.directionX, record.directionY, record.directionZ));
    }

    [Fact]
    public void An_excluded_rectangle_ends_before_its_far_edges()
    {
        // The four numbers are two corners, not a corner and a size. Columns run from 1, as 1.9 is
        // cut, to below 3, and rows from 0 to below 1.5, so columns 1 and 2 lose rows 0 and 1.
        var side = new HomeModelData.Side(default, HomeModelData.Direction.Floor, (4, 3), [new(1.9f, 0, 3, 1.5f)], []);
        Assert.Equal([(0, 0), (0, 1), (0, 2), (1, 2), (2, 2), (3, 0), (3, 1), (3, 2)], side.Cells);
    }

    [Fact]
    public void A_mission_counts_down_without_days_then_completes_then_expires()
    {
        var row = Make(
            new HomePlayResourceReward
            {
                icon = Make(new Image()),
                countText = Make(new Label()),
                timeText = Make(new Label()),
            }
        );
        string Showing(TimeSpan completesIn, TimeSpan expiresIn)
        {
            row.SetData(
                null,
                new(1, "GATHER_WOOD", default, Time.LocalNow + completesIn, Time.LocalNow + expiresIn, "wood", 8),
                null
            );
            Step();
            return row.timeText.Text;
        }

        // The day is left out of the text. The extra 900 milliseconds keep the seconds at 04 while
        // the step runs.
        Assert.Equal("02:03:04", Showing(new(1, 2, 3, 4, 900), TimeSpan.FromDays(2)));
        Assert.Equal("Completed", Showing(TimeSpan.Zero, TimeSpan.FromDays(2)));
        // Both times have passed here, and expiry wins over completion.
        Assert.Equal("Expired", Showing(TimeSpan.Zero, TimeSpan.Zero));
        Assert.Equal(new Color(1, 0, 0), row.timeText.Color);
    }
}
