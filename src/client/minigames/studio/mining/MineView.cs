namespace DovraGames.GoldMining;

/// <summary>
/// Keeps the whole width of the mine in view: in a window narrower than the picture the view grows downwards, so the
/// sky stays at the top and no treasure lies past the sides.
/// </summary>
public sealed class MineView : Component
{
    public float halfWidth = 19.6f;
    public float halfHeight = 11f;

    protected override void OnCreate() => Fit();

    protected override void OnUpdate() => Fit();

    private void Fit()
    {
        if (Get<Camera>() is not { } camera)
            return;
        camera.OrthographicSize = MathF.Max(halfHeight, halfWidth / camera.Aspect);
        Self.Position = Self.Position with { Y = halfHeight - camera.OrthographicSize };
    }
}
