namespace Qelvora.Engine;

public enum Blend
{
    Opaque,

    /// <summary>Opaque, with holes where the picture is less than half opaque.</summary>
    Cutout,
    Alpha,
    Additive,
}

/// <summary>How a surface is drawn. Its colour is the vertex colour times <see cref="Color"/> times the picture.</summary>
public sealed class Material
{
    private Dictionary<string, float>? numbers;
    private Dictionary<string, Vector4>? vectors;

    /// <summary>Lit vertex colours. Shared by most scenery, so never change it.</summary>
    public static Material Standard { get; } = new();

    public string Name { get; set; } = "";
    public Color Color { get; set; } = Color.White;
    public Picture? Picture { get; set; }

    /// <summary>Light added whatever falls on the surface.</summary>
    public Color Emission { get; set; } = Color.Black;
    public Blend Blend { get; set; }
    public bool Unlit { get; set; }
    public bool TwoSided { get; set; }

    /// <summary>Drawn over whatever stands in front of it.</summary>
    public bool AlwaysOnTop { get; set; }

    /// <summary>Looks the picture up by screen position, as a window into another camera's view does.</summary>
    public bool ScreenSpacePicture { get; set; }
    public Vector2 UvScale { get; set; } = Vector2.One;
    public Vector2 UvOffset { get; set; }

    /// <summary>Further properties by name; one that was never set reads 0.</summary>
    public float this[string name]
    {
        get => numbers?.GetValueOrDefault(name) ?? 0f;
        set => (numbers ??= [])[name] = value;
    }

    public Vector4 GetVector(string name) => vectors?.GetValueOrDefault(name) ?? default;

    public void SetVector(string name, Vector4 value) => (vectors ??= [])[name] = value;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.numbers = numbers == null ? null : new(numbers);
        copy.vectors = vectors == null ? null : new(vectors);
        return copy;
    }
}
