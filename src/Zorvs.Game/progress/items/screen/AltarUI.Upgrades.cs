namespace Zorvs;

// The panel's upgrade buttons and the gold confirmation.
public partial class AltarUI
{
    /// <summary>The burst at a raised material's button, or at the altar's button after every ready material was raised.</summary>
    public const string MaterialUpEffect = "Prefabs/Systems/AltarMatUpEffect";

    /// <summary>The burst at the altar's button after an altar level-up.</summary>
    public const string AltarUpEffect = "Prefabs/Systems/AltarUpEffect";

    /// <summary>A row button: raises material <paramref name="n"/>.</summary>
    public void TryUpgradeMaterial(int n)
    {
        if (altarManager is null || n < 0 || n >= altarInfos.Length)
        {
            return;
        }

        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (!altarManager.UpgradeAltarMaterialLv(n, abilitySet: true))
        {
            return;
        }

        SetPlusAbilityInfo();
        AllResetAltarMaterial(n);
        AllResetAltar();
        UpgradeEffectTemplates.PlayAt(MaterialUpEffect, altarInfos[n].BtImg0?.GameObject);
        var character = HomeCharacterScreen();
        if (n < AltarManager.altarTypes / 2)
        {
            character?.SetPowerStr();
        }
        else
        {
            character?.SetManaStr();
        }
    }

    /// <summary>The altar's upgrade button: raises every ready material, or opens the gold confirmation.</summary>
    public void CheckUpgradeAltarPopup()
    {
        if (altarManager is null)
        {
            return;
        }

        switch (altarManager.PossibleUpgradeAltar())
        {
            case 1:
                SoundEffectManager.Instance?.UseTouchButtonSound();
                if (altarManager.UpgradeAltar(1))
                {
                    AfterAltarWideUpgrade(MaterialUpEffect);
                }

                break;
            case 2:
            case 3:
                SoundEffectManager.Instance?.UseTouchButtonSound();
                SetAltarUpgradePanel(true);
                break;
            default:
                SoundEffectManager.Instance?.UseErrorSound();
                upAltarNotice?.SetActive(false);
                upAltarNotice?.SetActive(true);
                break;
        }
    }

    /// <summary>Shows the gold confirmation with the price (red while the gold is short), or hides it.</summary>
    public void SetAltarUpgradePanel(bool on)
    {
        if (on && altarManager is not null)
        {
            var need = altarManager.AltarUpgradeNeedsGold();
            bool enough = pInfo?.CheckHaveGold(need) == true;
            string text = ScriptLocalization.NeadsGold + "\n" + need + " G";
            goldTx?.Value = enough ? text : "<color='#DB2121'>" + text + "</color>";
            upBtImg?.Color = enough ? upgradeColor : normalColor;
        }

        altarUpPanelObj?.SetActive(on);
    }

    /// <summary>The confirmation's button: raises the altar when every material stands above it and the gold is there.</summary>
    public void TryUpgradeAltar()
    {
        if (altarManager is null || altarManager.PossibleUpgradeAltar() != 3 || !altarManager.UpgradeAltar(2))
        {
            return;
        }

        SetAltarUpgradePanel(false);
        AfterAltarWideUpgrade(AltarUpEffect);
    }

    private void AfterAltarWideUpgrade(string effect)
    {
        SetPlusAbilityInfo();
        foreach (var row in altarInfos)
        {
            row.status = 0;
        }

        ResetAllRows();
        AllResetAltar();
        UpgradeEffectTemplates.PlayAt(effect, altarUpImage?.GameObject);
        var character = HomeCharacterScreen();
        character?.SetPowerStr();
        character?.SetManaStr();
    }

    private CharacterInfoUI? HomeCharacterScreen() => inGame ? null : GetComponent<CharacterInfoUI>();
}
