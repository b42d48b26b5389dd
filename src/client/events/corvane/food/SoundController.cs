using Qelvora.Studio;

namespace TessraGames.FoodShop;

/// <summary>The food shop's music and the sounds of serving, played over it.</summary>
public sealed class SoundController : StudioSound<SoundController>
{
    public string? correctItem = "foodRight";
    public string? wrongItem = "foodWrong";
    public string? orderComplete = "foodDone";
    public string? orderMissed = "foodMissed";

    public void PlayCorrect() => Play(correctItem);

    public void PlayWrong() => Play(wrongItem);

    public void PlayOrderCompleted() => Play(orderComplete);

    public void PlayOrderMissed() => Play(orderMissed);
}
