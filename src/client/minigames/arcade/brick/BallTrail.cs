/*
 * Each physics step saves the position it starts from, and each frame draws the ball part of the
 * way from there to the body's real position. Only the sprite's pivot and the sparks are shifted,
 * so physics and collisions are not disturbed.
 */
namespace Qelvora.Minigames;

/// <summary>Draws a ball between its physics steps, which do not keep pace with the frames, and leaves sparks behind it.</summary>
public sealed class BallTrail : Component
{
    private SpriteRenderer sprite = null!;
    private Particles sparks = null!;
    private Vector3 before;
    private float sinceStep;

    protected override void OnCreate()
    {
        (sprite, before) = (Self.Require<SpriteRenderer>(), Self.Position);
        sparks = Self.AddChild("Trail")
            .Add(
                new Particles
                {
                    Rate = 50f,
                    Life = 0.3f,
                    Speed = 0.15f,
                    Size = 0.3f,
                    EndScale = 0.1f,
                    SortingOrder = 3,
                }
            );
    }

    protected override void OnFixedUpdate() => (before, sinceStep) = (Self.Position, sinceStep - Time.FixedDelta);

    protected override void OnLateUpdate()
    {
        sinceStep = Math.Clamp(sinceStep + Time.Delta, 0f, Time.FixedDelta);
        // Brick puts the ball back at its start while time is stopped; forgetting the old position
        // draws it there at once.
        if (Time.Scale == 0f)
            before = Self.Position;
        // Halfway through a step of 0.2 units this is 0.1, and it shrinks to zero as the next step
        // falls due.
        var behind = (Self.Position - before) * (1f - sinceStep / Time.FixedDelta);
        sprite.Pivot = new Vector2(0.5f) + behind.XY / sprite.Size;
        sparks.Self.LocalPosition = -behind;
        sparks.Colors[0] = (sprite.Color == Color.White ? (Color)0xBFE6FF : 0xFF9A3D).WithAlpha(0.55f);
    }
}
