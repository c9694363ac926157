using System.Globalization;

namespace Zorvs;

// The bonuses the player record pulls, and what the altar screen asks about the state.
public partial class AltarManager
{
    private const double MaterialShare = 0.15;

    /// <summary>The additive power bonus in whole percents.</summary>
    public int plusPowerPerInt;

    /// <summary>The additive mana bonus in whole percents.</summary>
    public int plusManaPerInt;

    /// <summary>The additive power bonus as a fraction.</summary>
    public double plusPowerPer;

    /// <summary>The additive mana bonus as a fraction.</summary>
    public double plusManaPer;

    /// <summary>The power multiplier.</summary>
    public double mulPowerPer = 1.0;

    /// <summary>The mana multiplier.</summary>
    public double mulManaPer = 1.0;

    /// <summary>Recomputes the bonuses, then tells the player record: 0 power, 1 mana, −1 both.</summary>
    public void SetAltarAbility(int changeType)
    {
        int a = altarLevel;
        double step = multiplyDotOnePer[a + 1] - multiplyDotOnePer[a];
        int p = CountAbove(0);
        int m = CountAbove(altarTypes / 2);
        plusPowerPerInt = (8 * a) + p;
        plusManaPerInt = (8 * a) + m;
        mulPowerPer = multiplyDotOnePer[a] + (p * MaterialShare * step);
        mulManaPer = multiplyDotOnePer[a] + (m * MaterialShare * step);
        plusPowerPer = plusPowerPerInt * 0.01;
        plusManaPer = plusManaPerInt * 0.01;
        if (pInfo is null)
        {
            return;
        }

        if (changeType != 1)
        {
            pInfo.SetAmountPower();
        }

        if (changeType != 0)
        {
            pInfo.SetAmountMana();
        }
    }

    /// <summary>The additive power bonus in whole percents.</summary>
    public int GetPlusPowerPerInt() => plusPowerPerInt;

    /// <summary>The additive mana bonus in whole percents.</summary>
    public int GetPlusManaPerInt() => plusManaPerInt;

    /// <summary>Magic-power bonus as a fraction of the base.</summary>
    public double GetPlusPowerPer() => plusPowerPer;

    /// <summary>Mana bonus as a fraction of the base.</summary>
    public double GetPlusManaPer() => plusManaPer;

    /// <summary>Final magic-power factor.</summary>
    public double GetMulPowerPer() => mulPowerPer;

    /// <summary>Final mana factor.</summary>
    public double GetMulManaPer() => mulManaPer;

    /// <summary>
    /// What the altar's upgrade button can do: 0 nothing, 1 raise the ready materials, 2 the altar could rise but
    /// the gold is short, 3 the altar can rise. Always 0 at the top level.
    /// </summary>
    public int PossibleUpgradeAltar()
    {
        if (altarLevel >= maxAltarLevel)
        {
            return 0;
        }

        int above = CountAbove(0) + CountAbove(altarTypes / 2);
        int ready = Enumerable.Range(0, altarTypes).Count(IsReady);
        if (above + ready < altarTypes)
        {
            return 0;
        }

        if (above < altarTypes)
        {
            return 1;
        }

        return needsGold > BigLong.zero && pInfo?.CheckHaveGold(needsGold) == true ? 3 : 2;
    }

    /// <summary>Whether material <paramref name="n"/> can rise now; for a negative <paramref name="n"/>, whether any can.</summary>
    public bool PossibleUpgradeAltarMaterial(int n)
    {
        if (n < 0)
        {
            return Enumerable.Range(0, altarTypes).Any(PossibleUpgradeAltarMaterial);
        }

        return n < altarTypes && altarLevel < maxAltarLevel && IsReady(n);
    }

    /// <summary>Owned ÷ need of material <paramref name="t"/>; 0 outside 0 to 7.</summary>
    public float GetHaveAndNeedsMaterialPer(int t) =>
        IsMaterial(t) && needsAltarMaterials[t] > 0 ? haveAltarMaterial[t] / (float)needsAltarMaterials[t] : 0f;

    /// <summary>The row text of material <paramref name="t"/>: owned and need, or the raised mark.</summary>
    public string GetHaveAndNeedsMaterialString(int t)
    {
        if (!IsMaterial(t))
        {
            return "( ? / ?)";
        }

        if (altarMaterialsLevel[t] > altarLevel)
        {
            return "( " + ScriptLocalization.AltarNeadsUpgrade + " )";
        }

        return "( " + haveAltarMaterial[t].ToString(CultureInfo.InvariantCulture) + " / "
            + needsAltarMaterials[t].ToString(CultureInfo.InvariantCulture) + " )";
    }

    private bool IsReady(int n) => altarMaterialsLevel[n] == altarLevel && haveAltarMaterial[n] >= needsAltarMaterials[n];

    private int CountAbove(int first) => Enumerable.Range(first, altarTypes / 2).Count(i => altarMaterialsLevel[i] > altarLevel);
}
