namespace Zorvs;

public partial class PlayerInfo
{
    /// <summary>Cap of the special staff's bonus levels.</summary>
    public static readonly int maxSkillUp = 24;

    /// <summary>Cap of the gem stones' bonus levels.</summary>
    public static readonly int maxZorvSkillUp = 8;

    /// <summary>Cap of the epic artifacts' bonus levels.</summary>
    public static readonly int maxArtifactSkillUp = 15;

    /// <summary>Cap of the titles' bonus levels.</summary>
    public static readonly int maxTitleSkillUp = 2;

    /// <summary>Most bonus levels from all sources.</summary>
    public static readonly int skillUpMaxCnt = 49;

    /// <summary>Bonus levels from the equipped special staff.</summary>
    public int staffUp;

    /// <summary>Bonus levels from the gem stones in the special staff's slots.</summary>
    public int zorvUp;

    /// <summary>Bonus levels from the epic artifacts.</summary>
    public int epicUp;

    /// <summary>Bonus levels from the titles.</summary>
    public int titleUp;

    /// <summary>The bonus levels every spell is valued at above its selected level.</summary>
    public int GetPlusSkillLv() => plusSkillLv;

    /// <summary>Recomputes the bonus levels from the gem stones' and epic artifacts' side.</summary>
    public void VirtualSkillUpOffAllZorvUp() => VirtualSkillUp();

    /// <summary>Recomputes the bonus levels from their four sources and rebuilds every spell at its selected level plus them.</summary>
    public void VirtualSkillUp()
    {
        int staff = 0;
        staffUp = 0;
        if (equipedStaff >= StaffPowerTable.SpecialStaff)
        {
            staff = Math.Max(0, staffManager.GetNowSpecialStaffNum());
            staffUp = Math.Min(SpecialStaffSkillUpTable.Of(staff, staffManager.GetStaffLevel(staff)), maxSkillUp);
        }

        zorvUp = Math.Clamp(zorvStoneManager.GetNowStaffSkillUpNum(staff), 0, maxZorvSkillUp);
        epicUp = Math.Clamp(epicArtifactManager.GetSkillUpInt(), 0, maxArtifactSkillUp);
        titleUp = Math.Clamp(titleManager.amountSkillUp, 0, maxTitleSkillUp);
        plusSkillLv = staffUp + zorvUp + epicUp + titleUp;
        for (int sn = 0; sn < skillNum; sn++)
        {
            RebuildAtSelectedLevel(sn);
        }

        if (nowSceneNum == 1 && FindSceneComponent<HomeUI>() is { } home)
        {
            home.SetSkillPanel(Math.Max(0, home.GetNowSelectSkill()));
        }
    }

    private void RebuildAtSelectedLevel(int sn)
    {
        ref var spell = ref spells[sn];
        if (spell.lv > 0)
        {
            BuildLevelValues(ref spell, sn, SpellCurve.OverSlope);
            ApplyBonusLevels(ref spell, sn, spell.selectLv);
        }
        else
        {
            spell = GetSkillBaseInfo(spell, sn);
        }

        RefreshSpellFinals(sn);
    }
}
