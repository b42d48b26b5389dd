namespace Qelvora.Engine;

/// <summary>
/// Ties its object's <see cref="Body2D"/> to a point, or to another body, by a damped spring in the x-y plane. The spring
/// pushes as well as pulls towards its <see cref="Distance"/>.
/// </summary>
public sealed class SpringJoint2D : Component
{
    private Body2D? body;

    /// <summary>The other end; without one it is <see cref="ConnectedAnchor"/> in the world.</summary>
    public Body2D? ConnectedBody { get; set; }

    /// <summary>In the connected body's space where there is one, else in the world.</summary>
    public Vector2 ConnectedAnchor { get; set; }

    /// <summary>Where the spring holds this body, in its own space.</summary>
    public Vector2 Anchor { get; set; }

    public float Distance { get; set; } = 1f;

    /// <summary>How often a second the spring swings; higher is stiffer.</summary>
    public float Frequency { get; set; } = 1f;

    /// <summary>0 swings on, 1 settles without a swing.</summary>
    public float DampingRatio { get; set; } = 0.2f;

    /// <summary>The world point of the other end.</summary>
    public Vector2 OtherEnd =>
        ConnectedBody is { } other ? other.Self.ToWorld(ConnectedAnchor.WithZ(0)).XY : ConnectedAnchor;

    /// <summary>The world point of this end.</summary>
    public Vector2 ThisEnd => Self.ToWorld(Anchor.WithZ(0)).XY;

    protected override void OnCreate() => body = Self.Get<Body2D>();

    protected override void OnFixedUpdate()
    {
        if (body is not { Enabled: true, IsKinematic: false })
            return;
        var (from, to) = (ThisEnd, OtherEnd);
        var span = to - from;
        var length = span.Length();
        if (length < 1e-5f)
            return;
        var along = span / length;
        var omega = MathF.Tau * MathF.Max(Frequency, 0f);
        var closing = Vector2.Dot((ConnectedBody?.Velocity ?? default) - body.Velocity, along);
        // Per unit of mass, so that a heavy and a light body swing alike.
        var pull = omega * omega * (length - Distance) + 2f * DampingRatio * omega * closing;
        body.Velocity += along * (pull * Time.FixedDelta);
        if (ConnectedBody is { IsKinematic: false } partner)
            partner.Velocity -= along * (pull * Time.FixedDelta * body.Mass / partner.Mass);
    }
}
