using System.Collections;
using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The base of every spell object: made once by its pool, switched on for each cast with <see cref="SetSkill"/>,
/// ends through <see cref="EndSkill"/>. Each of the ten spell classes derives from it.
/// </summary>
public class SkillBase : Component
{
    /// <summary>The effect pools of the battle scene, fetched by the first object that needs them.</summary>
    public static EffectManager? eManager;

    /// <summary>The player record on "DDGM", fetched likewise.</summary>
    public static PlayerInfo? pInfo;

    /// <summary>The caster's point at the bottom of the field.</summary>
    public static Vector3 startPos = new(0f, -5f, 0f);

    /// <summary>How long the end effect shows before the object switches off; a template value.</summary>
    public float endEffectTime;

    /// <summary>The object's own transform.</summary>
    public Transform? thisTf;

    /// <summary>The child "AttackEffect", or none.</summary>
    public GameObject? attackEffObj;

    /// <summary>The child "BeAttackedEffect", or none.</summary>
    public GameObject? beAttackedEffObj;

    /// <summary>The object switched itself off through <see cref="EndSkill"/>.</summary>
    public bool properEnd;

    /// <summary>One-time set-up when the object is created; every spell class overrides it and calls the base.</summary>
    public virtual void InitFunction()
    {
    }

    /// <summary>Puts the working values back to rest; also whenever the object is switched off.</summary>
    public virtual void ValuesReset()
    {
    }

    /// <summary>Starts one cast at <paramref name="targetPos"/>.</summary>
    public virtual void SetSkill(Vector3 targetPos)
    {
    }

    /// <summary>Applies the values of the spell's hidden tier; called once per object of a normal pool of tier 1 or more.</summary>
    public virtual void HiddenUpSet()
    {
    }

    /// <summary>The end sequence: end effect for <see cref="endEffectTime"/>, then off with <see cref="properEnd"/> set.</summary>
    public IEnumerator EndSkill()
    {
        yield break;
    }
}
