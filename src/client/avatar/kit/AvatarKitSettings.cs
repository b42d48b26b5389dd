/*
 * Reads the table of wearable parts and keeps, for one gender, the presets of each slot and the
 * slot's default. Male and Female build their instance on first use and keep it, so the file is
 * read once for each gender. Lookups go by slot number into the arrays made in the constructor,
 * and texts are first turned into a slot by SlotOf. Resolve is the lookup for ids that may be
 * unknown, as it falls back to the default.
 */
using System.Text.Json;

namespace Qelvora.Avatar;

/// <summary>The parts that one gender's body can wear, from data/tables/avatar-parts.json.</summary>
public sealed class AvatarKitSettings
{
    public static readonly AvatarPartType[] Slots = Enum.GetValues<AvatarPartType>();

    /// <summary>
    /// One array for each slot, in the order of Slots. The slot's number is the index, which works
    /// because the enum counts up from 0 without gaps.
    /// </summary>
    private readonly AvatarPreset[][] presets;

    private AvatarKitSettings(bool male)
    {
        name = male ? AvatarSetupRecord.MaleSettings : AvatarSetupRecord.FemaleSettings;
        var rows = JsonSerializer.Deserialize<Row[]>(
            File.ReadAllText(DataFolder.PathOf("tables/avatar-parts.json")),
            JsonSerializerOptions.Web
        )!;
        var own = rows.Where(row => row.Gender == (male ? "M" : "F")).Select(row => row.ToPreset()).ToArray();
        presets = [.. Slots.Select(slot => Array.FindAll(own, preset => preset.slot == slot))];
        // The first row of a slot in the table is its default, so the order of rows matters. A
        // slot with no row for this gender makes the constructor throw.
        foreach (var slot in Slots)
            DefaultSelectedElements[slot] = GetPresets(slot)[0].id;
    }

    public static AvatarKitSettings Male => field ??= new(male: true);
    public static AvatarKitSettings Female => field ??= new(male: false);

    public string name { get; }
    public bool IsMale => name == AvatarSetupRecord.MaleSettings;
    public SelectedElements DefaultSelectedElements { get; } = new();
    public IReadOnlyList<BlendShapeKind> BlendShapes { get; } = Enum.GetValues<BlendShapeKind>();

    /// <summary>
    /// Whatever is not marked male counts as female, a record with an empty settings name included.
    /// </summary>
    public static AvatarKitSettings Of(AvatarSetupRecord setup) => setup.IsMale ? Male : Female;

    public IReadOnlyList<AvatarPreset> GetPresets(AvatarPartType slot) => presets[(int)slot];

    /// <summary>By a slot's name ("Hat") or number ("0"); hat hair is listed under the hair.</summary>
    public IReadOnlyList<AvatarPreset> GetPresets(string slot) => SlotOf(slot) is { } known ? GetPresets(known) : [];

    public AvatarPreset? Find(AvatarPartType slot, int id) => Array.Find(presets[(int)slot], preset => preset.id == id);

    /// <summary>The preset of that id, or the slot's default when there is none.</summary>
    public AvatarPreset Resolve(AvatarPartType slot, int id) =>
        Find(slot, id) ?? Find(slot, DefaultSelectedElements[slot])!;

    /// <summary>
    /// The with expression makes a new SelectedElements, so the record does not hold the very
    /// object that keeps the defaults here.
    /// </summary>
    public AvatarSetupRecord DefaultSetup() =>
        new() { settingsName = name, selectedElements = DefaultSelectedElements with { } };

    /// <summary>
    /// TryParse also accepts numbers, even those outside the enum, hence the second check: "0"
    /// gives Hat, while "12" gives null. Names must match in case.
    /// </summary>
    public static AvatarPartType? SlotOf(string? tag) =>
        tag == "HatHair" ? AvatarPartType.Hair
        : Enum.TryParse<AvatarPartType>(tag, out var slot) && Enum.IsDefined(slot) ? slot
        : null;

    private sealed record Row(
        string Gender,
        string Tag,
        int Id,
        PresetOwnership Ownership,
        string Name,
        string Style,
        string[] Colors,
        float YOffset
    )
    {
        /// <summary>
        /// An unknown tag throws and so stops the loading of the whole table, rather than dropping
        /// the row unnoticed.
        /// </summary>
        public AvatarPreset ToPreset() =>
            new()
            {
                id = Id,
                slot =
                    SlotOf(Tag)
                    ?? throw new InvalidDataException($"avatar-parts.json: {Id} has the unknown tag {Tag}."),
                isMale = Gender == "M",
                tag = Tag,
                name = Name,
                style = Style,
                ownership = Ownership,
                main = ColorAt(0),
                trim = ColorAt(1),
                yOffset = YOffset,
            };

        /// <summary>
        /// A colour that is missing from the row or cannot be read becomes white.
        /// </summary>
        private Color ColorAt(int index) =>
            index < Colors.Length && Color.TryParse(Colors[index], out var color) ? color : Color.White;
    }
}
