/*
 * Hands out seasonal damage skins in two ways. EnventSkinChecker grants by server date and held
 * items, and when it grants none of skins 1 to 3 it may reveal the event button. That button opens
 * a popup filled from eventMaterials, where CreateEventSkinBt grants the running event's skin
 * after checking ownership and holdings. Both ways store the owned marker through Obtain first and
 * then refresh through AfterEventGrant, so the reload of the seasonal skins finds the new marker.
 */
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Kind = Zorvs.InventoryUI.invenType;

namespace Zorvs;

// The seasonal skins: the grants by date, the event button and the popup that makes the running event's skin.
public partial class DamageSkinUI
{
    /// <summary>
    /// Both paths are relative to skinUiPanelObj and must match the names DamageSkinPanelBuilder
    /// gives these objects.
    /// </summary>
    private const string EventButtonPath = "Popup/EventSkinBt";
    private const string CreatePopupPath = "Popup/CreateEventSkin";

    // By seasonal skin: the items it takes and how many of each; skin 0 comes with its days alone.
    private static readonly (Kind First, Kind? Second, int Need)[] eventMaterials =
    [
        (Kind.halloweenObj, null, 0),
        (Kind.halloweenObj, null, 100),
        (Kind.tearsCrystal, Kind.candyCane, 50),
        (Kind.luckyBag1, Kind.luckyBag2, 50),
    ];

    /// <summary>
    /// Grants the seasonal skins whose days have come (and whose items are held), or shows the event button for
    /// the running event's skin; nothing without a connection or a server date.
    /// </summary>
    public void EnventSkinChecker()
    {
        // A missing timer is folded into DateTime.MinValue, so it counts as having no server date.
        var now = Timer?.GetServerTime() ?? DateTime.MinValue;
        if (!NetworkChecker.networkOn || now == DateTime.MinValue)
        {
            return;
        }

        int m = now.Month, d = now.Day;
        // Skin 0 is due from 9 to 31 October and needs no items. The method carries on afterwards,
        // so the event button can still appear in the same call.
        if (m == 10 && d >= 9 && !Owned(0))
        {
            Obtain(0);
            ResetSpecialSkins();
            SoundEffectManager.Instance?.UseInformSound();
        }

        // At most one skin is granted per call, the first that fits. The windows are 3 to 30
        // November, 26 December to 31 January, and 30 January to the end of February. On 30
        // January, with items for both and neither owned, skin 2 wins and skin 3 waits for a later
        // call.
        int granted = (m == 11 && d >= 3) && Holds(1) && !Owned(1) ? 1
            : ((m == 12 && d >= 26) || m == 1) && Holds(2) && !Owned(2) ? 2
            : ((m == 1 && d >= 30) || m == 2) && Holds(3) && !Owned(3) ? 3
            : -1;
        if (granted < 0)
        {
            ShowEventButton();
            return;
        }

        Obtain(granted);
        AfterEventGrant();
    }

    /// <summary>Opens the seasonal-skin popup, filled for the running event, or closes it.</summary>
    public void CreateDamageSkinPanel(bool on)
    {
        PlayTouch();
        var popup = skinUiPanelObj?.Transform.Find(CreatePopupPath)?.GameObject;
        // The texts are filled before the popup is shown, so held counts are fresh at each
        // opening; closing skips this.
        if (on && RunningEventSkin() is int type and > 0)
        {
            FillCreatePopup(popup, type);
        }

        AndroidBackButton.SetPanel(popup, on, AndroidBackButton.Status.CreateDamageSkin);
    }

    /// <summary>Makes the running event's skin from its items, or says why not.</summary>
    public void CreateEventSkinBt()
    {
        if (RunningEventSkin() is not int type || type <= 0)
        {
            return;
        }

        if (Owned(type) || !Holds(type))
        {
            // Ownership is tested first, so a player who owns the skin and also lacks the items is
            // told about the ownership.
            ShowMessage(Owned(type) ? OwnedMent(type) : ShortMent(type));
            PlayTouch();
            return;
        }

        Obtain(type);
        AfterEventGrant();
        // The row list is built only once per reload of the seasonal keys, so this has to follow
        // the reset in AfterEventGrant for the new skin's row to appear.
        FirstSetDamageSkinUI();
        // Skins 2 and 3 close the popup by the same route as its exit button, touch sound
        // included; skin 1 leaves it open.
        if (type != 1)
        {
            CreateDamageSkinPanel(false);
        }
    }

    private void AfterEventGrant()
    {
        skinUiPanelObj?.Transform.Find(EventButtonPath)?.GameObject.SetActive(false);
        ResetSpecialSkins();
        SoundEffectManager.Instance?.UseInformSound();
    }

    /// <summary>
    /// Only ever shows the button; hiding it is left to AfterEventGrant.
    /// </summary>
    private void ShowEventButton()
    {
        if (RunningEventSkin() is int type and > 0 && !Owned(type))
        {
            skinUiPanelObj?.Transform.Find(EventButtonPath)?.GameObject.SetActive(true);
        }
    }

    // The seasonal skin of the running event (1 to 3), or null when none runs or its type has no skin.
    private int? RunningEventSkin()
    {
        // The pattern fails both for a missing checker and for one whose event is off.
        if (World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<GameEventChecker>() is not { eventOn: true })
        {
            return null;
        }

        int type = GameEventChecker.NowEventType();
        // Keeps the result within 1 to 3, which lets callers index eventMaterials with it
        // unchecked.
        return type is >= 1 and <= 3 ? type : null;
    }

    private void FillCreatePopup(GameObject? popup, int type)
    {
        var box = popup?.Transform.Find("Popup");
        if (box is null)
        {
            return;
        }

        // The single need applies to each item separately: skin 2 takes 50 of the first and 50 of
        // the second, not 50 together.
        var (first, second, need) = eventMaterials[type];
        SetText(box, "ContentsTx", NeedsMent(type));
        SetText(box, "Item0Tx", InventoryUI.GetItemName((int)first));
        SetText(box, "Item1Tx", second is { } s ? InventoryUI.GetItemName((int)s) : "-");
        if (box.Find("Item0")?.GameObject.GetComponent<Image>() is { } icon0)
        {
            icon0.SpritePath = InventoryUI.GetItemImage((int)first);
        }

        // For a one-item skin such as 1, the name slot reads "-" and the second icon disappears
        // together with its count.
        box.Find("Item1")?.GameObject.SetActive(second is not null);
        if (second is { } kind && box.Find("Item1")?.GameObject.GetComponent<Image>() is { } icon1)
        {
            icon1.SpritePath = InventoryUI.GetItemImage((int)kind);
        }

        string Count(Kind k) => "(" + SpriteKit.Num(HeldOf(k)) + " / " + SpriteKit.Num(need) + ")";
        SetText(box, "Item0/Tx", Count(first));
        SetText(box, "Item1/Tx", second is { } k2 ? Count(k2) : string.Empty);
    }

    /// <summary>
    /// Does not check ownership or items itself; callers must do so first, or the message would
    /// appear again for a skin already owned.
    /// </summary>
    private void Obtain(int i)
    {
        World.Stores.Layered.SetInt(EventDamageSkinMarks.Key(i), EventDamageSkinMarks.OwnedMarker);
        ShowMessage(GetMent(i));
    }

    private void ShowMessage(string? ment)
    {
        // The toast goes to whichever screen component sits beside this one: InGameUI in battle,
        // HomeUI in any other scene. If it is absent the message is dropped.
        if (PlayerInfo.GetNowScene() == BattleScene)
        {
            GetComponent<InGameUI>()?.SetPopup(ment, 3);
        }
        else
        {
            GetComponent<HomeUI>()?.SetCountPopup(ment);
        }
    }

    /// <summary>
    /// Reads the store rather than specialDamSkins, so it is up to date straight after Obtain,
    /// before the reset.
    /// </summary>
    private bool Owned(int i) => EventDamageSkinMarks.IsOwned(World.Stores.Layered, i);

    private bool Holds(int i)
    {
        var (first, second, need) = eventMaterials[i];
        // Both items must reach the need when there are two: 50 and 49 against 50 fails. With no
        // second item only the first counts.
        return HeldOf(first) >= need && (second is not { } s || HeldOf(s) >= need);
    }

    /// <summary>
    /// Without an ItemManager each count is 0. The last arm answers for any kind not listed, so a
    /// new material in eventMaterials needs its own arm or it would be counted as luckyBag2.
    /// </summary>
    private int HeldOf(Kind kind)
    {
        var items = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<ItemManager>();
        return kind switch
        {
            Kind.halloweenObj => items?.GetHaveHalloweenObj() ?? 0,
            Kind.tearsCrystal => items?.GetHaveTearsCrystal() ?? 0,
            Kind.candyCane => items?.GetHaveCandyCane() ?? 0,
            Kind.luckyBag1 => items?.GetHaveLuckyBag1() ?? 0,
            _ => items?.GetHaveLuckyBag2() ?? 0,
        };
    }

    /// <summary>
    /// The last arm serves skin 3 and any higher number, so a further seasonal skin needs an arm
    /// here and in the three methods below.
    /// </summary>
    private static string? GetMent(int i) => i switch
    {
        0 => ScriptLocalization.DamSkinHangulGet,
        1 => ScriptLocalization.DamSkinHalloweenGet,
        2 => ScriptLocalization.DamSkinChristmasGet,
        _ => ScriptLocalization.DamSkinLunarGet,
    };

    /// <summary>
    /// Called with 1 to 3 only, as RunningEventSkin yields nothing else; skin 0 therefore has no
    /// text here.
    /// </summary>
    private static string? NeedsMent(int type) => type switch
    {
        1 => ScriptLocalization.DamSkinHalloweenNeeds,
        2 => ScriptLocalization.DamSkinChristmasNeeds,
        _ => ScriptLocalization.DamSkinLunarNeeds,
    };

    private static string? OwnedMent(int type) => type switch
    {
        1 => ScriptLocalization.DamSkinHalloweenOwned,
        2 => ScriptLocalization.DamSkinChristmasOwned,
        _ => ScriptLocalization.DamSkinLunarOwned,
    };

    private static string? ShortMent(int type) => type switch
    {
        1 => ScriptLocalization.DamSkinHalloweenShort,
        2 => ScriptLocalization.DamSkinChristmasShort,
        _ => ScriptLocalization.DamSkinLunarShort,
    };

    /// <summary>
    /// A path that is not found is skipped silently, and a null value clears the text instead of
    /// leaving the old one.
    /// </summary>
    private static void SetText(Transform box, string path, string? value)
    {
        if (box.Find(path)?.GameObject.GetComponent<Text>() is { } text)
        {
            text.Value = value ?? string.Empty;
        }
    }
}
