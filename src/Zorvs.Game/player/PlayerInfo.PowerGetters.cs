namespace Zorvs;

public partial class PlayerInfo
{
    /// <summary>The artifacts' power.</summary>
    public BigLong GetArtifactPower() => artPower;

    /// <summary>The grade's power.</summary>
    public BigLong GetGradePower() => gradePower;

    /// <summary>The arena class's power.</summary>
    public BigLong GetArenaPower() => arenaPower;

    /// <summary>The titles' power.</summary>
    public BigLong GetTitlePower() => titlePower;

    /// <summary>The equipped gem stones' power.</summary>
    public BigLong GetZorvStonePower() => zorvStonePower;

    /// <summary>The over-level points' power.</summary>
    public BigLong GetOverLevelPower() => overLevelPower;

    /// <summary>The gem-stone collection's power.</summary>
    public BigLong GetCollectionPower() => collectionPower;

    /// <summary>The pets' power.</summary>
    public BigLong GetPetPower() => petPower;

    /// <summary>The altar's power.</summary>
    public BigLong GetAltarPower() => altarPower;

    /// <summary>The coin upgrades' power.</summary>
    public BigLong GetCoinPower() => coinPower;

    /// <summary>Total magic power.</summary>
    public BigLong GetAmountPower() => amountPower;

    /// <summary>The level's and the advance level's power together.</summary>
    public BigLong GetAdvPower() => pPower + advPower;

    /// <summary>The epic artifacts' final power factor.</summary>
    public double GetArtifactPowerMul() => artifactPowerMul;

    /// <summary>The altar's final power factor.</summary>
    public double GetAltarPowerMul() => altarPowerMul;

    /// <summary>The coin upgrades' final power factor.</summary>
    public double GetCoinPowerMul() => coinPowerMul;

    /// <summary>The artifacts' mana.</summary>
    public BigLong GetArtifactMana() => artMP;

    /// <summary>The grade's mana.</summary>
    public BigLong GetGradeMana() => gradeMP;

    /// <summary>The arena class's mana.</summary>
    public BigLong GetArenaMana() => arenaMP;

    /// <summary>The titles' mana.</summary>
    public BigLong GetTitleMana() => titleMP;

    /// <summary>The equipped gem stones' mana.</summary>
    public BigLong GetZorvStoneMana() => zorvStoneMP;

    /// <summary>The over-level points' mana.</summary>
    public BigLong GetOverLevelMana() => overLevelMP;

    /// <summary>The gem-stone collection's mana.</summary>
    public BigLong GetCollectionMana() => collectionMP;

    /// <summary>The pets' mana.</summary>
    public BigLong GetPetMana() => petMP;

    /// <summary>The altar's mana.</summary>
    public BigLong GetAltarMana() => altarMP;

    /// <summary>The coin upgrades' mana.</summary>
    public BigLong GetCoinMana() => coinMP;

    /// <summary>Maximum mana.</summary>
    public BigLong GetAmountMana() => maxMP;

    /// <summary>The level's and the advance level's mana together.</summary>
    public BigLong GetAdvMana() => pMP + advMP;

    /// <summary>The clothes' flat mana.</summary>
    public BigLong GetClothesMana() => clothesManager.amountManaPlus;

    /// <summary>The epic artifacts' final mana factor.</summary>
    public double GetArtifactManaMul() => artifactManaMul;

    /// <summary>The altar's final mana factor.</summary>
    public double GetAltarManaMul() => altarManaMul;

    /// <summary>The coin upgrades' final mana factor.</summary>
    public double GetCoinManaMul() => coinManaMul;
}
