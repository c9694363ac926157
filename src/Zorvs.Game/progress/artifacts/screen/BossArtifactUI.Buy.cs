using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;

namespace Zorvs;

// The buy button: every price is checked first, then all four are taken; a refusal changes nothing.
public partial class BossArtifactUI
{
    /// <summary>The base-store counter of boss points spent on artifacts.</summary>
    public const string SpentOnArtifactsKey = "BPUArt";

    /// <summary>Checks the gems, boss points, parts and dark souls of the selected artifact's step, takes them and raises its level.</summary>
    public void ClickArtifactBuyBt()
    {
        PlayTouch();
        int n = selectedArtifact;
        var data = World.Find(LoadingSceneBuilder.DataManagersName);
        var pInfo = data?.GetComponent<PlayerInfo>();
        var raid = data?.GetComponent<BossRaidManager>();
        var items = data?.GetComponent<ItemManager>();
        if (bossArtifactM is not { } boss || pInfo is null || n < 0 || n >= BossArtifactManager.artifactCount)
        {
            return;
        }

        int lv = boss.GetArtifactLevel(n);
        if (Refusal(boss, pInfo, n, lv) is { } ment)
        {
            GetComponent<PopupMentManager>()?.SetPopup(ment);
            SoundEffectManager.Instance?.UseErrorSound();
            return;
        }

        var (gems, bp, souls) = BossArtifactManager.StepCost(n, lv);
        pInfo.UseZorvs(gems);
        raid?.UseBossPointsInt(bp);
        boss.UseBossArtifactPartNum(n);
        if (souls > 0)
        {
            items?.UseDarkSouls(souls);
        }

        IKeyValueStore store = World.Stores.Base;
        store.SetInt(SpentOnArtifactsKey, (int)Math.Min((long)store.GetInt(SpentOnArtifactsKey) + bp, int.MaxValue));
        string target = "<color='#6B5FFFFF'>'" + BossArtifactManager.ArtifactTitle(n) + "'</color>";
        var toast = lv == 0 ? ScriptLocalization.SuccessCreateItem : ScriptLocalization.SuccessIncreaseItemAbillity;
        GetComponent<HomeUI>()?.SetCountPopup(toast.Fill("{target}", target));
        if (lv >= 1)
        {
            ShowLevelLabel(n, lv + 1);
        }

        isArtifactUpgrade = true;
        boss.UpgradeArtifact(n, lv);
        ArtifactIconColorOn(n);
        ChangeArtifactTexts();
        Markers?.BossArtifactAllReset();
    }

    // The first shortfall's message, in the fixed order of the checks; null when every price is held.
    private string? Refusal(BossArtifactManager boss, PlayerInfo pInfo, int n, int lv)
    {
        var (gems, bp, souls) = BossArtifactManager.StepCost(n, lv);
        if (lv < 0 || lv >= boss.GetMaxLevel(n))
        {
            return ScriptLocalization.HighLevelErrorMent.OrEmpty();
        }

        if (!pInfo.CheckHaveZorv(gems))
        {
            return ScriptLocalization.ZorvErrorMent.OrEmpty();
        }

        if (boss.HeldBossPoints() < bp)
        {
            return ScriptLocalization.BossPointErrorMent.OrEmpty();
        }

        if (boss.GetBossArtifactPartNum(n) < boss.GetBossArtifactTargetPartNum(n))
        {
            return ScriptLocalization.ItemErrorMent.Fill("{item}", "<color='#2962FFFF'>" + PartName(n) + "</color>");
        }

        return boss.HeldDarkSouls() < souls ? ScriptLocalization.DarkSoulErrorMent.OrEmpty() : null;
    }
}
