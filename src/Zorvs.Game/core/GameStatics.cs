/*
 * Puts static fields back to fixed start values, because statics outlive a world and would
 * otherwise carry one run's objects, counts and flags into the next. ResetForTests is the entry
 * point: it runs the spell and battle groups, then settings and manager references, and finishes
 * with SingletonState.ResetAll. The spell group in turn calls the secondary projectile group.
 * Nothing here discovers fields by itself, so a new mutable static needs a line here or in a reset
 * method called from here.
 */
namespace Zorvs;

/// <summary>
/// Every class-wide value the game keeps beyond one world: shared manager references, spell cast counts,
/// scene marks, the option store, the text language, the single instances. A new game run in the same
/// process (the tests make hundreds) starts from here, without anything an earlier run left behind.
/// </summary>
internal static class GameStatics
{
    /// <summary>Puts every class-wide value back to its start-up value.</summary>
    internal static void ResetForTests()
    {
        ResetSpells();
        ResetBattle();
        // With no current options, LowPowerModeManager reads its option as 0 and does not start
        // the idle watcher.
        EnvironmentSet.current = null;
        GameLanguage.Switch = new LocalizationLanguageSwitch();
        LocalizationService.CurrentLanguage = LocalizationService.Korean;
        // LoadPlusLogoImg only ever sets this to true, so a run dated 13 September 2019 would
        // leave it set for a later run on an ordinary day.
        PlayerInfo.specialDay = false;
        PlayerInfo.nowSceneNum = 0;
        NetworkChecker.networkOn = false;
        InAppPurchaseManager.Instance = null;
        // Minus one means no event; ISeasonalEventSource uses 2 for Christmas.
        GameEventChecker.eventType = -1;
        SoundEffectHelper.aManager = null;
        SingletonState.ResetAll();
    }

    private static void ResetSpells()
    {
        SkillBase.eManager = null;
        SkillBase.pInfo = null;
        SkillBase.startPos = new(0f, -5f, 0f);
        FireBallPlusBomb.pInfo = null;
        FireWaveBase.pInfo = null;
        SkillFireTornado.nowActivedNum = 0;
        SkillFireTornado.mManager = null;
        FlameSwordObjectScript.pInfo = null;
        FlameSwordObjectScript.eManager = null;
        SkillFireBall.SetSkillCntZero();
        SkillFireBounce.SetSkillCntZero();
        SkillFireBreath.SetSkillCntZero();
        SkillExplosion.SetSkillCntZero();
        SkillMeteor.SetSkillCntZero();
        SkillChainSpark.SetSkillCntZero();
        SkillFireTornado.SetSkillCntZero();
        SkillFireRain.SetSkillCntZero();
        SkillFlameSword.SetSkillCntZero();
        SkillHellFire.SetSkillCntZero();
        ResetSecondaryProjectiles();
    }

    private static void ResetSecondaryProjectiles()
    {
        // The bounds are mutable statics too, so they are restored as a pair: x from -8.5 to 8.5,
        // y from -7.8 to 18.6. This type's references are cleared in ResetSpells.
        FlameSwordObjectScript.minPos = new(-8.5f, -7.8f);
        FlameSwordObjectScript.maxPos = new(8.5f, 18.6f);
        PurpleFireBouncePierce.pInfo = null;
        PurpleFireBouncePierce.eManager = null;
        PurpleFireBouncePierce.minPos = new(-7.7f, -6.9f);
        PurpleFireBouncePierce.maxPos = new(7.7f, 10.6f);
        PurpleFireRainBall.pInfo = null;
        PurpleFireRainBall.eManager = null;
        PurpleFireRainBall.mManager = null;
        PurpleHellFireDot.pInfo = null;
        PurpleMiniTornado.pInfo = null;
        PurpleMiniTornado.mManager = null;
    }

    /// <summary>
    /// Nulling these references also stops the statics from keeping a finished world's objects
    /// reachable.
    /// </summary>
    private static void ResetBattle()
    {
        MonsterInfo.ResetStatics();
        BossNormalMonsterInfo.bossManager = null;
        BossManaBallManager.tData = null;
        MoveBossManaBall.pInfo = null;
        MoveBossManaBall.eManager = null;
        MoveBossManaBall.gameControl = null;
        BallItem.pInfo = null;
        BallItem.eManager = null;
        BallItem.gameControl = null;
        PetClass.petManager = null;
        PetClass.monManager = null;
        PetClass.overManager = null;
        PetManaHealItem.eManager = null;
        PetSkillBase.eManager = null;
        ManaGuard.ResetStatics();
        ManaSkillBase.ResetStatics();
        MagicianMonsterAction.monsterParent = null;
        ManaStealBall.pInfo = null;
        ManaStealBall2.pInfo = null;
        JormungandManaStealBall.leviathanMonsterAction = null;
    }
}
