using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The guard button, its cooldown gauge and the three guard objects used in turn.
public partial class CharSpellInGame
{
    /// <summary>Guard objects made per battle, so a new guard can rise while the last one still ends.</summary>
    public const int MaxGuardEffectNum = 3;

    private const float GaugeStepSeconds = 0.025f;
    private const float ReadyFill = 0.01f;

    /// <summary>The three guard objects.</summary>
    public List<GameObject> guardEffects = [];

    /// <summary>Their guard components.</summary>
    public List<ManaGuard> manaGuardCss = [];

    /// <summary>Number (0..2) of the guard raised last; the guards read it to know whether a newer one rose.</summary>
    public int nowGuardEffectNum;

    /// <summary>The guard button "GuardChar".</summary>
    public Image? guardImg;

    /// <summary>The guard button's cooldown gauge "GuardChar/Gauge".</summary>
    public Transform? guardGauge;

    /// <summary>The guard gauge sequence runs.</summary>
    public bool guardgaugeOn;

    private bool guardListMade;

    /// <summary>The guard button: raises the next guard object when the manager lets a guard rise.</summary>
    public void TouchGuardBt()
    {
        if (pInfo is not null && !pInfo.CheckOverZeroMana())
        {
            inGameUI?.CallNotEnoughManaEffect();
            return;
        }

        // Without guard objects no guard may rise, or the manager would count one nobody sees.
        if (guardEffects.Count == 0 || charSpellManager is null || !charSpellManager.GuardOn())
        {
            return;
        }

        if (guardEffects[nowGuardEffectNum].ActiveSelf)
        {
            manaGuardCss[nowGuardEffectNum].SetGuardColliderOff();
        }

        nowGuardEffectNum = (nowGuardEffectNum + 1) % guardEffects.Count;
        var guard = guardEffects[nowGuardEffectNum];
        if (guard.ActiveSelf)
        {
            guard.SetActive(false);
        }

        guard.SetActive(true);
        manaGuardCss[nowGuardEffectNum].SetGuard(nowGuardEffectNum);
        StopRoutine(nameof(GuardGaugeRoutine));
        StartRoutine(nameof(GuardGaugeRoutine));
        Trigger(bottomMagicAni, "on");
    }

    /// <summary>Number of the guard raised last.</summary>
    public int GetNowGuardNum() => nowGuardEffectNum;

    /// <summary>Takes every guard off the field.</summary>
    public void DisableGuard()
    {
        if (!guardListMade)
        {
            Log.Error("No guard list yet");
            return;
        }

        for (int i = 0; i < guardEffects.Count; i++)
        {
            if (guardEffects[i].ActiveSelf)
            {
                manaGuardCss[i].SetGuardColliderOff();
                guardEffects[i].SetActive(false);
            }
        }
    }

    /// <summary>Shrinks the guard gauge with the guard's cooldown and signals the frame when the guard is ready.</summary>
    public IEnumerator GuardGaugeRoutine()
    {
        guardgaugeOn = true;
        float p = GuardFill();
        if (p <= ReadyFill)
        {
            GuardReady();
            yield break;
        }

        guardGauge?.GameObject.SetActive(true);
        while (true)
        {
            if (guardGauge is not null)
            {
                guardGauge.LocalScale = new Vector3(1f, p, 1f);
            }

            if (p <= ReadyFill)
            {
                guardGauge?.GameObject.SetActive(false);
                GuardReady();
                yield break;
            }

            yield return new WaitSeconds(GaugeStepSeconds);
            p = GuardFill();
        }
    }

    private float GuardFill() => charSpellManager?.GetGuardCountPer() ?? 0f;

    private void GuardReady()
    {
        Trigger(charOverAni, "charge");
        guardgaugeOn = false;
    }

    private void FindGuardButton()
    {
        guardImg = Under<Image>("GuardChar");
        guardGauge = UnderObject("GuardChar/Gauge")?.Transform;
    }

    private void CreateGuards()
    {
        guardListMade = true;
        string path = TemplateFolder + "ManaGuard";
        if (!World.Templates.Has(path))
        {
            Log.Error("No guard template " + path);
            return;
        }

        for (int i = 0; i < MaxGuardEffectNum; i++)
        {
            var guard = Instantiate(path);
            guard.SetActive(false);
            if (guard.GetComponent<ManaGuard>() is not { } css)
            {
                Log.Error("The guard template carries no guard");
                Destroy(guard);
                return;
            }

            guardEffects.Add(guard);
            manaGuardCss.Add(css);
        }
    }
}
