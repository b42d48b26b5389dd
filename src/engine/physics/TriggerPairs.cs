/*
 * Changed queues a collider; Step files pending moves, stamps the queued colliders with the step
 * number and tests their pieces against the neighbours that Space.Near returns. Pairs that pass
 * Notice and the overlap test are noted in the TouchBook, whose Report calls Tell for both sides.
 * The stamps must be set before the report, because WasExamined reads them to judge which unseen
 * pairs have parted.
 */
namespace Qelvora.Engine;

/// <summary>Finds what overlaps the triggers. Only colliders that changed since the last step are looked at.</summary>
internal static class TriggerPairs
{
    private const float Flush = 0.001f;

    private static readonly List<Collider> changed = [];
    private static readonly TouchBook<Collider, ValueTuple> book = new(Tell, WasExamined);
    private static int step;

    public static void Changed(Collider collider)
    {
        // The flag keeps a collider in the list once, however often it changes before the step.
        if (!collider.awaitsTriggerCheck)
            changed.Add(collider);
        collider.awaitsTriggerCheck = true;
    }

    public static void Step()
    {
        Space.Sync();
        step++;
        foreach (var collider in changed)
        {
            (collider.awaitsTriggerCheck, collider.checkedInStep) = (false, step);
            foreach (var piece in collider.pieces)
                Examine(piece);
        }
        // Cleared before the report, so that a collider marked during it stays queued for the next
        // step.
        changed.Clear();
        book.Report();
    }

    public static void Reset()
    {
        changed.Clear();
        book.Clear();
    }

    private static void Examine(Piece piece)
    {
        foreach (var other in Space.Near(piece.Shape.Bounds))
            if (
                Notice(piece.Owner, other.Owner)
                && Geometry.Overlap(piece.Shape.Shrunk(Flush), other.Shape.Shrunk(Flush))
            )
                book.See(piece.Owner, other.Owner);
    }

    /// <summary>
    /// A collider without a body passes the last two tests, since null differs from false.
    /// </summary>
    private static bool Notice(Collider a, Collider b) =>
        (a.IsTrigger || b.IsTrigger)
        && (a.IsMover || b.IsMover)
        && !ReferenceEquals(a.carrier ?? (Entity)a.Self, b.carrier ?? (Entity)b.Self)
        && a.body?.DetectCollisions != false
        && b.body?.DetectCollisions != false;

    private static bool WasExamined(Collider a, Collider b) => a.checkedInStep == step || b.checkedInStep == step;

    private static void Tell(ContactPhase phase, Collider a, Collider b, ValueTuple _)
    {
        Contacts.Tell(a, a.body, phase, b, static (listener, phase, other) => listener.Hear(phase, other));
        Contacts.Tell(b, b.body, phase, a, static (listener, phase, other) => listener.Hear(phase, other));
    }
}
