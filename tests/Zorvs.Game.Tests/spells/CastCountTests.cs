using System.Numerics;

namespace Zorvs.Game.Tests.Spells;

public class CastCountTests
{
    private static readonly Vector3 tap = new(0f, 5f, 0f);

    [Fact]
    public void TheFiveThousandthCastEarnsTheFirstHiddenStepOnce()
    {
        using var field = new SpellField();
        var stores = field.World.Stores;
        stores.Base.SetInt("FireBallCnt", 4998);

        field.CastAndSettle(0, tap);
        Assert.False(stores.Base.HasKey("FireBallHidden1"));
        field.Skills.UseSkill(0, tap);
        Assert.Equal(5000, stores.Base.GetInt("FireBallCnt"));
        Assert.Equal(1, stores.Base.GetInt("FireBallHidden1"));
        Assert.Equal(1, stores.Layered.GetInt("FireBallUp"));

        field.Skills.UseSkill(0, tap);
        Assert.Equal(5001, stores.Base.GetInt("FireBallCnt"));
        Assert.Equal(1, stores.Layered.GetInt("FireBallUp"));
        Assert.False(SkillFireBall.hidden);
    }

    [Fact]
    public void AnEarnedStepIsNeverAnnouncedAgainAndAnEarlierUpCountRises()
    {
        using var field = new SpellField();
        var stores = field.World.Stores;
        stores.Base.SetInt("FireBounceCnt", 7000);
        stores.Base.SetInt("FireBounceHidden1", 1);
        stores.Layered.SetInt("FireBounceUp", 2);

        field.CastAndSettle(7, tap);

        Assert.Equal(7001, stores.Base.GetInt("FireBounceCnt"));
        Assert.Equal(2, stores.Layered.GetInt("FireBounceUp"));
    }

    [Fact]
    public void AfterTheCountIsEmptiedACastCountsOnFromTheStoredKey()
    {
        using var field = new SpellField();
        var stores = field.World.Stores;
        field.CastAndSettle(0, tap);
        Assert.Equal(1, stores.Base.GetInt("FireBallCnt"));

        // A cloud load writes the loaded count, then empties the class-wide one.
        stores.Base.SetInt("FireBallCnt", 300);
        stores.Base.SetInt("FireBallHidden1", 1);
        SkillFireBall.SetSkillCntZero();
        field.Skills.UseSkill(0, tap);

        Assert.Equal(301, stores.Base.GetInt("FireBallCnt"));
        Assert.False(SkillFireBall.hidden);
    }
}
