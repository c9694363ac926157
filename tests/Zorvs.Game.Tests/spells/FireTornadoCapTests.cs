/*
 * Checks the limit on fire tornadoes alive at once inside a full battle, where a tap may add the
 * seventeenth but the auto-cast stops at sixteen. Each test first fills the field through
 * EnterWithTornadoes, which casts straight through SkillManager, and then acts through a tap or
 * the auto-attack button. The results are read from the use count, the mana and the static
 * nowActivedNum. That count belongs to the class and outlives a battle, so Dispose clears it along
 * with the other spell statics.
 */
using System.Numerics;
using Zorvs.Game.Tests.Battle;

namespace Zorvs.Game.Tests.Spells;

public sealed class FireTornadoCapTests : IDisposable
{
    private const int FireTornado = 5;

    private readonly BattleRun battle = new();

    public void Dispose()
    {
        SpellStatics.Reset();
        battle.Dispose();
    }

    [Fact]
    public void ATapCastsTheSeventeenthTornadoButNotAnEighteenth()
    {
        EnterWithTornadoes(16);

        battle.TapWorld(new Vector2(0f, -3.5f));
        Assert.Equal(1, battle.Control.skillUseCnt[FireTornado]);
        Assert.Equal(17, SkillFireTornado.nowActivedNum);

        battle.Run.Host.StepSeconds(0.2);
        battle.TapWorld(new Vector2(0f, -3.5f));

        // The refused tap must cost nothing: one use and one payment of 10 mana from 1000 leave
        // 990.
        Assert.Equal(1, battle.Control.skillUseCnt[FireTornado]);
        Assert.Equal(BigCount.Of(990), battle.Player.curMP);
    }

    [Theory]
    [InlineData(15, 1)]
    [InlineData(16, 0)]
    public void TheAutoCastStopsAtSixteenTornadoesAndLeavesTheSeventeenthToATap(int alive, int casts)
    {
        EnterWithTornadoes(alive);

        battle.Control.ClickAutoAttack();
        battle.Run.Host.StepSeconds(0.5);

        Assert.Equal(casts, battle.Control.skillUseCnt[FireTornado]);
        Assert.Equal(alive + casts, SkillFireTornado.nowActivedNum);
    }

    // Only the tornado is owned, harmless, and selected; <paramref name="count"/> are already in the field.
    private void EnterWithTornadoes(int count)
    {
        battle.Enter();
        var player = battle.Player;
        for (int sn = 0; sn < PlayerInfo.skillNum; sn++)
        {
            player.spells[sn].lv = 0;
        }

        player.spells[FireTornado].lv = 1;
        player.spells[FireTornado].realUseMana = BigCount.Of(10);
        player.spells[FireTornado].realDamage = BigLong.zero;
        player.maxMP = BigCount.Of(100_000);
        player.curMP = BigCount.Of(1_000);
        player.ResetLeastMana();
        battle.Select(FireTornado);

        var skills = battle.Managers.GetComponent<SkillManager>()!;
        skills.UseSkill(FireTornado, new Vector3(0f, 3f, 0f));
        // The first cast only fires a frame later, so it needs this step; the casts in the loop
        // act at once.
        battle.Run.Host.StepFrame();
        for (int i = 1; i < count; i++)
        {
            skills.UseSkill(FireTornado, new Vector3(0f, 3f, 0f));
        }

        Assert.Equal(count, SkillFireTornado.nowActivedNum);
    }
}
