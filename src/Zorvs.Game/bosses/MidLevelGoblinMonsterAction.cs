using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Boss 0, the first goblin: its one spell calls two juniors, one after the other.</summary>
public class MidLevelGoblinMonsterAction : RaidBossMonsterAction
{
    private const string EffectTemplate = "Prefabs/MonstersEffect/CreateGoblinEffect";
    private const int DoubleStyle = 3;

    private static readonly RaidBossProfile profile =
        new(0.07f, 0.006f, 0.07f, 6.2f, 3, 1f, [StyleCall, DoubleStyle], 2.8f, "attack1", 0.7f, 1.15f, BandsInFront: false);

    /// <summary>Marks the called junior and the first of the double call.</summary>
    public GameObject? createMonsterEffect;

    /// <summary>Marks the second junior of the double call.</summary>
    public GameObject? createMonsterEffect2;

    /// <summary>Shown before the first half of the double call.</summary>
    public GameObject? doubleEffect1;

    /// <summary>Shown before the second half of the double call.</summary>
    public GameObject? doubleEffect2;

    /// <summary>Where the double call's second junior appears.</summary>
    public System.Numerics.Vector3 randPos2;

    /// <summary>The drawing band of the double call's second junior.</summary>
    public int indexNum2;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        doubleEffect1 = Transform.Find("DoubleMonsterEffect1")?.GameObject;
        doubleEffect2 = Transform.Find("DoubleMonsterEffect2")?.GameObject;
    }

    /// <inheritdoc />
    protected override void MakeOwnPools()
    {
        createMonsterEffect ??= Single();
        createMonsterEffect2 ??= Single();
    }

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        StartSpell(nameof(CreateDoubleMonsterPattern), DoubleStyle);
        return true;
    }

    /// <inheritdoc />
    protected override IEnumerator CallJuniors() => CallOneJunior(createMonsterEffect);

    /// <summary>The double call: two juniors 1.33 s apart, as many as the field has room for; a call due meanwhile is dropped.</summary>
    protected IEnumerator CreateDoubleMonsterPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill1");
        yield return new WaitSeconds(0.9f);
        doubleEffect1?.SetActive(true);
        int n = Math.Min(2, FullField - Juniors());
        if (n >= 1)
        {
            (randPos, indexNum) = DrawJuniorPlace();
            ShowAt(createMonsterEffect, randPos);
        }

        yield return new WaitSeconds(0.45f);
        if (n >= 1)
        {
            bossManager?.CallMonster(randPos, indexNum);
        }

        yield return new WaitSeconds(0.88f);
        doubleEffect2?.SetActive(true);
        if (n == 2)
        {
            (randPos2, indexNum2) = DrawJuniorPlace();
            ShowAt(createMonsterEffect2, randPos2);
        }

        yield return new WaitSeconds(0.45f);
        if (n == 2)
        {
            bossManager?.CallMonster(randPos2, indexNum2);
        }

        yield return new WaitSeconds(1.15f);
        callMonster = false;
        spelling = false;
        SelectPattern();
    }

    private GameObject Single()
    {
        var effect = Instantiate(EffectTemplate);
        effect.SetActive(false);
        return effect;
    }
}
