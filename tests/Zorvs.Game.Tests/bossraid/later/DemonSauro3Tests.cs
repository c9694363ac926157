/*
 * Covers when boss 22's big spell opens, how long it lasts and how its juniors are layered on
 * screen. The gate test makes one decision through the lab's Decide and also checks where the gate
 * moves next. The length test steps to just before and just after the expected end, since steps
 * skipped on a full field shorten the routine. The layer test scripts the position of a single
 * junior.
 */
namespace Zorvs.Game.Tests.BossRaid.Later;

// Boss 22: the big spell's gate from the 16th decision, and its six steps of balls and juniors.
public sealed class DemonSauro3Tests
{
    [Theory]
    [InlineData(70, 14, -1, RaidBossMonsterAction.StyleWait)]
    [InlineData(70, 15, -1, DemonSauro3MonsterAction.BigStyle)]
    [InlineData(70, 15, DemonSauro3MonsterAction.BigStyle, RaidBossMonsterAction.StyleWait)]
    [InlineData(10, 0, -1, DemonSauro3MonsterAction.StealStyle)]
    [InlineData(10, 0, DemonSauro3MonsterAction.StealStyle, RaidBossMonsterAction.StyleWait)]
    public void The_big_spell_opens_from_the_sixteenth_decision(int roll, int decisions, int lastStyle, int style)
    {
        using var lab = new LaterBossLab(22);
        // The 0 wins the spell roll, the second draw picks the spell and the 7 is there for the
        // fallback, which also catches a spell that would repeat the last one.
        lab.Decide([0, roll, 7], lastStyle, decisions: decisions);
        Assert.Equal(style, lab.Boss.patternStyle);
        if (style == DemonSauro3MonsterAction.BigStyle)
        {
            // The gate moves 15 decisions past the one just made: 15 + 1 + 15 = 31.
            Assert.Equal(decisions + 1 + 15, lab.Boss.bigSpellNeeds);
        }
    }

    [Theory]
    [InlineData(0, 3, 11.667)]
    [InlineData(10, 0, 11.667 - 2.4)]
    public void The_big_spell_calls_juniors_while_the_field_has_room_and_skips_those_steps_on_a_full_one(int alive, int called, double lasts)
    {
        using var lab = new LaterBossLab(22);
        lab.FillJuniors(alive);
        lab.Start("ManaStealAndCreateMonsterPattern");
        lab.Step(2.6 + 0.3 + 0.05);
        Assert.False(lab.Record.attackable);
        // 2.95 s have passed already, so this stops 0.1 s before the end: at 11.567 s on an empty
        // field and 9.167 s on a full one.
        lab.Step(lasts - 2.95 - 0.1);
        Assert.True(lab.Running("ManaStealAndCreateMonsterPattern"));
        Assert.Equal(alive + called, lab.Juniors);
        // The protection seen at 2.95 s must be gone before the routine itself ends.
        Assert.True(lab.Record.attackable);

        // Each wait ends on a frame, so the end may come a few frames late.
        lab.Step(0.3);
        Assert.False(lab.Running("ManaStealAndCreateMonsterPattern"));
    }

    /// <summary>
    /// A lower junior gets the higher number and is drawn in front. Between the rows the height
    /// differs by 3.8 and the number by 76, which is 20 for one unit of height.
    /// </summary>
    [Theory]
    [InlineData(-3.75f, 138)]
    [InlineData(0.05f, 62)]
    public void A_junior_of_the_call_is_drawn_in_front_by_its_height(float y, int band)
    {
        using var lab = new LaterBossLab(22);
        // Nine juniors leave only slot 10 free, so the called one is sure to be found there.
        lab.FillJuniors(9);
        // The two draws are the junior's place, first across and then up.
        lab.Script.Enqueue(0f, y);
        lab.Start("CallMonsterPattern");
        lab.Step(2.97 + 0.47);
        Assert.Equal(band, lab.Raid.Monsters.GetMonsterObj(10)!.GetComponent<SpriteIndexSetter>()!.pastPlusNum);
    }
}
