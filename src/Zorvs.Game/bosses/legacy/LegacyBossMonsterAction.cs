using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The frame of the legacy bosses and their Hell variants: no stored level, a spell chance read from the health
/// lines left, a junior call whenever the timer's flag is up, and every own pattern ending in the one-second choice.
/// </summary>
public abstract class LegacyBossMonsterAction : OtherNormalMonsterAction
{
    /// <summary>The base's wait.</summary>
    public const int StyleWait = RaidBossMonsterAction.StyleWait;

    /// <summary>The base's walk.</summary>
    public const int StyleMove = RaidBossMonsterAction.StyleMove;

    /// <summary>The junior call.</summary>
    public const int StyleCall = RaidBossMonsterAction.StyleCall;

    private const int MaxRedraws = 64;
    private const string StealBallTemplate = "Prefabs/MonstersEffect/ManaStealBall";

    /// <summary>The fight's monster manager on "GameManager".</summary>
    public BossMonsterManager? bossManager;

    /// <summary>The boss record on the same object.</summary>
    public BossMonsterInfo? bmInfo;

    /// <summary>The junior-creation effect, hidden until a junior is called.</summary>
    public GameObject? createMonsterEffect;

    /// <summary>The child "CallMonsterEffect", where the boss has one.</summary>
    public GameObject? callMonsterEffect;

    /// <summary>An optional backdrop template; placed once at set-up, then cleared.</summary>
    public string? bossBackEffect;

    /// <summary>Lower-left corner of the juniors' rectangle.</summary>
    public Vector2 createMinPos = new(-5.25f, -3.75f);

    /// <summary>Upper-right corner of the juniors' rectangle.</summary>
    public Vector2 createMaxPos = new(5.25f, 0.05f);

    /// <summary>Middle height of that rectangle, for the juniors' drawing order.</summary>
    public float centerY;

    /// <summary>Style of the pattern started last; −1 before the first.</summary>
    public int patternStyle = -1;

    /// <summary>Raised by the junior timer, lowered by a call.</summary>
    public bool callMonster;

    /// <summary>The mana-steal balls, where the boss throws them.</summary>
    public List<GameObject> manaStealBallEffects = [];

    /// <summary>Set by <see cref="ChooseSpell"/> for a fallback that the no-repeat rule never bars.</summary>
    protected bool forcedSpell;

    /// <summary>The boss's own healers, where it has them.</summary>
    public List<GameObject> monObj = [];

    /// <summary>The boss's frame numbers.</summary>
    protected abstract LegacyBossProfile Legacy { get; }

    /// <summary>Balls in the steal pool.</summary>
    protected virtual int StealBalls => 0;

    /// <summary>Sets the boss up: its effects, the first choice 1 s later and the junior timer. Its flags are left alone.</summary>
    public override void SetInit()
    {
        nowScale = Transform.LocalScale;
        Transform.LocalScale = nowScale;
        createMonsterEffect ??= Made(Legacy.CreateEffect);
        for (int i = manaStealBallEffects.Count; i < StealBalls && World.Templates.Has(StealBallTemplate); i++)
        {
            manaStealBallEffects.Add(Instantiate(StealBallTemplate));
        }

        MakeOwnEffects();
        StartRoutine(nameof(SetPattern));
        StartRoutine(nameof(CallMonsterCounter));
        StartSideRoutines();
        if (bossBackEffect is not null)
        {
            Made(bossBackEffect)?.SetActive(true);
            bossBackEffect = null;
        }
    }

    /// <summary>The boss's bar never turns with it.</summary>
    public override void TurnHealthBar()
    {
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        bmInfo = GetComponent<BossMonsterInfo>();
        bossManager = World.Find(PlayerInfo.SceneManagerObjectName)?.GetComponent<BossMonsterManager>();
        xFrame = RaidBossMonsterAction.BossFrame;
        callMonsterEffect = Transform.Find("CallMonsterEffect")?.GameObject;
        centerY = (createMinPos.Y + createMaxPos.Y) * 0.5f;
    }

    /// <summary>The boss's further effects, made at set-up.</summary>
    protected virtual void MakeOwnEffects()
    {
    }

    /// <summary>Routines that run beside the pattern loop from set-up on.</summary>
    protected virtual void StartSideRoutines()
    {
    }

    /// <summary>True when a choice that falls due now is owed until a running move of the boss ends.</summary>
    protected virtual bool DeferChoice() => false;

    /// <summary>The call a raised flag starts: the single junior call, or a troop where the boss has one.</summary>
    protected virtual (string Routine, int Style) DueCall() => (nameof(CallMonsterPattern), StyleCall);

    /// <summary>A due call after a pattern of <paramref name="style"/> is dropped for the roll.</summary>
    protected virtual bool DropsCallAfter(int style) => style == StyleCall;

    /// <summary>Counts a choice; the Hell variants that gate a spell on it count here.</summary>
    protected virtual void CountChoice()
    {
    }

    /// <summary>Settles a spell into one of the boss's own patterns: its routine and style.</summary>
    protected abstract (string Routine, int Style) ChooseSpell();

    /// <summary>
    /// Starts exactly one next pattern: a due call first, else the roll by health lines; a pattern of the last style
    /// restarts the whole choice. A due call on a field at the junior limit is dropped for the roll.
    /// </summary>
    protected override void SelectPattern()
    {
        if (death || DeferChoice())
        {
            return;
        }

        CountChoice();
        for (int pass = 0; pass < MaxRedraws; pass++)
        {
            if (TakeDueCall() is { } call)
            {
                if (call)
                {
                    return;
                }

                continue;
            }

            forcedSpell = false;
            var (pattern, routine, style) = Roll();
            if (style == patternStyle && !forcedSpell)
            {
                continue;
            }

            Begin(pattern, style, routine);
            return;
        }

        Begin(patternStyle == StyleWait ? Pattern.Move : Pattern.Wait, patternStyle == StyleWait ? StyleMove : StyleWait, patternStyle == StyleWait ? nameof(MovePattern) : nameof(WaitPattern));
    }

    // True when a call started, false when a repeated call was dropped, null when no call is due.
    private bool? TakeDueCall()
    {
        if (!callMonster)
        {
            return null;
        }

        if (Juniors() >= Legacy.JuniorLimit)
        {
            callMonster = false;
            return null;
        }

        nowPattern = Pattern.CallMonster;
        var (routine, style) = DueCall();
        if (style == patternStyle || (style == StyleCall && DropsCallAfter(patternStyle)))
        {
            callMonster = false;
            return false;
        }

        Begin(Pattern.CallMonster, style, routine);
        return true;
    }

    private (Pattern Pattern, string Routine, int Style) Roll()
    {
        patternChk = Random.Range(0, 100);
        var legacy = Legacy;
        bool low = (bmInfo?.GetHpLine() ?? 0) < legacy.Threshold;
        int spellUpTo = low ? legacy.LowSpellUpTo : legacy.HighSpellUpTo;
        int waitUpTo = low ? legacy.LowWaitUpTo : legacy.HighWaitUpTo;
        if (patternChk <= spellUpTo)
        {
            nowPattern = Pattern.Spell;
            var (routine, style) = ChooseSpell();
            return (Pattern.Spell, routine, style);
        }

        return patternChk <= waitUpTo ? (Pattern.Wait, nameof(WaitPattern), StyleWait) : (Pattern.Move, nameof(MovePattern), StyleMove);
    }

    /// <summary>Records <paramref name="style"/> and starts <paramref name="routine"/>.</summary>
    protected void Begin(Pattern pattern, int style, string routine)
    {
        nowPattern = pattern;
        patternStyle = style;
        StartRoutine(routine);
    }

    /// <summary>Forever: after the interval the call flag goes up; raises while it is up merge into one call.</summary>
    protected IEnumerator CallMonsterCounter()
    {
        while (true)
        {
            yield return new WaitSeconds(CallInterval());
            callMonster = true;
        }
    }

    /// <summary>Seconds between two raises of the call flag.</summary>
    protected virtual float CallInterval() => Legacy.CallInterval;

    /// <summary>The creation effect shown where junior <paramref name="i"/> of a call appears.</summary>
    protected virtual GameObject? CreateEffectFor(int i) => i == 0 ? createMonsterEffect : null;

    /// <summary>Juniors one call brings.</summary>
    protected virtual int JuniorsPerCall() => 1;

    /// <summary>The junior call: the trigger, the call effect, the juniors where the creation effect shows, the next choice.</summary>
    protected IEnumerator CallMonsterPattern()
    {
        var legacy = Legacy;
        spelling = true;
        CallMonster();
        yield return new WaitSeconds(legacy.CallWaitA);
        if (legacy.ShowsCallEffect)
        {
            callMonsterEffect?.SetActive(true);
            yield return new WaitSeconds(0.1f);
        }

        var places = new (Vector3 Pos, int Index)[JuniorsPerCall()];
        for (int i = 0; i < places.Length; i++)
        {
            places[i] = DrawJuniorPlace();
        }

        for (int i = 0; i < places.Length; i++)
        {
            if (CreateEffectFor(i) is { } effect)
            {
                effect.Transform.Position = places[i].Pos;
                effect.SetActive(true);
            }
        }

        yield return new WaitSeconds(legacy.CallWaitB);
        foreach (var (pos, index) in places)
        {
            bossManager?.CallMonster(pos, index);
        }

        if (legacy.LowersAtCall)
        {
            callMonster = false;
        }

        yield return new WaitSeconds(legacy.CallWaitC);
        callMonster = false;
        EndPattern();
    }

    /// <summary>A junior's place in the rectangle and its drawing index (lower juniors in front).</summary>
    protected (Vector3 Pos, int Index) DrawJuniorPlace()
    {
        float x = Random.Range(createMinPos.X, createMaxPos.X);
        float y = Random.Range(createMinPos.Y, createMaxPos.Y);
        return (new Vector3(x, y, 0f), (int)((centerY - y) / 0.05f));
    }

    /// <summary>Living juniors.</summary>
    protected int Juniors() => bossManager?.juniorMons ?? 0;

    /// <summary>Ends an own pattern: casting off and the one-second choice.</summary>
    protected void EndPattern()
    {
        spelling = false;
        StartRoutine(nameof(SetPattern));
    }

    /// <summary>
    /// A shield pattern: trigger "divine", <paramref name="divine"/> shown at <paramref name="divineAt"/> s, then for
    /// <paramref name="hold"/> s (read as it rises) every hit does only the smallest damage; the next choice starts when
    /// the shield breaks or, unless <paramref name="choiceAtBreak"/>, when its end effect goes 0.8 s later.
    /// </summary>
    protected IEnumerator ShieldPattern(GameObject? divine, GameObject? shield, GameObject? end, float divineAt, Func<float> hold, bool choiceAtBreak)
    {
        spelling = true;
        anim?.SetTrigger("divine");
        yield return new WaitSeconds(divineAt);
        divine?.SetActive(true);
        yield return new WaitSeconds(0.2f);
        Replay(shield);
        SetAttackable(false);
        yield return new WaitSeconds(hold());
        shield?.SetActive(false);
        end?.SetActive(true);
        SetAttackable(true);
        if (choiceAtBreak)
        {
            StartRoutine(nameof(SetPattern));
        }

        yield return new WaitSeconds(0.8f);
        end?.SetActive(false);
        spelling = false;
        if (!choiceAtBreak)
        {
            StartRoutine(nameof(SetPattern));
        }
    }

    /// <summary>Lets hits harm the boss, or leaves them only the smallest damage.</summary>
    protected void SetAttackable(bool on)
    {
        if (bmInfo is not null)
        {
            bmInfo.attackable = on;
        }
    }

    /// <summary>Makes the healer pool of <paramref name="size"/> once and registers it with the fight's manager.</summary>
    protected void MakeHealerPool(string template, int size)
    {
        if (monObj.Count > 0)
        {
            return;
        }

        for (int i = 0; i < size && Made(template) is { } healer; i++)
        {
            monObj.Add(healer);
        }

        OwnMonsterPool.Register(bossManager, monObj);
    }

    /// <summary>Places a free healer above the field where <paramref name="effect"/> shows; nothing when all are out.</summary>
    protected void Summon(GameObject? effect)
    {
        var (at, index) = OwnMonsterPool.Draw(Random, createMinPos, createMaxPos);
        if (effect is not null)
        {
            effect.Transform.Position = at;
            effect.SetActive(true);
        }

        OwnMonsterPool.Place(monObj, at, index);
    }

    /// <summary>Lines left on the boss's record.</summary>
    protected int Lines() => bmInfo?.GetHpLine() ?? 0;

    /// <summary>−1 while the boss faces right (its x scale is positive), else 1: the side its balls leave to.</summary>
    protected int LaunchSide() => nowScale.X > 0f ? -1 : 1;

    /// <summary>Throws every ball of the pool from <paramref name="from"/>; a ball still flying is taken back and thrown again.</summary>
    protected void ThrowStealBalls(Transform? from, int side, float share, float speed)
    {
        var at = from?.Position ?? Transform.Position;
        foreach (var ball in manaStealBallEffects)
        {
            ball.SetActive(false);
            ManaStealBall.Shoot(ball, at, side, share, speed);
        }
    }

    /// <summary>Switches <paramref name="effect"/> on again from its start.</summary>
    protected static void Replay(GameObject? effect)
    {
        effect?.SetActive(false);
        effect?.SetActive(true);
    }

    /// <summary>A child object by name or path.</summary>
    protected GameObject? Child(string path) => Transform.Find(path)?.GameObject;

    /// <summary>One hidden instance of <paramref name="path"/>; null when the template is missing.</summary>
    protected GameObject? Made(string path)
    {
        if (!World.Templates.Has(path))
        {
            Log.Error($"No template at '{path}'.");
            return null;
        }

        var made = Instantiate(path);
        made.SetActive(false);
        return made;
    }
}
