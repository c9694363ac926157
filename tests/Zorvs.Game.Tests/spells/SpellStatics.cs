namespace Zorvs.Game.Tests.Spells;

/// <summary>
/// Clears the class-wide state of spells and pickups that outlives a battle. Every game run clears it when
/// disposed: the managers it holds belong to that run's world and look alive to the next run.
/// </summary>
internal static class SpellStatics
{
    public static void Reset()
    {
        SkillBase.eManager = null;
        SkillBase.pInfo = null;
        SkillFireBall.SetSkillCntZero();
        SkillFireBreath.SetSkillCntZero();
        SkillExplosion.SetSkillCntZero();
        SkillMeteor.SetSkillCntZero();
        SkillChainSpark.SetSkillCntZero();
        SkillFireTornado.SetSkillCntZero();
        SkillFireTornado.nowActivedNum = 0;
        SkillFireTornado.mManager = null;
        SkillFireRain.SetSkillCntZero();
        SkillFireBounce.SetSkillCntZero();
        SkillFlameSword.SetSkillCntZero();
        SkillHellFire.SetSkillCntZero();
        FireBallPlusBomb.pInfo = null;
        FireWaveBase.pInfo = null;
        FlameSwordObjectScript.pInfo = null;
        FlameSwordObjectScript.eManager = null;
        BallItem.pInfo = null;
        BallItem.eManager = null;
        BallItem.gameControl = null;
        BossManaBallManager.tData = null;
    }
}
