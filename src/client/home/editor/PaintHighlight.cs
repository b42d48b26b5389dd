namespace Qelvora.Home;

/// <summary>While a colour is being chosen, the wall or the timbers that will take it glow, so that one sees what was picked.</summary>
public sealed class PaintHighlight : Component
{
    public required HomeManager editor;

    /// <summary>The strongest glow, as a share of white light.</summary>
    public float glow = 0.14f;
    public float pulsesPerSecond = 0.8f;

    private readonly List<Material> lit = [];

    protected override void OnLateUpdate()
    {
        foreach (var material in lit)
            material.Emission = Color.Black;
        lit.Clear();
        if (!editor.IsLoaded || !editor.IsPaletteOpen)
            return;
        if (editor.selectedRenderer is { } wall)
            lit.Add(wall.Material);
        else
            lit.AddRange(editor.homeModel.strips.Select(strip => strip.Materials[1]));

        var pulse = 0.5f + 0.5f * MathF.Sin(Time.RealNow * pulsesPerSecond * MathF.Tau);
        var light = Color.Black.Lighter(glow * (0.45f + 0.55f * pulse));
        foreach (var material in lit)
            material.Emission = light;
    }

    protected override void OnDestroy()
    {
        foreach (var material in lit)
            material.Emission = Color.Black;
    }
}
