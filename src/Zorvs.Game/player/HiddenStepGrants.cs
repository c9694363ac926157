namespace Zorvs;

/// <summary>The hidden steps that magic power, maximum mana, the player level and the kill total grant.</summary>
public static class HiddenStepGrants
{
    /// <summary>Explosion's third step at 100,000 magic power.</summary>
    public static readonly HiddenStepGrant explosion =
        new((int)PlayerInfo.Skill.Explosion, 3, new BigLong(99_999, 1), static () => ScriptLocalization.HiddenMagicPowerOption, "{magic}", "100,000");

    /// <summary>FlameSword's second step at 240,000 magic power.</summary>
    public static readonly HiddenStepGrant flameSword =
        new((int)PlayerInfo.Skill.FlameSword, 2, new BigLong(239_999, 1), static () => ScriptLocalization.HiddenMagicPowerOption, "{magic}", "240,000");

    /// <summary>FireBall's third step at 400,000 mana.</summary>
    public static readonly HiddenStepGrant fireBall =
        new((int)PlayerInfo.Skill.FireBall, 3, new BigLong(399_999, 1), static () => ScriptLocalization.HiddenManaOption, "{mana}", "400,000");

    /// <summary>FireTornado's third step at 1,000,000 mana.</summary>
    public static readonly HiddenStepGrant fireTornado =
        new((int)PlayerInfo.Skill.FireTornado, 3, new BigLong(999_999, 1), static () => ScriptLocalization.HiddenManaOption, "{mana}", "1,000,000");

    /// <summary>FireRain's third step at 1,500,000 mana.</summary>
    public static readonly HiddenStepGrant fireRain =
        new((int)PlayerInfo.Skill.FireRain, 3, new BigLong(1_499_999, 1), static () => ScriptLocalization.HiddenManaOption, "{mana}", "1,500,000");

    /// <summary>Meteor's third step at player level 700.</summary>
    public static readonly HiddenStepGrant meteorLevel =
        new((int)PlayerInfo.Skill.Meteor, 3, BigCount.Of(699), static () => ScriptLocalization.HiddenLevelOption, "{level}", "700");

    /// <summary>FlameSword's third step at player level 800.</summary>
    public static readonly HiddenStepGrant flameSwordLevel =
        new((int)PlayerInfo.Skill.FlameSword, 3, BigCount.Of(799), static () => ScriptLocalization.HiddenLevelOption, "{level}", "800");

    /// <summary>FireBreath's third step at 15,000 monsters killed.</summary>
    public static readonly HiddenStepGrant fireBreathKills =
        new((int)PlayerInfo.Skill.FireBreath, 3, BigCount.Of(14_999), static () => ScriptLocalization.HiddenKillMonsterOption, "{num}", "15,000");

    /// <summary>ChainSpark's third step at 20,000 monsters killed.</summary>
    public static readonly HiddenStepGrant chainSparkKills =
        new((int)PlayerInfo.Skill.ChainSpark, 3, BigCount.Of(19_999), static () => ScriptLocalization.HiddenKillMonsterOption, "{num}", "20,000");
}
