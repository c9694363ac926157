/*
 * Builds the five layers that open over the pet screen's box, each a popup with its own "Popup"
 * child holding the contents. Build only creates them and wires their clicks to PetUI; opening,
 * closing and filling in the texts happen there. PetUI.BindEggPanels and BindPopups look the
 * objects up by the names given here, so the names must change on both sides together. Counts and
 * messages start as "0" or empty until PetUI writes them.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>Builds the pet screen's layers: the egg panel, the identify panel, the confirmation popup, the level-up and reincarnation panels.</summary>
internal static class PetPopupsBuilder
{
    private static readonly Rgba frameColor = Rgba.FromBytes(30, 24, 40);
    private static readonly Vector2 buttonSize = new(200f, 80f);

    /// <summary>Builds every layer inside <paramref name="panel"/>, over its box.</summary>
    public static void Build(GameObject panel, PetUI pet)
    {
        BuildEggPanel(panel, pet);
        BuildGachaPanel(panel, pet);
        BuildConfirmPopup(panel, pet);
        BuildLevelUpPanel(panel, pet);
        BuildReincarnationPanel(panel, pet);
    }

    /// <summary>
    /// Gives the inner "Popup" object of a layer, where the contents belong. It throws if that
    /// child is missing, so it only suits objects made by UiParts.Popup.
    /// </summary>
    private static GameObject Box(GameObject popup) => popup.Transform.Find("Popup")!.GameObject;

    // Four identified eggs in a grid, each with its count; the unidentified count above.
    private static void BuildEggPanel(GameObject panel, PetUI pet)
    {
        var box = Box(UiParts.Popup(panel, "EggPanel", new Vector2(620f, 780f)));
        UiParts.Title(box, "Title", new Vector2(0f, 340f), new Vector2(560f, 64f), ScriptLocalization.SpiritEgg, 40);
        // Written by PetUI.ResetRandomEggNum, together with the count on the identify panel.
        UiParts.Label(box, "EggNumTx", new Vector2(0f, 270f), new Vector2(560f, 56f), "", 30);
        for (int n = 0; n < PetManager.petNum; n++)
        {
            // Own copy for the click below, since the loop variable is shared by all the lambdas
            // and ends at petNum.
            int pn = n;
            // The remainder picks the column and the quotient the row: n = 0 gives (-140, 110), n
            // = 1 gives (140, 110) and n = 3 gives (140, -110).
            var position = new Vector2(-140f + (280f * (n % 2)), 110f - (220f * (n / 2)));
            var entry = UiParts.Box(box, "Egg" + SpriteKit.Num(n), position, new Vector2(240f, 200f), frameColor);
            entry.GameObject.AddComponent<Button>().Click += () => pet.SelectEgg(pn);
            // Not a raycast target, so a touch on the picture reaches the entry's button.
            UiParts.Box(entry.GameObject, "Img", new Vector2(0f, 25f), new Vector2(120f, 120f), Rgba.White, PetUI.EggPath(n)).RaycastTarget = false;
            UiParts.Label(entry.GameObject, "Text", new Vector2(0f, -70f), new Vector2(220f, 44f), "0", 32);
        }

        UiParts.Edge(UiParts.Button(box, "CreateBt", new Vector2(-130f, -300f), buttonSize, ScriptLocalization.SpiritIdentify, 30, () => pet.TouchEggGachaBt(true)));
        UiParts.Button(box, "CloseBt", new Vector2(130f, -300f), buttonSize, ScriptLocalization.Exit, 30, () => pet.TouchEggBt(false));
    }

    // The egg that turns, the four identified counts, the effects and the buttons.
    private static void BuildGachaPanel(GameObject panel, PetUI pet)
    {
        var box = Box(UiParts.Popup(panel, "EggGachaPanel", new Vector2(620f, 860f)));
        UiParts.Label(box, "MentTx", new Vector2(0f, 320f), new Vector2(580f, 150f), "", 28);
        // Groups the turning egg, the unidentified count and the four small eggs; their positions
        // are relative to it. The egg at 90 inside a group at 20 stands at 110 in the box, the
        // height at which Effect places the bursts, so move them together.
        var random = UiParts.Rect(box, "RandomEgg", UiParts.Center, new Vector2(0f, 20f), new Vector2(580f, 420f));
        var egg = UiParts.Box(random, "GachaEgg", new Vector2(0f, 90f), new Vector2(200f, 200f), Rgba.White, PetEggSprites.RandomEgg);
        egg.RaycastTarget = false;
        egg.GameObject.AddComponent<Animator>();
        UiParts.Label(random, "Text", new Vector2(0f, -40f), new Vector2(560f, 50f), "", 28);
        for (int n = 0; n < PetManager.petNum; n++)
        {
            // The small eggs stand at x = -210, -70, 70 and 210.
            var small = UiParts.Box(random, "Egg" + SpriteKit.Num(n), new Vector2(-210f + (140f * n), -140f), new Vector2(90f, 90f), Rgba.White, PetUI.EggPath(n));
            small.RaycastTarget = false;
            UiParts.Label(small.GameObject, "Text", new Vector2(0f, -64f), new Vector2(120f, 36f), "0", 28);
        }

        var after = Effect(box, "AfterEffect", Rgba.FromBytes(255, 200, 80));
        // Effect returns its object inactive. This one is switched on at once because its parent
        // stays off: it then appears with AfterEffect and needs no switching of its own.
        Effect(after, "SubEff", Rgba.FromBytes(255, 120, 40)).SetActive(true);
        Effect(box, "CreateEffect", Rgba.FromBytes(240, 240, 255));
        UiParts.Button(box, "GachaBt", new Vector2(-200f, -355f), new Vector2(180f, 80f), ScriptLocalization.SpiritIdentify, 28, pet.StartEggGachaBt);
        // Hidden when built, unlike its two neighbours.
        UiParts.Button(box, "AutoGachaBt", new Vector2(0f, -355f), new Vector2(180f, 80f), ScriptLocalization.AutoCheckSpiritEgg, 26, pet.StartAutoEggGachaBt).GameObject.SetActive(false);
        UiParts.Button(box, "CloseBt", new Vector2(200f, -355f), new Vector2(180f, 80f), ScriptLocalization.Exit, 28, () => pet.TouchEggGachaBt(false));
    }

    /// <summary>
    /// Makes an inactive object with a burst that does not play on awake, so building the panel
    /// shows nothing. PetUI.BindEggPanels fetches AfterEffect and CreateEffect by name as
    /// ParticleEffect.
    /// </summary>
    private static GameObject Effect(GameObject parent, string name, Rgba color)
    {
        var obj = UiParts.Rect(parent, name, UiParts.Center, new Vector2(0f, 110f), new Vector2(10f, 10f), active: false);
        var effect = obj.AddComponent<ParticleEffect>();
        effect.PlayOnAwake = false;
        effect.StartColor = color;
        // Reference pixels: the burst rings round the egg, which is about 200 wide.
        effect.Radius = 120f;
        effect.Look = EffectLooks.Upgrade;
        return obj;
    }

    /// <summary>
    /// One popup serves hatching, egg levels and gold levels. PetUI.OnPopupInPet rewrites the
    /// message and the OkBt caption for each, and OkUseEgg decides by the pending type what the
    /// button does.
    /// </summary>
    private static void BuildConfirmPopup(GameObject panel, PetUI pet)
    {
        var box = Box(UiParts.Popup(panel, "PopupInPet", new Vector2(600f, 640f)));
        UiParts.Label(box, "Ment", new Vector2(0f, 120f), new Vector2(560f, 340f), "", 28);
        // Shown by OnPopupInPet only when two or more eggs can be used at once.
        UiParts.Button(box, "MaxOkBt", new Vector2(0f, -120f), new Vector2(380f, 100f), ScriptLocalization.MaxLevelUp, 28, pet.MaxPetLevelUpButton).GameObject.SetActive(false);
        UiParts.Button(box, "OkBt", new Vector2(-130f, -245f), buttonSize, ScriptLocalization.LevelUp, 30, pet.OkUseEgg);
        UiParts.Button(box, "CancelBt", new Vector2(130f, -245f), buttonSize, ScriptLocalization.Cancel2, 30, pet.CancelUseEgg);
    }

    // Three lines, each a button leading to its way of levelling: battle experience, eggs, gold and gems.
    private static void BuildLevelUpPanel(GameObject panel, PetUI pet)
    {
        var box = Box(UiParts.Popup(panel, "PetLevelUpPanel", new Vector2(620f, 720f)));
        UiParts.Title(box, "Title", new Vector2(0f, 300f), new Vector2(560f, 64f), ScriptLocalization.LevelUp, 40);
        // The position in this array is the number handed to PetLevelUpStatusBt, and the names are
        // the paths BindPopups searches. Reordering the array would therefore change what each
        // line's click asks for.
        string[] lines = ["AbilBt", "EggBt", "GoldBt"];
        for (int n = 0; n < lines.Length; n++)
        {
            int way = n;
            // The lines are 130 high at y = 170, 20 and -130, so 20 stays free between them. The
            // first one gets the frame colour and no edge, setting it apart from the two that cost
            // something.
            var line = UiParts.Box(box, lines[n], new Vector2(0f, 170f - (150f * n)), new Vector2(560f, 130f), n == 0 ? frameColor : UiParts.ButtonColor);
            var button = line.GameObject.AddComponent<Button>();
            button.Click += () => pet.PetLevelUpStatusBt(way);
            if (n > 0)
            {
                UiParts.Edge(button);
            }

            // The text fills the whole line and is empty until PetUI writes the status through the
            // fields bound in BindPopups.
            UiParts.AddText(UiParts.Fill(line.GameObject, "StatusTx"), "", 26);
        }

        UiParts.Button(box, "CloseBt", new Vector2(0f, -290f), buttonSize, ScriptLocalization.Exit, 30, () => pet.TouchPetLevelUpBt(false));
    }

    /// <summary>
    /// The picture has no sprite yet; BindPopups keeps it as petReinImg and the message as
    /// petReinMentTx. The message is 460 high around y = 10, so it spans 240 to -220, between the
    /// picture and the buttons.
    /// </summary>
    private static void BuildReincarnationPanel(GameObject panel, PetUI pet)
    {
        var box = Box(UiParts.Popup(panel, "PetReincarnationPanel", new Vector2(620f, 860f)));
        UiParts.Box(box, "Img", new Vector2(0f, 320f), new Vector2(130f, 130f), Rgba.White).RaycastTarget = false;
        UiParts.Label(box, "Ment", new Vector2(0f, 10f), new Vector2(580f, 460f), "", 26);
        UiParts.Button(box, "OkBt", new Vector2(-130f, -350f), buttonSize, ScriptLocalization.SpiritReincarnation, 30, pet.PetReincarnationOk);
        UiParts.Button(box, "CloseBt", new Vector2(130f, -350f), buttonSize, ScriptLocalization.Cancel2, 30, () => pet.TouchPetReincarnationBt(false));
    }
}
