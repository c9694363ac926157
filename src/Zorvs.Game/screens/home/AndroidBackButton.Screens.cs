using Zorvs.Engine.Scene;

namespace Zorvs;

// Screens drawn over every panel that no back-key id stands for: Escape closes the newest of them before it acts
// on the stack, as their own close buttons would.
public partial class AndroidBackButton
{
    private readonly List<(GameObject Screen, Action Close)> overScreens = [];

    /// <summary>Registers <paramref name="screen"/>, open over every panel, with the close its own button calls.</summary>
    public void AddOverScreen(GameObject screen, Action close)
    {
        RemoveOverScreen(screen);
        overScreens.Add((screen, close));
    }

    /// <summary>Forgets <paramref name="screen"/>; its closing calls this.</summary>
    public void RemoveOverScreen(GameObject screen) => overScreens.RemoveAll(s => s.Screen == screen);

    // Closes the newest over-screen that is shown; false when none is. A screen registers again each time it opens.
    private bool CloseOverScreen()
    {
        overScreens.RemoveAll(s => !s.Screen.IsAlive() || s.Screen.IsDestroyPending);
        int top = overScreens.FindLastIndex(s => s.Screen.ActiveInHierarchy);
        if (top < 0)
        {
            return false;
        }

        var close = overScreens[top].Close;
        overScreens.RemoveAt(top);
        close();
        return true;
    }
}
