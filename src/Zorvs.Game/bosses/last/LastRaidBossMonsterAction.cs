using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;

namespace Zorvs;

/// <summary>
/// The frame of the last raid bosses (27 to 35): their call timer first fires after 5 s and then every 9.9 s, the
/// mirrored ones face right at a negative scale, and most walk back toward the middle.
/// </summary>
public abstract class LastRaidBossMonsterAction : LaterRaidBossMonsterAction
{
    /// <summary>Seconds before the first call falls due.</summary>
    public const float FirstCall = 5f;

    /// <summary>Seconds between later calls.</summary>
    public const float CallEvery = 9.9f;

    /// <summary>The player whose pets a dispel stops.</summary>
    public PlayerInfo? pInfo;

    /// <summary>Where the boss's first steal leaves from.</summary>
    public Engine.Scene.Transform? manaStealTf1;

    /// <summary>Where the boss's second steal leaves from.</summary>
    public Engine.Scene.Transform? manaStealTf2;

    /// <summary>True for a boss whose picture faces right at a negative horizontal scale.</summary>
    protected virtual bool Mirrored => true;

    /// <inheritdoc />
    protected override string WalkRoutine => Mirrored ? nameof(BackMovePattern) : nameof(MovePattern);

    /// <inheritdoc />
    protected override int Facing() => Mirrored ? -base.Facing() : base.Facing();

    /// <summary>Switches off every spell, secondary effect, the current character's first spell and the pets' attacks.</summary>
    public void DeleteAllSkills() => PlayerSpellWipe.Run(World, pInfo);

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        pInfo = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<PlayerInfo>();
        manaStealTf1 = Transform.Find("ManaStealPos1");
        manaStealTf2 = Transform.Find("ManaStealPos2");
    }

    /// <summary>
    /// Rolls the spell and starts the first row the roll is below; a refused row (a repeat, or the big spell before
    /// its count) falls back. A spell that starts makes the next decision a call.
    /// </summary>
    protected bool ChooseFromTable(IReadOnlyList<SpellRow> table)
    {
        nowPattern = Pattern.Spell;
        patternChk = Random.Range(0, 100);
        var row = table.FirstOrDefault(r => patternChk < r.Below) ?? table[^1];
        if (!row.Big)
        {
            StartSpellAndCall(row.Routine, row.Style);
        }
        else if (BigSpellOpen() && patternStyle != row.Style)
        {
            StartBigSpell(row.Routine, row.Style);
            callMonster = true;
        }
        else
        {
            SetCreateOrWaitPattern();
        }

        return true;
    }

    /// <summary>Starts a spell that makes the next decision a call; a repeat falls back and leaves the call alone.</summary>
    protected void StartSpellAndCall(string routine, int style)
    {
        StartSpell(routine, style);
        if (patternStyle == style)
        {
            callMonster = true;
        }
    }

    /// <summary>A troop: 5 juniors while fewer than 6 live, else as many as the field has room for, each with its appearance.</summary>
    protected void SummonTroop()
    {
        int count = Juniors() < 6 ? 5 : Math.Max(0, FullField - Juniors());
        var places = new (Vector3 Pos, int Index)[count];
        for (int i = 0; i < count; i++)
        {
            places[i] = DrawJuniorPlace();
        }

        foreach (var (pos, index) in places)
        {
            CreateMonsterEffect(pos);
            bossManager?.CallMonster(pos, index);
        }
    }

    /// <summary>Balls falling from above the screen, <paramref name="gap"/> s apart; an attempt whose pool entry still flies drops none.</summary>
    protected IEnumerator FallingBalls(int count, float share, float speed, float gap)
    {
        for (int i = 0; i < count; i++)
        {
            if (i < manaStealBallEffects.Count && !manaStealBallEffects[i].ActiveSelf)
            {
                SetManaStealBall(new Vector3(Random.Range(createMinPos.X, createMaxPos.X), 18f, 0f), share, speed);
            }

            yield return new WaitSeconds(gap);
        }
    }

    /// <summary>Starts a spell that makes the next decision a call, even right after itself.</summary>
    protected void ForceSpellAndCall(string routine, int style)
    {
        patternStyle = style;
        StartRoutine(routine);
        callMonster = true;
    }

    /// <summary>
    /// A troop row: a repeat of the troop falls back; with at most 4 juniors out the troop comes, else the steal
    /// comes instead, even right after itself.
    /// </summary>
    protected void TroopOrSteal(string troop, int troopStyle, string steal, int stealStyle)
    {
        if (patternStyle == troopStyle)
        {
            SetCreateOrWaitPattern();
        }
        else if (Juniors() <= 4)
        {
            patternStyle = troopStyle;
            StartRoutine(troop);
        }
        else
        {
            ForceSpellAndCall(steal, stealStyle);
        }
    }

    /// <summary>Closes a troop spell: the after-spell rest, the due call dropped, then the next decision.</summary>
    protected IEnumerator EndTroop(bool big)
    {
        yield return StartRoutine(big ? nameof(WaitAfterBigSpell) : nameof(WaitAfterNormalSpell));
        spelling = false;
        callMonster = false;
        SelectPattern();
    }

    /// <summary>2 juniors while fewer than 9 live, else as many as the field has room for.</summary>
    protected int TwoOrFill() => Juniors() < 9 ? 2 : Math.Max(0, FullField - Juniors());

    /// <summary>Raises the call flag after 5 s, then every 9.9 s for the whole fight.</summary>
    protected new IEnumerator CallMonsterCounter()
    {
        yield return new WaitSeconds(FirstCall);
        while (true)
        {
            callMonster = true;
            yield return new WaitSeconds(CallEvery);
        }
    }

    /// <summary>
    /// A plain steal: the turn toward the middle beyond <paramref name="turn"/>, <paramref name="trigger"/>,
    /// <paramref name="wait"/> s, <paramref name="count"/> balls from <paramref name="from"/>, <paramref name="after"/> s, the rest.
    /// </summary>
    protected IEnumerator PlainSteal(float turn, string trigger, float wait, Engine.Scene.Transform? from, int count, float speed, float after)
    {
        spelling = true;
        TurnToMiddle(turn);
        anim?.SetTrigger(trigger);
        yield return new WaitSeconds(wait);
        Volley(from, count, manaStealStand, speed);
        yield return new WaitSeconds(after);
        yield return EndSpell(big: false);
    }

    /// <summary>Fires <paramref name="count"/> balls in a row from <paramref name="from"/>.</summary>
    protected void Volley(Engine.Scene.Transform? from, int count, float share, float speed)
    {
        var at = from?.Position ?? Transform.Position;
        for (int i = 0; i < count; i++)
        {
            SetManaStealBall(at, share, speed);
        }
    }

    /// <summary>Shows a one-shot child effect again from its start.</summary>
    protected static void Replay(Engine.Scene.GameObject? effect)
    {
        effect?.SetActive(false);
        effect?.SetActive(true);
    }
}
