/*
 * Raycast leaves this at its default, without a collider, on a miss.
 */
namespace Qelvora.Engine;

public readonly record struct RayHit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance);
