/*
 * Ready-made settings of sky, sun, ambient light and haze, which SceneryBuilder.Sky can put on a
 * scene. Each getter builds its value anew on every read, so nothing is shared between callers.
 * Several presets only list what differs from Day, and Space does the same with Night, so a change
 * to either base carries into its variants wherever they don't override that value.
 */
namespace Qelvora.Art;

/// <summary>Skies and their light. Each is a fresh copy, to be adjusted with <c>with { ... }</c>.</summary>
public static class Palettes
{
    /// <summary>
    /// The bare defaults of Atmosphere. Changing those defaults also reaches Dusk, Night and Indoor
    /// wherever they leave a value unset, such as the haze of Dusk.
    /// </summary>
    public static Atmosphere Day => new();

    public static Atmosphere Morning =>
        Day with
        {
            SkyTop = 0x7DB9F2,
            SkyHorizon = 0xFFE9D6,
            SunAngles = new(32, -40, 0),
            SunColor = 0xFFE6C4,
            AmbientSky = 0xBFC4EA,
        };

    public static Atmosphere Seaside =>
        Day with
        {
            SkyTop = 0x2E9FF2,
            SkyHorizon = 0xC8F6FF,
            Clouds = 0.35f,
            SunAngles = new(58, 25, 0),
            AmbientGround = 0xB5A995,
        };

    public static Atmosphere Candy =>
        Day with
        {
            SkyTop = 0x9C9CFA,
            SkyHorizon = 0xFFDDEE,
            Clouds = 0.65f,
            AmbientSky = 0xCDBDEB,
            AmbientGround = 0xB592A6,
        };

    public static Atmosphere Desert =>
        Day with
        {
            SkyTop = 0x58B3E0,
            SkyHorizon = 0xFFE5B4,
            Clouds = 0.1f,
            SunColor = 0xFFE8BF,
            AmbientGround = 0xB8987A,
        };

    /// <summary>
    /// Brings the haze in to 20 to 120, while sun and clouds stay those of Day.
    /// </summary>
    public static Atmosphere Forest =>
        Day with
        {
            SkyTop = 0x6CC0D8,
            SkyHorizon = 0xDDF3D2,
            AmbientSky = 0xA5C9C4,
            HazeStart = 20f,
            HazeEnd = 120f,
        };

    public static Atmosphere Dusk =>
        new()
        {
            SkyTop = 0x5A56B8,
            SkyHorizon = 0xFFB48C,
            Stars = 0.15f,
            SunAngles = new(22, 55, 0),
            SunColor = 0xFFB884,
            SunIntensity = 0.9f,
            AmbientSky = 0xA595D0,
            AmbientGround = 0x8A6A7C,
            Night = 0.65f,
        };

    public static Atmosphere Night =>
        new()
        {
            SkyTop = 0x0E1440,
            SkyHorizon = 0x45428C,
            Clouds = 0.2f,
            Stars = 1f,
            SunAngles = new(48, -30, 0),
            SunColor = 0xA9BAFF,
            SunIntensity = 0.4f,
            ShadowStrength = 0.7f,
            AmbientSky = 0x666EB4,
            AmbientGround = 0x54497A,
            Night = 1f,
        };

    /// <summary>
    /// Keeps the full stars, sun angles, shadow strength, ground light and Night = 1 of Night, but
    /// doubles its sun from 0.4 to 0.8.
    /// </summary>
    public static Atmosphere Space =>
        Night with
        {
            SkyTop = 0x080A28,
            SkyHorizon = 0x35246E,
            Clouds = 0f,
            SunColor = 0xE6E0FF,
            SunIntensity = 0.8f,
            AmbientSky = 0x8A86CC,
            HazeStart = 120f,
            HazeEnd = 400f,
        };

    /// <summary>
    /// Night is set apart from the sun: here 0.7 goes with a sun of 0.95.
    /// </summary>
    public static Atmosphere Indoor =>
        new()
        {
            SkyTop = 0x2A2748,
            SkyHorizon = 0x4C4370,
            Clouds = 0f,
            SunAngles = new(62, 25, 0),
            SunIntensity = 0.95f,
            ShadowStrength = 0.7f,
            AmbientSky = 0xCDC6DA,
            AmbientGround = 0xBFAEA6,
            HazeStart = 80f,
            HazeEnd = 300f,
            Night = 0.7f,
        };
}
