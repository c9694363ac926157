using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The title screen on the home "GameManager": one box per title, highest level first, name and effect coloured by
/// level, and an info popup with the description and, once the title is under way, its progress.
/// </summary>
public class TitleUI : Component
{
    /// <summary>The panel's path.</summary>
    public const string PanelPath = "Canvas/Panel/InfoPanel/TitlePanel";

    /// <summary>The number of level colours; levels at or above the last take the last.</summary>
    public static readonly int maxCnt = 8;

    private static readonly Rgba[] levelColors =
    [
        new(0.4549f, 0.2078f, 0f, 1f),
        new(0.9372f, 0.4235f, 0f, 1f),
        new(0.9372f, 0.349f, 0f, 1f),
        new(0.9372f, 0.2588f, 0f, 1f),
        new(0.9372f, 0.2039f, 0f, 1f),
        new(0.9372f, 0.0706f, 0f, 1f),
        new(0.8156f, 0f, 0f, 1f),
        new(0.5961f, 0f, 0f, 1f),
    ];

    /// <summary>The titles on "DDGM".</summary>
    public TitleManager? tManager;

    /// <summary>The title panel.</summary>
    public GameObject? titlePanelObj;

    /// <summary>The name text of each screen slot.</summary>
    public Text?[] titleNameTx = new Text?[29];

    /// <summary>The effect text of each screen slot.</summary>
    public Text?[] titleContentsTx = new Text?[29];

    /// <summary>The level shown in each slot.</summary>
    public int[] arr = new int[29];

    /// <summary>The title shown in each slot.</summary>
    public int[] arrNum = new int[29];

    /// <summary>The info popup.</summary>
    public GameObject? popupInfoObj;

    /// <summary>The info popup's text.</summary>
    public Text? popupInfoObjTx;

    /// <summary>The level colours.</summary>
    public Rgba[] lvColors = [];

    /// <summary>Opens or closes the panel; the back key closes it while it is on top.</summary>
    public void SetTitlePanel(bool on)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        AndroidBackButton.SetPanel(titlePanelObj, on, AndroidBackButton.Status.Title);
    }

    /// <summary>Slot <paramref name="num"/> 0 to 28 opens its info popup; a negative one closes the popup.</summary>
    public void SetTitlePopupInfoPanel(int num)
    {
        if (num >= 0 && num <= TitleManager.LastTitle)
        {
            SetInfoPopup(num);
            if (AndroidBackButton.SetPanel(popupInfoObj, true, AndroidBackButton.Status.TitlePopupInfo))
            {
                SoundEffectManager.Instance?.UseInformSound();
            }
        }
        else if (num < 0)
        {
            SoundEffectManager.Instance?.UseTouchButtonSound();
            AndroidBackButton.SetPanel(popupInfoObj, false, AndroidBackButton.Status.TitlePopupInfo);
        }
    }

    /// <summary>Sorts the slots from the highest level down and rewrites every box.</summary>
    public void AllSetFirstArray()
    {
        for (int s = 0; s <= TitleManager.LastTitle; s++)
        {
            arr[s] = tManager?.GetLevel(s) ?? 0;
            arrNum[s] = s;
        }

        for (int j = TitleManager.LastTitle; j >= 1; j--)
        {
            for (int m = j - 1; m >= 0; m--)
            {
                if (arr[j] > arr[m])
                {
                    (arr[j], arr[m]) = (arr[m], arr[j]);
                    (arrNum[j], arrNum[m]) = (arrNum[m], arrNum[j]);
                }
            }
        }

        for (int s = 0; s <= TitleManager.LastTitle; s++)
        {
            SetBoxUIs(s);
        }
    }

    /// <summary>Fills the box of slot <paramref name="i"/>: name with level, effect line, both in the level's colour.</summary>
    public void SetBoxUIs(int i)
    {
        int n = arrNum[i];
        int level = arr[i];
        var color = lvColors[Math.Min(level, maxCnt - 1)];
        if (titleNameTx[i] is { } name)
        {
            name.Value = tManager?.GetTitleNameTx(n) ?? "";
            name.Color = color;
        }

        if (titleContentsTx[i] is { } contents)
        {
            contents.Value = level == 0 ? "-" : tManager?.GetAdvancedTx(n) ?? "-";
            contents.Color = color;
        }

        // The title's emblem, greyed until its first level.
        if (titleContentsTx[i]?.GameObject.Transform.Parent?.Find("Emblem")?.GameObject.GetComponent<Image>() is { } emblem)
        {
            emblem.SpritePath = TitleSprites.PathOf(n);
            emblem.Color = level == 0 ? ArtifactPanelBuilder.unownedIconColor : Rgba.White;
        }
    }

    /// <summary>Fills the info popup for slot <paramref name="i"/>; the hint stays hidden until half-way to the first level.</summary>
    public void SetInfoPopup(int i)
    {
        if (tManager is null || popupInfoObjTx is null)
        {
            return;
        }

        int n = arrNum[i];
        string text = tManager.GetTitleNameTx(n) + "\n\n<size=36>" + tManager.GetTitleMentTx(n);
        if (tManager.GetLevel(n) > 0 || tManager.NowPercent(n) > 0.5f)
        {
            text += "\n\n" + tManager.GetTitleHintTx(n);
        }

        popupInfoObjTx.Value = text + "</size>";
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        lvColors = [.. levelColors];
        tManager = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<TitleManager>();
        titlePanelObj = World.Find(PanelPath);
        var list = titlePanelObj?.Transform.Find("Popup/InfoList/InPanel");
        for (int s = 0; s <= TitleManager.LastTitle && list is not null && s < list.ChildCount; s++)
        {
            var box = list.GetChild(s);
            titleNameTx[s] = box.Find("TitleTx")?.GameObject.GetComponent<Text>();
            titleContentsTx[s] = box.Find("ContentsTx")?.GameObject.GetComponent<Text>();
        }

        popupInfoObj = titlePanelObj?.Transform.Find("PopupInInfo")?.GameObject;
        popupInfoObjTx = popupInfoObj?.Transform.Find("Popup/Ment")?.GameObject.GetComponent<Text>();
        AllSetFirstArray();
    }
}
