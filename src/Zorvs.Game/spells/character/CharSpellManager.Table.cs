namespace Zorvs;

public partial class CharSpellManager
{
    // One row per character and slot: duration, base %, plus %, delay, pool size.
    private static readonly (double duration, int basePercentInt, int plusPercentInt, double delay, int poolNum)[,] rows =
    {
        { (5.0, 100, 15, 20.0, 1), (0, 0, 70, 5.0, 5) },
        { (10.0, 100, 15, 20.0, 1), (0, 0, 100, 3.0, 5) },
    };

    /// <summary>Writes both table rows of character <paramref name="n"/>: both spells ready, no cooldown.</summary>
    public void SetCharSpell(int n)
    {
        if (!IsCharacter(n))
        {
            Log.Error("No character " + n);
            return;
        }

        for (int s = 0; s < 2; s++)
        {
            var row = rows[n, s];
            var spell = charSpell[n, s];
            spell.type = s;
            spell.detailType = 0;
            spell.duration = row.duration;
            spell.basePercentInt = row.basePercentInt;
            spell.basePercent = row.basePercentInt * 0.01;
            spell.plusPercentInt = row.plusPercentInt;
            spell.plusPercent = row.plusPercentInt * 0.01;
            spell.status = -1;
            spell.delay = row.delay;
            spell.count = 0;
            spell.poolNum = row.poolNum;
        }
    }

    /// <summary>Rewrites the current character's rows.</summary>
    public void ResetStartScene() => SetCharSpell(nowCharNum);

    /// <summary>The character in play, 0 for any number but 0 and 1.</summary>
    public int GetNowCharNum() => IsCharacter(nowCharNum) ? nowCharNum : 0;

    /// <summary>The base strength as a fraction; 0 outside the table.</summary>
    public double GetCharSkillBasePercent(int chType, int sNum) => Row(chType, sNum)?.basePercent ?? 0;

    /// <summary>The base strength in percent; 0 outside the table.</summary>
    public int GetCharSkillBasePercentInt(int chType, int sNum) => Row(chType, sNum)?.basePercentInt ?? 0;

    /// <summary>The strength per stack as a fraction; 0 outside the table.</summary>
    public double GetCharSkillPlusPercent(int chType, int sNum) => Row(chType, sNum)?.plusPercent ?? 0;

    /// <summary>The strength per stack in percent; 0 outside the table.</summary>
    public int GetCharSkillPlusPercentInt(int chType, int sNum) => Row(chType, sNum)?.plusPercentInt ?? 0;

    /// <summary>The effect's length in seconds; 0 outside the table.</summary>
    public double GetCharSkillDuration(int chType, int sNum) => Row(chType, sNum)?.duration ?? 0;

    /// <summary>The cooldown a cast starts; 99999.99999 outside the table.</summary>
    public double GetCharSkillDelay(int chType, int sNum) => Row(chType, sNum)?.delay ?? 99999.99999;

    /// <summary>The current character's slot <paramref name="sNum"/>: cooldown left over cooldown, the fill of its button's gauge.</summary>
    public float GetCharSpellCountPer(int sNum)
    {
        var spell = Row(nowCharNum, sNum);
        return spell is null || spell.delay <= 0 ? 0f : (float)(spell.count / spell.delay);
    }

    /// <summary>The cooldown left of the current character's slot <paramref name="sNum"/>; 0 outside the table.</summary>
    public double GetCharSpellCount(int sNum) => Row(nowCharNum, sNum)?.count ?? 0;

    /// <summary>The effect's length of the current character's slot <paramref name="sNum"/>; 0 outside the table.</summary>
    public double GetCharSpellDuration(int sNum) => Row(nowCharNum, sNum)?.duration ?? 0;

    private CharSpell? Row(int chType, int sNum) => IsCharacter(chType) && IsSlot(sNum) ? charSpell[chType, sNum] : null;
}
