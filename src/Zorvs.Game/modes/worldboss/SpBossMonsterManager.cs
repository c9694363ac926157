using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The world-boss fight's monster manager: one slot, the boss, whose live flag the missions switch off while it is out of reach.</summary>
public class SpBossMonsterManager : MonsterManager
{
    /// <summary>Puts the boss in the only slot.</summary>
    public override void StageSetter()
    {
        var boss = World.Find(InSpBossSceneBuilder.BossName);
        monsNum = 1;
        nowCount = 1;
        monObj = [boss];
        monTf = [boss?.Transform];
        monAlive = [true];
    }

    /// <summary>The boss counts as alive or not.</summary>
    public void FakeSetMonAlive(bool on)
    {
        if (monAlive.Length > 0)
        {
            monAlive[0] = on;
        }
    }

    /// <summary>The world boss never dies and has no wave to count.</summary>
    public override void CountMonster()
    {
    }
}
