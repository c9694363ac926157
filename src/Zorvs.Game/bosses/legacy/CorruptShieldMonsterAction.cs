using System.Collections;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>What the corrupt magician and its Hell variant share: a short divine shield, held longer at 10 lines or fewer.</summary>
public abstract class CorruptShieldMonsterAction : LegacyBossMonsterAction
{
    /// <summary>The divine shield.</summary>
    public const int DivineStyle = 3;

    /// <summary>Shown as the shield rises.</summary>
    public GameObject? skillEffect;

    /// <summary>Shown while the shield holds.</summary>
    public GameObject? shieldEffect;

    /// <summary>Shown when the shield breaks.</summary>
    public GameObject? shieldEndEffect;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        skillEffect = Child("DivinedEffect");
        shieldEffect = Child("ShieldEffect");
        shieldEndEffect = Child("ShieldEndEffect");
    }

    /// <summary>For 4.2 s (3 s above 10 lines) every hit does only the smallest damage; the next choice starts as it breaks.</summary>
    protected IEnumerator DivinePattern() =>
        ShieldPattern(skillEffect, shieldEffect, shieldEndEffect, 1.7f, () => Lines() <= 10 ? 4.2f : 3f, choiceAtBreak: true);
}
