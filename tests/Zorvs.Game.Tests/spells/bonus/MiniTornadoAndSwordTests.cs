/*
 * Runs the small fire tornado and the special flame swords against monsters placed by hand. The
 * tornado tests fill the pools, launch through Effects and pick out the launched object as the
 * first active one in its array. The sword test instantiates a spell template and starts two of
 * its swords itself. The outcome is read after stepping the field's clock, from the object's state
 * and, where a hit is expected, from the monster's journal.
 */
using System.Numerics;
using static Zorvs.Game.Tests.Spells.Bonus.BonusField;

namespace Zorvs.Game.Tests.Spells.Bonus;

public class MiniTornadoAndSwordTests
{
    private const int FireTornado = 5;
    private const int FlameSword = 8;

    [Theory]
    [InlineData(2, 0, 0.6)]
    [InlineData(3, 4, 0.72)]
    public void AMiniTornadoHuntsAndHitsUntilItsLifeEnds(int tier, int trait, double factor)
    {
        using var field = new SpellField();
        field.Player.spells[FireTornado].charLvs[1] = trait;
        BuildPools(field, FireTornado, tier);
        var monster = Monsters(field, true, new Vector3(1f, 1f, 0f))[0];

        field.Effects.UseFireMiniTornado(new Vector3(0f, -3f, 0f), new Vector3(1f, 1f, 0f));
        var tornado = field.Effects.fireMiniTornadoCss.First(t => t!.GameObject.ActiveSelf)!;
        // The two steps bracket the end of its life: still flying at 4.2 s, switched off by 4.4 s.
        field.StepSeconds(4.2);
        Assert.True(tornado.GameObject.ActiveSelf);
        field.StepSeconds(0.2);

        Assert.False(tornado.GameObject.ActiveSelf);
        Assert.True(tornado.properEnd);
        Assert.NotEmpty(monster.Journal);
        // A tornado may hit several times, so the count is left open, but each hit must carry the
        // same factor. Rounding to six places lets the tuples be compared exactly.
        Assert.All(monster.Journal, h => Assert.Equal((factor, 1000f), (Math.Round(Factor(h.Damage), 6), h.Px)));
    }

    [Fact]
    public void AMiniTornadoLaunchedOntoItsTargetStartsInARandomDirection()
    {
        using var field = new SpellField();
        BuildPools(field, FireTornado, 2);
        // Launch point and target coincide, which leaves no direction to derive, so the random
        // source decides. The queued -1 and 0 send the tornado left, which the final check on X
        // relies on.
        field.Random.Enqueue(-1f, 0f);

        var at = new Vector3(1f, 1f, 0f);
        field.Effects.UseFireMiniTornado(at, at);
        var tornado = field.Effects.fireMiniTornadoCss.First(t => t!.GameObject.ActiveSelf)!;
        field.StepSeconds(0.1);

        Assert.True(tornado.Transform.Position.X < at.X);
    }

    [Theory]
    [InlineData("PurpleFlameSword", "SpFlameSword", 1.6)]
    [InlineData("LightRedFlameSword", "SpFlameSword1", 1.8)]
    public void ASpecialSwordWidensTheSwordAreaAndCutsHarder(string template, string child, double factor)
    {
        using var field = new SpellField();
        field.Player.spells[FlameSword].realDamage = BaseDamage;
        var spell = field.World.Templates.Instantiate("Prefabs/Skills/" + template, null).GetComponent<SkillFlameSword>()!;
        var normal = spell.Transform.Find("Sword0")!.GameObject.GetComponent<FlameSwordObjectScript>()!;
        var special = spell.Transform.Find(child)!.GameObject.GetComponent<FlameSwordObjectScript>()!;
        normal.SetBaseInfo(spell);
        special.SetBaseInfo(spell);
        var monster = Monsters(field, false, new Vector3(0f, 0f, 0f))[0];

        // The other two normal swords are switched off before the spell object goes on, so that
        // only the two swords started below can cut the monster.
        spell.Transform.Find("Sword1")!.GameObject.SetActive(false);
        spell.Transform.Find("Sword2")!.GameObject.SetActive(false);
        spell.GameObject.SetActive(true);
        foreach (var sword in new[] { normal, special })
        {
            sword.Transform.Position = new Vector3(-6f, 0f, 0f);
            sword.GameObject.SetActive(true);
            sword.SetSwordAndStartMove(Vector3.UnitX, 0);
        }

        field.StepSeconds(2);

        // The bounds are static and so shared: once the special sword has widened them, the normal
        // sword must fly by them too and pass x = 10.
        Assert.Equal((new Vector2(-10f, -9.3f), new Vector2(10f, 20.1f)), (FlameSwordObjectScript.minPos, FlameSwordObjectScript.maxPos));
        Assert.True(normal.tempPos.X > 10f, "the normal sword stopped at the narrow bounds");
        // Sorting puts the normal cut of 1.0 ahead of the 1.6 or 1.8 of the special sword,
        // whichever of them lands first.
        Assert.Equal(
            [(1.0, -10f), (factor, -10f)],
            monster.Journal.Select(h => (Math.Round(Factor(h.Damage), 6), h.Px)).Order());
    }
}
