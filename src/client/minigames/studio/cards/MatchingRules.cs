namespace BruvelGames.CardMatching;

/// <summary>Where a level's choosing of two cards stands.</summary>
public enum LevelState
{
    None,
    FirstCard,
    SecondCard,
    Checking,
}

/// <summary>
/// The rules of the card game, without a scene: the levels and those made past the list, the faces dealt, the rows
/// and places of the cards, the choosing of a pair, its points and the bonuses of a cleared level.
/// </summary>
public sealed class MatchingRules
{
    public LevelSetting[] levels = [];
    public float revealTimeIncrement = 0.2f;
    public float timeBonusDecrement = 0.5f;
    public int cardIncrement = 2;
    public int minRow = 2;
    public int maxRow = 5;
    public int refCountPerRow = 12;
    public float rowSpacingRatio = 0.25f;
    public float cardSpacingRatio = 0.2f;

    /// <summary>How many faces each of the sets A to D holds.</summary>
    public int[] setSizes = [0, 0, 0, 0];

    public LevelState levelState;
    public int? selectedCard1;
    public int? selectedCard2;
    public int matchComboCount;
    public int attemptCount;

    public LevelSetting Level { get; private set; } = new();

    /// <summary>The multiplier that the next pair's points get.</summary>
    public float Multiplier => 1f + Level.comboScoreBonusMultiplier * matchComboCount;

    /// <summary>A listed level, or past the list the last one made harder.</summary>
    public LevelSetting LevelAt(int index)
    {
        if (index < levels.Length)
            return levels[index];
        var last = levels[^1];
        var level = new LevelSetting();
        last.CopyTo(level);
        var k = index - levels.Length + 1;
        level.revealTime = last.revealTime + revealTimeIncrement * k;
        level.matchTimeBonus = MathF.Max(last.matchTimeBonus - timeBonusDecrement * k, 0f);
        var counts = last.Counts;
        var extra = cardIncrement;
        for (var set = 0; set < counts.Length && extra > 0; set++)
        {
            var added = Math.Clamp(setSizes[set] - counts[set], 0, extra);
            counts[set] += added;
            extra -= added;
        }
        level.SetCounts(counts);
        return level;
    }

    /// <summary>
    /// The faces of a level, as (set, index in the set): from each set in turn that many drawn at random, or the whole
    /// set when it is smaller.
    /// </summary>
    public List<(int Set, int Face)> DrawFaces(LevelSetting level)
    {
        var faces = new List<(int, int)>();
        var counts = level.Counts;
        for (var set = 0; set < counts.Length; set++)
        {
            if (counts[set] <= 0 || setSizes[set] == 0)
                continue;
            var copy = Enumerable.Range(0, setSizes[set]).ToList();
            while (copy.Count > counts[set])
                copy.RemoveAt(Rng.Range(0, copy.Count));
            faces.AddRange(copy.Select(face => (set, face)));
        }
        return faces;
    }

    /// <summary>Two ids for each face, in a random order.</summary>
    public static List<int> Shuffle(int faces)
    {
        var left = Enumerable.Range(0, faces * 2).Select(i => i / 2).ToList();
        var dealt = new List<int>(left.Count);
        while (left.Count > 0)
        {
            var at = Rng.Range(0, left.Count);
            dealt.Add(left[at]);
            left.RemoveAt(at);
        }
        return dealt;
    }

    /// <summary>The fewest rows from the least on that keep each near its reference count, and the cards of a row.</summary>
    public (int Rows, int PerRow) RowsFor(int cards)
    {
        var rows = minRow;
        while (rows * refCountPerRow < cards && rows < maxRow)
            rows++;
        return (rows, Math.Max((int)MathF.Ceiling(cards / (float)rows), 1));
    }

    /// <summary>
    /// Each card's place in a deck of the given size, from its top left corner, row by row. A short last row is centred:
    /// what its missing cards would have taken is split between its margins, the left one truncated to whole units.
    /// </summary>
    public List<Rect> Layout(int cards, Vector2 deck)
    {
        var places = new List<Rect>(cards);
        if (cards == 0)
            return places;
        var (rows, perRow) = RowsFor(cards);
        var height = deck.Y / (rowSpacingRatio * (rows - 1) + rows);
        var width = deck.X / (cardSpacingRatio * (perRow - 1) + perRow);
        for (var row = 0; row * perRow < cards; row++)
        {
            var inRow = Math.Min(perRow, cards - row * perRow);
            var left = MathF.Floor((perRow - inRow) * width * (cardSpacingRatio + 1) / 2f);
            for (var i = 0; i < inRow; i++)
                places.Add(
                    new(left + i * width * (1 + cardSpacingRatio), row * height * (1 + rowSpacingRatio), width, height)
                );
        }
        return places;
    }

    /// <summary>
    /// The part of a deck that its cards take, centred in it, when each card keeps its own proportions: a deck laid out
    /// in full would stretch the cells, and the cards, which keep their shape, would leave wide bands of felt between
    /// the rows or the columns.
    /// </summary>
    public Rect Block(int cards, Vector2 deck, float cardAspect)
    {
        if (cards == 0 || cardAspect <= 0f)
            return new(Vector2.Zero, deck);
        var (rows, perRow) = RowsFor(cards);
        var (across, down) = (cardSpacingRatio * (perRow - 1) + perRow, rowSpacingRatio * (rows - 1) + rows);
        var height = MathF.Min(deck.Y / down, deck.X / across / cardAspect);
        var block = new Vector2(height * cardAspect * across, height * down);
        return new((deck - block) / 2f, block);
    }

    /// <summary>Takes a level into play: no card chosen, no run, no attempt.</summary>
    public void Begin(LevelSetting level)
    {
        Level = level;
        (selectedCard1, selectedCard2, matchComboCount, attemptCount) = (null, null, 0, 0);
        levelState = LevelState.None;
    }

    /// <summary>True when the card becomes the first or the second of a pair; false when the tap is ignored.</summary>
    public bool Select(int card)
    {
        if (levelState == LevelState.FirstCard && selectedCard1 == null)
        {
            (selectedCard1, levelState) = (card, LevelState.SecondCard);
            return true;
        }
        if (levelState == LevelState.SecondCard && selectedCard2 == null && selectedCard1 != card)
        {
            (selectedCard2, levelState) = (card, LevelState.Checking);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Counts the attempt and judges the pair by its ids. For a pair it returns the points at the multiplier in force
    /// before it, and lengthens the run; a miss ends the run and returns none.
    /// </summary>
    public int? Check(int firstId, int secondId)
    {
        attemptCount++;
        if (firstId != secondId)
        {
            matchComboCount = 0;
            return null;
        }
        var points = (int)MathF.Round(Level.scoreBase * Multiplier, MidpointRounding.ToEven);
        matchComboCount++;
        return points;
    }

    /// <summary>Both choices cleared, ready for the next pair.</summary>
    public void NextPair()
    {
        (selectedCard1, selectedCard2) = (null, null);
        levelState = LevelState.FirstCard;
    }

    public int AttemptBonus(int cards) =>
        attemptCount < cards ? (int)MathF.Floor(Level.attemptCountBonus * (cards - attemptCount)) : 0;

    public int TimeBonus(float secondsLeft) => (int)MathF.Floor(secondsLeft * Level.remainingTimeScoreMultiiplier);
}
