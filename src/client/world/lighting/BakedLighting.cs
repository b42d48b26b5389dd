using LSS;
using LSS_Components;

namespace Qelvora.World;

/// <summary>
/// Turns what a scenario sets into the scene's atmosphere: the probes and the fill light give the ambient light, the first
/// lightmap tints it, and the sky material holds the sky's top colour, its horizon (as emission) and the night glow.
/// </summary>
public sealed class BakedLighting : Component
{
    private const int TermsPerChannel = 9;
    private const float FillShare = 0.25f;

    public required Light sun;
    public required Light fill;
    public required Material sky;

    public Lightmap[] Lightmaps { get; set; } = [];

    /// <summary>The coefficients of each probe. A scenario must bring as many probes as there are here.</summary>
    public float[][] Probes { get; private set; } = [new float[3 * TermsPerChannel]];

    /// <summary>Gives a scene the lights "Sun" and "Fill", the material "Sky", one probe, and the front end that sets them.</summary>
    public static BakedLighting Rig(Vector3 sunAngles, params Material[] changeable)
    {
        var (rig, sky) = (new SceneObject("Lighting"), new Material { Name = "Sky" });
        Light Directional(string name) =>
            Tag(rig.AddChild(name), new LSS_Light()).Add(new Light { IsDirectional = true });
        rig.Add(new LSS_FrontEnd());
        Tag(rig, new LSS_Material { materials = [sky, .. changeable] });
        var lighting = rig.Add(
            new BakedLighting
            {
                sun = Directional("Sun"),
                fill = Directional("Fill"),
                sky = sky,
            }
        );
        lighting.sun.Self.Angles = sunAngles;
        return lighting;
    }

    /// <summary>Lets scenarios address an object by its name.</summary>
    public static SceneObject Tag(SceneObject target, Component kind)
    {
        target.Add(new LSS_UID { m_uniqueId = target.Name });
        return target.Add(kind).Self;
    }

    public bool TryReplaceProbes(float[][] probes)
    {
        if (probes.Length != Probes.Length || probes.Any(probe => probe.Length != 3 * TermsPerChannel))
            return false;
        Probes = probes;
        return true;
    }

    protected override void OnLateUpdate()
    {
        if (Get<LSS_FrontEnd>()?.lightingScenariosData == null)
            return;
        var air = Self.Scene.Atmosphere;
        (air.SunAngles, air.SunColor, air.SunIntensity) = (
            sun.Self.Angles,
            sun.Color,
            sun.IsRunning ? sun.Intensity : 0f
        );
        air.ShadowStrength = sun.Shadows == LightShadows.None ? 0f : sun.ShadowStrength;
        (air.AmbientSky, air.AmbientGround) = (Ambient(up: 1f), Ambient(up: -1f));
        (air.SkyTop, air.SkyHorizon) = (sky.Color, sky.Emission);
        (air.Clouds, air.Stars, air.Night) = (sky["Clouds"], sky["Stars"], sky["Night"]);
    }

    // Straight up or down only the constant, the y and two of the quadratic terms remain.
    private Color Ambient(float up)
    {
        float Channel(int channel, float filled)
        {
            var sum = 0f;
            foreach (var probe in Probes)
            {
                var terms = probe.AsSpan(channel * TermsPerChannel);
                sum += terms[0] + terms[1] * up - terms[6] - terms[8];
            }
            return sum / Probes.Length + (fill.IsRunning ? filled * fill.Intensity * FillShare : 0f);
        }
        var tint = Lightmaps.Length > 0 ? Lightmaps[0].Average : Color.White;
        return new Color(Channel(0, fill.Color.R), Channel(1, fill.Color.G), Channel(2, fill.Color.B)) * tint;
    }
}
