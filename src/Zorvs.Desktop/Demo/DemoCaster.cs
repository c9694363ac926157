using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs.Desktop.Demo;

/// <summary>
/// Casts the battle's ten spells in turn at points over the wave while a battle runs, raising the guard now and then,
/// a cast every <see cref="Interval"/> seconds, spread over the field so their effects overlap as in a busy fight.
/// </summary>
internal sealed class DemoCaster : Component
{
    private static readonly int[] rotation =
    [
        (int)PlayerInfo.Skill.Explosion, (int)PlayerInfo.Skill.FireBall, (int)PlayerInfo.Skill.Meteor, (int)PlayerInfo.Skill.ChainSpark,
        (int)PlayerInfo.Skill.HellFire, (int)PlayerInfo.Skill.FireBreath, (int)PlayerInfo.Skill.FireRain, (int)PlayerInfo.Skill.FireBounce,
        (int)PlayerInfo.Skill.FlameSword, (int)PlayerInfo.Skill.FireTornado,
    ];

    private const int GuardEvery = 7;

    private float untilNext = 1f;
    private int casts;

    /// <summary>Seconds between casts.</summary>
    public float Interval { get; set; } = 0.2f;

    /// <inheritdoc />
    protected override void Update()
    {
        var skills = World.Find(InGameSceneBuilder.ManagersName)?.GetComponent<SkillManager>();
        if (skills is null)
            return;
        untilNext -= Time.DeltaTime;
        if (untilNext > 0f)
            return;
        untilNext = Interval;
        casts++;
        // Now and then the guard goes up, as a player would raise it between casts.
        if (casts % GuardEvery == 0)
            World.Find(InGameSceneBuilder.ManagersName)?.GetComponent<CharSpellInGame>()?.TouchGuardBt();
        var at = new Vector3((casts * 37 % 90 / 10f) - 4.5f, (casts * 53 % 80 / 10f) - 1f, 0f);
        skills.UseSkill(rotation[casts % rotation.Length], at);
    }
}
