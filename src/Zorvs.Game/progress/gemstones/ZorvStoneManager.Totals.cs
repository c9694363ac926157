namespace Zorvs;

/// <summary>The gem stones' totals that the player record pulls; none while no stone is set or collected.</summary>
public partial class ZorvStoneManager
{
    /// <summary>Magic-power bonus of the stones in the current staff, as a fraction.</summary>
    public double amountPowerPlusPer;

    /// <summary>Mana bonus of the stones in the current staff, as a fraction.</summary>
    public double amountManaPlusPer;

    /// <summary>Critical-chance bonus of the stones in the current staff, as a fraction.</summary>
    public double amountCriPerPlusPer;

    /// <summary>Critical-damage bonus of the stones in the current staff, as a fraction.</summary>
    public double amountCriDiaPlusPer;

    /// <summary>Gold bonus of the stones in the current staff, as a fraction.</summary>
    public double amountGoldPlusPer;

    /// <summary>Magic-power bonus of the stones in the current staff.</summary>
    public double GetAmountPowerPlusPer() => amountPowerPlusPer;

    /// <summary>Mana bonus of the stones in the current staff.</summary>
    public double GetAmountManaPlusPer() => amountManaPlusPer;

    /// <summary>Critical-chance bonus of the stones in the current staff.</summary>
    public double GetAmountCriPerPlusPer() => amountCriPerPlusPer;

    /// <summary>Critical-damage bonus of the stones in the current staff.</summary>
    public double GetAmountCriDiaPlusPer() => amountCriDiaPlusPer;

    /// <summary>Gold bonus of the stones in the current staff.</summary>
    public double GetAmountGoldPlusPer() => amountGoldPlusPer;

    /// <summary>Magic-power bonus of the collection, as a fraction of the base.</summary>
    public double GetCollectionPowerPer() => 0;

    /// <summary>The bonus spell levels of the gem stones in special staff <paramref name="sNum"/>'s slots; none before stones are set.</summary>
    public virtual int GetNowStaffSkillUpNum(int sNum) => 0;

    /// <summary>Mana bonus of the collection, as a fraction of the base.</summary>
    public double GetCollectionManaPer() => 0;

    /// <summary>Critical-damage bonus of the collection, as a fraction.</summary>
    public double GetCollectionCriDiaPer() => 0;

    /// <summary>Gold bonus of the collection, as a fraction.</summary>
    public double GetCollectionGoldPer() => 0;

    /// <summary>Recomputes the stones' totals and has the player record recompute what they feed.</summary>
    public void SetAmountAbilitys()
    {
        amountPowerPlusPer = 0;
        amountManaPlusPer = 0;
        amountCriPerPlusPer = 0;
        amountCriDiaPlusPer = 0;
        amountGoldPlusPer = 0;

        var player = GetComponent<PlayerInfo>();
        if (player is null)
        {
            return;
        }

        player.SetBasePower();
        player.SetAmountPower();
        player.SetBaseMana();
        player.SetAmountMana();
        player.SetAmountCriticalDiameter();
        player.SetAmountCriticalPer();
        player.SetGoldDiameter();
        player.VirtualSkillUpOffAllZorvUp();
    }
}
