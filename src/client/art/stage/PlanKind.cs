namespace Qelvora.Art;

public enum PlanKind
{
    /// <summary>Open ground, on which things may be scattered.</summary>
    Land,
    Paving,
    Water,
    Building,

    /// <summary>A tree, a bench or the like.</summary>
    Obstacle,
}
