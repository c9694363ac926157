/*
 * Supplies the stage-jump factors through Table, which receives two fixed arrays for the lower
 * tiers and two functions for the upper ones. Over is a straight line in the real level for each
 * spell, while Mythic combines three trait levels, with jumps where a trait unlocks something. The
 * products come from TraitProducts, whose multiplication order keeps the doubles exact.
 */
using static Zorvs.TraitProducts;

namespace Zorvs;

/// <summary>
/// How much more than one hit's damage a cast of each spell counts for when a stage jump is judged, by spell
/// and tier; at the over tier by the real level, at the mythic tier by the first three trait levels.
/// </summary>
public static class StageSkillAdvantage
{
    /// <summary>
    /// Indexed by spell number. This array and the next must stay above Table, because static
    /// initializers run in textual order and Table would otherwise receive null.
    /// </summary>
    private static readonly double[] normal = [0.7, 0.95, 0.83, 0.92, 2.2, 6.2, 4.2, 1.6, 2.4, 0.87];
    private static readonly double[] hidden = [0.76, 1.15, 0.89, 0.99, 2.75, 7.4, 4.4, 2.35, 3.495, 0.88];

    /// <summary>The stage factors of the ten spells.</summary>
    public static SkillAdvantageTable Table { get; } = new(normal, hidden, Over, Mythic);

    /// <summary>
    /// FireBall at real level 10 gives (0.27 × 1.434 + 1) × 0.75, about 1.04. HellFire falls to the
    /// last arm.
    /// </summary>
    private static double Over(int sn, int rl) => (PlayerInfo.Skill)sn switch
    {
        PlayerInfo.Skill.FireBall => (((10 * rl) + 170) * 0.001 * 1.434 + 1) * 0.75,
        PlayerInfo.Skill.FireBreath => (((6 * rl) + 100) * 0.001 * 0.75 + 1) * 1.66,
        PlayerInfo.Skill.Explosion => ((10 * rl) + 130) * 0.001 * 1.15 + 0.895,
        PlayerInfo.Skill.Meteor => ((((8 * rl) + 100) * 0.001) + 0.99) * 0.85 * 1.843,
        PlayerInfo.Skill.ChainSpark => ((3 * rl) + 60) * 0.001 * 1.333 + 3.665,
        PlayerInfo.Skill.FireTornado => (((5 * rl) + 80) * 0.001 * 2.4 + 4.39) * 2,
        PlayerInfo.Skill.FireRain => ((6 * rl) + 100) * 0.001 * 4.2 + 4.8,
        PlayerInfo.Skill.FireBounce => ((5 * rl) + 80) * 0.001 * 2.1 * 1.5 + 2.7,
        PlayerInfo.Skill.FlameSword => (((10 * rl) + 100) * 0.001 * 1.6 + 3) * 1.34,
        _ => ((10 * rl) + 100) * 0.001 * 0.672 + 0.88,
    };

    /// <summary>
    /// Meteor changes formula at t0 = 15: with t1 = 10 and t2 = 1 it goes from about 5.98 at 14 to
    /// 6.47. FireBall ignores t1 until t0 is 1. In the last arm the switch covers t2 alone, and its
    /// result is added to HellFireTraits.
    /// </summary>
    private static double Mythic(int sn, int t0, int t1, int t2) => (PlayerInfo.Skill)sn switch
    {
        PlayerInfo.Skill.FireBall => t0 < 1 ? (t2 * 0.15) + 0.8 : 2 + (t1 * 0.1) + (t2 * 0.15),
        PlayerInfo.Skill.FireBreath => (2 * (0.7 + (t1 * 0.03)) * P07(t0)) + (t2 < 1 ? 1 : 2),
        PlayerInfo.Skill.Explosion => ((1.1 + (t1 * 0.04)) * P1(t0) * 1.4) + (t2 < 1 ? 1.3338 : 3.705),
        PlayerInfo.Skill.Meteor => t0 >= 15
            ? (1.8 + (t1 * 0.1) + (t2 * 0.5)) * 1.96
            : ((t0 * 0.066 * ((t1 * 0.1) + 0.9)) + 0.99 + (t2 * 0.5)) * 1.844,
        PlayerInfo.Skill.ChainSpark => 4 + (t1 * 0.15) + ((P042(t0) + (2 * t2)) * 1.604),
        PlayerInfo.Skill.FireTornado => ((2 * t2) + (2 * (0.6 + (t1 * 0.03)) * P1(t0)) + 4.6) * 1.4,
        PlayerInfo.Skill.FireRain => ((2 + (t1 * 0.13)) * (t2 + 2) * P1(t0) * 1.252) + 4.8,
        PlayerInfo.Skill.FireBounce => FireBounceMythic(t0, t1, t2),
        PlayerInfo.Skill.FlameSword => (((1.8 + (t2 * 0.12)) * (P1(t0) + P1(t1))) + 3) * 1.77,
        _ => HellFireTraits(t0, t1) + t2 switch
        {
            1 => 2.016,
            2 => 3.072,
            3 => 4.128,
            _ => 0.96,
        },
    };

    /// <summary>
    /// Only whether t1 is at least 1 matters. With t0 = 10 and t2 = 2 the factor is 5.775 without
    /// t1 and 13.2 with it.
    /// </summary>
    private static double FireBounceMythic(int t0, int t1, int t2)
    {
        double g = P035(t0);
        return t1 < 1 ? (t2 * 0.7) + 2.8 + (4.5 * g) : ((t2 + 3) * 2.115) + ((t2 + 3) * g * 1.5);
    }
}
