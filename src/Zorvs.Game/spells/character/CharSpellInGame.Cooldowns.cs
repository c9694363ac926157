/*
 * Runs the timed displays of the two spell buttons as routines. A cast tints both buttons and
 * restarts its slot's gauge routine by name, plus the countdown when the spell has a duration. The
 * gauge polls the manager for the cooldown left, while the countdown reads the duration once and
 * then counts by itself. The gauge state written here decides elsewhere whether a touch may cast
 * and whether a new stack whitens the button.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The spell buttons' cooldown gauges, ready flashes and the buff's countdown.
public partial class CharSpellInGame
{
    private const float FlashStepSeconds = 0.02f;
    private const float FlashAlphaStep = 0.04f;
    private static readonly Rgba cooldownColor = new(0f, 0f, 0f, 0.6470588f);
    private static readonly Rgba flashColor = new(1f, 1f, 1f, 0.4f);

    /// <summary>Slot 0's cooldown gauge.</summary>
    public IEnumerator Skill0DelayRoutine() => SkillDelayRoutine(0);

    /// <summary>Slot 1's cooldown gauge.</summary>
    public IEnumerator Skill1DelayRoutine() => SkillDelayRoutine(1);

    /// <summary>Slot 0's countdown of its effect.</summary>
    public IEnumerator Skill0UseDurationRoutine() => SkillUseDurationRoutine(0);

    /// <summary>Slot 1's countdown of its effect.</summary>
    public IEnumerator Skill1UseDurationRoutine() => SkillUseDurationRoutine(1);

    /// <summary>
    /// The cast must already have started the cooldown, since a first fill of 0.01 or less skips
    /// straight to the ready branch.
    /// </summary>
    private IEnumerator SkillDelayRoutine(int n)
    {
        SetDelayOn(n, 1);
        var (button, gauge, gaugeImage, _) = Slot(n);
        gauge?.GameObject.SetActive(true);
        float p = SpellFill(n);
        if (p > ReadyFill)
        {
            // Puts the dark colour back, as a run stopped in mid-flash leaves the gauge pale and
            // half faded.
            SetGauge(gauge, gaugeImage, p, cooldownColor);
        }

        while (p > ReadyFill)
        {
            yield return new WaitSeconds(GaugeStepSeconds);
            p = SpellFill(n);
            SetGauge(gauge, gaugeImage, p, gaugeImage?.Color ?? cooldownColor);
        }

        SetDelayOn(n, 2);
        // With no stack to spend there is no flash and the button keeps its tint; state 0 lets the
        // next stack gained whiten it.
        if ((charSpellManager?.HaveStacks() ?? 0) <= 0)
        {
            gauge?.GameObject.SetActive(false);
            SetDelayOn(n, 0);
            yield break;
        }

        SetButtonColor(button, Rgba.White);
        SetGauge(gauge, gaugeImage, 1f, flashColor);
        // Alpha falls from 0.4 by 0.04 a step, so about ten steps of at least 0.02 s; the 0.001
        // margin absorbs float rounding. Without an image the flash is skipped.
        while (gaugeImage is not null && gaugeImage.Color.A > 0.001f)
        {
            yield return new WaitSeconds(FlashStepSeconds);
            gaugeImage.Color = gaugeImage.Color with { A = gaugeImage.Color.A - FlashAlphaStep };
        }

        gauge?.GameObject.SetActive(false);
        SetDelayOn(n, 0);
    }

    private IEnumerator SkillUseDurationRoutine(int n)
    {
        var text = Slot(n).Text;
        double c = charSpellManager?.GetCharSpellDuration(n) ?? 0.0;
        // A duration of 3 shows 3, 2, 1 and then clears; the 0.1 margin keeps a rounding remainder
        // from showing a last "0".
        while (c > 0.1)
        {
            SetCount(text, c.ToString("0", CultureInfo.InvariantCulture));
            yield return new WaitSeconds(1f);
            c -= 1.0;
        }

        SetCount(text, string.Empty);
    }

    private int DelayOn(int n) => n == 0 ? skill0DelayOn : skill1DelayOn;

    private void SetDelayOn(int n, int value)
    {
        if (n == 0)
        {
            skill0DelayOn = value;
        }
        else
        {
            skill1DelayOn = value;
        }
    }

    private (Image? Button, Transform? Gauge, Image? GaugeImage, Text? Text) Slot(int n) => n == 0
        ? (skill0Img, skill0GaugeTf, skill0GaugeImg, skill0Tx)
        : (skill1Img, skill1GaugeTf, skill1GaugeImg, skill1Tx);

    private float SpellFill(int n) => charSpellManager?.GetCharSpellCountPer(n) ?? 0f;

    private void RestartDelay(int n)
    {
        // Routines are stopped and started by name, so these must stay the names of the
        // parameterless wrappers. Stopping first keeps two runs from driving one gauge.
        string name = n == 0 ? nameof(Skill0DelayRoutine) : nameof(Skill1DelayRoutine);
        StopRoutine(name);
        StartRoutine(name);
    }

    private void RestartDuration(int n)
    {
        string name = n == 0 ? nameof(Skill0UseDurationRoutine) : nameof(Skill1UseDurationRoutine);
        StopRoutine(name);
        StartRoutine(name);
    }

    private static void SetGauge(Transform? gauge, Image? image, float fill, Rgba color)
    {
        if (gauge is not null)
        {
            gauge.LocalScale = new Vector3(1f, fill, 1f);
        }

        if (image is not null)
        {
            image.Color = color;
        }
    }

    private static void SetCount(Text? text, string value)
    {
        if (text is not null)
        {
            text.Value = value;
        }
    }
}
