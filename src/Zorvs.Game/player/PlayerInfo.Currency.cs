using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

public partial class PlayerInfo
{
    /// <summary>Most gold incomes counted for the titles.</summary>
    public const int MaxGoldIncomeCount = 1_000_000_000;

    private const int GoldMission = 1;
    private const int HomeScene = 1;
    private const int BattleScene = 2;

    /// <summary>The price of a spell outside the table: above any holdings.</summary>
    private static readonly BigLong unreachableCost = new(99_999_999, 99);

    // A spend below a hundred-millionth of the holdings cannot show in their eight digits.
    private static readonly BigLong invisibleSpendFactor = new(10_000, 2);

    /// <summary>Gold incomes counted for the titles; saved with the stage's values.</summary>
    public int titleGetGoldCnt;

    /// <summary>The in-battle upgrade panel, looked up on the scene object when first needed.</summary>
    public PlayAndUpInGameUI? playAndUpInGameUI;

    /// <summary>Whether the gold held covers <paramref name="g"/>.</summary>
    public bool CheckHaveGold(BigLong g) => haveGolds >= g;

    /// <summary>Whether the gems held cover <paramref name="j"/>.</summary>
    public bool CheckHaveZorv(int j) => haveZorvs >= j;

    /// <summary>The player's level.</summary>
    public int GetPlayerLevel() => level;

    /// <summary>The gold held.</summary>
    public BigLong GetPlayerHaveGolds() => haveGolds;

    /// <summary>The gems held.</summary>
    public int GetPlayerHaveZorvs() => haveZorvs;

    /// <summary>Spell <paramref name="sn"/>'s gold price for its next level; out of reach for a number outside the table.</summary>
    public BigLong GetCost(int sn) => IsSpellNumber(sn) ? spells[sn].cost : unreachableCost;

    /// <summary>Spell <paramref name="sn"/>'s gem price for its first level; out of reach for a number outside the table.</summary>
    public int GetZorvCost(int sn) => IsSpellNumber(sn) ? spells[sn].zorv : 999_999_999;

    /// <summary>
    /// Gold income, scaled by the gold multiplier. In a battle it stays in memory (what the holdings' precision
    /// cannot take waits in the stage batch); at home it is saved at once. Amounts not above zero are refused.
    /// </summary>
    public void GetGolds(BigLong g)
    {
        if (!IsPositive(g))
        {
            return;
        }

        g *= goldDia;
        if (nowSceneNum == BattleScene)
        {
            CreditBattleGold(g);
            WriteGoldText();
            overManager.CountMissionPoint(GoldMission, 1);
            FindPlayAndUpPanel()?.GetGold();
        }
        else if (nowSceneNum == HomeScene)
        {
            haveGolds += g;
            WriteGoldText();
            SaveGold();
        }

        if (titleGetGoldCnt < MaxGoldIncomeCount)
        {
            titleGetGoldCnt++;
        }
    }

    /// <summary>Gold income in any scene, kept in memory like battle income, with no text or counts.</summary>
    public void GetSecretGolds(BigLong g)
    {
        if (IsPositive(g))
        {
            CreditBattleGold(g * goldDia);
        }
    }

    /// <summary>Spends <paramref name="g"/> gold when it is above zero and held; false and nothing taken otherwise.</summary>
    public bool UseGolds(BigLong g)
    {
        if (!IsPositive(g) || haveGolds < g)
        {
            return false;
        }

        if (haveGolds > g * invisibleSpendFactor)
        {
            return true;
        }

        haveGolds -= g;
        SaveGold();
        LayeredStore.Save();
        WriteGoldText();
        if (nowSceneNum == BattleScene)
        {
            FindPlayAndUpPanel()?.GetGold();
        }

        return true;
    }

    /// <summary>Adds gold to the holdings in memory; a gain too small for their precision, or its last digits, waits in the batch.</summary>
    private void CreditBattleGold(BigLong g)
    {
        var credited = CreditGold(g, ref stageAcumGold);
        sData.accumGolds += credited;
    }

    /// <summary>
    /// Adds <paramref name="g"/> to the holdings as far as their precision takes it and returns what was added;
    /// the rest (all of a gain two or more levels below, the last four digits of one a level below) goes to
    /// <paramref name="batch"/>.
    /// </summary>
    private BigLong CreditGold(BigLong g, ref BigLong batch)
    {
        int holdingsLevel = haveGolds.lv;
        if (g.lv < holdingsLevel - 1)
        {
            batch += g;
            return BigLong.zero;
        }

        if (g.lv == holdingsLevel - 1)
        {
            batch += new BigLong(g.num % 10_000, g.lv);
            g = new BigLong(g.num / 10_000, g.lv + 1);
        }

        haveGolds += g;
        return g;
    }

    private void WriteGoldText()
    {
        if (goldTx is not null)
        {
            goldTx.Value = nowSceneNum == HomeScene ? haveGolds.ToDotThreeStringSize() + " G" : haveGolds.ToDotThreeString();
        }
    }

    private PlayAndUpInGameUI? FindPlayAndUpPanel()
    {
        if (!playAndUpInGameUI.IsAlive())
        {
            playAndUpInGameUI = FindSceneComponent<PlayAndUpInGameUI>();
        }

        return playAndUpInGameUI;
    }

    private static bool IsPositive(BigLong amount) => amount.num > 0;

    private static bool IsSpellNumber(int sn) => sn >= 0 && sn < skillNum;
}
