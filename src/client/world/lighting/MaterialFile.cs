namespace Qelvora.World;

/// <summary>A material as a scenario's folder holds it. Colours are "#RRGGBB".</summary>
public sealed class MaterialFile
{
    public string color = "#FFFFFF";
    public string emission = "#000000";
    public Dictionary<string, float> numbers = [];

    public void CopyTo(Material material)
    {
        material.Color = Color.TryParse(color, out var surface) ? surface : material.Color;
        material.Emission = Color.TryParse(emission, out var shine) ? shine : material.Emission;
        foreach (var (name, value) in numbers)
            material[name] = value;
    }
}
