using Qelvora.Studio;

namespace TessraGames.CardFishing;

/// <summary>The card table's music, and the snap of a chosen card and the swish of a drawn one over it.</summary>
public sealed class SoundController : StudioSound<SoundController>
{
    public string? selectCard = "cvCardSelect";
    public string? drawCard = "cvCardDraw";
    public string? collectCard = "cvCardCollect";

    public void PlaySelectCard() => Play(selectCard);

    public void PlayDrawCard() => Play(drawCard);

    public void PlayCollect() => Play(collectCard);
}
