using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Physics;

/// <summary>
/// Delivers a step's contact events one by one: each event to the older collider's side, then the younger's.
/// An enter or stay is dropped, for the sides not yet told, once its pair has broken (a handler switched a
/// collider off) or a side is being destroyed, so a destroyed object hears nothing more, not even in the
/// fixed steps left in its frame. An exit goes only to the sides that heard the enter.
/// </summary>
internal sealed class ContactDispatcher
{
    private readonly List<Component> handlers = new();
    private readonly Action<Component> callHandler;
    private ContactTracker tracker = null!;
    private Collider2D? deliveredOther;
    private ContactPhase deliveredPhase;

    // One delegate for every delivery: a contact-heavy step makes thousands of them.
    public ContactDispatcher() => callHandler = c => Call((IContactHandler)c, deliveredOther!, deliveredPhase);

    public void Dispatch(World world, List<ContactEvent> events, ContactTracker stepTracker)
    {
        tracker = stepTracker;
        foreach (var e in events)
        {
            var pair = e.Pair;
            if (e.Phase == ContactPhase.Exit)
            {
                if (pair.EnteredA)
                    Notify(world, pair.A, pair.B, e.Phase, null);
                if (pair.EnteredB)
                    Notify(world, pair.B, pair.A, e.Phase, null);
                continue;
            }
            if (!Stands(pair))
                continue;
            if (e.Phase == ContactPhase.Enter)
                pair.EnteredA = true;
            Notify(world, pair.A, pair.B, e.Phase, pair);
            if (!Stands(pair))
                continue;
            if (e.Phase == ContactPhase.Enter)
                pair.EnteredB = true;
            Notify(world, pair.B, pair.A, e.Phase, pair);
        }
    }

    /// <summary>Whether the pair still touches: neither collider left, and neither is being destroyed.</summary>
    private bool Stands(ContactPair pair) =>
        tracker.IsActive(pair) && !IsGoing(pair.A) && !IsGoing(pair.B);

    /// <summary>Whether the collider, its object or a parent of it is destroyed or waits for the end of the frame to be.</summary>
    private static bool IsGoing(Collider2D collider) =>
        collider.IsDestroyed || collider.IsDestroyPending || IsGoing(collider.GameObject);

    private static bool IsGoing(GameObject obj)
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
            if (t.GameObject.IsDestroyed || t.GameObject.IsDestroyPending)
                return true;
        return false;
    }

    /// <summary>
    /// Tells the handlers of <paramref name="self"/>'s object, then of its body's object when that is another;
    /// an enter or stay (<paramref name="mustStand"/>) stops as soon as its pair no longer stands.
    /// </summary>
    private void Notify(World world, Collider2D self, Collider2D other, ContactPhase phase, ContactPair? mustStand)
    {
        var own = self.GameObject;
        Deliver(world, own, other, phase);
        var bodyObject = self.AttachedRigidbody?.GameObject;
        if (bodyObject is null || bodyObject == own)
            return;
        if (mustStand is not null && !Stands(mustStand))
            return;
        Deliver(world, bodyObject, other, phase);
    }

    private void Deliver(World world, GameObject target, Collider2D other, ContactPhase phase)
    {
        if (!target.ActiveInHierarchy || IsGoing(target))
            return;
        handlers.Clear();
        foreach (var c in target.Components)
            if (c is IContactHandler && c.Awoken)
                handlers.Add(c);
        foreach (var c in handlers)
        {
            if (c.IsDestroyed || c.IsDestroyPending || !target.ActiveInHierarchy)
                continue;
            (deliveredOther, deliveredPhase) = (other, phase);
            world.Invoke(c, callHandler);
        }
    }

    private static void Call(IContactHandler handler, Collider2D other, ContactPhase phase)
    {
        switch (phase)
        {
            case ContactPhase.Enter:
                handler.OnContactEnter(other);
                break;
            case ContactPhase.Stay:
                handler.OnContactStay(other);
                break;
            default:
                handler.OnContactExit(other);
                break;
        }
    }
}
