using System.Globalization;

namespace Zorvs;

// The bonus texts, the material rows and the upgrade button, written from the altar's state.
public partial class AltarUI
{
    private const string RaisedMark = "<color='#E01D0D'>▲</color>";
    private const float FullRatio = 0.9999f;

    /// <summary>Rewrites the four bonus texts.</summary>
    public void SetPlusAbilityInfo()
    {
        if (altarManager is null)
        {
            return;
        }

        WriteBonus(powerPerTx, powerMulTx, altarManager.GetPlusPowerPerInt(), altarManager.GetMulPowerPer());
        WriteBonus(manaPerTx, manaMulTx, altarManager.GetPlusManaPerInt(), altarManager.GetMulManaPer());
    }

    /// <summary>Rewrites row <paramref name="n"/> completely: its text, gauge, colours and highlight.</summary>
    public void AllResetAltarMaterial(int n)
    {
        if (altarManager is null || n < 0 || n >= altarInfos.Length)
        {
            return;
        }

        var row = altarInfos[n];
        row.numTx?.Value = altarManager.GetHaveAndNeedsMaterialString(n);
        if (altarManager.GetAltarMaterialLevel(n) > altarManager.GetAltarLevel())
        {
            row.status = 2;
            SetRowMaterial(row, null);
            row.BtImg1?.Color = endColor;
            row.scroll?.Size = 1f;
            return;
        }

        if (ShowRatio(row, n))
        {
            row.status = 0;
            row.BtImg1?.Color = normalColor;
            SetRowMaterial(row, null);
        }
    }

    /// <summary>Refreshes row <paramref name="n"/> after a grant or spend: its text and gauge, and the ready mark once the need is owned.</summary>
    public void SetAltarMaterial(int n)
    {
        if (altarManager is null || n < 0 || n >= altarInfos.Length)
        {
            return;
        }

        var row = altarInfos[n];
        row.numTx?.Value = altarManager.GetHaveAndNeedsMaterialString(n);
        ShowRatio(row, n);
    }

    // A done row stays as it is; a covered need marks the row ready. True when the gauge shows a short need.
    private bool ShowRatio(AltarInfoSet row, int n)
    {
        if (row.status == 2)
        {
            return false;
        }

        float ratio = altarManager!.GetHaveAndNeedsMaterialPer(n);
        if (ratio > FullRatio)
        {
            MarkReady(row);
            return false;
        }

        row.scroll?.Size = ratio;
        return true;
    }

    /// <summary>Rewrites the altar's upgrade button from what it can do now.</summary>
    public void AllResetAltar()
    {
        if (altarManager is null || altarUpImage is null)
        {
            return;
        }

        int state = altarManager.PossibleUpgradeAltar();
        bool possible = state is 1 or 3;
        altarUpImage.SpritePath = possible ? "Images/UIs/Icons/AltarUp" : "Images/UIs/Icons/AltarNormal";
        altarUpImage.Material = possible ? upgradeMatEffect : null;
        if (possible)
        {
            ApplyBattleHighlight();
        }
    }

    private void MarkReady(AltarInfoSet row)
    {
        row.scroll?.Size = 1f;
        if (row.status != 0)
        {
            return;
        }

        row.status = 1;
        row.BtImg1?.Color = upgradeColor;
        SetRowMaterial(row, upgradeMatEffect);
        ApplyBattleHighlight();
    }

    private static void SetRowMaterial(AltarInfoSet row, string? material)
    {
        row.BtImg0?.Material = material;
        row.BtImg1?.Material = material;
    }

    private void WriteBonus(Engine.UI.Text? percentTx, Engine.UI.Text? mulTx, int percent, double mul)
    {
        string multiplier = mul.ToString("F3", CultureInfo.InvariantCulture);
        if (inGame)
        {
            percentTx?.Value = percent > 0 ? "+" + percent.ToString(CultureInfo.InvariantCulture) + "%" + RaisedMark : "0%    ";
            mulTx?.Value = percent > 0 ? "x" + multiplier + RaisedMark : "0.000     ";
            return;
        }

        percentTx?.Value = percent > 0 ? "+" + percent.ToString("N0", CultureInfo.InvariantCulture) + "%" : "0%";
        mulTx?.Value = percent > 0 ? "x" + multiplier : "0.0000";
    }
}
