using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Boss 1, the cannon goblin: its spell fires two balls from the cannon's mouth.</summary>
public class CannonGoblinMonsterAction : RaidBossSpellAction
{
    private static readonly RaidBossProfile profile =
        new(0.08f, 0.006f, 0.07f, 5.4f, 3, 1f, [StyleCall], 0f, "attack1", 0.73f, 1.15f, BandsInFront: false);

    /// <summary>Marks the called junior.</summary>
    public GameObject? createMonsterEffect;

    /// <summary>The cannon's mouth.</summary>
    public Transform? manaStealTf1;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override int SpellBalls => 2;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        manaStealTf1 = Transform.Find("setStealPos");
    }

    /// <inheritdoc />
    protected override void MakeMorePools()
    {
        if (createMonsterEffect is null)
        {
            createMonsterEffect = Instantiate(EffectTemplate);
            createMonsterEffect.SetActive(false);
        }
    }

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        StartFlagged(nameof(ManaStealPattern), Style3);
        return true;
    }

    /// <inheritdoc />
    protected override IEnumerator CallJuniors() => CallOneJunior(createMonsterEffect);

    /// <summary>The cannon: two balls leave together.</summary>
    protected IEnumerator ManaStealPattern() => Volley("skill1", 2.4f, 2.25f, null, manaStealTf1, 2, 1f, 1.1f, 0.7f);
}
