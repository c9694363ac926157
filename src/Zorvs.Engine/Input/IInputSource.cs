namespace Zorvs.Engine.Input;

/// <summary>
/// Where input comes from: the window's mouse and keyboard, or a script in tests. Read once at the start of each frame.
/// </summary>
public interface IInputSource
{
    /// <summary>The pointer this frame.</summary>
    PointerSample ReadPointer();

    /// <summary>Whether the back key (Escape) went down since the last frame; a press shorter than a frame counts.</summary>
    bool ReadBackKeyPressed();
}
