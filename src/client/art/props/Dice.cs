namespace Qelvora.Art;

/// <summary>Repeatable variety for scenery: every player must see the same tree in the same place.</summary>
public sealed class Dice(int seed)
{
    private int rolls;

    /// <summary>0..1.</summary>
    public float Next => At(seed, rolls++);

    /// <summary>A value in 0..1 that depends on nothing but the two numbers.</summary>
    public static float At(int x, int y)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + 1013904223);
        bits = (bits ^ bits >> 15) * 2246822519;
        bits = (bits ^ bits >> 13) * 3266489917;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }

    public float Range(float min, float max) => min + (max - min) * Next;

    public int Below(int count) => (int)(Next * count);

    public bool Chance(float share) => Next < share;

    public T Pick<T>(params T[] items) => items[Below(items.Length)];

    /// <summary>A little lighter or darker.</summary>
    public Color Vary(Color color, float amount = 0.08f) =>
        Chance(0.5f) ? color.Lighter(Next * amount) : color.Darker(Next * amount);
}
