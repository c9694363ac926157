namespace Zorvs.Engine.UI.Testing;

/// <summary>Typed keys a test queues; each frame reads the next queued entry.</summary>
public sealed class ScriptedTextInput : ITextInputSource
{
    private readonly Queue<string> frames = new();

    /// <summary>Queues what one frame types (use the source's backspace and enter characters for those keys).</summary>
    public void Enqueue(string keys) => frames.Enqueue(keys);

    /// <inheritdoc />
    public string ReadTypedText() => frames.Count > 0 ? frames.Dequeue() : "";
}
