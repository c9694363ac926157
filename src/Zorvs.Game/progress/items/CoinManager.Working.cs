namespace Zorvs;

// The coin screen's working copies: steps, reset and the commit that makes them the player's.
public partial class CoinManager
{
    /// <summary>Copies the owned tickets and the committed levels into the working copies.</summary>
    public void SetTempCoinLevels()
    {
        tempTicket = haveAttendTicket;
        Array.Copy(levels, tempLevels, StatCount);
    }

    /// <summary>One step of working stat <paramref name="t"/>: up for a positive <paramref name="p"/>, down for a negative one.</summary>
    public bool SetTempStatPlus(int t, int p)
    {
        if (t < 0 || t >= StatCount)
        {
            Log.Error($"?? (attendance stat {t} does not exist; no step is taken)");
            return false;
        }

        int lv = tempLevels[t];
        if (p > 0)
        {
            int price = (lv / 10) + 1;
            if (lv >= MaxLevel || tempTicket < price)
            {
                return false;
            }

            tempTicket -= price;
            tempLevels[t] = lv + 1;
            return true;
        }

        if (p < 0 && lv >= 1)
        {
            tempTicket += ((lv - 1) / 10) + 1;
            tempLevels[t] = lv - 1;
            return true;
        }

        return false;
    }

    /// <summary>Hands every ticket back in the working copies: all tickets ever gained, every level 0.</summary>
    public void ResetAllTempStats()
    {
        tempTicket = totalAttendTicket;
        Array.Clear(tempLevels);
    }

    /// <summary>The working ticket count.</summary>
    public int GetTempTicket() => tempTicket;

    /// <summary>The working level of stat <paramref name="t"/>; 0 for any other number.</summary>
    public int GetTempStatLv(int t)
    {
        if (t < 0 || t >= StatCount)
        {
            Log.Error($"??? (attendance stat {t} does not exist; its level reads as 0)");
            return 0;
        }

        return tempLevels[t];
    }

    /// <summary>0 when the working tickets pay the next step of working stat <paramref name="type"/>, else that step's price.</summary>
    public int GetNowUpgradeNeedsCoin(int type)
    {
        int lv = GetTempStatLv(type);
        return tempTicket > lv / 10 ? 0 : (lv / 10) + 1;
    }

    /// <summary>Commits the working copies; false and nothing changed when they are not a state the steps can reach.</summary>
    public bool SetOkTempStats()
    {
        if (tempTicket < 0 || tempLevels.Any(lv => lv < 0))
        {
            return false;
        }

        if (tempLevels.Any(lv => lv > MaxLevel))
        {
            Log.Error($"?? (an attendance stat is past level {MaxLevel}; the levels are not applied)");
            return false;
        }

        if ((long)totalAttendTicket < tempLevels.Sum(lv => (long)GetLevelNeedsTickets(lv)))
        {
            Log.Error($"?? ({totalAttendTicket} attendance tickets do not pay for the levels chosen; they are not applied)");
            return false;
        }

        haveAttendTicket = tempTicket;
        Array.Copy(tempLevels, levels, StatCount);
        for (int t = 0; t < StatCount; t++)
        {
            Base.SetInt(CoinKeys.levels[t], levels[t]);
        }

        Base.SetInt(CoinKeys.HaveAttendTicket, haveAttendTicket);
        SetBonuses();
        pInfo?.SetAmountPower();
        pInfo?.SetAmountMana();
        return true;
    }
}
