/*
 * Tests the flame sword spell, whose cast sends out two swords from the sides, or three at tier 1
 * with one more from below. The tests script the random draws that place the swords, cast spell 8
 * on a SpellField and follow the flight through aliveSword, which falls to zero as swords are
 * spent. They cover the hits, the speed between its floor and cap, and the ending of the spell. A
 * cast holds one share of activeSkillNum, whatever its number of swords, until it ends or is
 * switched off.
 */
using System.Numerics;

namespace Zorvs.Game.Tests.Spells;

public class FlameSwordTests
{
    private const float SpeedCap = 2.88f;
    private const float SpeedFloor = 0.24f;

    [Fact]
    public void TheLeftAndRightSwordsCutEveryMonsterOnTheirLineAndAreSpentBeyondTheFarSide()
    {
        using var field = new SpellField();
        // The two draws are the heights of the left and right swords; with the target also at y 2,
        // both fly level through the monsters.
        field.Random.Enqueue(2f, 2f);
        var left = field.AddMonster(new Vector3(-3f, 2f, 0f));
        var right = field.AddMonster(new Vector3(3f, 2f, 0f));

        field.CastAndSettle(8, new Vector3(0f, 2f, 0f));
        var spell = Active(field);
        Assert.Equal(new Vector3(-7.5f, 2f, 0f), spell.swords[0]!.Transform.Position);
        Assert.Equal(-90f, spell.swords[0]!.Transform.Rotation, 3);
        Assert.Equal(90f, spell.swords[1]!.Transform.Rotation, 3);
        Assert.True(field.Run.Host.StepUntil(() => spell.aliveSword == 0, 600));

        Assert.True(spell.swords[0]!.Transform.Position.X > 8.5f);
        Assert.True(spell.swords[1]!.Transform.Position.X < -8.5f);
        // Hits hold the source x in order of arrival: the left sword reports -10 and the right one
        // 10. The monster at x -3 is reached by the left sword first, the one at x 3 by the right.
        Assert.Equal([-10f, 10f], left.Hits);
        Assert.Equal([10f, -10f], right.Hits);
    }

    [Fact]
    public void FromRestASwordClimbsToTheCapAndKeepsItsSpeedForTheNextCast()
    {
        using var field = new SpellField();
        // Two draws for each of the two casts.
        field.Random.Enqueue(2f, 2f, 2f, 2f);
        field.CastAndSettle(8, new Vector3(0f, 2f, 0f));
        var spell = Active(field);
        var scripts = spell.swordScripts.Select(s => s!).ToArray();
        foreach (var sword in scripts)
        {
            // Zeroed after the launch, so that the climb to the cap is seen from a standstill.
            sword.nowSpeed = 0f;
        }

        var speeds = FlyToTheEnd(field, spell);

        Assert.All(speeds, s => Assert.InRange(s, 0f, SpeedCap + 1e-4f));
        Assert.All(scripts, s => Assert.Equal(SpeedCap, s.nowSpeed, 4));

        field.Skills.UseSkill(8, new Vector3(0f, 2f, 0f));
        var again = FlyToTheEnd(field, spell);
        // The second cast must not reset the speed: with no monster to slow the swords, each
        // reading is already at the cap.
        Assert.All(again, s => Assert.Equal(SpeedCap, s, 4));
    }

    [Fact]
    public void ASwordThatCutsAColumnOfMonstersSlowsAtEachButNeverBelowTheFloor()
    {
        using var field = new SpellField();
        field.Random.Enqueue(2f, 2f);
        // Twenty monsters stand 0.6 apart from x -6 to 5.4, all on the line of both swords.
        var monsters = Enumerable.Range(0, 20).Select(i => field.AddMonster(new Vector3(-6f + (i * 0.6f), 2f, 0f))).ToList();

        field.CastAndSettle(8, new Vector3(0f, 2f, 0f));
        var spell = Active(field);
        var speeds = FlyToTheEnd(field, spell);

        Assert.All(speeds, s => Assert.InRange(s, SpeedFloor, SpeedCap + 1e-4f));
        Assert.Contains(speeds.Zip(speeds.Skip(1)), pair => pair.Second < pair.First);
        // Each monster is cut twice, once by each sword, so slowing down must not make a sword
        // miss or repeat a target.
        Assert.All(monsters, m => Assert.Equal(2, m.Hits.Count));
    }

    // Target, tier and the edge draws of the swords (y, y, then x for the bottom sword).
    public static TheoryData<Vector3, int, float[]> LinesThatMissTheFarSide => new()
    {
        // Aimed behind the left sword's start: it leaves by the left side.
        { new Vector3(-8f, 2f, 0f), 0, [2f, 2f] },

        // The tap lies on the left sword's start: no direction to fly in.
        { new Vector3(-7.5f, 2f, 0f), 0, [2f, 2f] },

        // Below the bottom sword's start: it leaves by the bottom side.
        { new Vector3(0f, -7f, 0f), 1, [2f, 2f, 0f] },
    };

    [Theory]
    [MemberData(nameof(LinesThatMissTheFarSide))]
    public void ASwordWhoseLineNeverCrossesItsFarSideStillEndsTheSpell(Vector3 target, int tier, float[] draws)
    {
        using var field = new SpellField();
        field.Player.spells[8].hidden = tier;
        // The floats are boxed one by one, so that each becomes a scripted draw of its own.
        field.Random.Enqueue(draws.Cast<object>().ToArray());

        field.CastAndSettle(8, target);
        var spell = Active(field);
        Assert.Equal(tier == 0 ? 2 : 3, spell.aliveSword);

        // The spell object must switch itself off within the frame limit; a sword that waited for
        // its far side would keep the spell and its share alive.
        Assert.True(field.Run.Host.StepUntil(() => !spell.GameObject.ActiveSelf, 900));
        Assert.Equal(0, field.Effects.activeSkillNum);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EachCastReleasesItsActiveShareWhenItsSwordsAreSpentOrItIsSwitchedOff(int tier)
    {
        using var field = new SpellField();
        field.Player.spells[8].hidden = tier;
        field.CastAndSettle(8, new Vector3(0f, 2f, 0f));
        field.Skills.UseSkill(8, new Vector3(1f, 4f, 0f));
        // Two casts give 2, although four or six swords are flying.
        Assert.Equal(2, field.Effects.activeSkillNum);
        var spell = Active(field);
        int swords = tier == 0 ? 2 : 3;
        Assert.Equal(swords, spell.swords.Count(s => s!.ActiveSelf));

        Assert.True(field.Run.Host.StepUntil(() => field.ActiveInPool(8) == 0, 900));
        Assert.Equal(0, field.Effects.activeSkillNum);

        field.Skills.UseSkill(8, new Vector3(0f, 2f, 0f));
        field.StepSeconds(0.3);
        field.Skills.DisableAllEffect();
        Assert.Equal(0, field.Effects.activeSkillNum);
        Assert.All(spell.swords, s => Assert.False(s!.ActiveSelf));
        // Three casts were made in this test, and the stored count includes the one that was
        // switched off in flight.
        Assert.Equal(3, field.World.Stores.Base.GetInt("FlameSwordCnt"));
    }

    private static SkillFlameSword Active(SpellField field) =>
        (SkillFlameSword)field.Skills.skills[8].ss!.First(s => s!.GameObject.ActiveSelf)!;

    // The speeds of the flying swords, frame by frame, until the cast's swords are all spent.
    private static List<float> FlyToTheEnd(SpellField field, SkillFlameSword spell)
    {
        // Readings are added sword by sword within each frame, so the list mixes the swords; the
        // frame limit keeps a stuck sword from looping forever, and the check after the loop then
        // fails.
        var speeds = new List<float>();
        for (int frame = 0; frame < 600 && spell.aliveSword > 0; frame++)
        {
            field.Step();
            speeds.AddRange(spell.swordScripts.Select(s => s!.nowSpeed));
        }

        Assert.Equal(0, spell.aliveSword);
        return speeds;
    }
}
