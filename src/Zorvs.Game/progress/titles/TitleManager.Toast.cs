using Zorvs.Engine.Scene;

namespace Zorvs;

// Finding the scene's title toast; a scene without one only loses the toast.
public partial class TitleManager
{
    /// <summary>The title toast of the current scene, looked up on first use.</summary>
    public TitleInformPopup? inform;

    private void ShowToast(string name, string hint)
    {
        if (!inform.IsAlive())
        {
            inform = World.Find("GameManager")?.GetComponent<TitleInformPopup>();
        }

        inform?.SetTitle(name, hint);
    }
}
