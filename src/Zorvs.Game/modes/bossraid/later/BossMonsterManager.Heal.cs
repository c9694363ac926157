namespace Zorvs;

// Heals the boss's juniors for the patterns that restore the whole field.
public partial class BossMonsterManager
{
    /// <summary>Heals every living junior to full.</summary>
    public void AllNormalMonsterHeal()
    {
        for (int i = 1; i < monsNum && i < monObj.Length; i++)
        {
            if (monAlive[i] && monObj[i] is { ActiveSelf: true } junior)
            {
                junior.GetComponent<MonsterInfo>()?.HealMonster(1);
            }
        }
    }
}
