using System.Globalization;
using Zorvs.Engine.UI;

namespace Zorvs;

// The version check that blocks a save written by a newer game.
public partial class HomeUI
{
    /// <summary>On a version error, shows the error in the message panel and covers the screen for good.</summary>
    public void VersionCheck()
    {
        if (pInfo is not { versionError: true })
        {
            return;
        }

        int saved = LayeredStore.GetInt(PlayerKeys.VersionNumber, 0);
        popup?.SetPopup("<color='#DB0000'>" + ScriptLocalization.VersionError + "</color>\n\nError : s17" + saved.ToString("D4", CultureInfo.InvariantCulture));
        if (popup?.popupObj is { } panel)
        {
            SetRaycast(panel.GetComponent<Image>());
            SetRaycast(panel.Transform.Find("Popup")?.GameObject.GetComponent<Image>());
        }

        SetDontTouchPanel(true);
    }

    private static void SetRaycast(Image? image)
    {
        if (image is not null)
        {
            image.RaycastTarget = false;
        }
    }
}
