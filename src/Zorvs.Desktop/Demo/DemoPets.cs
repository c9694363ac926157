namespace Zorvs.Desktop.Demo;

/// <summary>Two pets taken into the battle on the field, as a player past level 2,000 with an over level of 100 takes them.</summary>
internal static class DemoPets
{
    /// <summary>Places pets 0 and 1 in the battle's two pet places and builds every pet's hit pool.</summary>
    public static void Place(PlayerInfo player)
    {
        var ddgm = player.GameObject;
        var pets = ddgm.GetComponent<PetManager>()!;
        player.level = PlayerInfo.FirstPetSlotLevel;
        ddgm.GetComponent<OverLevelManager>()!.overLevel = PlayerInfo.SecondPetSlotOverLevel;
        for (int slot = 0; slot < 2; slot++)
        {
            pets.pets[slot].level = 10;
            pets.equipedPets[slot] = slot;
        }

        player.SetPetCheck();
        var effects = player.World.Find(InGameSceneBuilder.ManagersName)!.GetComponent<EffectManager>()!;
        for (int pn = 0; pn < 4; pn++)
            effects.CreatePetHitEffectPool(pn);
    }

    /// <summary>Gives every placed pet all the charges it can hold, so it casts again and again.</summary>
    public static void Charge(PlayerInfo player)
    {
        foreach (var pet in player.pets)
        {
            if (pet is { attCnt: 0 })
                pet.attCnt = PetClass.maxAttCnt;
        }
    }
}
