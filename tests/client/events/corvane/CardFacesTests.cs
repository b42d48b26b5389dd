/*
 * Draws the 52 card faces and the back at 125 by 175 and checks the pixels: clear corners, an
 * opaque top edge, no two pictures alike and enough ink of the suit's colour. A hash of each
 * picture's bytes, kept with its index, finds twins.
 */
using SkiaSharp;
using TessraGames.CardFishing;
using CardFaces = TessraGames.CardFishing.CardFaces;

namespace Qelvora.Tests;

public class CardFacesTests : EngineTest
{
    [Fact]
    public void Every_face_is_its_own_and_inked_in_its_suit_colour_with_round_corners()
    {
        var seen = new Dictionary<string, int>();
        foreach (var (face, index) in CardFaces.All.Append(CardFaces.Back).Select((face, index) => (face, index)))
        {
            using var image = face.Rasterize(125, 175);
            using var pixels = SKBitmap.FromImage(image);
            Assert.Equal(0, pixels.GetPixel(1, 1).Alpha);
            Assert.Equal(255, pixels.GetPixel(62, 4).Alpha);
            var hash = Convert.ToHexString(System.Security.Cryptography.SHA1.HashData(pixels.Bytes));
            Assert.False(seen.TryGetValue(hash, out var twin), $"card {index} looks like card {twin}");
            seen[hash] = index;
            // The back comes after the 52 faces and has no suit to check.
            if (index == 52)
                continue;
            // Faces run suit by suit, thirteen each, so index 27 gives suit 2.
            var suit = (Card.CardSuit)(index / 13);
            var red = suit is Card.CardSuit.Heart or Card.CardSuit.Diamond;
            var inked = Enumerable
                .Range(0, pixels.Width * pixels.Height)
                .Select(at => pixels.GetPixel(at % pixels.Width, at / pixels.Width))
                .Count(pixel => red ? pixel.Red > 160 && pixel.Green < 80 : pixel.Red < 60 && pixel.Blue > pixel.Red);
            Assert.True(inked > 200, $"card {index} has {inked} pixels of its suit's ink");
        }
    }
}
