using Qelvora.Exhibition;

namespace Qelvora.Tests.Client.Exhibition;

public sealed class KioskCodeTests : EngineTest
{
    // A code holds bytes, not letters: a thousand Chinese letters are three thousand bytes of text.
    [Theory]
    [InlineData("REDEEM-0042", 1, true)]
    [InlineData("兌", 700, true)]
    [InlineData("兌", 1000, false)]
    [InlineData("a", 3000, false)]
    public void A_redemption_code_too_long_for_a_picture_gives_none_instead_of_failing(
        string letter,
        int times,
        bool drawn
    )
    {
        var text = string.Concat(Enumerable.Repeat(letter, times));
        Assert.Equal(drawn, KioskCodes.Picture(text) != null);
    }
}
