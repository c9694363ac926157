using System.Globalization;
using Zorvs.Engine.Scene;

namespace Zorvs;

// Taking an over level: one per mission count, two points each.
public partial class OverLevelManager
{
    // More than this many levels' worth of experience at once is refused.
    private const int MostLevelsAtOnce = 3;

    private const string SceneManagersName = "GameManager";

    /// <summary>The battle panel, kept once found on the battle scene's "GameManager".</summary>
    public InGameOverLevelUI? inGameOverLevelUI;

    /// <summary>The experience the current over level needs.</summary>
    public int GetMaxExp() => maxExp;

    /// <summary>The experience gathered towards the next over level.</summary>
    public int GetCurExp() => curExp;

    /// <summary>The experience gathered as a share of the need; may pass 1 at the highest level.</summary>
    public float GetOverExpPer() => maxExp > 0 ? (float)curExp / maxExp : 0f;

    /// <summary>The experience still needed for the next over level; 0 once it is there.</summary>
    public int GetExpGap() => Math.Max(0, maxExp - curExp);

    /// <summary>Takes at most one over level when the experience reaches the need.</summary>
    public void OverLevelUpCheck()
    {
        if (overLevel >= overMaxLevel)
        {
            Log.Warning($"? (over level {overLevel} is the highest; no level is taken)");
            return;
        }

        if (curExp < maxExp)
        {
            return;
        }

        if (curExp > MostLevelsAtOnce * (long)maxExp)
        {
            // Refusing here would refuse every later count too; the surplus is dropped and the level taken.
            Log.Warning($"?? ({curExp} over-level experience is more than {MostLevelsAtOnce} levels at once; the surplus is dropped)");
            curExp = MostLevelsAtOnce * maxExp;
        }

        curExp -= maxExp;
        overLevel++;
        haveOverPoint += 2;
        maxExp = OverLevelCurve.MaxExp(overLevel);
        Layered.SetInt(OverPlayerLevelKey, overLevel);
        Layered.SetInt(HaveOverPointKey, haveOverPoint);
        Base.SetInt(OverLevelExpKey, curExp);
        pInfo?.OverLevelUpSet();
        Layered.Save();
        Base.Save();
        MarkScreens();
        if (overLevel == overMaxLevel)
        {
            long reached = (timer?.GetServerTime() ?? DateTime.MinValue).ToBinary();
            Base.SetText(OverMaxStrKey, overLevel.ToString(CultureInfo.InvariantCulture) + "=" + reached.ToString(CultureInfo.InvariantCulture));
        }
    }

    // A battle's panel renews its highlight; at home the over-level glow shows (its marker lives on the scene's "GameManager").
    private void MarkScreens()
    {
        switch (PlayerInfo.GetNowScene())
        {
            case 2:
                if (!inGameOverLevelUI.IsAlive())
                {
                    inGameOverLevelUI = SceneComponent<InGameOverLevelUI>();
                }

                inGameOverLevelUI?.SetOverQuestBtMaterial();
                break;
            case 1:
                SceneComponent<UpgradePossibleInHomeUI>()?.InfoButtonSet(true);
                break;
        }
    }

    private T? SceneComponent<T>() where T : Component => World.Find(SceneManagersName)?.GetComponent<T>();
}
