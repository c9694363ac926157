using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The parts most raid bosses add to the frame: a spell ball pool, a pool of appearance effects, the multi-junior
/// call forms, timed self-heals and the spell endings.
/// </summary>
public abstract partial class RaidBossSpellAction : RaidBossMonsterAction
{
    /// <summary>Style of a boss's first own spell.</summary>
    public const int Style3 = 3;

    /// <summary>Style of a boss's second own spell.</summary>
    public const int Style4 = 4;

    /// <summary>Style of a boss's third own spell.</summary>
    public const int Style5 = 5;

    private const string StealBallTemplate = "Prefabs/MonstersEffect/ManaStealBall";

    private static readonly string[] effectNames =
        ["CreateGoblinEffect", "CreateDarkMagicianEffect", "CreateZombieEffect", "CreateGhostEffect", "CreateDemonEffect", "CreateAnimalEffect"];

    /// <summary>The spell ball pool.</summary>
    public List<GameObject> manaStealBallEffects = [];

    /// <summary>The spell ball pool's size.</summary>
    public int stealBallNum;

    /// <summary>The appearance effects shown where juniors come.</summary>
    public List<GameObject>? createMonsterEffects;

    /// <summary>The appearance-effect pool's size.</summary>
    public int createMonsterEffectsNum;

    /// <summary>Places of the juniors of a call of several.</summary>
    public List<(Vector3 Pos, int Index)> calls = [];

    /// <summary>The spell pool's size.</summary>
    protected virtual int SpellBalls => 0;

    /// <summary>The spell pool's ball template.</summary>
    protected virtual string SpellBallTemplate => StealBallTemplate;

    /// <summary>The appearance-effect pool's size.</summary>
    protected virtual int Effects => 0;

    /// <summary>The family's appearance effect.</summary>
    protected string EffectTemplate => "Prefabs/MonstersEffect/" + effectNames[Math.Clamp((bmInfo?.bossNum ?? 0) / 3, 0, effectNames.Length - 1)];

    /// <summary>Fires one spell-pool ball from <paramref name="pos"/> toward the boss's facing; nothing when the pool is busy.</summary>
    public void SetManaStealBall(Vector3 pos, float per, float speed) => SetManaStealBall(pos, per, speed, Facing());

    /// <summary>Fires one spell-pool ball in direction <paramref name="direc"/>.</summary>
    public void SetManaStealBall(Vector3 pos, float per, float speed, int direc)
    {
        var ball = manaStealBallEffects.FirstOrDefault(b => b.IsAlive() && !b.ActiveSelf);
        ManaStealBall.Shoot(ball, pos, direc, per, speed);
    }

    /// <summary>Shows the first idle appearance effect at <paramref name="pos"/>; nothing when all are showing.</summary>
    public void CreateMonsterEffect(Vector3 pos)
    {
        var effect = createMonsterEffects?.FirstOrDefault(e => e.IsAlive() && !e.ActiveSelf);
        if (effect is null)
        {
            return;
        }

        effect.Transform.Position = pos;
        effect.SetActive(true);
    }

    /// <inheritdoc />
    protected override void MakeOwnPools()
    {
        if (createMonsterEffects is null)
        {
            createMonsterEffectsNum = Effects;
            createMonsterEffects = [];
            for (int i = 0; i < createMonsterEffectsNum; i++)
            {
                var effect = Instantiate(EffectTemplate);
                effect.SetActive(false);
                createMonsterEffects.Add(effect);
            }
        }

        stealBallNum = SpellBalls;
        manaStealBallEffects = [];
        for (int i = 0; i < stealBallNum; i++)
        {
            manaStealBallEffects.Add(Instantiate(SpellBallTemplate));
        }

        ResetBigSpellGate();
        MakeMorePools();
    }

    /// <summary>Pools and children of the boss beyond the common ones.</summary>
    protected virtual void MakeMorePools()
    {
    }

    /// <summary>The one ball of the call pattern: a standard ball unless the boss fires from its spell pool.</summary>
    protected virtual void CallBall() => SetBasicManaStealBall();

    /// <summary>A spell-pool ball from <paramref name="from"/> at the standard strength and <paramref name="speed"/>.</summary>
    protected void SpellBallFrom(Transform? from, float speed) =>
        SetManaStealBall(from?.Position ?? Transform.Position, manaStealStand, speed);

    /// <summary>Starts a spell that brings a call after it, unless it was refused for repeating.</summary>
    protected void StartFlagged(string routine, int style)
    {
        StartSpell(routine, style);
        if (patternStyle == style)
        {
            callMonster = true;
        }
    }

    /// <summary>Starts a spell without the repeat check.</summary>
    protected void StartAlways(string routine, int style)
    {
        patternStyle = style;
        StartRoutine(routine);
    }

    /// <summary>Draws <paramref name="n"/> junior places and shows an appearance effect at each.</summary>
    protected void DrawCalls(int n)
    {
        calls.Clear();
        for (int i = 0; i < n; i++)
        {
            var place = DrawJuniorPlace();
            calls.Add(place);
            CreateMonsterEffect(place.Pos);
        }
    }

    /// <summary>Calls every drawn junior in drawing order.</summary>
    protected void CallDrawn()
    {
        foreach (var (pos, index) in calls)
        {
            bossManager?.CallMonster(pos, index);
        }
    }

    /// <summary>Form two: up to two juniors with one ball.</summary>
    protected IEnumerator CallTwo()
    {
        DrawCalls(Juniors() < FullField - 1 ? 2 : 1);
        CallBall();
        yield return new WaitSeconds(0.22f);
        CallDrawn();
    }

    /// <summary>Form three: up to three juniors with one ball.</summary>
    protected IEnumerator CallThree()
    {
        int alive = Juniors();
        DrawCalls(alive < 8 ? 3 : alive == 8 ? 2 : 1);
        CallBall();
        yield return new WaitSeconds(0.22f);
        CallDrawn();
    }

    /// <summary>Form list: one ball, then as many as two juniors as the field has room for.</summary>
    protected IEnumerator CallList()
    {
        CallBall();
        DrawCalls(Math.Min(2, FullField - Juniors()));
        yield return new WaitSeconds(0.12f);
        CallDrawn();
    }

    /// <summary>Juniors a call of up to <paramref name="most"/> brings while fewer than <paramref name="under"/> live, else the room left.</summary>
    protected int Room(int most, int under)
    {
        int alive = Juniors();
        return alive < under ? most : Math.Max(0, FullField - alive);
    }

    /// <summary>Heals <paramref name="times"/> × <paramref name="per"/> of a line, then locks further heals at the lines held before.</summary>
    protected IEnumerator HealSteps(int times, double per, float wait)
    {
        int lines = bmInfo?.GetHpLine() ?? 0;
        for (int i = 0; i < times; i++)
        {
            bmInfo?.HealMonster(per);
            yield return new WaitSeconds(wait);
        }

        bmInfo?.SetHealLimitLine(lines);
    }

    /// <summary>The end of a spell: the after-spell wait, then the next choice.</summary>
    protected IEnumerator EndSpell(bool big = false)
    {
        yield return big ? WaitAfterBigSpell() : WaitAfterNormalSpell();
        spelling = false;
        SelectPattern();
    }

    /// <summary>The end of a spell that drops a call due meanwhile.</summary>
    protected IEnumerator EndSpellDroppingCall(bool big = false)
    {
        yield return big ? WaitAfterBigSpell() : WaitAfterNormalSpell();
        callMonster = false;
        spelling = false;
        SelectPattern();
    }

    /// <summary>Begins a spell: casting set and the trigger pulled.</summary>
    protected void BeginSpell(string trigger, float turn = 0f)
    {
        spelling = true;
        TurnToMiddle(turn);
        anim?.SetTrigger(trigger);
    }

    /// <summary>The child object at <paramref name="path"/>.</summary>
    protected GameObject? Child(string path) => Transform.Find(path)?.GameObject;

    /// <summary>Switches <paramref name="effect"/> on again from its start.</summary>
    protected static void On(GameObject? effect)
    {
        if (effect is null)
        {
            return;
        }

        effect.SetActive(false);
        effect.SetActive(true);
    }
}
