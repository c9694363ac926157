using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Boss 12, the soul gem: dodges hits, sends a copy of itself to the other side of the field, and calls a troop of four.</summary>
public partial class SoulGemMonsterAction : RaidBossSpellAction
{
    /// <summary>The copy's template unless the boss names another.</summary>
    public const string MirrorTemplate = "Prefabs/MonstersEffect/SoulGemMirror";

    /// <summary>Where the boss and its copy stand apart.</summary>
    public const float MirrorX = MirrorImage.SideX;

    private static readonly RaidBossProfile profile =
        new(0.11f, 0.006f, 0.09f, 8.4f, 5, 1.15f, [StyleCall], 1.7f, "skill5", 0.9f, 1.42f, BandsInFront: true);

    /// <summary>The copy used by the mirror image.</summary>
    public static GameObject? mirrorObj;

    /// <summary>The copy's template path; empty for the usual one.</summary>
    public string mirrorPath = string.Empty;

    /// <summary>Shown as the troop call begins.</summary>
    public GameObject? callTroopEffect;

    /// <summary>The boss's own collider, off while it dodges.</summary>
    public CircleCollider2D? myCol;

    /// <summary>Shown where the copy vanishes.</summary>
    public GameObject? disappearMirrorEffect;

    /// <summary>The vanish effect's scale at creation.</summary>
    public Vector3 disappearScale;

    /// <summary>A dodge is running.</summary>
    public bool avoiding;

    /// <summary>A choice is owed when the dodge ends.</summary>
    public bool cancelSelect;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override int Effects => 3;

    /// <summary>Shows the vanish effect at <paramref name="pos"/>, facing the way the boss faces.</summary>
    public override void SetParentEffect(Vector3 pos) =>
        MirrorImage.ShowDisappear(disappearMirrorEffect, pos, disappearScale, Transform.LocalScale.X);

    /// <inheritdoc />
    protected override void SelectPattern()
    {
        if (death)
        {
            return;
        }

        if (avoiding)
        {
            cancelSelect = true;
            return;
        }

        base.SelectPattern();
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        callTroopEffect = Child("CallTroopEffect");
        disappearMirrorEffect = Child("DisappearEffect");
        disappearScale = disappearMirrorEffect?.Transform.LocalScale ?? Vector3.One;
        myCol = GetComponent<CircleCollider2D>();
        MakeMirror();
    }

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        if (Random.Range(0, 100) < 50)
        {
            StartSpell(nameof(MirrorImagePattern), Style3);
        }
        else if (Juniors() > 5)
        {
            SetCreateOrWaitPattern();
        }
        else
        {
            StartSpell(nameof(CallTroopPattern), Style4);
        }

        return true;
    }

    /// <inheritdoc />
    protected override IEnumerator CallJuniors() => CallList();

    /// <summary>The troop: two standard balls and up to four juniors.</summary>
    protected IEnumerator CallTroopPattern()
    {
        BeginSpell("attack1", 1.7f);
        yield return new WaitSeconds(1.46f);
        callTroopEffect?.SetActive(true);
        yield return new WaitSeconds(0.1f);
        SetBasicManaStealBall();
        SetBasicManaStealBall();
        DrawCalls(Room(4, 7));
        yield return new WaitSeconds(0.12f);
        CallDrawn();
        yield return new WaitSeconds(0.7f);
        yield return EndSpellDroppingCall();
    }

    /// <summary>The dodge: the boss cannot be hit for 0.58 s, and a wait or walk it cut short is chosen anew at its end.</summary>
    protected IEnumerator AvoidPattern()
    {
        if (nowPattern == Pattern.Wait)
        {
            StopRoutine(nameof(WaitPattern));
            StopRoutine(nameof(SetPattern));
            nowPattern = Pattern.None;
            cancelSelect = true;
        }
        else if (nowPattern == Pattern.Move)
        {
            moving = false;
            StopRoutine(nameof(MovePattern));
            nowPattern = Pattern.None;
            cancelSelect = true;
        }
        else
        {
            Log.Info(nowPattern + "??????" + spelling + " , " + patternStyle);
        }

        yield return BossDodge.Run(this, myCol, on => avoiding = on, () =>
        {
            if (cancelSelect)
            {
                cancelSelect = false;
                SelectPattern();
            }
        });
    }
}
