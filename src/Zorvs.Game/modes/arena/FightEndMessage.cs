namespace Zorvs;

/// <summary>
/// Why a mode's fight ended, in the battle popup drawn in front of the battle's panels: an open inventory does not hide
/// it, and the next-fight panel that follows while it is still up comes in under it, so the player reads why the
/// fight was lost before and as the panel arrives.
/// </summary>
internal static class FightEndMessage
{
    /// <summary>Shows <paramref name="text"/> as a stage event in front of every panel of the battle's overlay.</summary>
    public static void Show(InGameUI? screen, string? text)
    {
        screen?.SetPopup(text, 3);
        screen?.popupObj?.Transform.SetAsLastSibling();
    }
}
