using System.Collections;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Boss 32, the eldest dragon: it never walks or turns; it throws balls in fixed directions, robs the player's mana
/// outright while three balls fly back to heal it, its big spell fills the field to nine and raises every junior, and
/// the next opening of the big spell's gate after it brings the seal on the player's casting instead.
/// </summary>
public class OlderDragonMonsterAction : LastRaidBossMonsterAction
{
    /// <summary>Two balls one after the other.</summary>
    public const int TwoStyle = 3;

    /// <summary>Four balls one after the other.</summary>
    public const int FourStyle = 4;

    /// <summary>The seal on the player's casting.</summary>
    public const int SealStyle = 5;

    /// <summary>The full field and the raise.</summary>
    public const int FullFieldStyle = 6;

    /// <summary>The theft with the healing balls.</summary>
    public const int StealHealStyle = 7;

    /// <summary>Juniors the big spell fills the field to.</summary>
    public const int FillTo = 9;

    private const string ReturnBallTemplate = "Prefabs/MonstersEffect/ManaStealBall2";

    private static readonly RaidBossProfile profile =
        new(0.23f, 0.008f, 0.11f, CallEvery, 0, 1.45f, [StyleCall], 0f, "skill1", 1.48f, 0.7f, BandsInFront: true);

    private static readonly LaterBossProfile later = new(17, 17, "Prefabs/MonstersEffect/CreateDragonMonEffect", 3, 8, CallEffectWait: 0.15f);

    /// <summary>The six places its balls leave from.</summary>
    public Transform?[] manaStealTfs = new Transform?[6];

    /// <summary>Shown as the field fills.</summary>
    public GameObject? fullFieldEffect;

    /// <summary>Left of, at and right of the player's mana gauge: where the healing balls start.</summary>
    public Vector3[] manaStealPos = new Vector3[3];

    /// <summary>The balls that fly back to heal the boss.</summary>
    public List<GameObject> manaStealBallEffects2 = [];

    /// <summary>The battle input, whose casting the seal refuses.</summary>
    public GameContoroller? control;

    /// <summary>The seal's effect over the field.</summary>
    public GameObject? dontUseMagicEffect;

    /// <summary>The player's casting is sealed by this boss.</summary>
    public bool sealing;

    // The big spell ran last of the two, so the next opening of its gate brings the seal instead.
    private bool sealNext;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override LaterBossProfile Later => later;

    /// <summary>The decision of a boss that never walks: a lost spell roll always waits, also after a wait.</summary>
    protected override void SelectPattern()
    {
        if (death)
        {
            return;
        }

        patternCnt++;
        for (int pass = 0; pass < MaxRedraws; pass++)
        {
            if (callMonster && (Juniors() < FullField || nowPattern == Pattern.CallMonster))
            {
                nowPattern = Pattern.CallMonster;
                if (patternStyle != StyleCall)
                {
                    patternStyle = StyleCall;
                    StartRoutine(nameof(CallMonsterPattern));
                    return;
                }

                callMonster = false;
                continue;
            }

            // A due call on a full field keeps the last kind: after a spell the spell table decides again.
            if ((callMonster && nowPattern != Pattern.Spell) || (!callMonster && !SpellRollWon()))
            {
                Wait();
                return;
            }

            ChooseSpell();
            return;
        }

        Wait();
    }

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        nowPattern = Pattern.Spell;
        patternChk = Random.Range(0, 100);
        if (patternChk < 35 || (patternChk >= 85 && !HealOpen()))
        {
            StartSpellAndCall(nameof(TwoManaStealPattern), TwoStyle);
        }
        else if (patternChk < 60)
        {
            StartSpellAndCall(nameof(FourTermManaStealPattern), FourStyle);
        }
        else if (patternChk < 85)
        {
            if (!BigSpellOpen())
            {
                SetCreateOrWaitPattern();
            }
            else if (sealNext)
            {
                sealNext = false;
                StartSpellAndCall(nameof(ImpossibleUseMagic), SealStyle);
            }
            else
            {
                sealNext = true;
                StartBigSpell(nameof(FullFieldAndUpMonsters), FullFieldStyle);
            }
        }
        else
        {
            StartSpellAndCall(nameof(ManaStealAndHealPattern), StealHealStyle);
        }

        return true;
    }

    /// <inheritdoc />
    protected override IEnumerator CallJuniors() =>
        CallJuniorsAt(ThreeOrFill(), () => Throw(basicManaStealTf, manaStealStand, 1.45f, 1), 0.45f);

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        for (int i = 0; i < manaStealTfs.Length; i++)
        {
            manaStealTfs[i] = Transform.Find("ManaStealPos" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        fullFieldEffect = Transform.Find("FullFieldEffect")?.GameObject;
        control = World.Find(PlayerInfo.SceneManagerObjectName)?.GetComponent<GameContoroller>();
        var gauge = World.Find("ManaPoint")?.Transform.Position ?? Vector3.Zero;
        manaStealPos = [gauge with { X = gauge.X - 3.5f }, gauge, gauge with { X = gauge.X + 3.5f }];
    }

    /// <inheritdoc />
    protected override void MakeLaterPools()
    {
        manaStealBallEffects2 = Made(ReturnBallTemplate, 3, hide: false);
        foreach (var ball in manaStealBallEffects2)
        {
            ball.GetComponent<ManaStealBall2>()?.SetTarget(Transform, 3f);
        }

        if (!dontUseMagicEffect.IsAlive())
        {
            dontUseMagicEffect = Made(SuccubusMonsterAction.SilenceTemplate, 1, hide: true).FirstOrDefault();
        }
    }

    /// <summary>A ball from the first place to the right, then one from the second to the left.</summary>
    protected IEnumerator TwoManaStealPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill2");
        yield return new WaitSeconds(3.2f);
        Throw(manaStealTfs[0], manaStealStand * 1.1f, 1.45f, 1);
        yield return new WaitSeconds(1.6f);
        Throw(manaStealTfs[1], manaStealStand * 1.1f, 1.45f, -1);
        yield return new WaitSeconds(1.2f);
        yield return EndSpell(big: false);
    }

    /// <summary>Four balls from the other four places, to alternate sides.</summary>
    protected IEnumerator FourTermManaStealPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill4");
        yield return new WaitSeconds(3.06f);
        float[] gaps = [0.64f, 0.63f, 0.63f, 1.1f];
        for (int i = 0; i < gaps.Length; i++)
        {
            Throw(manaStealTfs[2 + i], manaStealStand * 1.1f, 1.5f, i % 2 == 0 ? -1 : 1);
            yield return new WaitSeconds(gaps[i]);
        }

        yield return EndSpell(big: false);
    }

    /// <summary>Three balls fly from the player's gauge to heal the boss while the player's mana is taken outright.</summary>
    protected IEnumerator ManaStealAndHealPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill6");
        yield return new WaitSeconds(2.5f);
        for (int k = 0; k < manaStealBallEffects2.Count && k < manaStealPos.Length; k++)
        {
            var ball = manaStealBallEffects2[k];
            ball.SetActive(false);
            ball.Transform.Position = manaStealPos[k];
            ball.SetActive(true);
            ball.GetComponent<ManaStealBall2>()?.SetBall();
        }

        pInfo?.StealedMana(stealMul * 0.6f);
        yield return new WaitSeconds(1.8f);
        yield return EndSpell(big: true);
    }

    /// <summary>Juniors called until nine are out, then every living junior raised.</summary>
    protected IEnumerator FullFieldAndUpMonsters()
    {
        spelling = true;
        anim?.SetTrigger("skill3");
        yield return new WaitSeconds(2.53f);
        if (fullFieldEffect is not null)
        {
            fullFieldEffect.SetActive(false);
            fullFieldEffect.Transform.Position = new Vector3(0f, centerY, 0f);
            fullFieldEffect.SetActive(true);
        }

        for (int n = FillTo - Juniors(); n > 0; n--)
        {
            var (at, band) = DrawJuniorPlace();
            bossManager?.CallMonster(at, band - 100);
        }

        bossManager?.AllNormalMonsterSpecUp(1);
        yield return new WaitSeconds(3.2f);
        yield return EndTroop(big: true);
    }

    /// <summary>No spell can be cast for 5.5 s.</summary>
    protected IEnumerator ImpossibleUseMagic()
    {
        spelling = true;
        anim?.SetTrigger("skill5");
        yield return new WaitSeconds(2.06f);
        CastingSeal.Seal(control, ref sealing, dontUseMagicEffect);
        try
        {
            yield return new WaitSeconds(3.9f);
            dontUseMagicEffect?.GetComponent<ParticleEffect>()?.Stop();
            yield return new WaitSeconds(1.6f);
        }
        finally
        {
            CastingSeal.Lift(control, ref sealing, dontUseMagicEffect);
        }

        yield return new WaitSeconds(0.7f);
        yield return EndSpell(big: false);
    }

    private bool SpellRollWon()
    {
        patternChk = Random.Range(0, 100);
        return patternChk < (bmInfo is not null && bmInfo.IsAngry() ? angrySpellPer : normalSpellPer);
    }

    private void Wait()
    {
        nowPattern = Pattern.Wait;
        patternStyle = StyleWait;
        StartRoutine(nameof(WaitPattern));
    }

    private void Throw(Transform? from, float share, float speed, int direc) =>
        ManaStealBall.Shoot(manaStealBallEffects.FirstOrDefault(b => b.IsAlive() && !b.ActiveSelf), from?.Position ?? Transform.Position, direc, share, speed);
}
