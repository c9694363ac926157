using System.Collections;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.UI;

namespace Zorvs;

public partial class FireBaseManager
{
    private static readonly Rgba reloadCoverColor = new(0.0471698f, 0.8706f, 0.01557494f, 0.01557494f);

    /// <summary>The reload cascade of a load finished at home; the busy flag holds until the scene reload.</summary>
    internal IEnumerator ReloadAfterLoad()
    {
        yield return new WaitSeconds(2.5f);
        if (World.Find("Canvas/DontTouch") is { } cover)
        {
            if (cover.GetComponent<Image>() is { } image)
            {
                image.Color = reloadCoverColor;
            }

            cover.SetActive(true);
        }

        yield return new WaitSeconds(0.1f);
        CloudReload.Run(World);
        if (PlayerInfo.GetNowScene() != 1)
        {
            // Left home meanwhile: the managers hold the loaded keys; the scene stays.
            nowUseTempLoadData = false;
            yield break;
        }

        World.Stores.Base.SetInt(TimeCounter.PlayCountKey, LocalPlayCount() + 1);
        yield return WriteLoadChkBasicInfo();
        yield return new WaitSeconds(0.1f);
        nowUseTempLoadData = false;
        World.Scenes.LoadScene(HomeSceneBuilder.SceneName);
    }
}
