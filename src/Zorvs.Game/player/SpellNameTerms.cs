namespace Zorvs;

/// <summary>The localized name of each spell.</summary>
public static class SpellNameTerms
{
    /// <summary>Spell <paramref name="sn"/>'s name in the current language; none for no spell.</summary>
    public static string? Of(int sn) => (PlayerInfo.Skill)sn switch
    {
        PlayerInfo.Skill.FireBall => ScriptLocalization.FireBall,
        PlayerInfo.Skill.FireBreath => ScriptLocalization.FireBreath,
        PlayerInfo.Skill.Explosion => ScriptLocalization.Explosion,
        PlayerInfo.Skill.Meteor => ScriptLocalization.Meteor,
        PlayerInfo.Skill.ChainSpark => ScriptLocalization.ChainSpark,
        PlayerInfo.Skill.FireTornado => ScriptLocalization.FireTornado,
        PlayerInfo.Skill.FireRain => ScriptLocalization.FireRain,
        PlayerInfo.Skill.FireBounce => ScriptLocalization.FireBounce,
        PlayerInfo.Skill.FlameSword => ScriptLocalization.FlameSword,
        PlayerInfo.Skill.HellFire => ScriptLocalization.HellFire,
        _ => null,
    };
}
