using System.Numerics;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.UI.Testing;

/// <summary>
/// Drives the UI of a headless host through the real dispatch: it wires a scripted pointer and keyboard into the
/// world's <see cref="UiSystem"/> (adding one when missing), finds elements by path, taps and drags at screen points,
/// types into fields and reads texts.
/// </summary>
public sealed class UiTestKit
{
    private readonly EngineHost host;

    /// <summary>Takes over the pointer and keyboard of the host's UI.</summary>
    public UiTestKit(EngineHost host)
    {
        this.host = host;
        Ui = host.World.GetSystem<UiSystem>() ?? host.World.AddSystem(new UiSystem(host.World));
        Ui.PointerSource = Pointer.Read;
        Ui.TextInput = Keyboard;
    }

    /// <summary>The UI system driven.</summary>
    public UiSystem Ui { get; }

    /// <summary>The scripted pointer.</summary>
    public ScriptedPointer Pointer { get; } = new();

    /// <summary>The scripted keyboard.</summary>
    public ScriptedTextInput Keyboard { get; } = new();

    /// <summary>The object at a "/" path from an active root; throws naming the path when missing.</summary>
    public GameObject Find(string path) =>
        host.World.Find(path) ?? throw new InvalidOperationException($"No UI object at '{path}'.");

    /// <summary>The component of a kind on the object at a path; throws when missing.</summary>
    public T Get<T>(string path) where T : class =>
        Find(path).GetComponent<T>() ?? throw new InvalidOperationException($"'{path}' has no {typeof(T).Name}.");

    /// <summary>Taps the object at a path at the centre of its visible rect.</summary>
    public void Tap(string path) => Tap(Find(path));

    /// <summary>Taps an object at the centre of its visible rect.</summary>
    public void Tap(GameObject obj) => TapAt(VisibleCenterOf(obj));

    /// <summary>Presses for one frame and releases the next, at a screen point.</summary>
    public void TapAt(Vector2 point)
    {
        PressAt(point);
        Release();
    }

    /// <summary>Puts the pointer down at a screen point and runs a frame.</summary>
    public void PressAt(Vector2 point)
    {
        Pointer.Position = point;
        Pointer.IsDown = true;
        host.StepFrame();
    }

    /// <summary>Lifts the pointer where it is and runs a frame.</summary>
    public void Release()
    {
        Pointer.IsDown = false;
        host.StepFrame();
    }

    /// <summary>Drags from one screen point to another over <paramref name="frames"/> frames, then lifts the pointer.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PressAt(from);
        for (int i = 1; i <= frames; i++)
        {
            Pointer.Position = Vector2.Lerp(from, to, i / (float)frames);
            host.StepFrame();
        }
        Release();
    }

    /// <summary>Taps the field at a path, types the text in one frame, and presses enter when asked.</summary>
    public void Type(string path, string text, bool submit = true)
    {
        Tap(path);
        Keyboard.Enqueue(submit ? text + ITextInputSource.Enter : text);
        host.StepFrame();
    }

    /// <summary>The text at a path without its tags.</summary>
    public string TextOf(string path) => Get<Text>(path).PlainText;

    /// <summary>The text at a path as set, tags included.</summary>
    public string RawTextOf(string path) => Get<Text>(path).Value;

    private static Vector2 VisibleCenterOf(GameObject obj)
    {
        var rect = UiLayout.ScreenRectOf(obj);
        return (UiLayout.ClipRectOf(obj) is { } clip ? rect.Intersect(clip) : rect).Center;
    }
}
