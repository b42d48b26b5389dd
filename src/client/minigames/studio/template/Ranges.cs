namespace Qelvora.Studio;

/// <summary>A range of floats.</summary>
public sealed class Rangefloat(float min = 0f, float max = 0f)
{
    public float min = min;
    public float max = max;

    public float GetRange() => max - min;

    public float GetValue(float ratio) => min + Maths.Clamp01(ratio) * (max - min);

    /// <summary>Uniform in [min, max], both ends included.</summary>
    public float GetRandom() => Rng.Range(min, max);

    public float GetRatioFromValue(float value) => Maths.Clamp01((value - min) / (max - min));

    public Rangefloat Copy() => new(min, max);
}

/// <summary>A range of whole numbers; a draw is from min to max − 1.</summary>
public sealed class RangeInt(int min = 0, int max = 0)
{
    public int min = min;
    public int max = max;

    public int GetRandom() => Rng.Range(min, max);
}

/// <summary>A direction turned counter-clockwise by an angle drawn between two limits, in degrees.</summary>
public sealed class RangeVector2(Vector2 direction, float minAngle, float maxAngle)
{
    public Vector2 direction = direction;
    public float minAngle = minAngle;
    public float maxAngle = maxAngle;

    public Vector2 GetRandom()
    {
        var angle = Rng.Range(minAngle, maxAngle) * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(angle);
        return new(direction.X * cos - direction.Y * sin, direction.X * sin + direction.Y * cos);
    }
}
