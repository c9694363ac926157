/*
 * Lays out the pet screen as a tree of named objects and connects the clicks to methods of the
 * PetUI component. Build makes the slot buttons on the status panel, then the popup box with its
 * entries and two lower panels, and last passes the popup's root to PetPopupsBuilder for the
 * layers. PetUI finds these objects again by path, so the object names are a contract: one renamed
 * only here is no longer found there. The texts and pictures that depend on the player's pets
 * start empty, hidden or as defaults, and PetUI fills them in.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>Builds the pet screen under "Canvas/Panel" and the two pet slot buttons of the status panel.</summary>
internal static class PetPanelBuilder
{
    private static readonly Rgba entryColor = Rgba.FromBytes(92, 76, 112);
    /// <summary>
    /// Stays on a slot button until PetUI.SetSlotButton paints it with the open colour and switches
    /// the lock off.
    /// </summary>
    private static readonly Rgba lockedSlotColor = Rgba.FromBytes(150, 150, 158);
    private static readonly Rgba lightColor = new(1f, 0.85f, 0.3f, 0.6f);
    private static readonly Vector2 buttonSize = new(190f, 80f);

    /// <summary>Builds the screen; its buttons call the pet screen on <paramref name="managers"/>.</summary>
    public static void Build(GameObject panels, GameObject managers)
    {
        // The managers object must already carry a PetUI; without one the next line throws.
        var pet = managers.GetComponent<PetUI>()!;
        pet.petUpgrdaeEffect = UpgradeEffectTemplates.PetUpgradePath;
        BuildSlotButtons(panels, pet);
        var panel = UiParts.Popup(panels, "PetPanel", new Vector2(680f, 1060f));
        // Contents go into the "Popup" child, which is why PetUI's paths to them begin with
        // "Popup/".
        var box = panel.Transform.Find("Popup")!.GameObject;
        UiParts.Title(box, "Title", new Vector2(0f, 480f), new Vector2(600f, 70f), ScriptLocalization.CharInfoPet, 44);
        BuildEntries(box, pet);
        BuildIdlePanel(box, pet);
        BuildSelectPanel(box, pet);
        UiParts.Button(box, "CloseBt", new Vector2(0f, -475f), new Vector2(200f, 76f), ScriptLocalization.Exit, 32, () => pet.TouchPet0Bt(false));
        // Takes the outer panel, not the box, because PetUI looks for "EggPanel" and the other
        // layers directly under it.
        PetPopupsBuilder.Build(panel, pet);
    }

    // The two slot buttons sit under the status bar, left of the free gems button; dimmed with a lock in the corner
    // until their slot opens, then the empty slot's paw until a pet sits in it.
    private static void BuildSlotButtons(GameObject panels, PetUI pet)
    {
        var status = UiParts.StatusPanel(panels);
        for (int slot = 0; slot < PetManager.equipedPetNum; slot++)
        {
            // A for loop has one variable for all its rounds, so the click needs its own copy;
            // otherwise both buttons would see the value left after the last round.
            int s = slot;
            var button = UiParts.Box(status, "PetBt" + SpriteKit.Num(slot), new Vector2(-290f + (110f * slot), 470f), new Vector2(96f, 96f), lockedSlotColor, PetSprites.SlotPath);
            // The cast gives the conditional a delegate type. Slot 0 calls TouchPet0Bt and any
            // other slot TouchPet1Bt, so a third slot would act like the second.
            button.GameObject.AddComponent<Button>().Click += () => (s == 0 ? (Action<bool>)pet.TouchPet0Bt : pet.TouchPet1Bt)(true);
            var light = UiParts.Box(button.GameObject, "Light", Vector2.Zero, new Vector2(96f, 96f), lightColor);
            light.RaycastTarget = false;
            light.GameObject.SetActive(false);
            // Transparent until ShowSlotPet gives it a sprite and turns it white.
            UiParts.Box(button.GameObject, "Img", Vector2.Zero, new Vector2(76f, 76f), new Rgba(1f, 1f, 1f, 0f)).RaycastTarget = false;
            UiParts.Label(button.GameObject, "Slot", new Vector2(0f, -62f), new Vector2(110f, 30f), "SLOT " + SpriteKit.Num(slot + 1), 20);
            var lockMark = SymbolSprites.AddTo(button.GameObject, SymbolSprites.Lock).GameObject;
            lockMark.Name = PetUI.SlotLockName;
            var lockRect = lockMark.GetComponent<RectTransform>()!;
            // The anchors are shares of the button: 0.96 - 0.56 = 0.4 of 96, about 38 units a
            // side. The zero SizeDelta below keeps the lock exactly at that size.
            lockRect.SetAnchors(new Vector2(0.56f, 0.56f), new Vector2(0.96f, 0.96f));
            lockRect.SizeDelta = Vector2.Zero;
        }
    }

    // Four entries in a row: the mark, and under it the slot the pet sits in.
    private static void BuildEntries(GameObject box, PetUI pet)
    {
        for (int n = 0; n < PetManager.petNum; n++)
        {
            int pn = n;
            // With a step of 160 the entries stand at x = -240, -80, 80 and 240, leaving 20
            // between boxes 140 wide.
            var entry = UiParts.Box(box, "Pet" + SpriteKit.Num(n), new Vector2(-240f + (160f * n), 340f), new Vector2(140f, 140f), entryColor);
            entry.GameObject.AddComponent<Button>().Click += () => pet.SelectPetType(pn);
            // Starts with the mark of a pet not owned; PetUI.SetMark replaces it according to
            // HasPet.
            UiParts.Box(entry.GameObject, "Img", Vector2.Zero, new Vector2(108f, 108f), Rgba.White, PetUI.MarkPath(n, false)).RaycastTarget = false;
            UiParts.Label(entry.GameObject, "Text", new Vector2(0f, -90f), new Vector2(150f, 36f), "", 24).Color = Rgba.FromBytes(255, 214, 64);
        }
    }

    /// <summary>
    /// EggBt and CreateBt share one place, so only one of them may be active. CreateBt starts
    /// hidden; SetSlotButtons chooses between them, and FirstCreatePet swaps them once the free egg
    /// is taken.
    /// </summary>
    private static void BuildIdlePanel(GameObject box, PetUI pet)
    {
        var idle = UiParts.Rect(box, "IdlePanel", UiParts.Center, new Vector2(0f, -90f), new Vector2(640f, 700f));
        UiParts.Box(idle, "Img", new Vector2(0f, 130f), new Vector2(220f, 220f), Rgba.White, PetEggSprites.RandomEgg).RaycastTarget = false;
        UiParts.Edge(UiParts.Button(idle, "EggBt", new Vector2(0f, -120f), new Vector2(320f, 90f), ScriptLocalization.SpiritEgg, 32, () => pet.TouchEggBt(true)));
        UiParts.Button(idle, "CreateBt", new Vector2(0f, -120f), new Vector2(320f, 90f), ScriptLocalization.SpiritFreeEgg, 30, pet.FirstCreatePet).GameObject.SetActive(false);
    }

    /// <summary>
    /// Covers the same rectangle as the idle panel and therefore starts inactive; PetUI.ShowEggPet
    /// turns this one on and the idle one off.
    /// </summary>
    private static void BuildSelectPanel(GameObject box, PetUI pet)
    {
        var select = UiParts.Rect(box, "SelectPanel", UiParts.Center, new Vector2(0f, -90f), new Vector2(640f, 700f), active: false);
        UiParts.Box(select, "Img", new Vector2(-210f, 230f), new Vector2(170f, 170f), Rgba.White).RaycastTarget = false;
        UiParts.Label(select, "NameMent", new Vector2(90f, 230f), new Vector2(420f, 120f), "", 34);
        UiParts.Label(select, "MainMent", new Vector2(0f, -20f), new Vector2(620f, 340f), "", 26);
        UiParts.Button(select, "SelectBt", new Vector2(-210f, -270f), buttonSize, ScriptLocalization.Select, 30, pet.EquipPet);
        UiParts.Edge(UiParts.Button(select, "GoldUpBt", new Vector2(0f, -270f), buttonSize, ScriptLocalization.LevelUp, 30, () => pet.TouchPetLevelUpBt(true)));
        UiParts.Edge(UiParts.Button(select, "TryExBt", new Vector2(210f, -270f), buttonSize, ScriptLocalization.SpiritReincarnation, 30, () => pet.TouchPetReincarnationBt(true)));
    }
}
