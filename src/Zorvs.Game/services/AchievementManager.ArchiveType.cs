namespace Zorvs;

public partial class AchievementManager
{
    /// <summary>The ten achievement lines; the value is the line's index and the name the stem of its keys.</summary>
    public enum ArchiveType
    {
        /// <summary>Seconds played.</summary>
        PlayTime,

        /// <summary>Monsters killed.</summary>
        KilledMonster,

        /// <summary>Spells cast.</summary>
        UseMagic,

        /// <summary>Critical hits.</summary>
        HitCritical,

        /// <summary>The highest magic power reached.</summary>
        MagicPower,

        /// <summary>The highest main stage reached.</summary>
        HighStage,

        /// <summary>Rewarded offers paid out.</summary>
        AdsReward,

        /// <summary>Arena victory points.</summary>
        VictoryPoint,

        /// <summary>Bosses killed.</summary>
        KilledBoss,

        /// <summary>Perfect guards against mana-steal balls.</summary>
        PerfectMagicGuard,

        /// <summary>The number of lines.</summary>
        max,
    }
}
