using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>A ball of the brick breaker: it keeps its speed, wears bricks down and is lost on the floor.</summary>
public sealed class Ball : Component
{
    public Brick main = null!;

    /// <summary>Each contact nudges the velocity by whole numbers from minus this to one less than it.</summary>
    public int jitter = 2;

    /// <summary>How a brick looks with that many hits left.</summary>
    public required Picture hp1;
    public required Picture hp2;
    public required Picture hp3;
    public required Picture hp4;

    /// <summary>The chance marker removed last.</summary>
    public SceneObject? heart;

    /// <summary>The extra ball made last.</summary>
    public SceneObject? spawn;
    public Body2D orb = null!;
    public Vector2 offset;

    public void Launch(bool first)
    {
        SoundManager.instance.PlaySFX("brickHit");
        if (!first)
            offset = new(Rng.Range(-jitter, jitter), Rng.Range(-jitter, jitter));
        orb.Velocity = (first ? Vector2.UnitY : (orb.Velocity + offset).Normalized) * main.rate;
    }

    protected override void OnCreate() => orb = Self.Require<Body2D>();

    protected override void OnStart() => Launch(first: true);

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        // What is destroyed lasts to the frame's end, and must not be hit or lost a second time until then.
        if (!Self.ActiveSelf)
            return;
        var other = collision.Other;
        if (other.Get<SpriteRenderer>() is not { } look)
            Lose();
        else if (other.Parent != null && other.ActiveSelf)
            Hit(other, look);
        Launch(first: false);
    }

    private void Hit(SceneObject brick, SpriteRenderer look)
    {
        Picture?[] looks = [hp1, hp2, hp3, hp4];
        var hits = brick.Name is Brick.Strong or Brick.Resizing or Brick.Doubling
            ? 1
            : Array.IndexOf(looks, look.Picture) + 1;
        if (hits == 0)
            return;
        var left = hits - (main.boost ? 2 : 1);
        if (left <= 0)
        {
            Remove(brick);
            main.AddPoints(main.hp0, brick);
            return;
        }
        int[] worth = [main.hp1, main.hp2, main.hp3];
        look.Picture = looks[left - 1];
        main.AddPoints(worth[(left - 1)..(hits - 1)].Sum(), brick);
    }

    private void Remove(SceneObject brick)
    {
        SoundManager.instance.PlaySFX("zigZagEnd");
        brick.Hidden().Destroy();
        switch (brick.Name)
        {
            case Brick.Doubling:
                spawn = main.AddBall(main.ball.Create(brick.Position));
                break;
            case Brick.Resizing:
                main.ResizePaddle();
                break;
            case Brick.Strong:
                main.StrengthenBalls();
                break;
        }
    }

    private void Lose()
    {
        SoundManager.instance.PlaySFX("SharedDeduct");
        heart = main.LoseBall(Self) ?? heart;
    }
}
