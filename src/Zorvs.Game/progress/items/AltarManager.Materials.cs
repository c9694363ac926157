namespace Zorvs;

// Grants, spends and the two kinds of upgrade; every refusal changes nothing.
public partial class AltarManager
{
    private const int BattleScene = 2;

    /// <summary>Adds <paramref name="n"/> of material <paramref name="mType"/> to the owned and accumulated counts.</summary>
    public void GetAltarMaterial(int mType, int n)
    {
        if (n < 0 || !IsMaterial(mType))
        {
            return;
        }

        haveAltarMaterial[mType] = ClockMath.Saturate((long)haveAltarMaterial[mType] + n);
        Base.SetInt(AltarKeys.HaveMaterial(mType), haveAltarMaterial[mType]);
        AddToStored(AltarKeys.AccumMaterial(mType), n);
        AddToStored(AltarKeys.AmountGetAltarMaterial, n);
        TellViews(mType);
    }

    /// <summary>Spends <paramref name="n"/> of material <paramref name="mType"/>; false and nothing taken when fewer are owned.</summary>
    public bool UseAltarMaterial(int mType, int n)
    {
        if (n < 0 || !IsMaterial(mType) || haveAltarMaterial[mType] < n)
        {
            return false;
        }

        haveAltarMaterial[mType] -= n;
        Base.SetInt(AltarKeys.HaveMaterial(mType), haveAltarMaterial[mType]);
        AddToStored(AltarKeys.AmountUseAltarMaterial, n);
        TellViews(mType);
        return true;
    }

    /// <summary>Raises material <paramref name="mType"/> one level above the altar, paying its need; <paramref name="abilitySet"/> also recomputes the bonuses.</summary>
    public bool UpgradeAltarMaterialLv(int mType, bool abilitySet)
    {
        // At the altar's top level no material may rise: the altar could never follow it.
        if (!IsMaterial(mType) || altarLevel >= maxAltarLevel || altarMaterialsLevel[mType] != altarLevel)
        {
            return false;
        }

        if (haveAltarMaterial[mType] < needsAltarMaterials[mType] || !UseAltarMaterial(mType, needsAltarMaterials[mType]))
        {
            return false;
        }

        altarMaterialsLevel[mType]++;
        Base.SetInt(AltarKeys.MaterialLevel(mType), altarMaterialsLevel[mType]);
        needsAltarMaterials[mType] = NeedsFor(altarMaterialsLevel[mType]);
        if (abilitySet)
        {
            SetAltarAbility(mType < altarTypes / 2 ? 0 : 1);
        }

        return true;
    }

    /// <summary><paramref name="upType"/> 1 raises every material that can rise now; 2 raises the altar for gold; true when something was done.</summary>
    public bool UpgradeAltar(int upType)
    {
        if (altarLevel >= maxAltarLevel)
        {
            return false;
        }

        return upType switch
        {
            1 => UpgradeAllMaterials(),
            2 => UpgradeAltarLevel(),
            _ => false,
        };
    }

    private bool UpgradeAllMaterials()
    {
        bool any = false;
        for (int i = 0; i < altarTypes; i++)
        {
            if (altarMaterialsLevel[i] > altarLevel || haveAltarMaterial[i] < needsAltarMaterials[i])
            {
                continue;
            }

            any |= UpgradeAltarMaterialLv(i, abilitySet: false);
        }

        if (any)
        {
            SetAltarAbility(-1);
        }

        return any;
    }

    private bool UpgradeAltarLevel()
    {
        if (altarMaterialsLevel.Any(lv => lv <= altarLevel))
        {
            Log.Error($"????? (altar level {altarLevel} is not reached by every material yet; the altar stays)");
            return false;
        }

        if (pInfo is null || !(needsGold > BigLong.zero) || !pInfo.CheckHaveGold(needsGold) || !pInfo.UseGolds(needsGold))
        {
            return false;
        }

        altarLevel++;
        Base.SetInt(AltarKeys.AltarLevel, altarLevel);
        SetNeedsGold();
        SetAltarAbility(-1);
        return true;
    }

    private void AddToStored(string key, int n) => Base.SetInt(key, ClockMath.Saturate((long)Math.Max(0, Base.GetInt(key, 0)) + n));

    private void TellViews(int mType)
    {
        int scene = PlayerInfo.GetNowScene();
        if (scene <= 0)
        {
            return;
        }

        Screen()?.SetAltarMaterial(mType);
        if (scene >= BattleScene)
        {
            UpgradePanel()?.GetItem(FirstMaterialKind + mType);
            World.Find("GameManager")?.GetComponent<InventoryUI>()?.SetInventoryWithNewItem(FirstMaterialKind + mType, haveAltarMaterial[mType]);
        }
    }
}
