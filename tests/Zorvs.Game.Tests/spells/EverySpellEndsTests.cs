using System.Numerics;

namespace Zorvs.Game.Tests.Spells;

/// <summary>
/// Every spell at every tier, cast from its real pool among a few monsters, ends on its own and gives back
/// every share of the counters that hold the run's end.
/// </summary>
public class EverySpellEndsTests
{
    /// <summary>Frames a cast may take to end: 20 seconds at 60 frames a second.</summary>
    private const int EndBoundFrames = 1200;

    private static readonly string[] tierPrefixes = ["", "Blue", "Purple", "LightRed"];

    /// <summary>Spell 0–9 × tier 0–3, and the mythic tier again with every trait learned (the trait variants and big meteors).</summary>
    public static TheoryData<int, int, int> Cases()
    {
        var data = new TheoryData<int, int, int>();
        for (int sn = 0; sn < 10; sn++)
        {
            for (int tier = 0; tier <= 3; tier++)
            {
                data.Add(sn, tier, 0);
            }

            data.Add(sn, 3, 1);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void EverySpellEndsAndReleasesItsShares(int sn, int tier, int traits)
    {
        using var field = new SpellField();
        field.Player.spells[sn].hidden = tier;
        Array.Fill(field.Player.spells[sn].charLvs, traits);
        field.AddMonster(new Vector3(0f, 3f, 0f));
        field.AddMonster(new Vector3(1.5f, 5f, 0f));

        field.CastAndSettle(sn, new Vector3(0f, 4f, 0f));
        field.Skills.UseSkill(sn, new Vector3(1.5f, 5f, 0f));
        field.Skills.UseSkill(sn, new Vector3(-1f, 2f, 0f));
        Assert.True(field.Skills.IsNowActiveSkill());
        Assert.True(field.Effects.activeSkillNum >= 1, "the casts are not counted");
        Assert.StartsWith(tierPrefixes[tier], field.Skills.skills[sn].pool![0]!.Name, StringComparison.Ordinal);

        bool ended = field.Run.Host.StepUntil(() => !field.Skills.IsNowActiveSkill(), EndBoundFrames);

        Assert.True(ended, "the spell's objects stay on");
        Assert.Equal(0, field.Effects.activeSkillNum);
        Assert.Equal(0, SkillFireTornado.nowActivedNum);
    }

    // The stage's end switches every spell off in flight; the shares must come back then too.
    [Theory]
    [MemberData(nameof(Cases))]
    public void EverySpellSwitchedOffInFlightReleasesItsShares(int sn, int tier, int traits)
    {
        using var field = new SpellField();
        field.Player.spells[sn].hidden = tier;
        Array.Fill(field.Player.spells[sn].charLvs, traits);
        field.AddMonster(new Vector3(0f, 3f, 0f));
        field.AddMonster(new Vector3(1.5f, 5f, 0f));

        field.CastAndSettle(sn, new Vector3(0f, 4f, 0f));
        field.Skills.UseSkill(sn, new Vector3(1.5f, 5f, 0f));
        field.Step(20);
        field.Skills.DisableAllEffect();
        field.Step();

        Assert.False(field.Skills.IsNowActiveSkill());
        Assert.Equal(0, field.Effects.activeSkillNum);
        Assert.Equal(0, SkillFireTornado.nowActivedNum);
    }
}
