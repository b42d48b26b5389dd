namespace Qelvora.Engine;

/// <summary>Something that a <see cref="CharacterController"/> ran into during a move.</summary>
public readonly record struct ControllerHit(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 MoveDirection);
