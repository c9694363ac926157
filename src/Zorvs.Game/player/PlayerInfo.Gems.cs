using System.Globalization;

namespace Zorvs;

public partial class PlayerInfo
{
    /// <summary>A single gem picked up in battle; saved with the stage's values.</summary>
    public void GetZorvs()
    {
        haveZorvs = AddSaturating(haveZorvs, 1);
        if (nowSceneNum == BattleScene)
        {
            sData.accumZorvs = AddSaturating(sData.accumZorvs, 1);
            GetZorvsHiddenAfter();
        }
        else if (nowSceneNum == HomeScene)
        {
            WriteGemText();
        }
    }

    /// <summary>A gem reward at home or in a battle, saved at once. Amounts not above zero are refused.</summary>
    public void GetZorvs(int n)
    {
        if (GrantRewardGems(n))
        {
            GetZorvsHiddenAfter();
        }
    }

    /// <summary>A gem reward at home or in a battle without touching the texts.</summary>
    public void GetZorvsHidden(int n) => GrantRewardGems(n);

    /// <summary>Refreshes the gem texts (and in a battle the upgrade panel) after <see cref="GetZorvsHidden"/>.</summary>
    public void GetZorvsHiddenAfter()
    {
        WriteGemText();
        if (nowSceneNum == BattleScene)
        {
            FindPlayAndUpPanel()?.GetZorv();
        }
    }

    /// <summary>The gems of a watched advert, at home or in a battle.</summary>
    public void GetAdsZorvs(int n) => GetZorvs(n);

    /// <summary>The world boss's weekly reward: at home only, while the cloud manager is paying it.</summary>
    public void GetSpBossZorvs(int n)
    {
        if (n <= 0 || nowSceneNum != HomeScene || GetComponent<FireBaseManager>()?.GetSpBossRewarding() != true)
        {
            return;
        }

        AddAndSaveGems(n);
        WriteGemText();
    }

    /// <summary>Gems of an arena, raid or dungeon reward: only in a battle of a mode other than the main stage.</summary>
    public void GetArenaZorvs(int n)
    {
        if (n <= 0 || nowSceneNum != BattleScene || sData.indunType <= 0)
        {
            return;
        }

        sData.accumZorvs = AddSaturating(sData.accumZorvs, n);
        AddAndSaveGems(n);
        FindPlayAndUpPanel()?.GetZorv();
    }

    /// <summary>Spends <paramref name="j"/> gems when it is above zero and held; false and nothing taken otherwise.</summary>
    public bool UseZorvs(int j)
    {
        if (j <= 0 || haveZorvs < j)
        {
            return false;
        }

        haveZorvs -= j;
        SaveGems();
        LayeredStore.Save();
        GetZorvsHiddenAfter();
        return true;
    }

    private bool GrantRewardGems(int n)
    {
        if (n <= 0 || !IsHomeOrBattle())
        {
            return false;
        }

        sData.accumZorvs = AddSaturating(sData.accumZorvs, n);
        AddAndSaveGems(n);
        return true;
    }

    private void AddAndSaveGems(int n)
    {
        haveZorvs = AddSaturating(haveZorvs, n);
        SaveGems();
        LayeredStore.Save();
    }

    private void SaveGems() => LayeredStore.SetInt(PlayerKeys.HaveZorvs, haveZorvs);

    private void WriteGemText()
    {
        if (zorvTx is not null)
        {
            string count = haveZorvs.ToString("N0", CultureInfo.InvariantCulture);
            zorvTx.Value = nowSceneNum == HomeScene ? count + " Z" : count;
        }
    }

    private static bool IsHomeOrBattle() => nowSceneNum is HomeScene or BattleScene;

    private static int AddSaturating(int held, int n) => (int)Math.Min((long)held + n, int.MaxValue);
}
