/*
 * Renders a Score into interleaved left and right samples. Tone makes each distinct note once, in
 * mono; Render adds it to the mix at its start, with its volume and pan, and also to a mono send
 * for the echo. AddEcho then mixes in the delayed send, and Level scales the whole. Level has to
 * come last, as it measures the peak and loudness of all that was added.
 */
using System.Runtime.CompilerServices;

namespace Qelvora.Engine;

/// <summary>Turns a score into stereo samples, levelled so that all music is about as loud and nothing clips.</summary>
internal static class Synthesiser
{
    private const int Rate = AudioMixer.SampleRate;
    private const float HighestPeak = 0.6f;
    private const float MusicLevel = 0.09f;
    private const float EffectLevel = 0.15f;
    private const int EchoRepeats = 3;

    // These loops run a few times only, too seldom for the runtime to optimise them by itself before the music is late.
    private const MethodImplOptions Hot = MethodImplOptions.AggressiveOptimization;

    [MethodImpl(Hot)]
    public static float[] Render(Score score)
    {
        // At least one frame, since positions are later taken modulo the length.
        var mix = new float[2 * Math.Max((int)(score.Seconds * Rate), 1)];
        var wet = new float[mix.Length / 2];
        var tones = new Dictionary<Note, float[]>();
        foreach (var note in score.Notes)
        {
            // The key for reuse: start and volume are cleared because they are applied while
            // mixing, and lengths are rounded to the millisecond so that tiny float differences do
            // not cost another rendering.
            var plain = note with { Start = 0, Volume = 0, Seconds = MathF.Round(note.Seconds, 3) };
            if (!tones.TryGetValue(plain, out var tone))
                tones[plain] = tone = Tone(plain);
            var instrument = note.Instrument;
            var (level, pan) = (note.Volume * instrument.Level, score.Loops ? instrument.Pan : 0f);
            for (int i = 0, at = (int)(note.Start * Rate); i < tone.Length; i++, at++)
            {
                // A loop carries the tail round to its start, so that the seam is not heard; an
                // effect is cut off at its end.
                if (at >= wet.Length)
                {
                    if (!score.Loops)
                        break;
                    at %= wet.Length;
                }
                var sample = tone[i] * level;
                mix[2 * at] += sample * (1f - pan);
                mix[2 * at + 1] += sample * (1f + pan);
                wet[at] += sample * instrument.Wet;
            }
        }
        AddEcho(score, mix, wet);
        Level(mix, score.Loops ? MusicLevel : EffectLevel);
        return mix;
    }

    [MethodImpl(Hot)]
    private static float[] Tone(Note note)
    {
        var instrument = note.Instrument;
        var tone = new float[(int)((note.Seconds + instrument.Release) * Rate)];
        var partials = instrument.Partials;
        var levels = Array.ConvertAll(partials, partial => partial.Level);
        // The factor for a single sample, multiplied in at each step, which spares an exponential
        // per sample and partial.
        var fades = Array.ConvertAll(partials, partial => MathF.Exp(-partial.Decay / Rate));
        var (noise, noiseFade) = (instrument.Noise, MathF.Exp(-instrument.NoiseDecay / Rate));
        var (phase, step, low, band, seed) = (0.0, 0f, 0f, 0f, 1u);
        for (var i = 0; i < tone.Length; i++)
        {
            var seconds = (float)i / Rate;
            // Pitch changes slowly enough to be worked out every 16 samples. The phase adds up the
            // steps instead of being computed from the time, so a glide or vibrato bends the wave
            // without a jump.
            if (i % 16 == 0)
            {
                var vibrato = instrument.Vibrato * MathF.Min(seconds * 3f, 1f) * Sine(seconds * 5.2);
                var pitch = float.Lerp(note.Pitch, note.EndPitch, MathF.Min(seconds / note.Seconds, 1f)) + vibrato;
                step = 440f * MathF.Pow(2f, (pitch - 69f) / 12f) / Rate;
            }
            phase += step;
            var sample = 0f;
            // Partials near half the sample rate are left out, as above it they would fold back as
            // false lower tones.
            for (var p = 0; p < partials.Length; p++)
                if (levels[p] > 1e-4f && step * partials[p].Ratio < 0.45f)
                    sample += Sine(phase * partials[p].Ratio) * (levels[p] *= fades[p]);
            if (noise > 1e-4f)
            {
                // White noise through a band-pass filter that follows the pitch.
                var cutoff = MathF.Min(MathF.Tau * step, 0.95f);
                seed = seed * 1664525u + 1013904223u;
                low += cutoff * band;
                band += cutoff * ((int)seed / (float)int.MaxValue - low - band);
                sample += band / MathF.Sqrt(cutoff) * (noise *= noiseFade);
            }
            // Stays 1 until the note is let go, then falls to 0 over the release; squaring it
            // makes the fall quick at first and gentle at the end.
            var held = 1f - Math.Clamp((seconds - note.Seconds) / instrument.Release, 0f, 1f);
            tone[i] = sample * MathF.Min(seconds / instrument.Attack, 1f) * held * held;
        }
        return tone;
    }

    // A refined parabola: within a thousandth of a sine, and several times quicker.
    private static float Sine(double turns)
    {
        var x = (float)(turns - Math.Round(turns)) * 2f;
        var y = 4f * x * (1f - MathF.Abs(x));
        return y * (0.775f + 0.225f * MathF.Abs(y));
    }

    [MethodImpl(Hot)]
    private static void AddEcho(Score score, float[] mix, float[] wet)
    {
        if (score.Echo <= 0f)
            return;
        // A simple low-pass filter over the send, which makes the echoes duller than the notes
        // themselves.
        for (var i = 1; i < wet.Length; i++)
            wet[i] = float.Lerp(wet[i - 1], wet[i], 0.3f);
        for (var repeat = 1; repeat <= EchoRepeats; repeat++)
        {
            // Each repeat is later and weaker, and they alternate between right and left, starting
            // on the right. An echo of 0.25 gives levels of 0.25, 0.0625 and about 0.016.
            var (delay, level) = ((int)(score.EchoSeconds * repeat * Rate), MathF.Pow(score.Echo, repeat));
            for (var i = 0; i < wet.Length; i++)
                mix[2 * ((i + delay) % wet.Length) + repeat % 2] += wet[i] * level;
        }
    }

    [MethodImpl(Hot)]
    private static void Level(float[] mix, float wanted)
    {
        // The tiny starting values keep the divisions below from dividing by zero when the mix is
        // silent.
        var (peak, energy) = (1e-6f, 1e-12);
        foreach (var sample in mix)
            (peak, energy) = (MathF.Max(peak, MathF.Abs(sample)), energy + sample * sample);
        // The smaller gain wins, so the peak limit goes before loudness. An effect with peak 2 and
        // mean level 0.25 could take 0.3 or 0.6, and gets 0.3.
        var gain = MathF.Min(HighestPeak / peak, wanted / (float)Math.Sqrt(energy / mix.Length));
        foreach (ref var sample in mix.AsSpan())
            sample *= gain;
    }
}
