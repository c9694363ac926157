/*
 * Carries components from being added to being destroyed and runs their handlers on the way. An
 * added or reactivated component goes through ActivateComponent, at once or when the outermost
 * construction ends; that wakes it, enables it and queues its start. RunPendingStarts must run
 * before a per-frame pass can reach the component, since the passes skip what has not started. The
 * flags Awoken, EnableState, Started and IsDestroyed on the component decide which handler may
 * still run. ProcessDestroys empties the destroy queue, then sweeps dead components out of the
 * lists.
 */
namespace Zorvs.Engine.Scene;

public sealed partial class World
{
    /// <summary>
    /// Registers the component in the lists before activating it, so a search made from its own
    /// Awake already finds it.
    /// </summary>
    internal void OnComponentAdded(Component component)
    {
        components.Add(component);
        NoteUiChange(component.GameObject);
        var type = component.GetType();
        for (int kind = 0; kind < handlerLists.Length; kind++)
        {
            if (HandlerOverrides.Has(type, (HandlerKind)kind))
                handlerLists[kind].Add(component);
        }
        foreach (var (trackedType, list) in trackedTypes)
        {
            // A subclass also lands in its base type's list, matching the type test TrackType
            // fills the list with.
            if (trackedType.IsAssignableFrom(type))
                list.Add(component);
        }
        if (constructionDepth > 0)
            pendingAwakes.Add(component);
        else
            ActivateComponent(component);
    }

    internal void OnComponentEnabledChanged(Component component)
    {
        if (component.IsDestroyed)
            return;
        NoteUiChange(component.GameObject);
        // Before Awake there is nothing to enable or disable; ActivateComponent reads the current
        // setting when it wakes the component.
        if (!component.Awoken)
            return;
        if (component.Enabled)
            EnableIfActive(component);
        else
            DisableIfEnabled(component);
    }

    /// <summary>Runs the handlers that an activity change of <paramref name="obj"/>'s subtree calls for.</summary>
    internal void OnHierarchyActivityChanged(GameObject obj, bool wasActive)
    {
        // Switching an object under an inactive parent leaves both values false, so no handler
        // runs.
        bool isActive = obj.ActiveInHierarchy;
        if (wasActive == isActive)
            return;
        NoteUiChange(obj);
        if (isActive)
            ActivateSubtree(obj);
        else
            DeactivateSubtree(obj);
    }

    private void ActivateSubtree(GameObject obj)
    {
        if (!obj.ActiveSelf)
            return;
        // Walks a copy, because a handler may add or remove components.
        foreach (var c in obj.Components.ToArray())
        {
            if (constructionDepth > 0 && !c.Awoken)
            {
                // A component added during this construction is already queued; one added earlier
                // to an inactive object is not.
                if (!pendingAwakes.Contains(c))
                    pendingAwakes.Add(c);
                continue;
            }
            ActivateComponent(c);
        }
        foreach (var child in obj.Transform.Children.ToArray())
            ActivateSubtree(child.GameObject);
    }

    private void DeactivateSubtree(GameObject obj)
    {
        foreach (var c in obj.Components.ToArray())
        {
            DisableIfEnabled(c);
            // Stops routines even for a component that was already disabled.
            Routines.StopAll(c);
        }
        foreach (var child in obj.Transform.Children.ToArray())
            if (child.GameObject.ActiveSelf)
                DeactivateSubtree(child.GameObject);
    }

    private void ActivateComponent(Component c)
    {
        if (c.IsDestroyed || c.IsDestroyPending || !c.GameObject.ActiveInHierarchy)
            return;
        if (!c.Awoken)
        {
            // Set before the call, so an activation triggered from inside Awake cannot run Awake
            // again.
            c.Awoken = true;
            Invoke(c, static x => x.Awake());
        }
        // Checks the state afresh, since Awake may have disabled the component or deactivated its
        // object.
        EnableIfActive(c);
    }

    private void EnableIfActive(Component c)
    {
        if (c.EnableState || !c.IsActiveAndEnabled || !c.Awoken)
            return;
        c.EnableState = true;
        // Enabling, disabling and enabling again before the first start queues the component
        // twice; RunPendingStarts skips the second entry through Started.
        if (!c.Started)
            pendingStarts.Add(c);
        Invoke(c, static x => x.OnEnable());
    }

    private void DisableIfEnabled(Component c)
    {
        if (!c.EnableState)
            return;
        c.EnableState = false;
        Invoke(c, static x => x.OnDisable());
    }

    /// <summary>Runs the start handler of every component enabled since the last call.</summary>
    internal void RunPendingStarts()
    {
        // A start handler that runs the starts itself gets its own copy; the frame reuses one list.
        var batch = startBatch.Count == 0 ? startBatch : new List<Component>();
        // A start handler may enable further components; they join the emptied queue and start in
        // the next round of this same call.
        while (pendingStarts.Count > 0)
        {
            batch.AddRange(pendingStarts);
            pendingStarts.Clear();
            foreach (var c in batch)
            {
                // One disabled since it was queued keeps Started false, so its next enabling
                // queues it again.
                if (c.Started || !c.IsActiveAndEnabled)
                    continue;
                c.Started = true;
                Invoke(c, static x => x.Start());
            }
            batch.Clear();
        }
    }

    internal void RunFixedUpdates() => RunHandlers(HandlerKind.FixedUpdate);

    internal void RunUpdates() => RunHandlers(HandlerKind.Update);

    internal void RunLateUpdates() => RunHandlers(HandlerKind.LateUpdate);

    private void RunHandlers(HandlerKind kind)
    {
        // Components added by a handler wait for the next pass; destroyed ones leave the lists only between passes.
        var list = handlerLists[(int)kind];
        // With five entries and a sixth added by a handler, this pass still visits only the first
        // five.
        int count = list.Count;
        // A counter rather than a flag, so a nested pass ending does not permit a sweep that would
        // shift the outer pass's indexes.
        handlerPasses++;
        try
        {
            for (int i = 0; i < count; i++)
                RunHandler(list[i], kind);
        }
        finally
        {
            handlerPasses--;
        }
    }

    private void RunHandler(Component c, HandlerKind kind)
    {
        // EnableState is read at the component's turn, so one disabled earlier in the pass is
        // skipped.
        if (!c.Started || !c.EnableState || c.IsDestroyed)
            return;
        switch (kind)
        {
            case HandlerKind.FixedUpdate:
                Invoke(c, static x => x.FixedUpdate());
                break;
            case HandlerKind.Update:
                Invoke(c, static x => x.Update());
                break;
            default:
                Invoke(c, static x => x.LateUpdate());
                break;
        }
    }

    /// <summary>Destroys everything queued this frame: disable, destroy handlers, then removal.</summary>
    internal void ProcessDestroys()
    {
        // Repeats because disable and destroy handlers may queue further targets.
        while (destroyQueue.Count > 0)
        {
            var batch = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var target in batch)
            {
                if (target is GameObject obj)
                    DestroyNow(obj);
                else if (target is Component c)
                    DestroyComponentNow(c);
            }
        }
        DropDestroyedComponents();
    }

    /// <summary>Takes destroyed components out of the world's lists in one sweep, rather than one search each.</summary>
    private void DropDestroyedComponents()
    {
        // During a pass the count stays as it is, so a later call still does the sweep.
        if (destroyedComponents == 0 || handlerPasses > 0)
            return;
        components.RemoveAll(static c => c.IsDestroyed);
        foreach (var list in handlerLists)
            list.RemoveAll(static c => c.IsDestroyed);
        foreach (var list in trackedTypes.Values)
            list.RemoveAll(static c => c.IsDestroyed);
        destroyedComponents = 0;
    }

    /// <summary>
    /// Works from the leaves up: children, then own components, then the detachment. If parent and
    /// child are both queued, whichever comes second finds the child destroyed and returns.
    /// </summary>
    internal void DestroyNow(GameObject obj)
    {
        if (obj.IsDestroyed)
            return;
        // Comes before the detachment, as the canvas is looked for among the object and its
        // parents.
        NoteUiChange(obj);
        foreach (var child in obj.Transform.Children.ToArray())
            DestroyNow(child.GameObject);
        foreach (var c in obj.Components.ToArray())
            DestroyComponentNow(c);
        var parent = obj.Transform.Parent;
        if (parent is null)
            roots.Remove(obj);
        else
            parent.DetachChild(obj.Transform);
        obj.IsDestroyed = true;
        obj.IsDestroyPending = false;
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed)
            return;
        NoteUiChange(c.GameObject);
        DisableIfEnabled(c);
        Routines.StopAll(c);
        // A component that never woke gets no OnDestroy; one still enabled has had OnDisable just
        // before.
        if (c.Awoken)
            Invoke(c, static x => x.OnDestroy());
        c.IsDestroyed = true;
        c.IsDestroyPending = false;
        c.GameObject.RemoveComponent(c);
        destroyedComponents++;
        pendingStarts.Remove(c);
    }

    /// <summary>Calls a handler; an exception is rethrown in tests and logged in the window.</summary>
    internal void Invoke(Component c, Action<Component> handler)
    {
        // Rethrowing abandons the rest of the caller's loop, while logging lets the remaining
        // components have their turn.
        if (RethrowExceptions)
        {
            handler(c);
            return;
        }
        try
        {
            handler(c);
        }
        catch (Exception e)
        {
            Log.Error($"{c}: {e}");
        }
    }
}
