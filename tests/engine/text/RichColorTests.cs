/*
 * Checks how colour tags are read, first on their own and then inside a laid-out text, where
 * positions are indexes into the raw string, tags included.
 */
namespace Qelvora.Tests;

public class RichColorTests : EngineTest
{
    /// <summary>
    /// A short form doubles each digit, so the alpha 8 becomes 88, or 136 / 255 = 0.533. A null hex
    /// marks a tag that must be refused.
    /// </summary>
    [Theory]
    [InlineData("#000", "000000", 1f)]
    [InlineData("#F80", "FF8800", 1f)]
    [InlineData("#F808", "FF8800", 0.533f)]
    [InlineData("#12AB9C", "12AB9C", 1f)]
    [InlineData("#12AB9C80", "12AB9C", 0.502f)]
    [InlineData("color=#12AB9C", "12AB9C", 1f)]
    [InlineData("#12", null, 0f)]
    [InlineData("#GGG", null, 0f)]
    [InlineData("000", null, 0f)]
    public void A_colour_tag_reads_in_the_long_and_the_short_forms(string tag, string? hex, float alpha)
    {
        var read = RichColor.TryRead(tag, out var color);
        Assert.Equal(hex != null, read);
        if (hex != null)
            Assert.Equal((hex, alpha), (color.ToHex(), MathF.Round(color.A, 3)));
    }

    [Fact]
    public void A_short_colour_paints_its_span_and_closes_with_the_long_forms_end()
    {
        var layout = new TextLayout();
        const string Text = "<#000>120</color>/300 <#zz>";
        layout.Set(Text, 10f, bold: false, rich: true, maxWidth: 1000f);
        Assert.Equal(Color.Black, layout.ColorAt(Text.IndexOf('1')));
        Assert.Null(layout.ColorAt(Text.IndexOf('/', 10)));
        // A tag that is no colour stays as text.
        var unknown = Text.IndexOf("<#zz", StringComparison.Ordinal);
        // A tag taken as markup would have no width; this one pushes the caret to the right.
        Assert.True(layout.CaretAt(Text.Length - 1).X > layout.CaretAt(unknown).X);
    }
}
