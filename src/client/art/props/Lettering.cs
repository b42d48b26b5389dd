namespace Qelvora.Art;

/// <summary>A term's text on a prop, fitted into a rectangle.</summary>
public sealed record Lettering(string Term, Vector3 At, Vector2 Size, Color Color, float Yaw = 0f)
{
    public SceneObject Create(SceneObject? parent)
    {
        var sign = new SceneObject("Lettering", parent) { LocalPosition = At, LocalAngles = new(0, Yaw, 0) };
        return sign;
    }
}
