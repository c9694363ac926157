using System.Collections;
using System.Numerics;
using Zorvs.Engine.Audio;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The behaviour of a wave magician of grade 2: walks and waits like any monster, and every 8 to 10 s casts its
/// magic (heal the weakest monster, heal them all, or only steal) and fires its mana-steal ball at the player.
/// </summary>
public class MagicianMonsterAction : OtherNormalMonsterAction
{
    /// <summary>0 heals one monster, 1 heals all, 2 steals mana only.</summary>
    public int magicType;

    /// <summary>The transform of "Monsters", under which every monster of the wave lies.</summary>
    public static Transform? monsterParent;

    /// <summary>The magician's spell level.</summary>
    public int spellLv;

    /// <summary>Its own mana-steal ball.</summary>
    public GameObject? manaStealBall;

    /// <summary>The single heal effect, made on first use.</summary>
    public GameObject? healEffect;

    /// <summary>The heal effects of a heal-all, one per monster.</summary>
    public GameObject?[] healEffects = [];

    /// <summary>The size of <see cref="healEffects"/>.</summary>
    public int pollCnt;

    /// <summary>The cast sound on the magician's object.</summary>
    public AudioSource? sound;

    /// <summary>Game time of the last pattern choice.</summary>
    public float time;

    /// <summary>Before this time no early cast is chosen.</summary>
    public float limitMagicTime;

    /// <summary>After this time the next choice is a cast.</summary>
    public float nextMagicTime;

    /// <summary>The child "TargetPos", where the ball starts.</summary>
    public Transform? targetTf;

    private const string HealEffectPath = "Prefabs/MonstersEffect/HealEffect";
    private const float EffectRise = 0.8f;
    private const float BallSpeed = 0.95f;

    /// <summary>The heal-one share of maximum health at spell level <paramref name="lv"/>.</summary>
    public static float HealOneShare(int lv) => lv < 5 ? 0.1f + 0.016f * lv : lv < 10 ? 0.18f + 0.012f * (lv - 5) : 0.24f;

    /// <summary>The heal-all share of maximum health at spell level <paramref name="lv"/>.</summary>
    public static float HealAllShare(int lv) => lv < 5 ? 0.07f + 0.01f * lv : lv < 10 ? 0.12f + 0.006f * (lv - 5) : 0.15f;

    /// <summary>The share of the player's maximum mana a ball takes: more for the magician that only steals (type 2).</summary>
    public static float StealShare(int mType, int lv) => mType == 2 ? lv * 0.02f + 0.07f : lv * 0.015f + 0.04f;

    /// <summary>Sets the magic type and spell level right after the record is set, and makes the ball.</summary>
    public void SpellLvSetting(int mType, int lv)
    {
        magicType = mType;
        spellLv = lv;
        manaStealBall ??= Instantiate("Prefabs/MonstersEffect/ManaStealBall");
        if (monsterParent is null || !monsterParent.GameObject.IsAlive())
        {
            monsterParent = World.Find("Monsters")?.Transform;
        }

        sound = GetComponent<AudioSource>();
    }

    /// <inheritdoc />
    public override void SetInit()
    {
        targetTf = Transform.Find("TargetPos");
        time = Time.GameTime;
        limitMagicTime = time + Random.Range(0f, 2f);
        nextMagicTime = time + Random.Range(7f, 9f);
        base.SetInit();
    }

    /// <inheritdoc />
    protected override void SelectPattern() => SelectTimedPattern(ref time, limitMagicTime, nextMagicTime, 61, 74, Cast);

    /// <summary>Heals the weakest monster, then steals.</summary>
    protected virtual IEnumerator OneTargetHealPattern() => Casting(() =>
    {
        HealWeakest();
        StealMana();
    });

    /// <summary>Heals every monster, then steals.</summary>
    protected virtual IEnumerator AllHealPattern() => Casting(() =>
    {
        HealAll();
        StealMana();
    });

    /// <summary>Only steals.</summary>
    protected virtual IEnumerator ManaStealPattern() => Casting(StealMana);

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        Destroy(manaStealBall);
        Destroy(healEffect);
        foreach (var effect in healEffects)
        {
            Destroy(effect);
        }
    }

    // A cast next to an edge turns away from it first, so the ball leaves toward the field.
    private void Cast()
    {
        nowPattern = Pattern.Spell;
        float x = Transform.Position.X;
        if ((direc == 1 && x > xFrame - 2f) || (direc == -1 && x < 2f - xFrame))
        {
            direc = -direc;
            Flip();
        }

        StartRoutine(magicType switch
        {
            0 => nameof(OneTargetHealPattern),
            1 => nameof(AllHealPattern),
            _ => nameof(ManaStealPattern),
        });
    }

    private IEnumerator Casting(Action magic)
    {
        moving = true;
        yield return new WaitSeconds(1f);
        Attack1();
        yield return new WaitSeconds(1.2f);
        limitMagicTime = nextMagicTime + 4f;
        nextMagicTime = time + Random.Range(8f, 10f);
        sound?.Play();
        magic();
        yield return new WaitSeconds(1.5f);
        moving = false;
        StartRoutine(nameof(SetPattern));
    }

    // The lowest health among the living under "Monsters", the magician included; the first in child order on a tie.
    private void HealWeakest()
    {
        MonsterInfo? weakest = null;
        foreach (var (record, _) in LivingMonsters())
        {
            if (weakest is null || record.curHealth < weakest.curHealth)
            {
                weakest = record;
            }
        }

        weakest ??= GetComponent<MonsterInfo>();
        if (weakest is null)
        {
            return;
        }

        weakest.HealMonster(HealOneShare(spellLv));
        healEffect ??= Instantiate(HealEffectPath);
        Show(healEffect, weakest.Transform.Position);
    }

    private void HealAll()
    {
        if (healEffects.Length == 0 && monsterParent is not null)
        {
            pollCnt = monsterParent.Children.Count;
            healEffects = new GameObject?[pollCnt];
            for (int i = 0; i < pollCnt; i++)
            {
                healEffects[i] = Instantiate(HealEffectPath);
                healEffects[i]!.SetActive(false);
            }
        }

        foreach (var (record, n) in LivingMonsters())
        {
            record.HealMonster(HealAllShare(spellLv));
            if (n >= pollCnt)
            {
                Log.Error("Heal effect " + n + " beyond the pool of " + pollCnt);
            }

            Show(n < pollCnt ? healEffects[n] : healEffects.FirstOrDefault(), record.Transform.Position);
        }
    }

    private void StealMana()
    {
        int direction = Transform.LocalScale.X < 0f ? -1 : 1;
        ManaStealBall.Shoot(manaStealBall, (targetTf ?? Transform).Position, direction, StealShare(magicType, spellLv), BallSpeed);
    }

    // Active children of "Monsters" whose record lives, with their child index.
    private IEnumerable<(MonsterInfo Record, int Index)> LivingMonsters()
    {
        if (monsterParent is null)
        {
            yield break;
        }

        var children = monsterParent.Children.ToArray();
        for (int n = 0; n < children.Length; n++)
        {
            var obj = children[n].GameObject;
            if (obj.ActiveSelf && obj.GetComponent<MonsterInfo>() is { isDead: false } record)
            {
                yield return (record, n);
            }
        }
    }

    private static void Show(GameObject? effect, Vector3 at)
    {
        if (effect is null)
        {
            return;
        }

        effect.Transform.Position = at + new Vector3(0f, EffectRise, 0f);
        effect.SetActive(false);
        effect.SetActive(true);
    }
}
