namespace Qelvora.Exhibition;

/// <summary>
/// The fish-jump game's timing: waves of ten fish every few seconds, then king fish, on the game clock.
/// </summary>
public sealed class FishWaves
{
    public const int WaveSize = 10;
    public const float JumpDelta = 5f;

    public float jumpCount { get; private set; } = 3.5f;
    public int spawnCount { get; private set; } = 4;

    /// <summary>What this frame brings: nothing, a wave of fish, or a king.</summary>
    public FishWave Advance(float seconds)
    {
        jumpCount += seconds;
        if (jumpCount <= JumpDelta)
            return FishWave.None;
        var wave = spawnCount > 0 ? FishWave.Fish : FishWave.King;
        jumpCount = wave == FishWave.Fish ? 0f : 2f;
        spawnCount--;
        return wave;
    }
}

public enum FishWave
{
    None,
    Fish,
    King,
}
