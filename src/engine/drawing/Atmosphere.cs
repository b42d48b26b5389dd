namespace Qelvora.Engine;

/// <summary>The sky and the light of a scene.</summary>
public sealed record Atmosphere
{
    public Color SkyTop { get; set; } = 0x4FA8F5;
    public Color SkyHorizon { get; set; } = 0xD6F0FF;

    /// <summary>How much of the sky is cloud, 0..1.</summary>
    public float Clouds { get; set; } = 0.5f;
    public float Stars { get; set; }

    /// <summary>The sun shines along +z turned by these angles.</summary>
    public Vector3 SunAngles { get; set; } = new(50, 35, 0);
    public Color SunColor { get; set; } = 0xFFF1D6;
    public float SunIntensity { get; set; } = 1f;

    /// <summary>0 draws no shadows at all.</summary>
    public float ShadowStrength { get; set; } = 1f;

    /// <summary>Ambient light on faces that look up, and on those that look down.</summary>
    public Color AmbientSky { get; set; } = 0xB4C4E8;
    public Color AmbientGround { get; set; } = 0x9C8F8C;

    /// <summary>Things fade into the horizon's colour between these distances.</summary>
    public float HazeStart { get; set; } = 50f;
    public float HazeEnd { get; set; } = 220f;

    /// <summary>0 by day, 1 at night: how much of each vertex's night glow shows.</summary>
    public float Night { get; set; }

    public Vector3 SunDirection => Quaternion.Euler(SunAngles) * Vector3.UnitZ;
}
