namespace Zorvs;

/// <summary>Reads the mythic trait levels that the LightRed projectiles scale with.</summary>
internal static class LightRedTraits
{
    /// <summary>Trait <paramref name="k"/> of spell <paramref name="sn"/>; 0 without a player record.</summary>
    public static int Level(PlayerInfo? pInfo, int sn, int k) => pInfo is null ? 0 : pInfo.GetSkillCharLv(sn, k);
}
