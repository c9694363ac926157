using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The behaviour frame of the later raid bosses: on top of the shared raid frame it counts decisions for the big
/// spell's gate, keeps pools of appearance effects, steal balls and the boss's own monsters, and takes a decision
/// in which a due call on a full field never stalls the loop.
/// </summary>
public abstract partial class LaterRaidBossMonsterAction : RaidBossMonsterAction
{
    private const string StealBallTemplate = "Prefabs/MonstersEffect/ManaStealBall";

    /// <summary>Decisions taken since set-up.</summary>
    public int patternCnt;

    /// <summary>The decision count the big spell waits to pass.</summary>
    public int bigSpellNeeds;

    /// <summary>Appearance effects shown where a junior or own monster is placed.</summary>
    public List<GameObject> createMonsterEffects = [];

    /// <summary>The spells' steal balls.</summary>
    public List<GameObject> manaStealBallEffects = [];

    /// <summary>The boss's own monsters.</summary>
    public List<GameObject> monObj = [];

    /// <summary>Scratch places of a call of up to five.</summary>
    public Vector3[] randPoses = new Vector3[5];

    /// <summary>Scratch drawing bands of a call of up to five.</summary>
    public int[] indexNums = new int[5];

    /// <summary>The later frame's numbers of this boss.</summary>
    protected abstract LaterBossProfile Later { get; }

    /// <summary>False for a boss without a big spell, whose decisions are not counted.</summary>
    protected virtual bool CountsDecisions => Later.FirstBigSpellNeeds >= 0;

    /// <inheritdoc />
    public override void SetInit()
    {
        base.SetInit();
        if (CountsDecisions)
        {
            patternCnt = 0;
            bigSpellNeeds = Later.FirstBigSpellNeeds;
        }
    }

    /// <summary>The big spell's gate is open at this decision.</summary>
    public bool BigSpellOpen() => CountsDecisions && patternCnt > bigSpellNeeds;

    /// <summary>Starts the big spell <paramref name="routine"/> of style <paramref name="style"/> and moves the gate on.</summary>
    protected void StartBigSpell(string routine, int style)
    {
        patternStyle = style;
        bigSpellNeeds = patternCnt + Later.BigSpellStep;
        StartRoutine(routine);
    }

    /// <summary>
    /// Starts steal spell <paramref name="routine"/> of style <paramref name="style"/> and makes the next decision a
    /// call; a repeat falls back unless <paramref name="repeatAllowed"/>.
    /// </summary>
    protected void StartSteal(string routine, int style, bool repeatAllowed = false)
    {
        if (!repeatAllowed && patternStyle == style)
        {
            SetCreateOrWaitPattern();
            return;
        }

        patternStyle = style;
        StartRoutine(routine);
        callMonster = true;
    }

    /// <summary>Shows the first free appearance effect at <paramref name="at"/>; none when all show.</summary>
    public void CreateMonsterEffect(Vector3 at)
    {
        var effect = createMonsterEffects.FirstOrDefault(e => e.IsAlive() && !e.ActiveSelf);
        if (effect is null)
        {
            return;
        }

        effect.Transform.Position = at;
        effect.SetActive(true);
    }

    /// <summary>Fires the first free spell ball from <paramref name="at"/> toward the side the boss faces; none when all fly.</summary>
    public void SetManaStealBall(Vector3 at, float share, float speed) => SetManaStealBall(at, share, speed, Facing());

    /// <summary>Fires the first free spell ball from <paramref name="at"/> in direction <paramref name="direc"/> (−1 left, 0 up, +1 right).</summary>
    public void SetManaStealBall(Vector3 at, float share, float speed, int direc) =>
        ManaStealBall.Shoot(manaStealBallEffects.FirstOrDefault(b => b.IsAlive() && !b.ActiveSelf), at, direc, share, speed);

    /// <summary>Heals the field: every living junior, and the first own monster on the field, to full.</summary>
    protected void HealField()
    {
        bossManager?.AllNormalMonsterHeal();
        monObj.FirstOrDefault(m => m.IsAlive() && m.ActiveSelf)?.GetComponent<MonsterInfo>()?.HealMonster(1);
    }

    /// <summary>The first own monster not on the field, or null.</summary>
    public GameObject? FreeOwnMonster() => monObj.FirstOrDefault(m => m.IsAlive() && !m.ActiveSelf);

    /// <summary>Places the first free own monster at <paramref name="at"/> in drawing band <paramref name="index"/>; nothing when all are out.</summary>
    public void CallOwnMonster(Vector3 at, int index) => OwnMonsterPool.Place(monObj, at, index);

    /// <summary>An own monster's place floating above the field, and its band behind the boss.</summary>
    public (Vector3 Pos, int Index) DrawOwnPlace() => OwnMonsterPool.Draw(Random, createMinPos, createMaxPos);

    /// <summary>Draws <paramref name="count"/> own-monster places and shows an appearance effect at each.</summary>
    protected (Vector3 Pos, int Index)[] DrawOwnPlaces(int count)
    {
        var places = new (Vector3 Pos, int Index)[count];
        for (int i = 0; i < count; i++)
        {
            places[i] = DrawOwnPlace();
        }

        foreach (var (pos, _) in places)
        {
            CreateMonsterEffect(pos);
        }

        return places;
    }

    /// <summary>Places a free own monster at each of <paramref name="places"/>, in order.</summary>
    protected void CallOwnMonsters((Vector3 Pos, int Index)[] places)
    {
        foreach (var (pos, index) in places)
        {
            CallOwnMonster(pos, index);
        }
    }

    /// <summary>Own monsters not on the field.</summary>
    public int FreeOwnMonsters() => OwnMonsterPool.Free(monObj);

    /// <inheritdoc />
    protected override void MakeOwnPools()
    {
        var later = Later;
        if (createMonsterEffects.Count == 0)
        {
            createMonsterEffects = Made(later.CreateEffect, later.CreateEffects, hide: true);
        }

        manaStealBallEffects = Made(StealBallTemplate, later.StealBalls, hide: false);
        if (later.OwnMonster is not null && monObj.Count == 0)
        {
            monObj = Made(later.OwnMonster, later.OwnMonsters, hide: true);
            OwnMonsterPool.Register(bossManager, monObj);
        }

        MakeLaterPools();
    }

    /// <summary>The boss's further pools and children, once per set-up.</summary>
    protected virtual void MakeLaterPools()
    {
    }

    /// <summary>Makes <paramref name="count"/> of template <paramref name="path"/>; none when the template is missing.</summary>
    protected List<GameObject> Made(string path, int count, bool hide)
    {
        var made = new List<GameObject>();
        if (!World.Templates.Has(path))
        {
            Log.Error($"No template at '{path}'.");
            return made;
        }

        for (int i = 0; i < count; i++)
        {
            var obj = Instantiate(path);
            if (hide)
            {
                obj.SetActive(false);
            }

            made.Add(obj);
        }

        return made;
    }
}
