/*
 * Shows the player's arena class on the home panel and carries out its upgrade. The first opening
 * of the panel calls FillClass, which writes the class and reveals the upgrade button if a higher
 * class is within reach. Pressing it runs UpgradeArenaClass, which changes the record through the
 * manager and leaves the burst and the rewritten texts to UpgradeRoutine.
 */
using System.Collections;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

public partial class ArenaUI
{
    /// <summary>Moves the class up as far as the total allows, with its burst; otherwise the error toast.</summary>
    public void UpgradeArenaClass()
    {
        // A missing manager counts as a refusal and also ends in the toast.
        if (arenaManager?.UpgradeArenaClass() == true)
        {
            StartRoutine(nameof(UpgradeRoutine));
        }
        else
        {
            GetComponent<HomeUI>()?.SetCountPopup(ScriptLocalization.ImpossibleArenaGradeErrorMent);
        }

        Popup("UpgradeBt")?.SetActive(false);
    }

    /// <summary>The upgrade's burst in the new class's colour, then the rewritten class, touches blocked meanwhile.</summary>
    public IEnumerator UpgradeRoutine()
    {
        // Only the routine's last step lifts this blocker, about 2.05 seconds later (0.85 + 1.2),
        // so the routine has to run to its end.
        var blocker = World.Find("Canvas/DontTouch");
        blocker?.SetActive(true);
        var burst = Instantiate(UpgradeEffectTemplates.ArenaUpgradePath);
        burst.Transform.SetParent(Popup("ClassImg")?.Transform ?? arenaPanelObj?.Transform, worldPositionStays: false);
        if (burst.GetComponent<ParticleEffect>() is { } effect && arenaManager is not null)
        {
            // The record has already moved up, so this is the new class's colour while the texts
            // still show the old one.
            effect.StartColor = arenaManager.GetNowArenaClassColor();
            effect.Play();
        }

        yield return new WaitSeconds(0.85f);
        WriteClass();
        Popup("UpgradeBt")?.SetActive(false);
        // Undoes the hiding done by FillClass, so the help text shows again once the upgrade is
        // taken.
        InfoContents()?.SetActive(true);
        DisableArenaInfoBtSupport();
        yield return new WaitSeconds(1.2f);
        blocker?.SetActive(false);
    }

    // The class texts, and the upgrade button in the colour of the class the total reaches.
    private void FillClass()
    {
        WriteClass();
        int c = arenaManager?.UpgradePossibleClassLevel() ?? 0;
        // With 0 there is nothing to reach, and the button stays hidden as it was built.
        if (c <= 0 || Popup("UpgradeBt") is not { } button)
        {
            return;
        }

        var k = ArenaClasses.Color(c);
        button.SetActive(true);
        Tint(button.Transform.Find("Img")?.GameObject, k);
        Tint(button.Transform.Find("Text")?.GameObject, k);
        if (button.Transform.Find("ArenaUpReadyEffect")?.GameObject is { } ready)
        {
            ready.GetComponent<ParticleEffect>()!.StartColor = k;
            ready.Transform.Find("ColorEff")?.GameObject.GetComponent<ParticleEffect>()?.StartColor = k;
        }

        // The background takes the same colour at 0.4 opacity, fainter than the chevron and
        // caption.
        button.GetComponent<Image>()?.Color = k with { A = 0.4f };
        InfoContents()?.SetActive(false);
    }

    private void WriteClass()
    {
        if (arenaManager is null)
        {
            return;
        }

        SetText(Popup("ClassTx")?.GetComponent<Text>(), arenaManager.GetNowArenaClassName());
        SetText(Popup("BonusTx")?.GetComponent<Text>(), arenaManager.GetNowArenaClassBonusMent());
        SetText(Popup("VictoryPointTx")?.GetComponent<Text>(), arenaManager.GetNowArenaClassVictoryPointStr());
        if (Popup("ClassImg")?.GetComponent<Image>() is { } picture)
        {
            // The set number picks the picture: 3 gives "Images/UIs/Arena/ArenaClass3".
            picture.SpritePath = "Images/UIs/Arena/ArenaClass" + arenaManager.GetNowArenaClassSetNum().ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    private GameObject? Popup(string name) => arenaPanelObj?.Transform.Find("Popup/" + name)?.GameObject;

    /// <summary>
    /// Serves both pictures and captions by colouring whichever of the two components the object
    /// has; a null object is skipped.
    /// </summary>
    private static void Tint(GameObject? obj, Rgba color)
    {
        if (obj?.GetComponent<Image>() is { } image)
        {
            image.Color = color;
        }

        if (obj?.GetComponent<Text>() is { } text)
        {
            text.Color = color;
        }
    }
}
