using System.Collections;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Boss 13, the succubus: silences the player for 5 s, takes mana that flies back to heal it, and strengthens one junior.</summary>
public class SuccubusMonsterAction : RaidBossSpellAction
{
    /// <summary>The silence's effect over the field.</summary>
    public const string SilenceTemplate = "Prefabs/MonstersEffect/DontUseMagicEffect";

    internal const string HealBallTemplate = "Prefabs/MonstersEffect/ManaStealBall2";

    private static readonly RaidBossProfile profile =
        new(0.1f, 0.006f, 0.09f, 6.8f, 3, 1.1f, [StyleCall], 2.4f, "skill1", 1.73f, 1.65f, BandsInFront: true);

    /// <summary>The player's record.</summary>
    public PlayerInfo? pInfo;

    /// <summary>The player's input, silenced by the spell.</summary>
    public GameContoroller? control;

    /// <summary>Shown as the mana is taken.</summary>
    public GameObject? manaStealEffect;

    /// <summary>Shown as a junior is strengthened.</summary>
    public GameObject? specUpEffect;

    /// <summary>Shown as the player is silenced.</summary>
    public GameObject? silenceEffect;

    /// <summary>The silence's effect.</summary>
    public GameObject? dontUseMagicEffect;

    /// <summary>The two balls that carry the mana back.</summary>
    public List<GameObject> healBalls = [];

    /// <summary>Where the two heal balls start, left and right of the player's mana point.</summary>
    public Vector3[] manaStealPos = new Vector3[2];

    /// <summary>The player is silenced by this boss now.</summary>
    public bool silencing;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override int Effects => 2;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        pInfo = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<PlayerInfo>();
        control = World.Find(PlayerInfo.SceneManagerObjectName)?.GetComponent<GameContoroller>();
        manaStealEffect = Child("ManaStealEffect");
        specUpEffect = Child("SpecUpEffect");
        silenceEffect = Child("SilenceEffect");
        var mana = World.Find("ManaPoint")?.Transform.Position ?? Vector3.Zero;
        manaStealPos = [mana - new Vector3(2.5f, 0f, 0f), mana + new Vector3(2.5f, 0f, 0f)];
    }

    /// <inheritdoc />
    protected override void MakeMorePools()
    {
        if (World.Templates.Has(SilenceTemplate))
        {
            dontUseMagicEffect = Instantiate(SilenceTemplate);
            dontUseMagicEffect.SetActive(false);
        }

        healBalls = [];
        for (int i = 0; i < 2; i++)
        {
            var ball = Instantiate(HealBallTemplate);
            ball.GetComponent<ManaStealBall2>()?.SetTarget(Transform, 2.5f);
            healBalls.Add(ball);
        }
    }

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        int r = Random.Range(0, 100);
        if (r < 25 && bmInfo?.PossibleHealBossPattern() == true)
        {
            StartFlagged(nameof(ManaStealAndHeal), Style4);
        }
        else if (r > 64)
        {
            StartSpell(nameof(ImpossibleUseMagic), Style3);
        }
        else if (patternStyle == Style5 || bossManager?.CheckMonsterSpecUpPossible() != true)
        {
            SetCreateOrWaitPattern();
        }
        else
        {
            StartAlways(nameof(RandomMonsterSpecUpPattern), Style5);
        }

        return true;
    }

    /// <inheritdoc />
    protected override IEnumerator CallJuniors() => CallTwo();

    /// <summary>A quarter of the player's mana (more with the difficulty) taken at once; two balls carry it back to heal the boss.</summary>
    protected IEnumerator ManaStealAndHeal()
    {
        BeginSpell("skill2", 2.4f);
        yield return new WaitSeconds(1.43f);
        manaStealEffect?.SetActive(true);
        dontUseMagicEffect?.SetActive(true);
        yield return new WaitSeconds(0.1f);
        StopEmitting(dontUseMagicEffect);
        for (int i = 0; i < healBalls.Count; i++)
        {
            ManaStealBall2.Relaunch(healBalls[i], manaStealPos[i]);
        }

        pInfo?.StealedMana(stealMul * 0.25f);
        yield return new WaitSeconds(1.5f);
        dontUseMagicEffect?.SetActive(false);
        yield return EndSpell(big: true);
    }

    /// <summary>The silence: no spell can be cast for 5 s.</summary>
    protected IEnumerator ImpossibleUseMagic()
    {
        BeginSpell("skill4");
        yield return new WaitSeconds(2.86f);
        silenceEffect?.SetActive(true);
        CastingSeal.Seal(control, ref silencing, dontUseMagicEffect);
        try
        {
            yield return new WaitSeconds(3.4f);
            StopEmitting(dontUseMagicEffect);
            yield return new WaitSeconds(1.6f);
        }
        finally
        {
            CastingSeal.Lift(control, ref silencing, dontUseMagicEffect);
        }

        yield return EndSpell();
    }

    /// <summary>One junior strengthened fivefold.</summary>
    protected IEnumerator RandomMonsterSpecUpPattern()
    {
        BeginSpell("skill3");
        yield return new WaitSeconds(1.66f);
        specUpEffect?.SetActive(true);
        bossManager?.RandomNormalMonsterSpecUp(3);
        yield return EndSpell();
    }

    private static void StopEmitting(GameObject? effect) => effect?.GetComponent<ParticleEffect>()?.Stop();
}
