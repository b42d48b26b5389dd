/*
 * Pins down the exact results of small formatting, rounding, text and lookup helpers, mostly at
 * the edges where a plausible rewrite would differ. Each test calls the helpers directly and
 * compares plain values, with no engine or shared setup.
 */
using Qelvora.Shell;

namespace Qelvora.Tests;

public class CommonTests
{
    /// <summary>
    /// The int form shows hours but drops days: 90,000 s is 25 h and reads 1:00:00. The float form
    /// drops hours too, so 3725f reads 02:05.
    /// </summary>
    [Fact]
    public void Durations_drop_the_units_that_they_do_not_show() =>
        Assert.Equal(
            ["01:15", "1:02:05", "1:00:00", "02:05", "1'01\"23", "01\"23"],
            [
                Common.TimeText(75),
                Common.TimeText(3725),
                Common.TimeText(90000),
                Common.TimeText(3725f),
                Common.TimeText_Min_S_Ms(61.23f),
                Common.TimeText_S_Ms(61.239f),
            ]
        );

    /// <summary>
    /// Round goes down, not towards zero: -2.671 becomes -2.68. KeepDecimal settles ties on the
    /// even digit, so 1.25 gives 1.2, and it keeps one decimal for an argument of 0 as well as 1.
    /// </summary>
    [Fact]
    public void Numbers_are_cut_down_or_rounded_to_even() =>
        Assert.Equal(
            [2.67f, -2.68f, 1.2f, 1.8f, 14f],
            [
                Common.Round(2.678f, 2),
                Common.Round(-2.671f, 2),
                Common.KeepDecimal(1.25f, 0),
                Common.KeepDecimal(1.75f, 1),
                Common.GetDigit(-3.14159f, 2),
            ]
        );

    /// <summary>
    /// A text that divides evenly still ends with an empty piece, a length of 0 leaves the text
    /// whole, and parts that are no number, such as "x", are dropped.
    /// </summary>
    [Fact]
    public void Texts_and_lists_split_and_move()
    {
        Assert.Equal(["abc", "def", ""], Common.SeparateStringByLength("abcdef", 3));
        Assert.Equal(["ab"], Common.SeparateStringByLength("ab", 0));
        Assert.Equal([1, 3], Common.SplitStringBy<int>("1--x--3", "--", StringSplitOptions.None));
        Assert.Equal("adbc", string.Concat(Common.MoveTo([.. "abcd"], 3, 1)));
        Assert.Equal("<b>hi</b>", Common.RemoveColorTag("<COLOR=red><b>hi</b></color>"));
        Assert.Equal("ff880080", Common.Color2Hex(Common.HexToColor("#FF880080"), withSharp: false));
    }

    [Theory]
    [InlineData("a@b.c", true)]
    [InlineData("@b.c", false)]
    [InlineData("ab.c", false)]
    [InlineData("a@.c", false)]
    [InlineData("a.b@c", false)]
    [InlineData("a@b.c.", false)]
    public void An_address_needs_a_name_a_host_and_an_ending(string text, bool valid) =>
        Assert.Equal(valid, Login.IsEmail(text));

    /// <summary>
    /// A scene can have a partner and no game. An unknown or null scene gives an empty partner but
    /// a null game, so callers must test the two differently.
    /// </summary>
    [Theory]
    [InlineData("SkarowScene", "Wrenlow", "Skarrow")]
    [InlineData("HallScene", "Wrenlow", null)]
    [InlineData("snakescene", "", null)]
    [InlineData(null, "", null)]
    public void Scene_tables_match_whole_names(string? scene, string partner, string? game) =>
        Assert.Equal((partner, game), (GameConstant.GetIPBySceneName(scene), GameConstant.Name.Get(scene)));
}
