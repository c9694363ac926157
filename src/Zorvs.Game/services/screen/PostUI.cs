using System.Collections;
using System.Globalization;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The home mailbox on "GameManager": up to ten posts newest first, each claimable for fifteen days after it was sent.
/// A claim is checked and recorded by our server before anything is paid on the device.
/// </summary>
public partial class PostUI : Component
{
    /// <summary>Game seconds after a read or claim before the next press reads the database again.</summary>
    public const float ReloadDelay = 60f;

    /// <summary>The further wait while the detail stays open.</summary>
    public const float ReloadDelayMore = 30f;

    /// <summary>The timers on "DDGM".</summary>
    public TimeCounter? timeCounter;

    /// <summary>The cloud manager on "DDGM".</summary>
    public FireBaseManager? fireBaseManager;

    /// <summary>"Canvas/Panel/PostPanel".</summary>
    public GameObject? postPanelObj;

    /// <summary>Its popup.</summary>
    public Transform? popupTf;

    /// <summary>The rows' holder.</summary>
    public Transform? contentsTf;

    /// <summary>"Canvas/Panel/PostDetailPanel".</summary>
    public GameObject? postDetailPanelObj;

    /// <summary>Its popup.</summary>
    public Transform? detailPopupTf;

    /// <summary>Everyone's posts, in key order; null when absent.</summary>
    public List<PostSet>? everyPostList;

    /// <summary>The player's own posts; null when absent.</summary>
    public List<PostSet>? userPostList;

    /// <summary>0 idle, 1 reading the lists, 2 reading the details, 3 list ready, 4 claiming, 5 claim finished.</summary>
    public int nowState;

    /// <summary>The last list read succeeded.</summary>
    public bool postBasicSet;

    /// <summary>The last detail read succeeded.</summary>
    public bool postDetailSet;

    /// <summary>This component switched the quick post icon on.</summary>
    public bool quickIconOn;

    /// <summary>The shown order.</summary>
    public PostSet[] sortPosts = [];

    /// <summary>The reload delay runs.</summary>
    public bool reLoadDelayOn;

    /// <summary>The place of the post open in the detail; -1 none.</summary>
    public int nowSelectPost = -1;

    /// <summary>The detail is open.</summary>
    public bool detailPanelOn;

    /// <summary>The claim in progress may proceed.</summary>
    public bool possibleReward;

    /// <summary>The player record on "DDGM".</summary>
    public PlayerInfo? playerInfo;

    private bool playTimeOk;

    /// <summary>The mailbox button (on), the list's close button and the back key (off).</summary>
    public void TouchPostBt(bool on)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (!on)
        {
            AndroidBackButton.SetPanel(postPanelObj, false, AndroidBackButton.Status.PostPanelPopup);
            return;
        }

        if (!NetworkChecker.networkOn)
        {
            Toast(ScriptLocalization.InternetErrorMent);
        }
        else if (fireBaseManager?.LogInCheck() != true)
        {
            Toast(ScriptLocalization.PostServerLogInErrorMent);
        }
        else if (nowState == 0)
        {
            StartRoutine(nameof(SetPostInfoRoutine));
        }
        else if (nowState >= 3)
        {
            SetPostList(false, false);
        }
    }

    /// <summary>The first-visit check: lights the quick post icon when a post is waiting.</summary>
    public IEnumerator SetPostButton()
    {
        if (!EnvironmentSet.Instance.firstHomeGetServerPost || playerInfo?.firstPlayer != false || !NetworkChecker.networkOn || fireBaseManager is null)
        {
            yield break;
        }

        quickIconOn = false;
        postBasicSet = false;
        nowState = 1;
        yield return StartRoutine(fireBaseManager.SetPostListBasic());
        nowState = 0;
        if (postBasicSet)
        {
            if (ExistEveryPostList() || ExistUserPostList())
            {
                GetComponent<QuickNoticeIconSettingInHome>()?.SettingQuickPostIcon(true);
                quickIconOn = true;
            }

            EnvironmentSet.Instance.firstHomeGetServerPost = false;
        }
    }

    /// <summary>The mailbox read: play time, lists, details, then the list shown.</summary>
    public IEnumerator SetPostInfoRoutine()
    {
        yield return StartRoutine(CheckPlayTime());
        if (!playTimeOk)
        {
            yield break;
        }

        nowState = 1;
        postBasicSet = false;
        yield return StartRoutine(fireBaseManager!.SetPostListBasic());
        RemoveDontGetPost();
        if (!postBasicSet)
        {
            StartRoutine(nameof(ServerReLoadDelay));
            yield break;
        }

        nowState = 2;
        if (HoldsOpenPost(everyPostList))
        {
            postDetailSet = false;
            yield return StartRoutine(fireBaseManager.SetEveryPostDetail());
            DropUnread(ref everyPostList);
        }

        if (HoldsOpenPost(userPostList))
        {
            postDetailSet = false;
            yield return StartRoutine(fireBaseManager.SetUserPostDetail());
            DropUnread(ref userPostList);
        }

        nowState = 3;
        SetPostList(true, true);
        StartRoutine(nameof(ServerReLoadDelay));
    }

    /// <summary>Returns the screen to idle a minute after the last read or claim, and not while the detail is open.</summary>
    public IEnumerator ServerReLoadDelay()
    {
        reLoadDelayOn = true;
        if (nowState != 0)
        {
            yield return new WaitSeconds(ReloadDelay);
            while (detailPanelOn)
            {
                yield return new WaitSeconds(ReloadDelayMore);
            }
        }

        nowState = 0;
        reLoadDelayOn = false;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        postPanelObj = World.Find("Canvas/Panel/PostPanel");
        popupTf = postPanelObj?.Transform.Find("Popup");
        contentsTf = popupTf?.Find("BackPanel/List/Contents");
        postDetailPanelObj = World.Find("Canvas/Panel/PostDetailPanel");
        detailPopupTf = postDetailPanelObj?.Transform.Find("Popup");
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        timeCounter = ddgm?.GetComponent<TimeCounter>();
        fireBaseManager = ddgm?.GetComponent<FireBaseManager>();
        playerInfo = ddgm?.GetComponent<PlayerInfo>();
        StartRoutine(nameof(SetPostButton));
    }

    // Whether the device's play time is not behind the account's, which is read first when not known yet.
    private IEnumerator CheckPlayTime()
    {
        playTimeOk = false;
        if (fireBaseManager!.serverPlayTime == 0)
        {
            yield return StartRoutine(fireBaseManager.SetServerPlaytime());
        }

        if (fireBaseManager.PlayTimeBehindMent(World.Stores.Base.GetInt(TimeCounter.PlayCountKey)) is { } behind)
        {
            Toast(behind);
            yield break;
        }

        playTimeOk = true;
    }

    private void Toast(string? ment) => GetComponent<HomeUI>()?.SetCountPopup(ment);
}
