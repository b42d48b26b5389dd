namespace Qelvora.Shell;

/// <summary>Marks a static property that gives a <see cref="VenueEntry"/>. Entries are found as scenes are.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class VenueAttribute : Attribute;

/// <summary>What the rest of the world needs to know of one place, declared beside the scene that builds it.</summary>
public sealed record VenueEntry(string Scene)
{
    /// <summary>The partner that the place belongs to, or an empty text.</summary>
    public string Partner { get; init; } = "";

    /// <summary>True for a venue that the backend knows, where entry can be refused; false for a plain scene.</summary>
    public bool Guarded { get; init; }

    /// <summary>
    /// The mini maps of the place: "" for the whole of it, and a number for each other area that the scene marks out.
    /// None for a place without a map.
    /// </summary>
    public string[] Maps { get; init; } = [""];

    /// <summary>The picture under "loading/" shown on the way in, or none for one of the shared postcards.</summary>
    public string? LoadingPicture { get; init; }
}
