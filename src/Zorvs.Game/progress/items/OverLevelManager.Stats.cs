namespace Zorvs;

// The five over stats: allocation of unspent points and their buy-back for gems.
public partial class OverLevelManager
{
    /// <summary>The number of over stats: 0 power, 1 mana, 2 mana-cost reduction, 3 gold, 4 spell damage.</summary>
    public const int StatCount = 5;

    /// <summary>Gems per point bought back.</summary>
    public const int ResetZorvPerPoint = 200;

    private static readonly string[] statKeys = ["OverPowerPoint", "OverManaPoint", "OverDecreasePoint", "OverGoldPoint", "OverSkillDamPoint"];

    // Reset types 1..5 name the stats in another order than the stat types.
    private static readonly int[] statOfResetType = [-1, 0, 1, 3, 4, 2];

    /// <summary>Points in magic power.</summary>
    public int powerStatPoint;

    /// <summary>Points in mana.</summary>
    public int manaStatPoint;

    /// <summary>Points in the spells' mana-cost reduction.</summary>
    public int decreaseStatPoint;

    /// <summary>Points in gold gain.</summary>
    public int goldStatPoint;

    /// <summary>Points in spell damage.</summary>
    public int skillDamStatPoint;

    /// <summary>The unspent points.</summary>
    public int GetHaveOverPoint() => haveOverPoint;

    /// <summary>The over level; 0 before the player reaches level 3000.</summary>
    public int GetOverLevel() => overLevel;

    /// <summary>Points in magic power.</summary>
    public int GetPowerStatPoint() => powerStatPoint;

    /// <summary>Points in mana.</summary>
    public int GetManaStatPoint() => manaStatPoint;

    /// <summary>Points in gold gain.</summary>
    public int GetGoldStatPoint() => goldStatPoint;

    /// <summary>Points in spell damage.</summary>
    public int GetSkillDamStatPoint() => skillDamStatPoint;

    /// <summary>Points in the spells' mana-cost reduction.</summary>
    public int GetDecreaseStatPoint() => decreaseStatPoint;

    /// <summary>The points of stat type <paramref name="t"/> (0..4).</summary>
    public int GetStatPoint(int t) => StatPoint(t);

    /// <summary>The cap of stat type <paramref name="t"/>: 200 for mana-cost reduction and spell damage, else 9,999.</summary>
    public static int StatCap(int t) => t is 2 or 4 ? specialStatLimit : normalStatLimit;

    /// <summary>Moves <paramref name="n"/> unspent points into stat <paramref name="t"/>; what passes the cap stays unspent.</summary>
    public void SetOverStat(int t, int n)
    {
        if (t is < 0 or >= StatCount || n < 0 || haveOverPoint < n)
        {
            return;
        }

        haveOverPoint -= n;
        ref int stat = ref StatPoint(t);
        stat += n;
        if (stat > StatCap(t))
        {
            haveOverPoint += stat - StatCap(t);
            stat = StatCap(t);
        }

        Layered.SetInt(statKeys[t], stat);
        ApplyStat(t, PlayerInfo.GetNowScene() == 1);
        Layered.SetInt(HaveOverPointKey, haveOverPoint);
        Layered.Save();
    }

    /// <summary>
    /// Buys back spent points for 200 gems each, at home only: reset type 0 all, 1 power, 2 mana, 3 gold, 4 spell
    /// damage, 5 mana-cost reduction. False, with nothing changed, when refused or short of gems.
    /// </summary>
    public bool OverPointReset(int r)
    {
        if (r is < 0 or > 5 || PlayerInfo.GetNowScene() != 1 || pInfo is null)
        {
            return false;
        }

        int stat = statOfResetType[r];
        int points = GetResetPoints(r);
        int cost = points * ResetZorvPerPoint;
        if (points < 0 || !pInfo.CheckHaveZorv(cost) || !pInfo.UseZorvs(cost))
        {
            return false;
        }

        if (stat < 0)
        {
            haveOverPoint = 2 * overLevel;
            for (int t = 0; t < StatCount; t++)
            {
                if (StatPoint(t) > 0)
                {
                    StatPoint(t) = 0;
                    ApplyStat(t, refreshTab: true);
                }

                Layered.SetInt(statKeys[t], 0);
            }
        }
        else
        {
            haveOverPoint += StatPoint(stat);
            StatPoint(stat) = 0;
            ApplyStat(stat, refreshTab: true);
            Layered.SetInt(statKeys[stat], 0);
        }

        Layered.SetInt(HaveOverPointKey, haveOverPoint);
        Layered.Save();
        return true;
    }

    /// <summary>The points reset type <paramref name="r"/> (0..5) buys back: every spent point, or one stat's.</summary>
    public int GetResetPoints(int r)
    {
        int stat = statOfResetType[r];
        return stat < 0 ? (2 * overLevel) - haveOverPoint : StatPoint(stat);
    }

    private ref int StatPoint(int t)
    {
        switch (t)
        {
            case 0: return ref powerStatPoint;
            case 1: return ref manaStatPoint;
            case 2: return ref decreaseStatPoint;
            case 3: return ref goldStatPoint;
            default: return ref skillDamStatPoint;
        }
    }

    // The player record recomputes the part the stat feeds; the character screen's tab follows at home.
    private void ApplyStat(int t, bool refreshTab)
    {
        var stats = refreshTab ? SceneComponent<CharacterInfoUI>() : null;
        switch (t)
        {
            case 0:
                pInfo?.SetAmountPower();
                stats?.SetPowerStr();
                break;
            case 1:
                pInfo?.SetAmountMana();
                stats?.SetManaStr();
                break;
            case 2:
                pInfo?.ChangeOverStat(2);
                stats?.SetDecreaseStr();
                break;
            case 3:
                pInfo?.SetGoldDiameter();
                stats?.SetGoldStr();
                break;
            default:
                pInfo?.SetAmountSkillDamMul();
                stats?.SetSkillDamMulStr();
                break;
        }
    }
}
