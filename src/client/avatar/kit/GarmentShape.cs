namespace Qelvora.Avatar;

/// <summary>The corrections that keep clothes clear of the legs and the seat in a pose.</summary>
public enum GarmentShape
{
    /// <summary>Gathers in the back of a skirt.</summary>
    SkirtTuck = 3,

    /// <summary>Raises the hem of a top off the lap.</summary>
    HemLift = 5,
}
