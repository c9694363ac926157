using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Plus and minus buttons that show for a few seconds after a tap, each further tap restarting the count.</summary>
public class TempPlusMinusOption : Component
{
    private const float Step = 0.5f;

    /// <summary>Seconds the buttons stay; 0 means 3.</summary>
    public float maxCount;

    /// <summary>Seconds shown so far.</summary>
    public float counter;

    /// <summary>The buttons are showing.</summary>
    public bool counting;

    private GameObject? plusButton;
    private GameObject? minusButton;

    /// <summary>Shows the buttons, or restarts their count when they already show.</summary>
    public void ButtonOn()
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        counter = 0f;
        if (!counting)
        {
            StartRoutine(nameof(EnableRoutine));
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        plusButton = Transform.Find("PlusButton")?.GameObject;
        minusButton = Transform.Find("MinusButton")?.GameObject;
        if (maxCount == 0f)
        {
            maxCount = 3f;
        }
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (counting)
        {
            counting = false;
            ShowButtons(false);
        }
    }

    private IEnumerator EnableRoutine()
    {
        ShowButtons(true);
        counting = true;
        while (counter < maxCount)
        {
            yield return new WaitSeconds(Step);
            counter += Step;
        }

        counting = false;
        ShowButtons(false);
    }

    private void ShowButtons(bool on)
    {
        plusButton?.SetActive(on);
        minusButton?.SetActive(on);
    }
}
