/*
 * Keeps the intro popup's looks in a list, at most one per ID when they are added through Put.
 * Intro loads the theme by Key and picks a preset with Get, which gives null for an unknown ID.
 */
using Qelvora.Art;

namespace Qelvora.World;

/// <summary>The looks of the intro popup, one for each information board.</summary>
public sealed class IntroTheme
{
    public const string Key = "IntroPreset";

    public readonly List<Preset> list = [];

    /// <summary>Filled by the scenes as they are built.</summary>
    [Resource(Key)]
    public static IntroTheme Shared { get; } = new();

    public Preset? Get(string name) => list.Find(preset => preset.ID == name);

    public void Put(Preset preset)
    {
        // Removing the old entry first lets a scene that is built again replace its look instead
        // of adding a second one that Find would never reach.
        list.RemoveAll(old => old.ID == preset.ID);
        list.Add(preset);
    }

    public sealed record Preset
    {
        public required string ID { get; set; }
        public required Color Title { get; set; }
        public required Picture Cross { get; set; }
        public Color Text { get; set; } = Theme.Ink;
        public required Picture Pad { get; set; }
        /// <summary>
        /// The three optional pictures may be null, and Intro then hides their images. InColor sets
        /// neither Logo nor Image, so its boards get a written title and full-width text.
        /// </summary>
        public Picture? Logo { get; set; }
        public Picture? Image { get; set; }
        public Picture? Under { get; set; }

        /// <summary>A paper pad trimmed in one colour.</summary>
        public static Preset InColor(string id, Color accent) =>
            new()
            {
                ID = id,
                Title = Theme.On(accent),
                Cross = Badge.Round("close", accent.Darker(0.25f)),
                Pad = Ornaments.Pad(new(1180, 800), Theme.Paper, accent),
                Under = Ornaments.Confetti(accent),
            };
    }
}
