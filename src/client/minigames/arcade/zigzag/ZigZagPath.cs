namespace Qelvora.Minigames;

/// <summary>One stage of the zig-zag path, which may carry a gear.</summary>
public sealed class ZigZagPath : Component
{
    /// <summary>What a gear's axes are scaled by, each picked at random: its width, or its height mirrored.</summary>
    public readonly float[] scale = new float[2];

    /// <summary>How far above the stage's position the gear lies.</summary>
    public required float offset;

    /// <summary>The chance of a gear, out of 101.</summary>
    public required int chance;
    public required Template gear;

    /// <summary>Half the size of the area that the gear lies in.</summary>
    public required Vector2 area;

    protected override void OnCreate()
    {
        if (Rng.Range(0, 101) >= chance)
            return;
        var at = Self.Position + new Vector3(Rng.Range(area.X, -area.X), offset + Rng.Range(area.Y, -area.Y), 0);
        var copy = gear.Create(at, Quaternion.Identity, Self);
        (scale[0], scale[1]) = (copy.LocalScale.X, -copy.LocalScale.Y);
        copy.LocalScale = new(Rng.Pick(scale), Rng.Pick(scale), 0);
    }
}
