/*
 * Sets the static counts and the static manager and player references of the spell and pickup
 * classes back to their starting state. FireTornadoCapTests calls it from Dispose, before the
 * battle itself is disposed.
 */
namespace Zorvs.Game.Tests.Spells;

/// <summary>Clears the class-wide state of spells and pickups that outlives a battle.</summary>
internal static class SpellStatics
{
    public static void Reset()
    {
        SkillBase.eManager = null;
        SkillBase.pInfo = null;
        SkillFireBall.SetSkillCntZero();
        SkillFireBounce.SetSkillCntZero();
        SkillChainSpark.SetSkillCntZero();
        SkillFireTornado.SetSkillCntZero();
        // Casting is limited by this count, so a leftover would make a later test reach the limit
        // early.
        SkillFireTornado.nowActivedNum = 0;
        SkillFireTornado.mManager = null;
        SkillFireBreath.SetSkillCntZero();
        SkillFlameSword.SetSkillCntZero();
        FireWaveBase.pInfo = null;
        FlameSwordObjectScript.pInfo = null;
        FlameSwordObjectScript.eManager = null;
        SkillExplosion.SetSkillCntZero();
        SkillMeteor.SetSkillCntZero();
        SkillFireRain.SetSkillCntZero();
        SkillHellFire.SetSkillCntZero();
        FireBallPlusBomb.pInfo = null;
        BallItem.pInfo = null;
        BallItem.eManager = null;
        BallItem.gameControl = null;
    }
}
