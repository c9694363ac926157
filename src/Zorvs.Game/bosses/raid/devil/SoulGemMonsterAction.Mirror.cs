using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

// The mirror image: the boss and its copy glide to the two sides of the field and stand there 5.3 s.
public partial class SoulGemMonsterAction
{
    private const float GlideStep = 0.24f;
    private const float GlideEvery = 0.032f;

    /// <summary>The mirror image.</summary>
    protected IEnumerator MirrorImagePattern()
    {
        spelling = true;
        var copy = mirrorObj;
        var record = copy?.GetComponent<FakeBossMonsterInfo>();
        if (copy is not null && record is not null && bmInfo is not null)
        {
            copy.Transform.Position = Transform.Position;
            copy.Transform.LocalScale = Transform.LocalScale;
            copy.SetActive(true);
            record.SetMonsterInfo(bmInfo.maxHealth, bmInfo.curHealth, bmInfo.GetHpLine(), this);
        }

        if (bossManager is not null)
        {
            bossManager.nowBossHealth = 31;
        }

        if (disappearMirrorEffect is not null)
        {
            disappearMirrorEffect.Transform.Position = Transform.Position + new Vector3(0f, 150f, 0f);
            disappearMirrorEffect.SetActive(true);
        }

        yield return null;
        float side = Random.Range(0, 2) == 0 ? MirrorX : -MirrorX;
        var glide = new Glide(Transform, side);
        var copyGlide = copy is null ? null : new Glide(copy.Transform, -side);
        while (!glide.Arrived || copyGlide is { Arrived: false })
        {
            yield return new WaitSeconds(GlideEvery);
            glide.Step();
            copyGlide?.Step();
        }

        yield return new WaitSeconds(5.3f);
        if (copy is { ActiveSelf: true })
        {
            record?.FakeDeathBoss();
        }

        yield return EndSpell();
    }

    private void MakeMirror()
    {
        string path = string.IsNullOrEmpty(mirrorPath) ? MirrorTemplate : mirrorPath;
        if (!World.Templates.Has(path))
        {
            return;
        }

        var copy = Instantiate(path, World.Find("Monsters")?.Transform);
        copy.GetComponent<SpriteIndexSetter>()?.SetIndex(-50);
        if (copy.GetComponent<FakeBossMonsterInfo>() is { } record)
        {
            record.monNum = 0;
            record.SetIsDead();
        }

        copy.SetActive(false);
        mirrorObj = copy;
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
