/*
 * Turns a term and a rectangle into a child scene object that carries one WorldText, placed and
 * turned by the record's values.
 */
namespace Qelvora.Art;

/// <summary>A term's text on a prop, fitted into a rectangle.</summary>
public sealed record Lettering(string Term, Vector3 At, Vector2 Size, Color Color, float Yaw = 0f)
{
    /// <summary>
    /// Multiplied by the rectangle's height: text in a rectangle 0.8 high gets a MaxDistance of 80.
    /// </summary>
    private const float LegibleFromHeights = 100f;

    public SceneObject Create(SceneObject? parent)
    {
        var sign = new SceneObject("Lettering", parent)
        {
            IsStatic = false,
            LocalPosition = At,
            LocalAngles = new(0, Yaw, 0),
        };
        sign.Add(
            new WorldText
            {
                Term = Term,
                Size = Size.Y * 0.85f,
                MaxWidth = Size.X,
                Color = Color,
                MaxDistance = Size.Y * LegibleFromHeights,
            }
        );
        return sign;
    }
}
