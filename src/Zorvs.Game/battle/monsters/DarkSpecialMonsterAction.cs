using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The behaviour of the dark magician of grade 3: walks and waits like any monster, and casts every 8 to 10 s,
/// bringing back the nearest fallen of its wave or firing its mana-steal ball.
/// </summary>
public class DarkSpecialMonsterAction : OtherNormalMonsterAction
{
    /// <summary>The monster manager on "GameManager".</summary>
    public MonsterManager? monManager;

    /// <summary>The dark magician's spell level.</summary>
    public int spellLv;

    /// <summary>Its own mana-steal ball.</summary>
    public GameObject? manaStealBall;

    /// <summary>One revive effect for each monster a revive can bring back.</summary>
    public GameObject?[] reviveEffects = [];

    /// <summary>The most monsters one revive brings back.</summary>
    public int maxReviveNum;

    /// <summary>Game time of the last pattern choice.</summary>
    public float time;

    /// <summary>Before this time no early cast is chosen.</summary>
    public float limitMagicTime;

    /// <summary>After this time the next choice is a cast.</summary>
    public float nextMagicTime;

    private const float BallSpeed = 0.95f;

    /// <summary>The most monsters one revive brings back at spell level <paramref name="lv"/>: 2 to 5.</summary>
    public static int ReviveLimit(int lv) => lv < 6 ? 2 : lv < 10 ? 3 : lv < 15 ? 4 : 5;

    /// <summary>Sets the spell level right after the record is set, and makes the ball and the revive effects.</summary>
    public void SpellLvSetting(int lv)
    {
        monManager = World.Find("GameManager")?.GetComponent<MonsterManager>();
        spellLv = lv;
        manaStealBall ??= Instantiate("Prefabs/MonstersEffect/ManaStealBall");
        manaStealBall.SetActive(false);
        if (reviveEffects.Length > 0)
        {
            return;
        }

        maxReviveNum = ReviveLimit(lv);
        reviveEffects = new GameObject?[maxReviveNum];
        for (int i = 0; i < maxReviveNum; i++)
        {
            reviveEffects[i] = Instantiate("Prefabs/MonstersEffect/DarkReviveEffect");
            reviveEffects[i]!.SetActive(false);
        }
    }

    /// <inheritdoc />
    public override void SetInit()
    {
        time = limitMagicTime = Time.GameTime;
        nextMagicTime = time + Random.Range(7f, 9f);
        base.SetInit();
    }

    /// <inheritdoc />
    protected override void SelectPattern() => SelectTimedPattern(ref time, limitMagicTime, nextMagicTime, 29, 59, Cast);

    /// <summary>Brings back the nearest fallen of the wave.</summary>
    protected virtual IEnumerator RevivePattern() => Casting(ReviveFallen);

    /// <summary>Fires the ball.</summary>
    protected virtual IEnumerator ManaStealPattern() => Casting(StealMana);

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        Destroy(manaStealBall);
        foreach (var effect in reviveEffects)
        {
            Destroy(effect);
        }
    }

    // A revive needs at least two fallen; otherwise the cast steals.
    private void Cast()
    {
        nowPattern = Pattern.Spell;
        bool revive = Random.Range(0, 100) <= 49 && (monManager?.CheckDeadMonsterNum() ?? 0) >= 2;
        StartRoutine(revive ? nameof(RevivePattern) : nameof(ManaStealPattern));
    }

    private IEnumerator Casting(Action magic)
    {
        moving = true;
        yield return new WaitSeconds(1f);
        Attack1();
        yield return new WaitSeconds(1.1f);
        limitMagicTime = nextMagicTime + 2f;
        nextMagicTime = time + Random.Range(8f, 10f);
        magic();
        moving = false;
        yield return new WaitSeconds(2f);
        StartRoutine(nameof(SetPattern));
    }

    private void ReviveFallen()
    {
        if (monManager is null)
        {
            return;
        }

        for (int i = 0; i < maxReviveNum; i++)
        {
            int nearest = monManager.GetMinDistDeadMonsterNum(Transform.Position);
            if (nearest < 0)
            {
                continue;
            }

            var at = monManager.ReviveMonster(nearest);
            if (at != Vector3.Zero && i < reviveEffects.Length && reviveEffects[i] is { } effect)
            {
                effect.Transform.Position = at;
                effect.SetActive(false);
                effect.SetActive(true);
            }
        }
    }

    private void StealMana()
    {
        int d = Transform.LocalScale.X > 0f ? 1 : -1;
        float s = Transform.LocalScale.Y;
        var at = Transform.Position + new Vector3(0.9f * s * d, 0.4f * s, 0f);
        ManaStealBall.Shoot(manaStealBall, at, d, spellLv * 0.022f + 0.08f, BallSpeed);
    }
}
