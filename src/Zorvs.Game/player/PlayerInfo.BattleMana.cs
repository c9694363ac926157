namespace Zorvs;

public partial class PlayerInfo
{
    private const float BossManaBallShare = 0.15f;
    private const float SharedPetHealFactor = 0.7f;
    private const int PaidCastMission = 12;
    private const int ManaTheftTitle = 3;

    /// <summary>Current mana, never below zero.</summary>
    public BigLong curMP;

    /// <summary>Pets placed in the battle, 0 to 2.</summary>
    public int havePet;

    /// <summary>The placed pets, in place order.</summary>
    public PetClass?[] pets = [];

    /// <summary>The battle scene's effects; bound on entering a battle.</summary>
    public EffectManager? eManager;

    /// <summary>
    /// Pays one cast of spell <paramref name="sn"/>: all of the cost or nothing. A paid cast shares its cost
    /// with the placed pets as mana heals and counts for the over-level missions.
    /// </summary>
    public bool UseMana(int sn)
    {
        if (!SpellTable.IsSpell(sn))
        {
            return false;
        }

        var spell = spells[sn];
        if (curMP < spell.realUseMana || spell.realUseMana < BigLong.zero)
        {
            return false;
        }

        curMP = curMP - spell.realUseMana;
        RefreshManaDisplay();
        SharePetManaHeal(spell.realUseMana % maxMP, spell.costLv);
        overManager.CountMissionPoint(PaidCastMission, 1);
        CountSoulMagicCast(sn);
        return true;
    }

    /// <summary>Takes the share <paramref name="per"/> of maximum mana, less the player's protection; counts the theft.</summary>
    public void StealedMana(float per)
    {
        int protect = titleManager.amountProtect + epicArtifactManager.GetAmountProtect();
        if (protect > 0)
        {
            per = (1f - 0.01f * protect) * per;
        }

        if (!(per > 0f))
        {
            return;
        }

        curMP = curMP - maxMP * per;
        RefreshManaDisplay();
        LayeredStore.SetInt(PlayerKeys.DamagedMagicCnt, SaturatingIncrement(LayeredStore.GetInt(PlayerKeys.DamagedMagicCnt, 0)));
        LayeredStore.Save();
        titleManager.ChangeCheckTitle(ManaTheftTitle, 1);
    }

    /// <summary>A mana ball: refills its share of maximum mana, up to the maximum.</summary>
    public void GetManas() => Refill(manaRecursiveVal);

    /// <summary>A boss mana ball: refills 15 % of maximum mana, up to the maximum.</summary>
    public void GetBossManaBallManas() => Refill(BossManaBallShare);

    /// <summary>Fills mana to the maximum.</summary>
    public void ManaFull()
    {
        curMP = maxMP;
        RefreshManaDisplay();
    }

    /// <summary>Whether the current mana pays one cast of spell <paramref name="sn"/>.</summary>
    public bool CheckUsableSkill(int sn) => SpellTable.IsSpell(sn) && curMP >= spells[sn].realUseMana;

    /// <summary>Whether some owned, unsealed spell can still be paid.</summary>
    public bool CheckEnoughMana() => curMP > leastMana;

    /// <summary>Whether any mana is left.</summary>
    public bool CheckOverZeroMana() => curMP > BigLong.zero;

    private void Refill(float share)
    {
        curMP = curMP + maxMP * share;
        if (curMP > maxMP)
        {
            curMP = maxMP;
        }

        RefreshManaDisplay();
    }

    /// <summary>Two pets share 70 % each of the cast's share of maximum mana; a single pet takes all of it.</summary>
    private void SharePetManaHeal(float share, int costLevel)
    {
        if (eManager is null || havePet < 1)
        {
            return;
        }

        float each = havePet > 1 ? share * SharedPetHealFactor : share;
        for (int i = 0; i < Math.Min(havePet, pets.Length); i++)
        {
            if (pets[i] is { } pet)
            {
                eManager.UsePetManaHeal(pet.nowPos, each, costLevel);
            }
        }
    }
}
