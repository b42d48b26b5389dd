/*
 * Checks the arithmetic of the card matching rules without a scene: levels past the list, drawing
 * faces, layout, judging pairs and clear bonuses. The rules object is built anew for each test, so
 * a test may change its fields freely. Layout is tested in two stages: RowsFor fixes rows and
 * columns, then Layout places the cards in a given area, which may first be narrowed by Block.
 * Selecting and checking follow a fixed order, with Begin first and NextPair before a card is
 * accepted.
 */
using BruvelGames.CardMatching;

namespace Qelvora.Tests.Minigames.Studio;

public class MatchingRulesTests : EngineTest
{
    /// <summary>
    /// The set sizes are chosen for their edges: set B has just 2 faces and set C none, so requests
    /// can exceed what a set holds.
    /// </summary>
    private readonly MatchingRules rules = new()
    {
        levels =
        [
            new()
            {
                cardACount = 5,
                revealTime = 3f,
                matchTimeBonus = 5f,
                attemptCountBonus = 7,
                remainingTimeScoreMultiiplier = 2,
            },
        ],
        setSizes = [6, 2, 0, 4],
    };

    /// <summary>
    /// Each level past the list adds 0.2 to the reveal time and takes 0.5 from the match bonus,
    /// which stops at 0: level 9 gives 3 + 1.8 = 4.8 and 5 - 4.5 = 0.5, level 14 gives 5.8 and 0.
    /// </summary>
    [Theory]
    [InlineData(1, 3.2f, 4.5f)]
    [InlineData(2, 3.4f, 4f)]
    [InlineData(9, 4.8f, 0.5f)]
    [InlineData(10, 5f, 0f)]
    [InlineData(14, 5.8f, 0f)]
    public void Levels_past_the_list_turn_back_slower_and_give_less_time_but_always_two_more_faces(
        int past,
        float reveal,
        float bonus
    )
    {
        // With one listed level at index 0, the index is also the number of levels past the list.
        var level = rules.LevelAt(past);
        Assert.Equal((reveal, bonus), (level.revealTime, level.matchTimeBonus), new NearPair());
        // A takes one to its size, B the other; the bonuses are the defaults again.
        Assert.Equal([6, 1, 0, 0], level.Counts);
        Assert.Equal((100f, 10f), (level.attemptCountBonus, level.remainingTimeScoreMultiiplier));
        // The listed level must keep its own counts, as later levels are worked out from it.
        Assert.Equal([5, 0, 0, 0], rules.levels[0].Counts);
    }

    [Fact]
    public void Faces_are_drawn_set_by_set_and_a_small_set_is_taken_whole()
    {
        // Set B is asked for 5 and has 2, set C is asked for 2 and has none, so 3 + 2 + 0 + 4 = 9
        // faces come back.
        var faces = rules.DrawFaces(
            new()
            {
                cardACount = 3,
                cardBCount = 5,
                cardCCount = 2,
                cardDCount = 4,
            }
        );
        Assert.Equal([0, 0, 0, 1, 1, 3, 3, 3, 3], faces.Select(face => face.Set));
        Assert.Equal(3, faces.Take(3).Select(face => face.Face).Distinct().Count());
        Assert.Equal([0, 1], faces.Where(face => face.Set == 1).Select(face => face.Face));
        // The deal holds each face's index twice, which makes the pairs.
        var dealt = MatchingRules.Shuffle(faces.Count);
        Assert.All(dealt.GroupBy(id => id), pair => Assert.Equal(2, pair.Count()));
    }

    /// <summary>
    /// 26 cards need 3 rows of 9, which hold 27, so the last row is one short. Two cards still make
    /// two rows.
    /// </summary>
    [Theory]
    [InlineData(24, 2, 12, new[] { 12, 12 })]
    [InlineData(26, 3, 9, new[] { 9, 9, 8 })]
    [InlineData(2, 2, 1, new[] { 1, 1 })]
    public void Rows_keep_near_the_reference_count_and_a_short_last_row_is_centred(
        int cards,
        int rows,
        int perRow,
        int[] counts
    )
    {
        Assert.Equal((rows, perRow), rules.RowsFor(cards));
        var deck = new Vector2(1000, 400);
        var places = rules.Layout(cards, deck);
        var byRow = places.GroupBy(place => place.Y).ToList();
        Assert.Equal(counts, byRow.Select(row => row.Count()));
        // The rows and the gaps of a quarter card between them fill the deck's height: 3 rows give
        // 400 / 3.5, about 114.3.
        var height = 400 / (0.25f * (rows - 1) + rows);
        Assert.All(places, place => Assert.Equal(height, place.Height, 0.01f));
        Assert.Equal(deck.Y, places.Max(place => place.Y + place.Height), 0.01f);
        Assert.Equal(deck.X, byRow[0].Max(place => place.X + place.Width), 0.01f);
        var last = byRow[^1].ToList();
        // Each missing card leaves its width and a gap of a fifth. With 8 of 9 cards that is 1.2
        // widths, and the row starts at half of it, rounded down; a full row starts at 0.
        var gap = (perRow - last.Count) * last[0].Width * 1.2f;
        Assert.Equal(MathF.Floor(gap / 2f), last[0].X, 0.01f);
    }

    [Theory]
    [InlineData(16, 1420, 680)]
    [InlineData(12, 1420, 680)]
    [InlineData(24, 1420, 680)]
    [InlineData(4, 1420, 680)]
    public void Cards_keep_their_shape_and_sit_together_in_the_middle_of_the_felt(int cards, float wide, float high)
    {
        // Set before Block and Layout, since both depend on the same number of rows.
        rules.refCountPerRow = 8;
        var deck = new Vector2(wide, high);
        const float Aspect = 0.7f;
        var block = rules.Block(cards, deck, Aspect);
        // The places are relative to the block and not to the deck, so the block's own position
        // carries the centring.
        var places = rules.Layout(cards, block.Size);
        Assert.All(places, place => Assert.Equal(Aspect, place.Width / place.Height, 0.001f));
        // The block touches two opposite edges of the deck and leaves equal margins at the other two.
        Assert.True(block.Width >= deck.X - 0.01f || block.Height >= deck.Y - 0.01f, $"{block} floats inside {deck}");
        Assert.True(Vector2.Distance(deck / 2f, block.Center) < 0.01f, $"{block} is off the middle of {deck}");
        // Rows lie a quarter of a card apart, with no band of felt between them.
        var tops = places.Select(place => place.Y).Distinct().Order().ToList();
        Assert.All(
            tops.Skip(1).Zip(tops),
            pair => Assert.Equal(places[0].Height * 1.25f, pair.First - pair.Second, 0.01f)
        );
    }

    [Fact]
    public void A_pair_is_chosen_once_judged_with_the_run_so_far_and_a_miss_ends_the_run()
    {
        rules.Begin(new() { scoreBase = 50 });
        // Refused because no pair has been opened yet. After NextPair the first card is accepted,
        // the same card again is not, a different one completes the pair, and a third is refused
        // while the two are checked.
        Assert.False(rules.Select(0));
        rules.NextPair();
        Assert.True(rules.Select(3));
        Assert.False(rules.Select(3));
        Assert.True(rules.Select(5));
        Assert.False(rules.Select(6));
        Assert.Equal(LevelState.Checking, rules.levelState);

        // The checks run from left to right and build on one another: factors 1, 1.1 and 1.2, then
        // a miss that yields null and resets the run, then 50 again. The multiplier afterwards is
        // already 1.1 for the next pair, and the miss counts as an attempt.
        int?[] points = [rules.Check(1, 1), rules.Check(2, 2), rules.Check(3, 3), rules.Check(4, 5), rules.Check(6, 6)];
        Assert.Equal([50, 55, 60, null, 50], points);
        Assert.Equal((5, 1.1f), (rules.attemptCount, rules.Multiplier));
    }

    /// <summary>
    /// Attempts saved are counted against the number of cards: (12 - 5) * 7 = 49, and never below
    /// 0. Time is rounded down after multiplying: 42.9 * 2 = 85.8 pays 85.
    /// </summary>
    [Theory]
    [InlineData(12, 5, 49, 42.9f, 85)]
    [InlineData(12, 12, 0, 0.99f, 1)]
    [InlineData(12, 20, 0, 0f, 0)]
    public void A_cleared_table_pays_for_attempts_saved_and_seconds_left(
        int cards,
        int attempts,
        int attemptBonus,
        float secondsLeft,
        int timeBonus
    )
    {
        rules.Begin(new() { attemptCountBonus = 7, remainingTimeScoreMultiiplier = 2 });
        rules.attemptCount = attempts;
        Assert.Equal((attemptBonus, timeBonus), (rules.AttemptBonus(cards), rules.TimeBonus(secondsLeft)));
    }

    private sealed class NearPair : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f;

        /// <summary>
        /// A constant hash is needed because values that are equal within the tolerance could
        /// otherwise hash differently.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }
}
