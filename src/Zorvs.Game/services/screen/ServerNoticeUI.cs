using System.Collections;
using System.Globalization;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The home notices on "GameManager": up to four published notices, in Korean only, cached on the device once
/// fetched. The quick notice icon shows while a published notice has not been fetched yet.
/// </summary>
public class ServerNoticeUI : Component
{
    /// <summary>The slots published.</summary>
    public const int Slots = 4;

    /// <summary>Game seconds after a fetch before the next press reads again.</summary>
    public const float ReloadDelay = 30f;

    /// <summary>The cached texts' key stems: "NoticeTitle&lt;n&gt;" and so on.</summary>
    public static IReadOnlyList<string> Fields { get; } = ["Title", "Date", "Contents"];

    private static readonly Rgba newColor = new(1f, 0.2924528f, 0.2924528f, 1f);

    /// <summary>The cloud manager on "DDGM".</summary>
    public FireBaseManager? fireBaseManager;

    /// <summary>The notice number of slots 1 to 4; 0 empty.</summary>
    public int[] notPosNums = new int[Slots];

    /// <summary>The last slot read succeeded.</summary>
    public bool posNumSet;

    /// <summary>The last contents read succeeded.</summary>
    public bool noticeContSet;

    /// <summary>The slot shown as new; 0 none.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "The name the notice screens share.")]
    public int NewNotPosNum;

    /// <summary>The list panel and its popup.</summary>
    public GameObject? noticePanelObj;

    /// <summary>The list's popup.</summary>
    public Transform? noticePopupTf;

    /// <summary>The detail panel.</summary>
    public GameObject? noticeDetailPanelObj;

    /// <summary>The detail's popup.</summary>
    public Transform? noticeDetailPopupTf;

    /// <summary>0 idle, 1 reading slots, 2 reading contents, 3 list ready.</summary>
    public int nowState;

    /// <summary>This component switched the quick notice icon on.</summary>
    public bool quickIconOn;

    /// <summary>The key of a cached text.</summary>
    public static string CacheKey(string field, int n) => "Notice" + field + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The notice button (on), the list's close button and the back key (off).</summary>
    public void TouchNoticeBt(bool on)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (!on)
        {
            AndroidBackButton.SetPanel(noticePanelObj, false, AndroidBackButton.Status.NoticePopup);
        }
        else if (EnvironmentSet.Instance.languageSetNum != 0)
        {
            Toast(ScriptLocalization.NoticeImpossibleErrorMent);
        }
        else if (!NetworkChecker.networkOn)
        {
            Toast(ScriptLocalization.InternetErrorMent);
        }
        else if (nowState == 3)
        {
            SetNoticeList();
        }
        else if (nowState == 0)
        {
            StartRoutine(nameof(SetEveryNotice));
        }
    }

    /// <summary>A row of the list, 1 to 4.</summary>
    public void TouchNoticeDetail(int n)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (nowState is not (0 or 3) || n is < 1 or > Slots)
        {
            return;
        }

        if (n == NewNotPosNum)
        {
            Tint(n, Rgba.White);
            NewNotPosNum = 0;
        }

        SetNoticeDetail(n);
    }

    /// <summary>The detail's close button and the back key.</summary>
    public void ExitNoticeDetail()
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        AndroidBackButton.SetPanel(noticeDetailPanelObj, false, AndroidBackButton.Status.NoticeDetailPopup);
    }

    /// <summary>Fills and opens the list from the cache.</summary>
    public void SetNoticeList()
    {
        if (!Enumerable.Range(1, Slots).Any(Cached))
        {
            Toast(ScriptLocalization.NoHaveNoticeMent);
            return;
        }

        AndroidBackButton.SetPanel(noticePanelObj, true, AndroidBackButton.Status.NoticePopup);
        foreach (int k in Enumerable.Range(1, Slots).Where(Cached))
        {
            var row = noticePopupTf?.Find("NoticeList/Notice" + Text(k));
            SetLabel(row?.Find("TitleTx"), Read("Title", k));
            SetLabel(row?.Find("DateTx"), Read("Date", k));
            SetLabel(row?.Find("NumBox/Text"), Text(notPosNums[k - 1]));
            Tint(k, k == NewNotPosNum ? newColor : Rgba.White);
        }
    }

    /// <summary>Fills and opens the detail of slot <paramref name="n"/>.</summary>
    public void SetNoticeDetail(int n)
    {
        if (n is < 1 or > Slots || !Cached(n))
        {
            Toast(ScriptLocalization.NoHaveNoticeMent);
            return;
        }

        AndroidBackButton.SetPanel(noticeDetailPanelObj, true, AndroidBackButton.Status.NoticeDetailPopup);
        SetLabel(noticeDetailPopupTf?.Find("NoticeTop/TitleTx"), Read("Title", n));
        SetLabel(noticeDetailPopupTf?.Find("NoticeTop/DateTx"), Read("Date", n));
        SetLabel(noticeDetailPopupTf?.Find("NoticeTop/NumBox/Text"), Text(n));
        SetLabel(noticeDetailPopupTf?.Find("ContentsBox/ScrollView/Viewport/Content/Text"), Read("Contents", n));
    }

    /// <summary>The first-visit check, for Korean only: lights the quick icon while a published notice is not on the device yet.</summary>
    public IEnumerator SetNoticePosNum()
    {
        if (EnvironmentSet.Instance.languageSetNum != 0 || !EnvironmentSet.Instance.firstHomeGetServerNotice || playerInfo?.firstPlayer != false || !NetworkChecker.networkOn || fireBaseManager is null)
        {
            yield break;
        }

        quickIconOn = false;
        posNumSet = false;
        nowState = 1;
        yield return StartRoutine(fireBaseManager.SetNoticePosNum());
        nowState = 0;
        if (posNumSet)
        {
            if (Enumerable.Range(1, Slots).Any(k => Live(k) && !Cached(k)))
            {
                GetComponent<QuickNoticeIconSettingInHome>()?.SettingQuickNoticeIcon(true);
                quickIconOn = true;
            }

            EnvironmentSet.Instance.firstHomeGetServerNotice = false;
        }
    }

    /// <summary>The fetch behind the button: slots, then the texts not on the device yet, then the list.</summary>
    public IEnumerator SetEveryNotice()
    {
        posNumSet = false;
        nowState = 1;
        yield return StartRoutine(fireBaseManager!.SetNoticePosNum());
        nowState = 2;
        if (!posNumSet)
        {
            // A failed slot read leaves the button working: the next press reads again.
            Toast(ScriptLocalization.NoticeLoadErrorMent);
            nowState = 0;
            yield break;
        }

        NewNotPosNum = Enumerable.Range(1, Slots).FirstOrDefault(k => Live(k) && !Cached(k));
        if (NewNotPosNum != 0)
        {
            noticeContSet = false;
            yield return StartRoutine(fireBaseManager.SetNoticeTitleAndContents());
            if (!noticeContSet)
            {
                Toast(ScriptLocalization.NoticeLoadErrorMent);
            }
            else if (quickIconOn)
            {
                quickIconOn = false;
                GetComponent<QuickNoticeIconSettingInHome>()?.SettingQuickNoticeIcon(false);
            }
        }

        SetNoticeList();
        nowState = 3;
        StartRoutine(nameof(ServerReLoadDelay));
    }

    /// <summary>Returns the screen to idle half a minute after a fetch.</summary>
    public IEnumerator ServerReLoadDelay()
    {
        if (nowState != 0)
        {
            yield return new WaitSeconds(ReloadDelay);
        }

        nowState = 0;
    }

    /// <summary>The player record on "DDGM".</summary>
    public PlayerInfo? playerInfo;

    /// <inheritdoc />
    protected override void Start()
    {
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        fireBaseManager = ddgm?.GetComponent<FireBaseManager>();
        playerInfo = ddgm?.GetComponent<PlayerInfo>();
        noticePanelObj = World.Find("Canvas/Panel/NoticePanel");
        noticePopupTf = noticePanelObj?.Transform.Find("Popup");
        noticeDetailPanelObj = World.Find("Canvas/Panel/NoticeDetailPanel");
        noticeDetailPopupTf = noticeDetailPanelObj?.Transform.Find("Popup");
        StartRoutine(nameof(SetNoticePosNum));
    }

    private bool Live(int k) => notPosNums[k - 1] != 0;

    private bool Cached(int k) => Live(k) && World.Stores.Base.HasKey(CacheKey("Title", notPosNums[k - 1]));

    private string Read(string field, int k) => World.Stores.Base.GetText(CacheKey(field, notPosNums[k - 1]), "");

    private void Tint(int k, Rgba color)
    {
        var row = noticePopupTf?.Find("NoticeList/Notice" + Text(k));
        foreach (string part in new[] { "NumBox", "BackPanel" })
        {
            if (row?.Find(part)?.GameObject.GetComponent<Image>() is { } image)
            {
                image.Color = color;
            }
        }
    }

    private void Toast(string? ment) => GetComponent<HomeUI>()?.SetCountPopup(ment);

    private static void SetLabel(Transform? at, string? value)
    {
        if (at?.GameObject.GetComponent<Text>() is { } label)
        {
            label.Value = value ?? "";
        }
    }

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
