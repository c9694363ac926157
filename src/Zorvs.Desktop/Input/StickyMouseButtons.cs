using Raylib_cs;

namespace Zorvs.Desktop.Input;

/// <summary>
/// GLFW's sticky mouse buttons in raylib's window. raylib tells a press and a release from the button's state
/// before and after each poll, so a press and release that arrive within one poll (xdotool's click sends them
/// 12 µs apart; a quick tap can come the same way) leave no trace there. A sticky button reads as pressed until it
/// has been asked once, however soon it came up. Where GLFW's functions cannot be found (<see cref="GlfwFunctions"/>)
/// there are none and such clicks stay unseen.
/// </summary>
internal sealed unsafe class StickyMouseButtons
{
    private const string SetInputModeName = "glfwSetInputMode";
    private const string GetMouseButtonName = "glfwGetMouseButton";
    private const int StickyMouseButtonsMode = 0x00033003;
    private const int Pressed = 1;
    private const int LeftButton = 0;

    private readonly delegate* unmanaged[Cdecl]<nint, int, int> getMouseButton;
    private readonly nint window;

    private StickyMouseButtons(nint window, delegate* unmanaged[Cdecl]<nint, int, int> getMouseButton)
    {
        this.window = window;
        this.getMouseButton = getMouseButton;
    }

    /// <summary>Makes the open window's buttons sticky; null when GLFW's functions cannot be found.</summary>
    public static StickyMouseButtons? Enable()
    {
        nint window = (nint)Raylib.GetWindowHandle();
        if (window == 0 || GlfwFunctions.Find(SetInputModeName, GetMouseButtonName) is not { } functions)
            return null;
        var setInputMode = (delegate* unmanaged[Cdecl]<nint, int, int, void>)functions[SetInputModeName];
        setInputMode(window, StickyMouseButtonsMode, 1);
        return new StickyMouseButtons(window, (delegate* unmanaged[Cdecl]<nint, int, int>)functions[GetMouseButtonName]);
    }

    /// <summary>Whether the left button has been down at any moment since the last call (held now, or pressed and let go).</summary>
    public bool LeftDownSinceLastAsked() => getMouseButton(window, LeftButton) == Pressed;
}
