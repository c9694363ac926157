using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The base of every spell object: made once by its pool, switched on for each cast with <see cref="SetSkill"/>,
/// ends through <see cref="EndSkill"/>. Each of the ten spell classes derives from it.
/// </summary>
public partial class SkillBase : Component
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

    // The effect manager this object counts itself in while it acts; null while idle, so each cast is released once.
    private EffectManager? activeShare;

    /// <summary>Whether this object is counted in <see cref="EffectManager.activeSkillNum"/> now.</summary>
    public bool HoldsActiveShare => activeShare is not null;

    /// <summary>One-time set-up when the object is created; every spell class overrides it and calls the base.</summary>
    public virtual void InitFunction()
    {
        thisTf = Transform;
        attackEffObj = Transform.Find("AttackEffect")?.GameObject;
        beAttackedEffObj = Transform.Find("BeAttackedEffect")?.GameObject;
        FetchShared();
        ValuesReset();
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
        attackEffObj?.SetActive(false);
        beAttackedEffObj?.SetActive(true);
        yield return new WaitSeconds(endEffectTime);
        RestoreEffects();
        properEnd = true;
        GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        InitFunction();
        GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        ReleaseActiveShare();
        if (!properEnd)
        {
            StopAllRoutines();
            RestoreEffects();
        }

        ValuesReset();
    }

    /// <summary>Shows spell <paramref name="sn"/>'s hit effect at <paramref name="effectPos"/> and hits the monster of <paramref name="other"/>.</summary>
    protected void HitMonster(Collider2D other, int sn, Vector3 effectPos, float px) => HitMonster(other, sn, effectPos, px, 1.0);

    /// <summary>As <see cref="HitMonster(Collider2D, int, Vector3, float)"/>, with the damage times <paramref name="factor"/>.</summary>
    protected void HitMonster(Collider2D other, int sn, Vector3 effectPos, float px, double factor)
    {
        var monster = other.GetComponentInParent<MonsterInfo>();
        if (monster is null)
        {
            return;
        }

        FetchShared();
        eManager?.UseHitEffect(effectPos, sn);
        if (pInfo is not null)
        {
            var damage = pInfo.GetSkillAmountDamage(sn);
            monster.TakenDamage(factor == 1.0 ? damage : damage * factor, px);
        }
    }

    /// <summary>The monster's position raised by 0.7, where most hit effects show.</summary>
    protected static Vector3 RaisedHitPos(Collider2D other) => other.Transform.Position + new Vector3(0f, 0.7f, 0f);

    /// <summary>Shakes the scene's camera with preset <paramref name="preset"/> (0 light to 3 heavy).</summary>
    protected void ShakeCamera(int preset) => Camera.Main(World)?.Shake(preset);

    /// <summary>The unit direction from the caster's point to <paramref name="target"/> in x and y; straight up for a tap on the caster.</summary>
    protected Vector3 FlightDirection(Vector3 target)
    {
        var v = new Vector3(target.X - startPos.X, target.Y - startPos.Y, 0f);
        if (v == Vector3.Zero)
        {
            Log.Error(v + "???");
            return Vector3.UnitY;
        }

        return Vector3.Normalize(v);
    }

    /// <summary>Counts this object in the active spells until it switches off; a second call in one cast changes nothing.</summary>
    protected void TakeActiveShare()
    {
        FetchShared();
        if (activeShare is not null || eManager is null)
        {
            return;
        }

        activeShare = eManager;
        activeShare.activeSkillNum++;
    }

    /// <summary>Ends this object's count in the active spells; a second call changes nothing.</summary>
    protected void ReleaseActiveShare()
    {
        if (activeShare is null)
        {
            return;
        }

        activeShare.activeSkillNum = Math.Max(0, activeShare.activeSkillNum - 1);
        activeShare = null;
    }

    private void RestoreEffects()
    {
        if (attackEffObj.IsAlive() && !attackEffObj.ActiveSelf)
        {
            attackEffObj.SetActive(true);
        }

        if (beAttackedEffObj.IsAlive() && beAttackedEffObj.ActiveSelf)
        {
            beAttackedEffObj.SetActive(false);
        }
    }

    /// <summary>Fetches the shared managers when missing; the statics outlive a scene, so a manager of an earlier battle is fetched again.</summary>
    protected void FetchShared()
    {
        if (!pInfo.IsAlive())
        {
            pInfo = World.Find("DDGM")?.GetComponent<PlayerInfo>();
        }

        if (!eManager.IsAlive())
        {
            eManager = World.Find("GameManager")?.GetComponent<EffectManager>();
        }
    }
}
