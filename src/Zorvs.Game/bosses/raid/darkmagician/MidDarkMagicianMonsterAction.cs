using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Boss 4, the mid dark magician: a shield that lets only token damage through, longer when it is low.</summary>
public class MidDarkMagicianMonsterAction : RaidBossSpellAction
{
    private static readonly RaidBossProfile profile =
        new(0.08f, 0.006f, 0.07f, 8.3f, 3, 1f, [StyleCall], 1.8f, "callMonster", 0.74f, 1.38f, BandsInFront: true);

    /// <summary>Shown as the shield is raised.</summary>
    public GameObject? skillEffect;

    /// <summary>The shield.</summary>
    public GameObject? shieldEffect;

    /// <summary>Shown as the shield ends.</summary>
    public GameObject? shieldEndEffect;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override int Effects => 2;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        skillEffect = Child("DivineEffect");
        shieldEffect = Child("ShieldEffect");
        shieldEndEffect = Child("ShieldEndEffect");
    }

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        StartFlagged(nameof(DivinePattern), Style3);
        return true;
    }

    /// <inheritdoc />
    protected override IEnumerator CallJuniors() => CallTwo();

    /// <summary>The shield: 3.8 s at ten lines or fewer, else 2.9 s.</summary>
    protected IEnumerator DivinePattern()
    {
        BeginSpell("divine");
        yield return new WaitSeconds(1.74f);
        skillEffect?.SetActive(true);
        yield return new WaitSeconds(0.2f);
        yield return Shielded(shieldEffect, shieldEndEffect, (bmInfo?.GetHpLine() ?? 0) <= 10 ? 3.8f : 2.9f);
        yield return EndSpell();
    }
}
