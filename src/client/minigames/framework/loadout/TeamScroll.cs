namespace Qelvora.Minigames;

/// <summary>Bends a list's entry aside and shrinks it with its distance from the middle of the list's frame.</summary>
public sealed class TeamScroll : Component
{
    public float exponent = 2f;
    public float multiplier;
    public float offset;
    public float scaling;

    protected override void OnUpdate()
    {
        if (Self.Parent?.Parent?.Parent is not { Scale.Y: > 0f, Position.Y: > 0f and var middle } frame)
            return;
        var distance = MathF.Abs(middle - Self.Position.Y);
        var face = Self.Children[0];
        // Measured in the layout's units, so that the curve is the same in every size of window.
        face.LocalPosition = face.LocalPosition with
        {
            X = offset + multiplier * MathF.Pow(distance / frame.Scale.Y, exponent),
        };
        var scale = MathF.Max(1f - scaling * distance / middle, 0f);
        Self.LocalScale = new(scale, scale, 1f);
    }
}
