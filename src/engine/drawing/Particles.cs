using System.Runtime.InteropServices;

namespace Qelvora.Engine;

/// <summary>
/// Small pictures thrown along the object's +y, in bursts or in a steady stream. Once thrown they move in the world's
/// space. <see cref="ParticleEffects"/> has ready ones.
/// </summary>
public sealed class Particles : FacingRenderer
{
    // Not Rng: decoration must not change what the game's rules draw.
#pragma warning disable RS0030
    private static readonly Random random = new(1);
#pragma warning restore RS0030

    private readonly List<Particle> alive = [];
    private Bounds bounds;
    private float owed;

    public Particles() => Picture = ParticleEffects.Dot;

    /// <summary>Particles a second; 0 for bursts only.</summary>
    public float Rate { get; set; }
    public int Limit { get; set; } = 400;

    /// <summary>Seconds. Life, speed and size each vary by <see cref="Variety"/>.</summary>
    public float Life { get; set; } = 1f;
    public float Speed { get; set; } = 2f;
    public float Size { get; set; } = 0.2f;
    public float Variety { get; set; } = 0.3f;

    /// <summary>The size at the end of life, as a share of the first.</summary>
    public float EndScale { get; set; } = 1f;

    /// <summary>Degrees away from +y; 180 throws in all directions.</summary>
    public float Spread { get; set; } = 180f;

    /// <summary>The size of the box, in the object's space, that particles start in.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; set; }
    public float Drag { get; set; }

    /// <summary>The fastest turn in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Tumbles edge over edge, as paper does.</summary>
    public bool Flutters { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Keeps moving while game time stands still.</summary>
    public bool RealTime { get; set; }

    /// <summary>Destroys the object once no particle is left.</summary>
    public bool DestroyWhenDone { get; set; }
    public int Count => alive.Count;

    public override Bounds LocalBounds => Bounds.Around(default, Area);
    public override Bounds Bounds => bounds;

    public void Burst(int count)
    {
        for (; count > 0 && alive.Count < Limit; count--)
        {
            var rise = Maths.Lerp(1f, Maths.Cos(Spread), random.NextSingle());
            var (heading, ring) = (Signed() * 180f, MathF.Sqrt(1f - rise * rise));
            var direction = new Vector3(Maths.Sin(heading) * ring, rise, Maths.Cos(heading) * ring);
            alive.Add(
                new()
                {
                    Position = Self.ToWorld(Area * new Vector3(Signed(), Signed(), Signed()) / 2f),
                    Velocity = Self.Rotation * direction * Varied(Speed),
                    Life = Varied(Life),
                    Size = Varied(Size),
                    Spin = Signed() * Spin,
                    Color = Colors[random.Next(Colors.Length)],
                }
            );
        }
    }

    /// <summary>Throws one burst at a point on an object of its own, which goes away afterwards.</summary>
    public Particles BurstAt(Vector3 position, int count, SceneObject? parent = null)
    {
        (Rate, DestroyWhenDone) = (0f, true);
        new SceneObject("Particles", parent) { Position = position }
            .Add(this)
            .Burst(count);
        return this;
    }

    internal override void Shape(Camera camera, QuadList quads)
    {
        var (right, up) = (camera.Self.Right, camera.Self.Up);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(alive))
        {
            var spent = particle.Age / particle.Life;
            var half = particle.Size * Maths.Lerp(1f, EndScale, spent) / 2f;
            var (sin, cos) = MathF.SinCos(particle.Spin * (particle.Age + 1f) * Maths.DegToRad);
            var tumble = Flutters ? 0.6f * Maths.Cos(particle.Spin * (particle.Age * 2f + 7f)) : 1f;
            var (along, across) = ((right * cos + up * sin) * half, (up * cos - right * sin) * half * tumble);
            var fade = Maths.Clamp01(MathF.Min(0.4f + spent * 12f, (1f - spent) * 3.5f));
            var color = particle.Color.WithAlpha(particle.Color.A * fade);
            quads.Rung(particle.Position - along, across, 0f, color, joined: false);
            quads.Rung(particle.Position + along, across, 1f, color, joined: true);
        }
    }

    protected override void OnLateUpdate()
    {
        var seconds = RealTime ? Time.RealDelta : Time.Delta;
        owed += Rate * seconds;
        Burst((int)owed);
        owed %= 1f;

        var (kept, slowing) = (0, MathF.Exp(-Drag * seconds));
        var reach = new Vector3(Size * MathF.Max(EndScale, 1f) * 2f);
        bounds = Bounds.Around(Self.Position, reach);
        for (var i = 0; i < alive.Count; i++)
        {
            var particle = alive[i];
            if ((particle.Age += seconds) >= particle.Life)
                continue;
            particle.Velocity = (particle.Velocity + Vector3.Down * Gravity * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            bounds = bounds.Including(Bounds.Around(particle.Position, reach));
            alive[kept++] = particle;
        }
        alive.RemoveRange(kept, alive.Count - kept);
        if (DestroyWhenDone && kept == 0 && Rate <= 0f)
            Self.Destroy();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        alive.Clear();
    }

    private static float Signed() => random.NextSingle() * 2f - 1f;

    private float Varied(float value) => value * (1f + Signed() * Variety);

    private struct Particle
    {
        public Vector3 Position,
            Velocity;
        public float Age,
            Life,
            Size,
            Spin;
        public Color Color;
    }
}
