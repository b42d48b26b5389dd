/*
 * Names the card game's sound clips and plays them when GameController reports a turned card, a
 * pair or a miss.
 */
using Qelvora.Studio;

namespace BruvelGames.CardMatching;

/// <summary>The card game's music and effects.</summary>
public sealed class SoundController : StudioSound<SoundController>
{
    public string? flipCard = "cardFlip";
    public string? cardMatched = "cardMatch";
    public string? cardWrong = "cardWrong";

    /// <summary>
    /// Fills two fields inherited from the base.
    /// </summary>
    public SoundController() => (addScore, levelClear) = ("cardScore", "cardClear");

    public void PlayFlipCard() => Play(flipCard);

    public void PlayCardMatched() => Play(cardMatched);

    public void PlayCardWrong() => Play(cardWrong);
}
