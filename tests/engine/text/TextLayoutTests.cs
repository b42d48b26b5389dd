namespace Qelvora.Tests;

public class TextLayoutTests : EngineTest
{
    // Each case wraps at ten characters' width; the last number is where the last line starts.
    [Theory]
    [InlineData("所花時間就是成績越快時。", 10, 8)] // a lone "時。" would stand on the last line
    [InlineData("道から外れるとライフます。", 10, 9)]
    [InlineData("第一段落は短いです。\n所花時間就是成績越快時。", 10, 19)] // each paragraph on its own
    [InlineData("所花時間就是成績越快越好開始。", 10, 10)] // four on the last line are enough
    [InlineData("短い。", 10, 0)]
    public void A_wrapped_paragraph_keeps_three_characters_on_its_last_line(string text, int chars, int lastStart)
    {
        var layout = new TextLayout();
        var advance = Width("語");
        layout.Set(text, 10f, bold: false, rich: false, maxWidth: advance * chars + 0.01f);
        var lastTop = layout.CaretAt(text.Length - 1).Y;
        Assert.Equal(lastTop, layout.CaretAt(lastStart).Y);
        if (lastStart > 0)
            Assert.True(layout.CaretAt(lastStart - 1).Y < lastTop, $"{text[lastStart - 1]} is on the last line");
        Assert.True(layout.Size.X <= advance * chars + 0.01f);
    }

    [Fact]
    public void Latin_text_and_a_field_being_typed_wrap_as_before()
    {
        var english = "Steer with the arrows on keys or screen";
        var layout = new TextLayout();
        layout.Set(english, 10f, bold: false, rich: false, maxWidth: Width("Steer with the arrows on keys or"));
        Assert.NotEqual(layout.CaretAt(english.IndexOf("or ")).Y, layout.CaretAt(english.Length - 1).Y);
        var typed = new TextLayout { MendsWidows = false };
        var chinese = "所花時間就是成績越快時。";
        typed.Set(chinese, 10f, bold: false, rich: false, maxWidth: Width("語") * 10 + 0.01f);
        Assert.True(typed.CaretAt(chinese.Length - 3).Y < typed.CaretAt(chinese.Length - 2).Y);
    }

    private static float Width(string text)
    {
        var layout = new TextLayout();
        layout.Set(text, 10f, bold: false, rich: false, maxWidth: float.PositiveInfinity);
        return layout.Size.X;
    }
}
