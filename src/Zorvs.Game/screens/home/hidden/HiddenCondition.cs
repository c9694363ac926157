namespace Zorvs;

/// <summary>What a hidden-tier condition line measures.</summary>
public enum HiddenMeasure
{
    /// <summary>The spell's use count.</summary>
    UseCount,

    /// <summary>The magician grade.</summary>
    Grade,

    /// <summary>The maximum mana.</summary>
    Mana,

    /// <summary>The spell's learned level.</summary>
    SkillLevel,

    /// <summary>Monsters killed.</summary>
    KilledMonster,

    /// <summary>The magic power.</summary>
    MagicPower,

    /// <summary>Seconds played.</summary>
    PlayTime,

    /// <summary>The player level.</summary>
    PlayerLevel,

    /// <summary>The arena class.</summary>
    ArenaClass,

    /// <summary>Boss points gained in all.</summary>
    BossPoints,
}

/// <summary>One condition line of a spell's hidden tier: met at <paramref name="Target"/>, its progress shown from <paramref name="ShownFrom"/>.</summary>
public readonly record struct HiddenCondition(HiddenMeasure Measure, long Target, long ShownFrom);
