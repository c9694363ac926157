using System.Globalization;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

public partial class PlayerInfo
{
    private const string LevelTextPath = "Canvas/NormalPanel/BottomPanel/LevelTx";
    private const string OverStartEffect = "Prefabs/Systems/StartEffect2";

    // A gain this many times the requirement is cut once, so a huge reward cannot skip a run of levels.
    private const int OverflowFactor = 10;
    private const double OverflowCut = 0.92;

    /// <summary>Experience multiplier: 1 plus the titles' experience bonus.</summary>
    public double expDia = 1;

    /// <summary>Experience gains too small to change <see cref="curEXP"/>; merged at the end of a run.</summary>
    public BigLong stageAcumExp = BigLong.zero;

    /// <summary>Meteor's level step has been granted (or was held) this run.</summary>
    public bool meteor3;

    /// <summary>FlameSword's level step has been granted (or was held) this run.</summary>
    public bool flameSword3;

    /// <summary>
    /// Experience from a kill, a boss's death or a stage-jumping reward. Levels up at most once; what is
    /// left above the next requirement levels up at the following kills. At the cap only memory changes.
    /// </summary>
    public void GetExp(BigLong e)
    {
        e = WithExpDiameter(e);
        curEXP += e;
        if (e.lv < curEXP.lv - 1)
        {
            stageAcumExp += e;
        }

        if (level >= maxPlayerLevel)
        {
            return;
        }

        if (curEXP < maxEXP)
        {
            RefreshExpDisplay();
            return;
        }

        CutOverflowExp();
        curEXP -= maxEXP;
        SaveExperience();
        LevelUp();
        RefreshExpDisplay();
        RefreshManaDisplay();
    }

    /// <summary>Experience from a boss-raid reward: added and saved, never levelling up.</summary>
    public void GetRewardExp(BigLong e)
    {
        curEXP += WithExpDiameter(e);
        if (level >= maxPlayerLevel)
        {
            return;
        }

        CutOverflowExp();
        SaveExperience();
        if (nowSceneNum == 2)
        {
            WriteExpPercent();
            SetExpBarFill(curEXP % maxEXP);
        }
    }

    /// <summary>One level: power and mana of the new level, mana refilled, the level's hidden steps and the battle texts.</summary>
    public void LevelUp()
    {
        level = Math.Min(level + 1, maxPlayerLevel);
        BaseStore.SetInt(PlayerKeys.PlayerLevel, level);
        SetLevelParts();
        SetBasePower();
        SetBaseMana();
        SetAmountPower();
        SetAmountMana();
        curMP = maxMP;
        maxEXP = PlayerLevelCurve.MaxExp(level);
        var levelReached = BigCount.Of(level);
        GrantHiddenStep(HiddenStepGrants.meteorLevel, levelReached, ref meteor3, anyScene: true);
        GrantHiddenStep(HiddenStepGrants.flameSwordLevel, levelReached, ref flameSword3, anyScene: true);
        if (nowSceneNum == 2)
        {
            ShowLevelUpInBattle();
        }
    }

    /// <summary>Recomputes the level's power and mana after the over level has risen.</summary>
    public void OverLevelUpSet()
    {
        if (nowSceneNum == 2)
        {
            Instantiate(OverStartEffect);
            FindSceneComponent<InGameUI>()?.SetPopup(ScriptLocalization.OverLevelUpMent, 2);
            SetLevelText("<color='#C644FFFF'>Lv." + overManager.GetOverLevel().ToString(CultureInfo.InvariantCulture) + "</color>");
        }

        SetLevelParts();
        SetBasePower();
        SetBaseMana();
        SetAmountPower();
        SetAmountMana();
        curMP = maxMP;
    }

    /// <summary>The experience multiplier from the titles.</summary>
    public void SetExpDiameter() => expDia = 1 + titleManager.GetAmountExpDia();

    private BigLong WithExpDiameter(BigLong e) => expDia > 1 ? e * expDia : e;

    private void CutOverflowExp()
    {
        if (curEXP > maxEXP * OverflowFactor)
        {
            curEXP *= OverflowCut;
        }
    }

    private void ShowLevelUpInBattle()
    {
        SetLevelText("Lv." + level.ToString(CultureInfo.InvariantCulture));
        OnEffect();
        var ui = FindSceneComponent<InGameUI>();
        if (level < maxPlayerLevel)
        {
            ui?.SetPopup(ScriptLocalization.LevelUpMent, 1);
            return;
        }

        ui?.SetPopup(ScriptLocalization.LevelUpMaxMent, 2);
        curEXP = BigLong.zero;
        overManager.SetOverPossible();
        overManager.FirstSetMaxLevel();
        FindSceneComponent<InGameQuickButtonSet>()?.SetQuickButtonList();
    }

    private void SetLevelText(string text)
    {
        levelTx ??= FindObject(LevelTextPath)?.GetComponent<Text>();
        if (levelTx is not null)
        {
            levelTx.Value = text;
        }
    }
}
