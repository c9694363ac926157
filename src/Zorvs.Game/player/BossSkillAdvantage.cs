using static Zorvs.TraitProducts;

namespace Zorvs;

/// <summary>
/// How much more than one hit's damage a cast of each spell counts for against a boss, by spell and tier;
/// at the over tier by the real level, at the mythic tier by the first three trait levels.
/// </summary>
public static class BossSkillAdvantage
{
    private static readonly double[] normal = [1, 1, 1, 1, 1.5, 4, 2, 1.6, 2, 1];
    private static readonly double[] hidden = [1, 1, 1, 1, 2, 4, 2, 2, 3, 1];

    /// <summary>The boss factors of the ten spells.</summary>
    public static SkillAdvantageTable Table { get; } = new(normal, hidden, Over, Mythic);

    private static double Over(int sn, int rl) => (PlayerInfo.Skill)sn switch
    {
        PlayerInfo.Skill.FireBall => ((10 * rl) + 170) * 0.001 * 1.2 + 1,
        PlayerInfo.Skill.FireBreath => 1,
        PlayerInfo.Skill.Explosion => ((10 * rl) + 130) * 0.001 * 1.15 + 1,
        PlayerInfo.Skill.Meteor => ((8 * rl) + 100) * 0.001 * 0.8 + 1,
        PlayerInfo.Skill.ChainSpark => (((3 * rl) + 60) * 0.001) + 2.2,
        PlayerInfo.Skill.FireTornado => ((5 * rl) + 80) * 0.001 * 2.4 + 4,
        PlayerInfo.Skill.FireRain => ((6 * rl) + 100) * 0.001 * 4.2 + 2,
        PlayerInfo.Skill.FireBounce => ((5 * rl) + 80) * 0.001 * 2.1 + 2,
        PlayerInfo.Skill.FlameSword => ((10 * rl) + 100) * 0.001 * 1.6 + 3,
        _ => ((10 * rl) + 100) * 0.001 * 1.92 + 1,
    };

    private static double Mythic(int sn, int t0, int t1, int t2) => (PlayerInfo.Skill)sn switch
    {
        PlayerInfo.Skill.FireBall => t0 < 1 ? 1 + (t2 * 0.1) : 2 + (t1 * 0.1) + (t2 * 0.1),
        PlayerInfo.Skill.FireBreath => ((0.7 + (t1 * 0.03)) * P07(t0)) + 1,
        PlayerInfo.Skill.Explosion => ((1.1 + (t1 * 0.04)) * P1(t0)) + (t2 < 1 ? 1 : 2.5),
        PlayerInfo.Skill.Meteor => (t0 >= 15 ? 1.8 + (t1 * 0.1) : (t0 * 0.066 * ((t1 * 0.1) + 0.8)) + 1) + (t2 * 0.5),
        PlayerInfo.Skill.ChainSpark => P042(t0) + 2.4 + (2 * t2),
        PlayerInfo.Skill.FireTornado => ((2 * t2) + (2 * (0.6 + (t1 * 0.03)) * P1(t0)) + 4.6) * 1.3,
        PlayerInfo.Skill.FireRain => ((2 + (t1 * 0.13)) * (t2 + 2) * P1(t0)) + 2,
        PlayerInfo.Skill.FireBounce => FireBounceMythic(t0, t1, t2),
        PlayerInfo.Skill.FlameSword => ((1.8 + (t2 * 0.12)) * (P1(t0) + P1(t1))) + 3,
        _ => HellFireTraits(t0, t1) + t2 switch
        {
            1 => 2.1,
            2 => 3.2,
            3 => 4.3,
            _ => 1,
        },
    };

    private static double FireBounceMythic(int t0, int t1, int t2)
    {
        double g = P035(t0);
        return t1 < 1 ? (t2 * 0.7) + 2 + g : (t2 + 3) + ((t2 + 3) * g);
    }
}
