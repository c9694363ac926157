using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// What the demon sauro and its Hell variant share: calls of one or two juniors, the mirror image with a copy on
/// its own health, and the 0.58 s dodge during which nothing can hit the boss and a due choice waits for its end.
/// </summary>
public abstract class MirrorSauroMonsterAction : LegacyBossMonsterAction
{
    /// <summary>The mirror image.</summary>
    public const int MirrorStyle = 3;

    /// <summary>The boss's own hit collider.</summary>
    public CircleCollider2D? myCol;

    /// <summary>The mirror copy.</summary>
    public GameObject? mirrorObj;

    /// <summary>The second junior's creation effect.</summary>
    public GameObject? createMonsterEffect2;

    /// <summary>Played where the mirror copy vanishes.</summary>
    public GameObject? disappearMirrorEffect;

    /// <summary>The vanish effect's own scale.</summary>
    public Vector3 disappearScale;

    /// <summary>A dodge runs.</summary>
    public bool avoiding;

    /// <summary>A choice fell due during the dodge and is made when it ends.</summary>
    public bool cancelSelect;

    /// <summary>The copy's template.</summary>
    protected abstract string MirrorTemplate { get; }

    /// <summary>Seconds the boss and its copy stand apart.</summary>
    protected abstract float MirrorHold { get; }

    /// <summary>A dodge cuts a running wait or walk short and chooses anew after it.</summary>
    protected abstract bool AvoidStopsStroll { get; }

    /// <summary>Shows the vanish effect at <paramref name="pos"/>; called by the copy's record when it vanishes.</summary>
    public override void SetParentEffect(Vector3 pos) =>
        MirrorImage.ShowDisappear(disappearMirrorEffect, pos, disappearScale, Transform.LocalScale.X);

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        disappearMirrorEffect = Child("DisappearEffect");
        disappearScale = disappearMirrorEffect?.Transform.LocalScale ?? Vector3.One;
        myCol = GetComponent<CircleCollider2D>();
        createMonsterEffect = Made(Legacy.CreateEffect);
        createMonsterEffect2 = Made(Legacy.CreateEffect);
        mirrorObj = MirrorImage.Make(this, MirrorTemplate);
    }

    /// <inheritdoc />
    protected override bool DeferChoice()
    {
        if (avoiding)
        {
            cancelSelect = true;
        }

        return avoiding;
    }

    /// <inheritdoc />
    protected override (string Routine, int Style) ChooseSpell() => (nameof(MirrorImagePattern), MirrorStyle);

    /// <inheritdoc />
    protected override GameObject? CreateEffectFor(int i) => i == 0 ? createMonsterEffect : createMonsterEffect2;

    /// <inheritdoc />
    protected override int JuniorsPerCall() => Juniors() <= 7 ? 2 : 1;

    /// <summary>The boss and its copy glide apart and stand; a copy still standing then vanishes.</summary>
    protected IEnumerator MirrorImagePattern()
    {
        spelling = true;
        yield return MirrorImage.Split(this, mirrorObj, bossManager, disappearMirrorEffect, MirrorHold);
        EndPattern();
    }

    /// <summary>The dodge: nothing can hit the boss for 0.58 s; a choice owed meanwhile comes 1 s after it.</summary>
    protected IEnumerator AvoidPattern()
    {
        if (AvoidStopsStroll && nowPattern is Pattern.Wait or Pattern.Move)
        {
            StopRoutine(nowPattern == Pattern.Wait ? nameof(WaitPattern) : nameof(MovePattern));
            moving = false;
            nowPattern = Pattern.None;
            cancelSelect = true;
        }

        yield return BossDodge.Run(this, myCol, on => avoiding = on, () =>
        {
            if (cancelSelect)
            {
                cancelSelect = false;
                StartRoutine(nameof(SetPattern));
            }
        });
    }
}
