using System.Collections;
using System.Globalization;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The stage button's texts, the stage-start reset and the red not-enough-mana flash.
public partial class InGameUI
{
    /// <summary>The chest advert button, reset at each stage start.</summary>
    public const string AdsButtonPath = "Canvas2/RewardPanel/Popup/AdsBt";

    private const float FlashStepSeconds = 0.02f;
    private const float FlashStep = 0.03f;
    private static readonly Rgba flashStart = new(1f, 0f, 0f, 0.48f);

    /// <summary>The red flash panel.</summary>
    public GameObject? notEnoughManaPanel;

    /// <summary>The red flash image.</summary>
    public Image? notEnoughManaImg;

    /// <summary>The red flash is running.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "Name shared with the battle screen.")]
    public bool NEMROn;

    /// <summary>Writes the stage texts, shows the first-play guide or a tip, and resets the chest advert button.</summary>
    public void SetChangeStageUIs()
    {
        ShowStageNumber();
        string stage = StageNumberText();
        SetText(stagePanel, "Popup/LevelTx", TermText.Fill(ScriptLocalization.StageExitMent, "{stage}", stage));
        if (pInfo is { firstPlayer: true })
        {
            GetComponent<HiddenPopup>()?.SetFirstPlayerPopup();
            pInfo.SetNotFirst();
            return;
        }

        if (tData is { tipOn: true } && tData.GetComponent<TipMents>() is { } tips)
        {
            SetPopup(tips.GetRandomTIP(), 1);
        }

        var ads = World.Find(AdsButtonPath);
        SetText(ads, "Text", ScriptLocalization.AdsAndThirdMul);
        if (ads?.GetComponent<Button>() is { } button)
        {
            button.Interactable = true;
        }
    }

    /// <summary>Writes the idle count <paramref name="num"/> on the stage button, or the stage number for a negative count.</summary>
    public void ChangeStageTextWithMung(int num)
    {
        if (num >= 0)
        {
            if (stageTx is not null)
            {
                stageTx.Value = ScriptLocalization.Meong + ".." + num.ToString(CultureInfo.InvariantCulture);
            }

            return;
        }

        ShowStageNumber();
    }

    /// <summary>(Re)starts the red not-enough-mana flash.</summary>
    public void CallNotEnoughManaEffect()
    {
        StopRoutine(nameof(NotEnoughManaRoutine));
        StartRoutine(nameof(NotEnoughManaRoutine));
    }

    /// <summary>The red flash: fades out in steps of 0.02 s of game time.</summary>
    public IEnumerator NotEnoughManaRoutine()
    {
        SoundEffectManager.Instance?.UseErrorSound();
        NEMROn = true;
        notEnoughManaPanel?.SetActive(true);
        var color = flashStart;
        while (color.A > 0f)
        {
            if (notEnoughManaImg is not null)
            {
                notEnoughManaImg.Color = color;
            }

            yield return new WaitSeconds(FlashStepSeconds);
            color = color with { A = color.A - FlashStep };
        }

        notEnoughManaPanel?.SetActive(false);
        NEMROn = false;
    }

    private void StopNotEnoughManaFlash()
    {
        if (NEMROn)
        {
            StopRoutine(nameof(NotEnoughManaRoutine));
            notEnoughManaPanel?.SetActive(false);
            NEMROn = false;
        }
    }

    private void ShowStageNumber()
    {
        if (stageTx is not null && IsMainStage())
        {
            stageTx.Value = "STAGE " + StageNumberText();
        }
    }

    private string StageNumberText() => (stageManager?.nowLevel ?? 0).ToString(CultureInfo.InvariantCulture);
}
