using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Physics;

/// <summary>
/// Delivers a step's contact events one by one: each event to the older collider's side, then the younger's.
/// An enter or stay whose pair a handler broke earlier in the step (by switching a collider off) is dropped.
/// </summary>
internal sealed class ContactDispatcher
{
    private readonly List<Component> handlers = new();

    public void Dispatch(World world, List<ContactEvent> events, ContactTracker tracker)
    {
        foreach (var e in events)
        {
            if (e.Phase != ContactPhase.Exit)
            {
                if (!tracker.IsActive(e.Pair))
                    continue;
                if (e.Phase == ContactPhase.Enter)
                    e.Pair.EnterReported = true;
            }
            Notify(world, e.Pair.A, e.Pair.B, e.Phase);
            Notify(world, e.Pair.B, e.Pair.A, e.Phase);
        }
    }

    /// <summary>Tells the handlers of <paramref name="self"/>'s object, then of its body's object when that is another.</summary>
    private void Notify(World world, Collider2D self, Collider2D other, ContactPhase phase)
    {
        var own = self.GameObject;
        Deliver(world, own, other, phase);
        var bodyObject = self.AttachedRigidbody?.GameObject;
        if (bodyObject is not null && bodyObject != own)
            Deliver(world, bodyObject, other, phase);
    }

    private void Deliver(World world, GameObject target, Collider2D other, ContactPhase phase)
    {
        if (!target.ActiveInHierarchy)
            return;
        handlers.Clear();
        foreach (var c in target.Components)
            if (c is IContactHandler && c.Awoken && !c.IsDestroyed)
                handlers.Add(c);
        foreach (var c in handlers)
        {
            if (c.IsDestroyed || !target.ActiveInHierarchy)
                continue;
            world.Invoke(c, x => Call((IContactHandler)x, other, phase));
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
