using System.Collections;
using Zorvs.Engine.Routines;

namespace Zorvs;

// The automatic save after a battle and on every fifth stage change, at most once per chosen period.
public partial class FireBaseManager
{
    /// <summary>Starts a save when the option allows one, its period has passed and an account is signed in.</summary>
    public IEnumerator TryAutoSave()
    {
        var options = DetailRecordTable.Ddgm<EnvironmentSet>(World);
        if (options is null || options.autoSaveTerm > 1 || nextSaveTimeDate > World.Device.LocalNow || !LogInCheck())
        {
            yield break;
        }

        string? ment = LocalizationService.GetTranslation("ServerAutoSaveMent");
        if (PlayerInfo.GetNowScene() == 1)
        {
            UseTryHomeCountPopup(ment);
        }
        else if (PlayerInfo.GetNowScene() == 2)
        {
            if (World.Find("GameManager")?.GetComponent<InGameUI>() is not { } inGame)
            {
                yield break;
            }

            inGame.SetPopup(ment, 3);
        }

        yield return new WaitSeconds(0.4f);
        yield return SaveDatas();
    }
}
