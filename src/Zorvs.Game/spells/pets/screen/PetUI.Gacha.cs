/*
 * Runs the egg identify panel: the button handlers check the state, then start a routine that
 * identifies eggs until automatic mode is off or an attempt fails. gachaIng is set while that
 * routine runs and keeps the handlers from starting a second one, and autoGacha is read after each
 * egg to decide on another pass. Each pass waits out the animation, asks the pet manager for an
 * egg and hands the returned pet index to the result display. The result stays up, marked by
 * isGacha, until closing the panel resets the animator and the effects.
 */
using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.UI;

namespace Zorvs;

// Identifying eggs, one at a time or automatically.
public partial class PetUI
{
    /// <summary>How long the egg animation runs before the result, in game seconds.</summary>
    public static readonly float gachaSeconds = 1f;

    /// <summary>How long a result shows before the next automatic identify, in game seconds.</summary>
    public static readonly float gachaResultSeconds = 0.9f;

    /// <summary>How long the result effect fades before it hides, in game seconds.</summary>
    public static readonly float afterEffectSeconds = 0.8f;

    private const string GachaTrigger = "Gacha";

    /// <summary>Opens or closes the identify panel; while identifying it only stops automatic mode.</summary>
    public void TouchEggGachaBt(bool on)
    {
        if (gachaIng)
        {
            // Clearing the flag does not cut the current egg short; the routine's loop reads it
            // only after that egg's result wait.
            if (autoGacha)
            {
                autoGacha = false;
                SetAutoGachaBt();
                Toast(ScriptLocalization.StopAutoCheckSpiritEgg);
            }

            return;
        }

        if (on && !OpenGachaPanel())
        {
            return;
        }

        if (!on && isGacha)
        {
            CloseGachaResult();
        }

        PlayTouch();
        AndroidBackButton.SetPanel(eggGachaPanelObj, on, AndroidBackButton.Status.EggGacha);
    }

    /// <summary>Identifies one unidentified egg.</summary>
    public void StartEggGachaBt()
    {
        if (gachaIng)
        {
            return;
        }

        PlayTouch();
        if (!HasUnidentifiedEgg())
        {
            return;
        }

        autoGacha = false;
        StartGacha();
    }

    /// <summary>Starts automatic identify, or toggles it while identifying.</summary>
    public void StartAutoEggGachaBt()
    {
        PlayTouch();
        if (gachaIng)
        {
            // Turning it on during a single identify makes the running loop take another pass, so
            // no second routine is needed.
            autoGacha = !autoGacha;
            SetAutoGachaBt();
            return;
        }

        if (!HasUnidentifiedEgg())
        {
            return;
        }

        autoGacha = true;
        SetAutoGachaBt();
        StartGacha();
    }

    private bool OpenGachaPanel()
    {
        if (petManager is not { } pets || pets.GetHavePetEgg() <= 0)
        {
            Toast(ScriptLocalization.NoSpiritEggErrorMent);
            return false;
        }

        eggGachaMentTx?.Value = ScriptLocalization.CheckSpiritEggMent ?? "";
        for (int n = 0; n < petNum; n++)
        {
            var egg = FindIn(eggGachaPanelObj, "Popup/RandomEgg/Egg" + SpriteKit.Num(n));
            egg?.GetComponent<Image>()?.SpritePath = EggPath(n);
            FindIn<Text>(egg, "Text")?.Value = Inv(pets.GetHavePetEgg(n));
        }

        SetAutoGachaBt();
        return true;
    }

    private void CloseGachaResult()
    {
        isGacha = false;
        // ShowGachaResult left the animator disabled to hold the result picture.
        eggGachaAni?.Enabled = true;
        ResetRandomEggNum();
        eggGachaAffterEff?.GameObject.SetActive(false);
        eggGachaCreateEff?.GameObject.SetActive(false);
        Markers?.SelectEggButtonSet();
    }

    private void SetAutoGachaBt()
    {
        var button = FindIn(eggGachaPanelObj, "Popup/AutoGachaBt");
        if (button is null)
        {
            return;
        }

        int eggs = petManager?.GetHavePetEgg() ?? 0;
        // Automatic mode is offered from two eggs up, and the button stays while the mode is on so
        // it can be stopped. With 1 egg and the mode off it is hidden.
        button.SetActive(autoGacha || eggs > 1);
        FindIn<Text>(button, "Text")?.Value = (autoGacha ? ScriptLocalization.StopCheckSpiritEgg : ScriptLocalization.AutoCheckSpiritEgg) ?? "";
    }

    private bool HasUnidentifiedEgg()
    {
        if ((petManager?.GetHavePetEgg() ?? 0) > 0)
        {
            return true;
        }

        Toast(ScriptLocalization.NoSpiritEggErrorMent);
        return false;
    }

    private void StartGacha()
    {
        StartRoutine(EggGachaRoutine());
        // Passes of the automatic loop do not come through here, so only a fresh start fades an
        // effect left by an earlier result.
        if (eggGachaAffterEff is { GameObject.ActiveSelf: true })
        {
            StartRoutine(OffEggGachaAffterEff());
        }
    }

    /// <summary>
    /// The body runs before the test, so a single identify, with autoGacha false, still handles one
    /// egg. A successful pass lasts 1 + 0.9 = 1.9 game seconds.
    /// </summary>
    private IEnumerator EggGachaRoutine()
    {
        gachaIng = true;
        do
        {
            yield return IdentifyOne();
        }
        while (autoGacha && gachaIng);

        gachaIng = false;
    }

    private IEnumerator IdentifyOne()
    {
        // The last egg ends automatic mode before its animation starts. If each pass uses up one
        // egg, 3 eggs are seen as 3, 2, 1 and the third pass is the final one.
        if ((petManager?.GetHavePetEgg() ?? 0) <= 1)
        {
            autoGacha = false;
            SetAutoGachaBt();
        }

        eggGachaHaveEggNumTx?.Value = "";
        if (eggGachaAni is not null)
        {
            eggGachaAni.Enabled = true;
            eggGachaAni.SetTrigger(GachaTrigger);
        }

        eggGachaCreateEff?.GameObject.SetActive(false);
        eggGachaCreateEff?.GameObject.SetActive(true);
        yield return new WaitSeconds(gachaSeconds);
        // The egg is drawn only after the animation wait. A missing manager gives -1, which takes
        // the same failure path as an index outside 0 to petNum - 1.
        int pn = petManager?.GachaPetEgg() ?? -1;
        if (pn < 0 || pn >= petNum)
        {
            Toast(ScriptLocalization.SpiritEggCheckFailMent);
            eggGachaMentTx?.Value = ScriptLocalization.CheckSpiritEggMent ?? "";
            // The yield break below ends only this inner routine; the cleared flags are what stop
            // the loop in EggGachaRoutine.
            autoGacha = false;
            gachaIng = false;
            yield break;
        }

        ShowGachaResult(pn);
        yield return new WaitSeconds(gachaResultSeconds);
    }

    private void ShowGachaResult(int pn)
    {
        // A valid pn can only have come from the manager, so it is not null here.
        var pets = petManager!;
        isGacha = true;
        if (eggGachaAni is not null)
        {
            eggGachaAni.Enabled = false;
            eggGachaAni.GetComponent<Image>()?.SpritePath = EggPath(pn);
        }

        if (eggGachaAffterEff is not null)
        {
            eggGachaAffterEff.GameObject.SetActive(true);
            eggGachaAffterEff.Play();
            FindIn<Engine.Rendering.ParticleEffect>(eggGachaAffterEff.GameObject, "SubEff")?.Play();
        }

        for (int n = 0; n < petNum; n++)
        {
            string count = Inv(pets.GetHavePetEgg(n));
            var text = FindIn<Text>(eggGachaPanelObj, "Popup/RandomEgg/Egg" + SpriteKit.Num(n) + "/Text");
            text?.Value = n == pn ? "<color='#FF1430'>" + count + "</color>" : count;
        }

        // Read after the draw, so it is taken as the new count and now - 1 as the old one: 5 is
        // shown as "4 -> 5".
        int now = pets.GetHavePetEgg(pn);
        eggsNumTxInEggPanel[pn]?.Value = Inv(now);
        eggGachaMentTx?.Value = ScriptLocalization.GetSpiritEggMent.Fill("{spirit}", pets.GetOnlyName(pn) + "\n(  " + Inv(now - 1) + " -> " + Inv(now) + " )");
        ResetRandomEggNum();
    }

    private IEnumerator OffEggGachaAffterEff()
    {
        eggGachaAffterEff?.Stop();
        FindIn<Engine.Rendering.ParticleEffect>(eggGachaAffterEff?.GameObject, "SubEff")?.Stop();
        // This wait must stay shorter than gachaSeconds: hiding at 0.8 s comes before the next
        // result switches the same effect on at 1 s.
        yield return new WaitSeconds(afterEffectSeconds);
        eggGachaAffterEff?.GameObject.SetActive(false);
    }
}
