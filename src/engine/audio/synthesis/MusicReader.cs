/*
 * Turns the text of a score into a looping Score, line by line. Each line goes through ReadLine to
 * the settings, to the chords or to ReadTrack, which walks the form and has ReadBar and AddNotes
 * append timed notes. The fields carry what earlier lines have set, and a track uses them as they
 * stand when it is read, so settings and chords must come before the tracks that need them. At the
 * end the form and its chords give the length of the loop.
 */
using System.Text.RegularExpressions;

namespace Qelvora.Engine;

/// <summary>Reads the score of a loop. docs/content-and-sound.md describes the notation.</summary>
internal sealed partial class MusicReader
{
    private static readonly Dictionary<string, int[]> Modes = new()
    {
        ["major"] = [0, 2, 4, 5, 7, 9, 11],
        ["minor"] = [0, 2, 3, 5, 7, 8, 10],
        ["dorian"] = [0, 2, 3, 5, 7, 9, 10],
        ["lydian"] = [0, 2, 4, 6, 7, 9, 11],
        ["mixolydian"] = [0, 2, 4, 5, 7, 9, 10],
    };

    /// <summary>
    /// For each section, the root of every bar as a scale degree counted from 0. The length of the
    /// array is also the section's length in bars.
    /// </summary>
    private readonly Dictionary<char, int[]> chords = [];
    private readonly List<Note> notes = [];
    private string form = "A";
    private int[] scale = Modes["major"];
    private int tonic;
    private int beats = 4;
    private float beatSeconds = 0.6f;
    private float swing;
    private float echo = 0.25f;

    private float BarSeconds => beats * beatSeconds;

    public static Score Read(string name, string text)
    {
        var reader = new MusicReader();
        // Empty entries are kept, so that the index still matches the line in the text. Trimming
        // also takes off the carriage return of a Windows line end.
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            try
            {
                if (line.Length > 0 && line[0] != '#')
                    reader.ReadLine(line);
            }
            catch (FormatException error)
            {
                throw new FormatException($"{name}, line {index + 1}: {error.Message}");
            }
        }
        if (reader.notes.Count == 0)
            throw new FormatException($"{name} has no notes.");
        // The length comes from the form and not from the notes, so silent bars at the end count
        // too. With four chords in A, eight in B and the form AAB it is 16 bars, or 38.4 seconds
        // at 4 beats of 0.6.
        var bars = reader.form.Sum(section => reader.ChordsOf(section).Length);
        return new(reader.notes, bars * reader.BarSeconds, reader.echo, reader.beatSeconds * 0.75f, Loops: true);
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private void ReadLine(string line)
    {
        // Exactly one colon makes a track or a chord line; anything else is read as settings
        // parted by commas.
        if (line.Split(':') is not [var head, var body])
        {
            foreach (var setting in line.Split(','))
                ReadSetting(Words(setting));
            return;
        }
        if (Words(head) is not [var player, .. var options] || Words(body) is not [_, ..] bars)
            throw new FormatException("A track needs an instrument and at least one bar.");
        // An option that begins with a capital lists the sections, as in "AB"; without one the
        // line holds for every section of the form.
        var sections = options.FirstOrDefault(option => char.IsUpper(option[0])) ?? form;
        if (player != "chords")
            ReadTrack(player.Split('/'), sections, options, bars);
        else
            foreach (var section in sections)
                chords[section] = Array.ConvertAll(bars, bar => int.Parse(bar) - 1);
    }

    private void ReadSetting(string[] words)
    {
        switch (words)
        {
            case ["tempo", var value]:
                beatSeconds = 60f / Math.Clamp(float.Parse(value), 20f, 400f);
                break;
            // The guard sends an unknown mode to the default case, as the lookup would otherwise
            // throw an exception that Read does not catch. The tonic comes out from -5 for G,
            // through 0 for C, to 6 for F sharp.
            case ["key", var note, var mode] when Modes.ContainsKey(mode):
                // Keys from G up lie below C, so that every key sounds in about the same range.
                (tonic, scale) = ((EffectReader.Pitch(note + "0") + 5) % 12 - 5, Modes[mode]);
                break;
            case ["beats", var value]:
                beats = Math.Clamp(int.Parse(value), 1, 12);
                break;
            case ["swing", var value]:
                swing = float.Parse(value);
                break;
            case ["echo", var value]:
                echo = float.Parse(value);
                break;
            case ["form", var value]:
                form = value;
                break;
            default:
                throw new FormatException($"\"{string.Join(' ', words)}\" is no setting.");
        }
    }

    private void ReadTrack(string[] players, string sections, string[] options, string[] bars)
    {
        var octaves = options.Where(option => option[0] is '+' or '-').Sum(int.Parse);
        var volume = options.FirstOrDefault(option => option[^1] == '%') is { } share
            ? float.Parse(share[..^1]) / 100f
            : 1f;
        var (bar, turn) = (0, 0);
        foreach (var section in form)
        {
            var roots = ChordsOf(section);
            // Players parted by slashes take turns, and only sections that the track plays use up
            // a turn. With the form AABA, "flute/-" on A plays the first and third A and rests in
            // the second.
            if (sections.Contains(section) && players[turn++ % players.Length] is var player and not "-")
            {
                if (roots.Length % bars.Length != 0)
                    throw new FormatException($"{bars.Length} bars do not fill the {roots.Length} of {section}.");
                // Starts anew with each section, so a dash can hold a note over a bar line but not
                // from one section into the next.
                var sounding = 0;
                for (var i = 0; i < roots.Length; i++)
                    ReadBar(bars[i % bars.Length], bar + i, new(player, roots[i], octaves, volume), ref sounding);
            }
            // Moves on even where the track is silent, or its later sections would come too early.
            bar += roots.Length;
        }
    }

    /// <param name="sounding">How many of the latest notes a dash would hold on.</param>
    private void ReadBar(string text, int bar, Playing playing, ref int sounding)
    {
        var steps = Step().Matches(text);
        var count = steps.Count;
        // The sum of the lengths shows whether the pattern skipped any character. More than two
        // steps must divide twelve times the beats: 4 beats allow 3, 6, 8 or 16 steps, but not 5.
        if (steps.Sum(step => step.Length) != text.Length || (count > 2 && 12 * beats % count != 0))
            throw new FormatException($"The bar \"{text}\" of {count} steps does not fit {beats} beats.");
        for (var i = 0; i < count; i++)
        {
            var (step, start, end) = (steps[i].Value, TimeOf(bar, i, count), TimeOf(bar, i + 1, count));
            if (step == "-")
            {
                // Lengthens the notes of the last step, all three if it was a chord, and leaves
                // the count alone so that further dashes add up. After a rest the count is 0 and a
                // dash only prolongs the silence. This relies on those notes being the last in the
                // list.
                for (var held = notes.Count - sounding; held < notes.Count; held++)
                    notes[held] = notes[held] with { Seconds = notes[held].Seconds + end - start };
                continue;
            }
            var before = notes.Count;
            // Steps on a beat get full volume and those between are softer: of 8 steps in 4 beats,
            // 0, 2, 4 and 6 are the loud ones.
            var volume = playing.Volume * (i * beats % count == 0 ? 1f : 0.82f);
            if (step != "." && playing.Player == "drums")
            {
                var stroke = Instruments.Drum(step[0]);
                notes.Add(stroke with { Start = start, Volume = stroke.Volume * volume });
            }
            else if (step != ".")
                AddNotes(step, playing, start, (end - start) * 0.9f, volume);
            sounding = notes.Count - before;
        }
    }

    private void AddNotes(string step, Playing playing, float start, float seconds, float volume)
    {
        var (instrument, root) = (Instruments.Get(playing.Player), playing.Root);
        var octave = instrument.Octave + playing.Octaves + step.Count('\'') - step.Count(',');
        var accidental = step.Count('#') - step.Count('b');
        // Roots above the fifth drop an octave, and whole chords fold into one, so the accompaniment does not leap.
        var low = root > 4 ? root - 7 : root;
        // Letters count from the root of the bar's chord, digits from the tonic whatever the
        // chord. An x is the triad, a y the three notes above the root of the seventh chord.
        int[] degrees = step.TrimStart('#', 'b')[0] switch
        {
            'r' => [low],
            't' => [low + 2],
            'f' => [low + 4],
            'v' => [low + 6],
            'o' => [low + 7],
            'x' => [Fold(root), Fold(root + 2), Fold(root + 4)],
            'y' => [Fold(root + 2), Fold(root + 4), Fold(root + 6)],
            >= '1' and <= '7' and var digit => [digit - '1'],
            _ => throw new FormatException($"\"{step}\" is no note."),
        };
        foreach (var degree in degrees)
        {
            // The added 7 keeps quotient and remainder from going negative for degrees down to -7.
            // In C major at octave 5, degree 0 gives 12 * 6 + 0 = 72 and degree -1 gives 12 * 5 +
            // 11 = 71, the B just below.
            var pitch = 12 * (octave + (degree + 7) / 7) + tonic + scale[(degree + 7) % 7] + accidental;
            notes.Add(new(instrument, start, seconds, pitch, pitch, degrees.Length > 1 ? volume * 0.45f : volume));
        }

        // Brings a degree into -2 to 4. The triad on root 4 has degrees 4, 6 and 8, which become
        // 4, -1 and 1: the same notes, in another order.
        static int Fold(int degree) => (degree + 2) % 7 - 2;
    }

    private float TimeOf(int bar, int step, int steps)
    {
        var beat = (float)step * beats / steps;
        // Swing applies only at two steps to a beat and delays the second. With swing 0.2 and
        // beats of 0.6 seconds it moves from 0.3 to 0.36; as the end of a step is timed here too,
        // the first grows by what the second loses.
        var late = steps == 2 * beats && step % 2 == 1 ? swing / 2f : 0f;
        return bar * BarSeconds + (beat + late) * beatSeconds;
    }

    private int[] ChordsOf(char section) =>
        chords.GetValueOrDefault(section) ?? throw new FormatException($"The chords of {section} must come first.");

    [GeneratedRegex("[#b]?[1-7a-z][',]*|[-.]")]
    private static partial Regex Step();

    private readonly record struct Playing(string Player, int Root, int Octaves, float Volume);
}
