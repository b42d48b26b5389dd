namespace Qelvora.Engine;

/// <summary>The one random source of the game's rules; tests replace <see cref="Source"/> with a seeded one.</summary>
public static class Rng
{
    // The one generator that rules draw from; tests give it a seed.
#pragma warning disable RS0030
    public static Random Source { get; set; } = new();
#pragma warning restore RS0030

    /// <summary>What a draw gives from a generator of its own seed: the same seed gives the same result, and the shared source is left as it was.</summary>
    public static T Seeded<T>(int seed, Func<T> draw)
    {
        var shared = Source;
#pragma warning disable RS0030
        Source = new(seed);
#pragma warning restore RS0030
        try
        {
            return draw();
        }
        finally
        {
            Source = shared;
        }
    }

    /// <summary>0..1, both ends possible.</summary>
    public static float Value => Source.Next(0, (1 << 24) + 1) / (float)(1 << 24);

    /// <summary>The upper bound is never drawn; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    /// <summary>Both ends are possible.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector3 OnUnitSphere
    {
        get
        {
            float y = Range(-1f, 1f),
                angle = Range(0f, 360f),
                ring = MathF.Sqrt(1f - y * y);
            return new(Maths.Cos(angle) * ring, y, Maths.Sin(angle) * ring);
        }
    }
}
