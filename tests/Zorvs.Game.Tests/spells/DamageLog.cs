using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.Spells;

/// <summary>A monster record that writes every hit it takes (itself, damage, source x, game time) to a shared journal.</summary>
internal sealed class DamageLog : MonsterInfo
{
    public List<(DamageLog Target, BigLong Damage, float Px, double Time)> Journal { get; set; } = [];

    public override void TakenDamage(BigLong d, float px) => Journal.Add((this, d, px, Time.GameTimeAsDouble));

    /// <summary>A "Monster"-tagged target at <paramref name="pos"/>; registered ones are the wave the monster manager scans.</summary>
    public static DamageLog Add(SpellField field, Vector3 pos, float radius = 0.45f, bool register = false)
    {
        var log = field.World.Construct(() =>
        {
            var obj = new GameObject(field.World, "Monster") { Tag = "Monster" };
            obj.Transform.Position = pos;
            obj.AddComponent<Rigidbody2D>().GravityScale = 0f;
            var circle = obj.AddComponent<CircleCollider2D>();
            circle.IsTrigger = true;
            circle.Radius = radius;
            return obj.AddComponent<DamageLog>();
        });
        if (register)
        {
            var monsters = field.Managers.GetComponent<MonsterManager>()!;
            monsters.monObj = [.. monsters.monObj, log.GameObject];
            monsters.monTf = [.. monsters.monTf, log.Transform];
            monsters.monAlive = [.. monsters.monAlive, true];
            monsters.monsNum = monsters.monTf.Length;
        }

        return log;
    }
}
