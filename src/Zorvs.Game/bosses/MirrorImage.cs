using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The mirror image several bosses cast: a copy with the boss's own line health, and the two of them gliding to
/// opposite sides of the field where they stand a while; a copy still standing then vanishes without rewards.
/// </summary>
internal static class MirrorImage
{
    /// <summary>Where the boss and its copy stand apart.</summary>
    public const float SideX = 3.2f;

    private const float GlideStep = 0.24f;
    private const float GlideEvery = 0.032f;

    /// <summary>The hidden copy from template <paramref name="path"/>, under "Monsters", drawn behind and marked dead; null when the template is missing.</summary>
    public static GameObject? Make(Component owner, string path)
    {
        if (!owner.World.Templates.Has(path))
        {
            return null;
        }

        var copy = owner.Instantiate(path, owner.World.Find("Monsters")?.Transform);
        copy.GetComponent<SpriteIndexSetter>()?.SetIndex(-50);
        if (copy.GetComponent<FakeBossMonsterInfo>() is { } record)
        {
            record.monNum = 0;
            record.SetIsDead();
        }

        copy.SetActive(false);
        return copy;
    }

    /// <summary>The split: the copy set up and shown, the glide to the sides, the hold of <paramref name="hold"/> s and the copy's end.</summary>
    public static IEnumerator Split(OtherNormalMonsterAction owner, GameObject? copy, BossMonsterManager? manager, GameObject? disappear, float hold)
    {
        var bmInfo = owner.GetComponent<BossMonsterInfo>();
        var record = copy?.GetComponent<FakeBossMonsterInfo>();
        var at = owner.Transform.Position;
        if (copy is not null && record is not null && bmInfo is not null)
        {
            copy.Transform.Position = at;
            copy.Transform.LocalScale = owner.Transform.LocalScale;
            copy.SetActive(true);
            record.SetMonsterInfo(bmInfo.maxHealth, bmInfo.curHealth, bmInfo.GetHpLine(), owner);
        }

        if (manager is not null)
        {
            manager.nowBossHealth = 31;
        }

        if (disappear is not null)
        {
            disappear.Transform.Position = at + new Vector3(0f, 150f, 0f);
            disappear.SetActive(true);
        }

        yield return null;
        float side = owner.Random.Range(0, 2) == 0 ? SideX : -SideX;
        var glide = new Glide(owner.Transform, side);
        var copyGlide = copy is null ? null : new Glide(copy.Transform, -side);
        while (!glide.Arrived || copyGlide is { Arrived: false })
        {
            yield return new WaitSeconds(GlideEvery);
            glide.Step();
            copyGlide?.Step();
        }

        yield return new WaitSeconds(hold);
        if (copy is { ActiveSelf: true })
        {
            record?.FakeDeathBoss();
        }
    }

    /// <summary>Shows the vanish effect at <paramref name="pos"/>, mirrored unless the boss's x scale is positive.</summary>
    public static void ShowDisappear(GameObject? effect, Vector3 pos, Vector3 scale, float bossScaleX)
    {
        if (effect is null)
        {
            return;
        }

        effect.Transform.Position = pos;
        effect.Transform.LocalScale = bossScaleX > 0f ? scale : new Vector3(-scale.X, scale.Y, 0f);
        effect.SetActive(false);
        effect.SetActive(true);
    }

    // One glider's walk to its side: the direction is fixed from the start, and a step past the side ends on it.
    private sealed class Glide(Transform who, float target)
    {
        private readonly int direction = who.Position.X <= target ? 1 : -1;

        public bool Arrived { get; private set; } = who.Position.X == target;

        public void Step()
        {
            if (Arrived)
            {
                return;
            }

            var p = who.Position;
            p.X += GlideStep * direction;
            if ((direction > 0 && p.X >= target) || (direction < 0 && p.X <= target))
            {
                p.X = target;
                Arrived = true;
            }

            who.Position = p;
        }
    }
}
