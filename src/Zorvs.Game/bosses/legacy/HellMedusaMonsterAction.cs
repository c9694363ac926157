using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The Hell medusa: a faster harm cycle, slower juniors, more spells, and a steal of 66 % of the player's maximum
/// mana whose three balls heal the boss when they reach it.
/// </summary>
public class HellMedusaMonsterAction : GorgonMonsterAction
{
    /// <summary>The steal whose balls heal the boss.</summary>
    public const int StealAndHealStyle = 4;

    private static readonly LegacyBossProfile legacy =
        new("Prefabs/MonstersEffect/CreateEvilMonsterEffect2", 5.8f, 10, 0.74f, 0.3f, 0.4f, false, true, 41, 49, 71, 31, 63);

    /// <summary>Balls in the heal pool.</summary>
    public int stealBallNum = 3;

    /// <summary>The heal balls.</summary>
    public List<GameObject> healBallEffects = [];

    /// <summary>The balls' launch points beside the player's mana point.</summary>
    public Vector3[] manaStealPos = new Vector3[3];

    /// <summary>The player record on "DDGM".</summary>
    public PlayerInfo? pInfo;

    /// <inheritdoc />
    protected override LegacyBossProfile Legacy => legacy;

    /// <inheritdoc />
    protected override float FirstOnSeconds => 0f;

    /// <inheritdoc />
    protected override float OnSeconds => 3.4f;

    /// <inheritdoc />
    protected override float OffSeconds => 2.8f;

    /// <inheritdoc />
    protected override float CallInterval() => (bmInfo?.GetHpLine() ?? 0) <= 30 ? 5.5f : 5.8f;

    /// <inheritdoc />
    protected override (string Routine, int Style) ChooseSpell()
    {
        patternChk = Random.Range(0, 100);
        return patternChk <= 39 ? (nameof(ManaStealAndHeal), StealAndHealStyle) : (nameof(ImpossibleUseMagic), SealStyle);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        pInfo = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<PlayerInfo>();
        var mana = World.Find("ManaPoint")?.Transform.Position ?? Vector3.Zero;
        for (int i = 0; i < manaStealPos.Length; i++)
        {
            manaStealPos[i] = mana + new Vector3(-3.5f + (3.5f * i), 0f, 0f);
        }
    }

    /// <inheritdoc />
    protected override void MakeOwnEffects()
    {
        base.MakeOwnEffects();
        for (int i = healBallEffects.Count; i < Math.Min(stealBallNum, manaStealPos.Length) && World.Templates.Has(SuccubusMonsterAction.HealBallTemplate); i++)
        {
            var ball = Instantiate(SuccubusMonsterAction.HealBallTemplate);
            ball.GetComponent<ManaStealBall2>()?.SetTarget(Transform, 1.5f);
            healBallEffects.Add(ball);
        }
    }

    /// <summary>66 % of the player's maximum mana at once; three balls carry it back to heal the boss.</summary>
    protected IEnumerator ManaStealAndHeal()
    {
        spelling = true;
        anim?.SetTrigger("skill2");
        yield return new WaitSeconds(1.2f);
        dontUseMagicEffect?.SetActive(true);
        yield return new WaitSeconds(0.1f);
        StopEmitting();
        for (int i = 0; i < healBallEffects.Count; i++)
        {
            ManaStealBall2.Relaunch(healBallEffects[i], manaStealPos[i]);
        }

        pInfo?.StealedMana(0.66f);
        yield return new WaitSeconds(1.2f);
        dontUseMagicEffect?.SetActive(false);
        EndPattern();
    }
}
