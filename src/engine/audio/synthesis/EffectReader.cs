/*
 * Turns one line of text into a ready AudioClip. Read splits off the name and hands each part
 * between semicolons to Layer, which yields its notes; Pitch turns note names into semitones and
 * also serves MusicReader for its keys. Malformed text ends in a FormatException, which Sounds
 * catches to log the line and go on with the next.
 */
using System.Text.RegularExpressions;

namespace Qelvora.Engine;

/// <summary>Reads an effect's line, such as "coin: chip B5 E6 0.07; bell E7 0.1 @0.07 40%".</summary>
internal static partial class EffectReader
{
    public static AudioClip Read(string line)
    {
        if (line.Split(':', StringSplitOptions.TrimEntries) is not [var name, var layers])
            throw new FormatException("An effect is a name, a colon and its layers.");
        List<Note> notes = [.. layers.Split(';').SelectMany(Layer)];
        if (notes.Count == 0)
            throw new FormatException($"{name} has no notes.");
        // The clip lasts until the last release has faded, not just until the last note is let go.
        // For the coin above, the chip ends at 0.07 + 0.07 + 0.04 = 0.18 and the bell at 0.07 +
        // 0.1 + 0.8 = 0.97, so it lasts 0.97 seconds.
        var seconds = notes.Max(note => note.Start + note.Seconds + note.Instrument.Release);
        return new(name, new(notes, seconds, 0f, 0f, Loops: false));
    }

    /// <summary>Semitones of a note's name and octave, such as "F#4".</summary>
    public static int Pitch(string name) =>
        NoteName().Match(name) is { Success: true } match
            ? "C D EF G A B".IndexOf(name[0])
                + match.Groups[1].Value switch
                {
                    "#" => 1,
                    "b" => -1,
                    _ => 0,
                }
                + 12 * (name[^1] - '0' + 1)
            : throw new FormatException($"{name} is no note.");

    private static IEnumerable<Note> Layer(string layer)
    {
        var words = layer.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // An empty layer, as after a trailing semicolon, fails here with a FormatException, before
        // the slice below could run past the empty array.
        var instrument = Instruments.Get(words.FirstOrDefault(""));
        var (steps, start, seconds, volume) = (new List<string>(), 0f, 0.1f, 1f);
        foreach (var word in words[1..])
        {
            // The percent sign must be tested before the digit, or "40%" would be parsed as a
            // length.
            if (word[0] == '@')
                start = float.Parse(word[1..]);
            else if (word[^1] == '%')
                volume = float.Parse(word[..^1]) / 100f;
            else if (char.IsDigit(word[0]))
                seconds = MathF.Max(float.Parse(word), 0.002f);
            else
                steps.Add(word);
        }
        // Notes are made only after all words are read, so a length, start or volume holds for the
        // whole layer wherever it stands. A dot makes no note but still takes up its step.
        for (var i = 0; i < steps.Count; i++)
            if (steps[i] != "." && steps[i].Split('>') is var glide)
                yield return new(instrument, start + i * seconds, seconds, Pitch(glide[0]), Pitch(glide[^1]), volume);
    }

    [GeneratedRegex("^[A-G]([#b]?)[0-9]$")]
    private static partial Regex NoteName();
}
