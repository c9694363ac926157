namespace Zorvs;

/// <summary>What one arena reward roll gives.</summary>
public enum ArenaReward
{
    Gold,
    Gems,
    Runes,
    ZorvStone,
    DarkSouls,
    BossParts,
    PetEgg,
    BossPoints,
}
