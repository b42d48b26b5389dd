/*
 * Turns the engine's contact callbacks into lines of text in the order they arrive, so that a test
 * can compare whole histories; enters also go through a shared method that keeps the normal and
 * calls the test's own listener.
 */
namespace Qelvora.Tests;

/// <summary>Writes down the contacts of its object, as "enter wall".</summary>
public sealed class ContactLog : Component
{
    public List<string> Lines { get; } = [];
    public int Stays { get; private set; }
    public Action? OnEnter { get; set; }
    /// <summary>
    /// Belongs to the latest enter; the enter of a trigger resets it to zero.
    /// </summary>
    public Vector3 Normal { get; private set; }

    protected override void OnTriggerEnter(Collider other) => Enter(other, default);

    protected override void OnTriggerStay(Collider other) => Stays++;

    protected override void OnTriggerExit(Collider other) => Lines.Add($"exit {other.Self.Name}");

    protected override void OnCollisionEnter(Collision collision) => Enter(collision.Collider, collision.Normal);

    protected override void OnCollisionExit(Collision collision) => Lines.Add($"exit {collision.Other.Name}");

    protected override void OnTriggerEnter2D(Collider2D other) => Enter(other, default);

    protected override void OnTriggerExit2D(Collider2D other) => Lines.Add($"exit {other.Self.Name}");

    protected override void OnCollisionEnter2D(Collision2D collision) =>
        Enter(collision.Collider, collision.Normal.WithZ(0));

    protected override void OnControllerHit(ControllerHit hit) => Lines.Add($"hit {hit.Collider.Self.Name}");

    /// <summary>
    /// The listener runs last, so the line and the normal are already stored if it throws or
    /// destroys the object.
    /// </summary>
    private void Enter(Component other, Vector3 normal)
    {
        Lines.Add($"enter {other.Self.Name}");
        Normal = normal;
        OnEnter?.Invoke();
    }
}
