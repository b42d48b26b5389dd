/*
 * Holds the timbres that notes are played with, and the strokes of the drums. Both readers look
 * instruments up with Get, while MusicReader takes drum strokes from Drum and sets their start and
 * volume itself. Each name has a single shared Instrument, which a Note compares by reference;
 * that is how Synthesiser recognises equal notes and renders their tone once.
 */
namespace Qelvora.Engine;

/// <summary>
/// A partial is a multiple of the note's frequency, a starting level and a decay, which leaves e to
/// the power of minus decay times seconds. After 0.1 seconds the marimba's three partials are at
/// about 61%, 11% and 0.7% of their starts, so the bright ones make only the stroke. A decay of 0
/// holds the level until the release. What an entry leaves out keeps the default in Instrument; one
/// without partials, such as the snap, sounds by its noise alone.
/// </summary>
internal static class Instruments
{
    // csharpier-ignore
    private static readonly Dictionary<string, Instrument> all = new()
    {
        ["flute"] = new() { Partials = [(1, 1, 0.3f), (2, 0.18f, 0.5f), (3, 0.07f, 1)], Level = 0.55f, Attack = 0.04f, Vibrato = 0.12f, Noise = 0.04f, NoiseDecay = 5, Pan = 0.1f },
        ["reed"] = new() { Partials = [(1, 1, 0.3f), (2, 0.1f, 0.4f), (3, 0.4f, 0.7f), (5, 0.15f, 1.2f), (7, 0.05f, 2)], Octave = 4, Level = 0.55f, Attack = 0.025f, Vibrato = 0.08f, Pan = -0.1f },
        ["brass"] = new() { Partials = [(1, 1, 0.4f), (2, 0.65f, 0.7f), (3, 0.42f, 1.1f), (4, 0.24f, 1.8f), (5, 0.12f, 2.6f), (6, 0.06f, 4)], Octave = 4, Level = 0.5f, Attack = 0.035f, Vibrato = 0.06f, Pan = 0.15f },
        ["chip"] = new() { Partials = [(1, 1, 1.2f), (3, 0.3f, 1.6f), (5, 0.15f, 2.4f), (7, 0.07f, 4)], Level = 0.5f, Release = 0.04f, Vibrato = 0.1f },
        ["marimba"] = new() { Partials = [(1, 1, 5), (4, 0.3f, 22), (9.8f, 0.05f, 50)], Level = 0.95f, Release = 0.35f, Pan = -0.2f },
        ["bell"] = new() { Partials = [(1, 1, 2.4f), (2, 0.25f, 4), (3, 0.12f, 7), (5.4f, 0.06f, 14)], Level = 0.65f, Release = 0.8f, Pan = 0.25f },
        ["pan"] = new() { Partials = [(1, 1, 4), (2, 0.55f, 5), (3.01f, 0.2f, 8), (4.2f, 0.08f, 14)], Level = 0.72f, Attack = 0.008f, Release = 0.3f, Pan = 0.2f },
        ["harp"] = new() { Partials = [(1, 1, 2.6f), (2, 0.4f, 4.5f), (3, 0.16f, 7), (4, 0.07f, 11)], Octave = 4, Level = 0.45f, Release = 0.5f, Pan = -0.4f },
        ["pluck"] = new() { Partials = [(1, 1, 4), (2, 0.6f, 6), (3, 0.45f, 9), (4, 0.25f, 13), (5, 0.16f, 18), (7, 0.08f, 26)], Octave = 4, Level = 0.6f, Attack = 0.002f, Release = 0.2f, Pan = 0.35f },
        ["keys"] = new() { Partials = [(1, 1, 1.5f), (2, 0.32f, 2.6f), (3, 0.1f, 5), (7, 0.04f, 20)], Octave = 4, Level = 0.55f, Pan = -0.25f },
        ["organ"] = new() { Partials = [(1, 1, 0), (2, 0.55f, 0), (3, 0.25f, 2), (4, 0.16f, 0)], Octave = 4, Level = 0.28f, Attack = 0.012f, Release = 0.06f, Vibrato = 0.05f, Pan = -0.3f },
        ["pad"] = new() { Partials = [(1, 0.8f, 0.1f), (1.004f, 0.45f, 0.1f), (1.995f, 0.25f, 0.2f), (3.006f, 0.1f, 0.3f)], Octave = 4, Level = 0.26f, Attack = 0.35f, Release = 0.7f },
        ["bass"] = new() { Partials = [(1, 1, 1.6f), (2, 0.5f, 3), (3, 0.2f, 6), (4, 0.07f, 10)], Octave = 2, Level = 0.7f, Attack = 0.007f, Release = 0.07f, Wet = 0 },
        ["sine"] = new() { Partials = [(1, 1, 0)], Level = 0.7f, Release = 0.04f },
        ["buzz"] = new() { Partials = [(1, 1, 0), (2, 0.5f, 0), (3, 0.33f, 0), (4, 0.25f, 0), (5, 0.2f, 0), (6, 0.16f, 0)], Octave = 3, Level = 0.4f, Release = 0.04f },
        ["thump"] = new() { Partials = [(1, 1, 14)], Attack = 0.002f, Noise = 0.3f, NoiseDecay = 60, Wet = 0 },
        ["wood"] = new() { Partials = [(1, 1, 55), (2.6f, 0.35f, 80)], Attack = 0.001f, Release = 0.05f, Pan = -0.3f, Wet = 0.4f },
        ["snap"] = new() { Noise = 1, NoiseDecay = 26, Attack = 0.001f, Pan = 0.15f, Wet = 0.3f },
        ["noise"] = new() { Noise = 1, Level = 0.6f, Attack = 0.03f, Wet = 0.3f },
    };

    /// <summary>
    /// Throws a FormatException rather than letting the lookup fail, since that is the exception
    /// the callers of both readers handle: Sounds skips the line, and MusicReader adds the line
    /// number.
    /// </summary>
    public static Instrument Get(string name) =>
        all.GetValueOrDefault(name) ?? throw new FormatException($"There is no instrument named {name}.");

    /// <summary>The stroke that a letter of a drum pattern stands for.</summary>
    public static Note Drum(char letter) =>
        letter switch
        {
            'k' => new(all["thump"], 0, 0.07f, 48, 31, 0.9f),
            'm' => new(all["thump"], 0, 0.16f, 53, 45, 0.6f),
            's' => new(all["snap"], 0, 0.06f, 96, 90, 0.5f),
            'h' => new(all["snap"], 0, 0.01f, 118, 118, 0.14f),
            'z' => new(all["noise"], 0, 0.02f, 114, 116, 0.13f),
            'w' => new(all["wood"], 0, 0.04f, 81, 81, 0.35f),
            _ => throw new FormatException($"There is no drum \"{letter}\"."),
        };
}
