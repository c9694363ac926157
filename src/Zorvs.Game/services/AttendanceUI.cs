using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The home scene's attendance panel; here the notice icon the clock refreshes when a new server day begins.</summary>
public class AttendanceUI : Component
{
    /// <summary>Shows (<paramref name="on"/>) or hides the attendance notice icon; the panel comes with the attendance screen.</summary>
    public void SetAttendanceButton(bool on)
    {
    }
}
