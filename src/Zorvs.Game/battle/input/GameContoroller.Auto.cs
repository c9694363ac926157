using Zorvs.Engine.Scene;
using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;

namespace Zorvs;

public partial class GameContoroller
{
    /// <summary>Unpaid auto casts in a row that fail the stage when the player chooses spells by hand.</summary>
    public const int AutoFailLimit = 20;

    /// <summary>Tornadoes allowed in the field before an auto cast of one is refused.</summary>
    private const int AutoTornadoLimit = 15;

    /// <summary>Seconds of auto-cast with nothing to cast before the player is reminded.</summary>
    private const float IdleReminder = 5f;

    /// <summary>The auto button: touch sound, popup, toggle with animation.</summary>
    public void ClickAutoAttack()
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        inGameUI?.SetPopup(autoOn ? ScriptLocalization.AutoSkillOffMent : ScriptLocalization.AutoSkillOnMent, 2);
        SetAutoAttack(true);
    }

    /// <summary>Toggles auto-cast; with <paramref name="ani"/> also sets the button's "auto" flag.</summary>
    public void SetAutoAttack(bool ani)
    {
        if (autoOn)
        {
            StopRoutine(nameof(AutoAttackRoutine));
            autoOn = false;
        }
        else
        {
            autoOn = true;
            StartRoutine(nameof(AutoAttackRoutine));
        }

        if (ani)
        {
            autoOnAni?.SetBool("auto", autoOn);
        }
    }

    /// <summary>Allows or forbids casting; forbidding counts a seal for the titles.</summary>
    public void SetUseMagicPossible(bool set)
    {
        useMagicPossible = set;
        if (set)
        {
            return;
        }

        var layered = World.Stores.Layered;
        long count = (long)layered.GetInt("DamagedMagicCnt", 0) + 1;
        layered.SetInt("DamagedMagicCnt", (int)Math.Min(count, int.MaxValue));
        World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<TitleManager>()?.ChangeCheckTitle(3, 1);
    }

    /// <summary>Forbids casting without counting (the mode stage managers at their end).</summary>
    public void SetDontUseMagic() => useMagicPossible = false;

    /// <summary>Picks the nearest living monster as the auto-cast target; true when one lies within 1,000.</summary>
    public bool SetAutoTartgetPos()
    {
        leastDist = 99_999f;
        if (mInfos.Length == 0)
        {
            return false;
        }

        foreach (var monster in mInfos)
        {
            if (monster is null || !monster.IsAlive() || monster.isDead)
            {
                continue;
            }

            var centre = monster.NowCenterPos();
            temp = Vector2.Distance(new Vector2(autoStandPos.X, autoStandPos.Y), new Vector2(centre.X, centre.Y));
            if (temp < leastDist || (temp == leastDist && Random.Range(0, 2) == 0))
            {
                leastDist = temp;
                autoTargetPos = centre;
            }
        }

        return leastDist < 1000f;
    }

    /// <summary>
    /// Casts the selected spell every <see cref="autoTime"/> while auto-cast is on; <paramref name="postponed"/>
    /// waits one interval first, so a tap and an auto cast never share one.
    /// </summary>
    public IEnumerator AutoAttackRoutine(bool postponed = false)
    {
        if (postponed)
        {
            yield return new WaitSeconds(autoTime);
        }

        float t = 0f;
        while (autoOn)
        {
            if (!useMagicPossible)
            {
                inGameUI?.CallNotEnoughManaEffect();
                SoundEffectManager.Instance?.UseErrorSound();
            }
            else if (!selectedMagic || !skillReady)
            {
                t = RemindIdle(t + autoTime);
            }
            else if (SetAutoTartgetPos() && !(magicNum == FireTornado && SkillFireTornado.nowActivedNum > AutoTornadoLimit))
            {
                CastOrRefuse(autoTargetPos, AutoFailLimit);
            }

            yield return new WaitSeconds(autoTime);
        }
    }

    private float RemindIdle(float t)
    {
        if (t <= IdleReminder)
        {
            return t;
        }

        if (!selectedMagic)
        {
            SoundEffectManager.Instance?.UseErrorSound();
            inGameUI?.SetPopup(ScriptLocalization.NeadsSelectSkillErrorMent, 2);
        }

        return 0f;
    }
}
