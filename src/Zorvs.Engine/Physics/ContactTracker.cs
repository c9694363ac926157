namespace Zorvs.Engine.Physics;

/// <summary>
/// Remembers which pairs touch from step to step and turns each step's overlaps into enter, stay and exit events.
/// A step reports first the exits of colliders that left since the last step, then the exits of pairs that came
/// apart, then enters and stays; each group in pair order (older collider first).
/// </summary>
internal sealed class ContactTracker
{
    private readonly Dictionary<long, ContactPair> active = new();
    private readonly List<ContactPair> pendingExits = new();
    private readonly List<ContactEvent> touching = new();
    private readonly List<ContactPair> scratch = new();
    private readonly List<ContactPair> ended = new();
    private int step;

    /// <summary>Whether the pair still stands (none of its colliders left since it was found).</summary>
    public bool IsActive(ContactPair pair) => active.TryGetValue(pair.Key, out var current) && current == pair;

    /// <summary>Ends every contact of a collider that left; the reported ones exit at the next step.</summary>
    public void RemoveCollider(Collider2D collider)
    {
        scratch.Clear();
        foreach (var pair in active.Values)
            if (pair.A == collider || pair.B == collider)
                scratch.Add(pair);
        EndPairs(scratch, pendingExits);
    }

    /// <summary>Fills <paramref name="events"/> from this step's overlaps, which come sorted by pair key.</summary>
    public void Update(List<FoundContact> found, List<ContactEvent> events)
    {
        step++;
        events.Clear();
        foreach (var pair in pendingExits)
            events.Add(new ContactEvent(pair, ContactPhase.Exit));
        pendingExits.Clear();

        touching.Clear();
        foreach (var contact in found)
            touching.Add(Touch(contact));

        scratch.Clear();
        foreach (var pair in active.Values)
            if (pair.LastSeenStep != step)
                scratch.Add(pair);
        ended.Clear();
        EndPairs(scratch, ended);
        foreach (var pair in ended)
            events.Add(new ContactEvent(pair, ContactPhase.Exit));
        events.AddRange(touching);
    }

    private ContactEvent Touch(in FoundContact contact)
    {
        if (!active.TryGetValue(contact.Key, out var pair))
        {
            pair = new ContactPair(contact.A, contact.B);
            active.Add(pair.Key, pair);
        }
        pair.LastSeenStep = step;
        // A pair whose enter was never delivered (a handler threw) enters now rather than staying.
        return new ContactEvent(pair, pair.EnterReported ? ContactPhase.Stay : ContactPhase.Enter);
    }

    private void EndPairs(List<ContactPair> pairs, List<ContactPair> exits)
    {
        pairs.Sort(static (x, y) => x.Key.CompareTo(y.Key));
        foreach (var pair in pairs)
        {
            active.Remove(pair.Key);
            if (pair.EnterReported)
                exits.Add(pair);
        }
    }
}
