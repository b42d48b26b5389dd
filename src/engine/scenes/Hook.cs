namespace Qelvora.Engine;

/// <summary>The steps of a component's life that the engine calls.</summary>
internal enum Hook
{
    FixedUpdate,
    Update,
    Animate,
    LateUpdate,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
}
