/*
 * Holds the names of the dice hall's sounds and hands them to the inherited Play when
 * GameController reports a shake or a crack.
 */
using Qelvora.Studio;

namespace TessraGames.DiceShaking;

/// <summary>The dice hall's music and effects.</summary>
public sealed class SoundController : StudioSound<SoundController>
{
    public string? diceCrack = "diceCrack";
    public string? diceShake = "diceShake";
    public string? winItem;
    public string? wrongItem;
    public string? powerUp;

    /// <summary>
    /// The field is inherited, so it is cleared in the constructor.
    /// </summary>
    public SoundController() => addScore = null;

    public void PlayDiceShake() => Play(diceShake);

    /// <summary>
    /// Unless it was the last die, the shake sound follows at once.
    /// </summary>
    public void PlayDiceCrack() => Play(diceCrack);

    public void PlayWinItem() => Play(winItem);

    public void PlayWrong() => Play(wrongItem);

    public void PlayRecharge() => Play(powerUp);
}
