using System.Numerics;
using Zorvs.Engine.Input;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.UI;

/// <summary>
/// Turns the pointer's frames into UI events. Down: the top-most touch target under the pointer picks the press,
/// click and drag receivers (the nearest up its tree) and the focused input field. Moving past the drag threshold
/// starts a drag on the drag receiver, which cancels the press and the click. Up: the press receiver is released,
/// and the click goes out when the pointer is still over the same click receiver.
/// </summary>
internal sealed class PointerDispatcher
{
    private readonly UiSystem ui;
    private readonly PointerFrames frames = new();
    private Vector2 pressPosition;
    private Component? pressReceiver;
    private Component? clickReceiver;
    private Component? dragReceiver;
    private bool dragging;

    public PointerDispatcher(UiSystem ui) => this.ui = ui;

    public void Step(PointerSample sample)
    {
        frames.Step(sample);
        var position = frames.Position;
        if (frames.Began)
            Down(position);
        else if (frames.IsDown)
            Move(position);
        else if (frames.Ended)
            Up(position);
    }

    /// <summary>Forgets the gesture in progress (its receivers are gone with the scene).</summary>
    public void Reset()
    {
        pressReceiver = clickReceiver = dragReceiver = null;
        dragging = false;
    }

    private void Down(Vector2 position)
    {
        var hit = ui.Raycast(position)?.GameObject;
        pressPosition = position;
        dragging = false;
        pressReceiver = FindUp<IPointerPressHandler>(hit);
        clickReceiver = FindUp<IPointerClickHandler>(hit);
        dragReceiver = FindUp<IDragHandler>(hit);

        var field = FindUp<InputField>(hit) as InputField;
        ui.Focus(field is { IsInteractable: true } ? field : null);
        Send(pressReceiver, static c => ((IPointerPressHandler)c).OnPointerDown());
    }

    private void Move(Vector2 position)
    {
        if (!dragging && IsLive(dragReceiver) && Vector2.Distance(position, pressPosition) >= ui.DragThreshold)
        {
            dragging = true;
            if (pressReceiver != dragReceiver)
                Send(pressReceiver, static c => ((IPointerPressHandler)c).OnPointerUp());
            pressReceiver = null;
            clickReceiver = null;
            Send(dragReceiver, static c => ((IDragHandler)c).BeginDrag());
            Send(dragReceiver, c => ((IDragHandler)c).Drag(position - pressPosition));
            return;
        }
        if (dragging && position != frames.LastPosition)
            Send(dragReceiver, c => ((IDragHandler)c).Drag(position - frames.LastPosition));
    }

    private void Up(Vector2 position)
    {
        if (dragging)
            Send(dragReceiver, static c => ((IDragHandler)c).EndDrag());
        Send(pressReceiver, static c => ((IPointerPressHandler)c).OnPointerUp());
        if (clickReceiver is not null && FindUp<IPointerClickHandler>(ui.Raycast(position)?.GameObject) == clickReceiver)
            Send(clickReceiver, static c => ((IPointerClickHandler)c).OnPointerClick());
        Reset();
    }

    private static void Send(Component? receiver, Action<Component> handler)
    {
        if (IsLive(receiver))
            receiver.World.Invoke(receiver, handler);
    }

    private static bool IsLive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Component? c) => c is not null && c.IsActiveAndEnabled;

    /// <summary>The first active, enabled component of the kind on the object or above it.</summary>
    private static Component? FindUp<T>(GameObject? obj) where T : class
    {
        for (var t = obj?.Transform; t is not null; t = t.Parent)
            foreach (var c in t.GameObject.Components)
                if (c is T && c.IsActiveAndEnabled)
                    return c;
        return null;
    }
}
