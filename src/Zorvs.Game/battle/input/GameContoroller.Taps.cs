using System.Numerics;
using Zorvs.Engine.Input;
using Zorvs.Engine.Physics;

namespace Zorvs;

public partial class GameContoroller
{
    /// <summary>Unpaid tap casts in a row that fail the stage when the player chooses spells by hand.</summary>
    public const int TapFailLimit = 15;

    /// <summary>Tornadoes allowed in the field before a tap cast of one is refused.</summary>
    private const int TapTornadoLimit = 16;

    private const int FireTornado = 5;

    /// <inheritdoc />
    protected override void Update()
    {
        ReadTouches();
        if (!touchOn)
        {
            return;
        }

        touchOn = false;
        OnTouchEffect();
        if (TakeTapOnField())
        {
            return;
        }

        TapCast();
    }

    private void ReadTouches()
    {
        var input = World.GetSystem<InputSystem>();
        if (input is null)
        {
            return;
        }

        foreach (var touch in input.Touches)
        {
            if (touch.Phase != TouchPhase.Began)
            {
                continue;
            }

            if (!touch.IsOverUi)
            {
                touchOn = true;
                tempPos = new Vector3(touch.WorldPosition, 0f);
            }

            if (lowPowerModePossible && lowPowerModeManager is not null)
            {
                lowPowerModeManager.useMagicCnt += 1;
            }
        }
    }

    // A tap on a ground mana ball, on a monster with no spell selected or on the chest is taken by that object.
    private bool TakeTapOnField()
    {
        var point = new Vector2(tempPos.X, tempPos.Y);
        foreach (var collider in PhysicsWorld2D.Of(World).OverlapPointAll(point))
        {
            var target = collider.GameObject;
            if (target.CompareTag("BossMana") && enableBossMana && target.GetComponent<BossManaBall>() is { } ball)
            {
                bossManaBallManager!.ChangeMoveManaBall(ball.manaBallNum);
                return true;
            }

            if (target.CompareTag("Monster") && !selectedMagic)
            {
                target.GetComponent<MonsterInfo>()?.HealthBarOn();
                return true;
            }

            if (target.CompareTag("TreasureChest"))
            {
                target.GetComponent<TreasureChest>()?.AutoOpen();
                return true;
            }
        }

        return false;
    }

    private void TapCast()
    {
        if (!selectedMagic)
        {
            return;
        }

        if (!useMagicPossible)
        {
            inGameUI?.CallNotEnoughManaEffect();
            SoundEffectManager.Instance?.UseErrorSound();
            return;
        }

        if (!skillReady || (magicNum == FireTornado && SkillFireTornado.nowActivedNum > TapTornadoLimit))
        {
            return;
        }

        if (autoOn)
        {
            OnTapDuringAuto();
        }

        CastOrRefuse(tempPos, TapRefusalLimit, OnTapCastPaid, CountsTapCasts);
    }

    /// <summary>Unpaid tap casts in a row that fail the stage; a scene that never fails on refusals raises it.</summary>
    protected virtual int TapRefusalLimit => TapFailLimit;

    /// <summary>Whether a tapped cast raises its spell's cast count and clears the refusal count.</summary>
    protected virtual bool CountsTapCasts => true;

    /// <summary>A tap while auto-casting restarts the auto timer, so the tap's cast is not doubled.</summary>
    protected virtual void OnTapDuringAuto()
    {
        StopRoutine(nameof(AutoAttackRoutine));
        StartRoutine(nameof(AutoAttackRoutine), true);
    }

    /// <summary>A tapped cast was paid, just before it goes off.</summary>
    protected virtual void OnTapCastPaid()
    {
    }
}
