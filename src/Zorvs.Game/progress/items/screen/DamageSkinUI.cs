using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The damage-skin picker on "GameManager" at home (inside the settings) and in battle (inside the pause panel):
/// lists the owned skins, equips the one touched, grants the seasonal skins and offers the seasonal-skin popup.
/// The equipped id lives in three places, written together: here, the options and the layered key.
/// </summary>
public partial class DamageSkinUI : Component
{
    /// <summary>Seasonal skins.</summary>
    public const int EventSkinCount = 4;

    private const int HomeScene = 1;
    private const int BattleScene = 2;
    private const string HomePanelPath = "Canvas/Panel/SettingPanel/DamageSkinPanel";
    private const string BattlePanelPath = "Canvas2/PausePanel/DamageSkinPanel";

    /// <summary>The equipped skin id.</summary>
    public int nowEquipedDamSkin;

    /// <summary>The highest normal skin unlocked (0 to 20).</summary>
    public int nowHighNormalDamSkin;

    /// <summary>The stored values of the four seasonal-skin keys.</summary>
    public int[] specialDamSkins = new int[EventSkinCount];

    /// <summary>The skin panel and its list of rows.</summary>
    public GameObject? skinUiPanelObj;

    /// <summary>The list "Popup/DetailList/InPanel".</summary>
    public Transform? skinUiListTf;

    /// <summary>The label colour of the rows not equipped.</summary>
    public Rgba normalColor = new(0.9803922f, 0.8000001f, 0.4f, 1f);

    /// <summary>The list has been built.</summary>
    public bool setOk;

    /// <summary>The equipped skin changed while the panel was open.</summary>
    public bool changedFont;

    /// <summary>Opens the panel (building the list after the seasonal check when needed) or closes it.</summary>
    public void DamageSkinPanel(bool on)
    {
        PlayTouch();
        if (on)
        {
            if (!setOk)
            {
                EnventSkinChecker();
                FirstSetDamageSkinUI();
            }

            AndroidBackButton.SetPanel(skinUiPanelObj, true, AndroidBackButton.Status.DamageSkinUI);
            return;
        }

        if (changedFont)
        {
            changedFont = false;
            if (PlayerInfo.GetNowScene() == BattleScene)
            {
                GetComponent<DamageExpression>()?.ResetChangeDamageSkinOption();
            }
        }

        AndroidBackButton.SetPanel(skinUiPanelObj, false, AndroidBackButton.Status.DamageSkinUI);
    }

    /// <summary>Equips normal skin <paramref name="n"/> when unlocked and not already worn.</summary>
    public void SelectDamageType(int n)
    {
        if (n >= 0 && n <= nowHighNormalDamSkin)
        {
            Equip(n);
        }
    }

    /// <summary>Equips seasonal skin <paramref name="n"/> (id 1000 + n) when owned and not already worn.</summary>
    public void SelectEventDamageType(int n)
    {
        if (n >= 0 && n < EventSkinCount && specialDamSkins[n] == EventDamageSkinMarks.OwnedMarker)
        {
            Equip(DamageExpression.FirstSpecialSkin + n);
        }
    }

    /// <summary>Reloads the seasonal-skin keys and marks the list for rebuilding.</summary>
    public void ResetSpecialSkins()
    {
        var store = World.Stores.Layered;
        for (int i = 0; i < EventSkinCount; i++)
        {
            specialDamSkins[i] = store.GetOrAddInt(EventDamageSkinMarks.Key(i), 0);
        }

        setOk = false;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        ResetSpecialSkins();
        nowEquipedDamSkin = StoredSkin(EnvironmentSet.current?.nowEquipedDamSkin ?? 0);
        if (EnvironmentSet.current is { } options)
        {
            options.nowEquipedDamSkin = nowEquipedDamSkin;
        }

        nowHighNormalDamSkin = Math.Clamp(World.Stores.Layered.GetOrAddInt(DamageExpression.HighDamSkinKey, 0), 0, DamageExpression.LastNormalSkin);
        string? path = PlayerInfo.GetNowScene() switch
        {
            HomeScene => HomePanelPath,
            BattleScene => BattlePanelPath,
            _ => null,
        };
        skinUiPanelObj = path is null ? null : World.Find(path);
        if (skinUiPanelObj is null)
        {
            Log.Error("?? (the damage skin panel has no place in this scene)");
            return;
        }

        skinUiListTf = skinUiPanelObj.Transform.Find("Popup/DetailList/InPanel");
    }

    // A stored id between the normal and the seasonal skins is the last normal one; past the seasonal ones, the first.
    private static int StoredSkin(int id)
    {
        int skin = DamageExpression.ValidSkin(id);
        return skin >= DamageExpression.FirstSpecialSkin + EventSkinCount ? 0 : skin;
    }

    private void Equip(int id)
    {
        if (id == nowEquipedDamSkin)
        {
            return;
        }

        PlayTouch();
        SetLabelColor(nowEquipedDamSkin, normalColor);
        SetLabelColor(id, Rgba.White);
        nowEquipedDamSkin = id;
        if (EnvironmentSet.current is { } options)
        {
            options.nowEquipedDamSkin = id;
        }

        World.Stores.Layered.SetInt(EnvironmentSet.DamageSkinKey, id);
        changedFont = true;
    }

    private static void PlayTouch() => SoundEffectManager.Instance?.UseTouchButtonSound();
}
