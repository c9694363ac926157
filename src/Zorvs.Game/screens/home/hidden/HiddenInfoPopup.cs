using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The home spell panel's hidden-tier information on "GameManager": the three conditions of the selected spell with
/// their progress, and the raise to the hidden tier once all three are met.
/// </summary>
public partial class HiddenInfoPopup : Component
{
    private const string PopupPath = "Canvas/Panel/SkillPanel/Popup/HiddenInfoPopup";

    /// <summary>The information popup.</summary>
    public GameObject? hiddenInfoPopupObj;

    /// <summary>Its animator.</summary>
    public Animator? anim;

    /// <summary>The first condition line.</summary>
    public Text? content1tx;

    /// <summary>The second condition line.</summary>
    public Text? content2tx;

    /// <summary>The third condition line.</summary>
    public Text? content3tx;

    /// <summary>The player record on "DDGM".</summary>
    public PlayerInfo? pInfo;

    /// <summary>The home screen on the same object.</summary>
    public HomeUI? homeUI;

    /// <summary>The spell the popup was opened for.</summary>
    public int nowSkillNum;

    /// <summary>The last check found a condition line with visible progress.</summary>
    public bool nowSkillViewHiddenOk;

    /// <summary>Conditions met in the last check.</summary>
    public int possibleHiddenCnt;

    private IKeyValueStore BaseStore => World.Stores.Base;

    /// <summary>Whether the information button has something to open for a spell of <paramref name="tier"/> with <paramref name="count"/> steps.</summary>
    public static bool OpensFor(int tier, int count) => tier == 0 || (tier == 1 && count < 5);

    /// <summary>Forgets the last check and closes the popup when it is open.</summary>
    public void DisableHiddenInfoPopupSupport()
    {
        if (hiddenInfoPopupObj is null)
        {
            Bind();
        }

        nowSkillViewHiddenOk = false;
        AndroidBackButton.SetPanel(hiddenInfoPopupObj, false, AndroidBackButton.Status.HiddenInfoPopup);
    }

    /// <summary>The spell panel's information button (true) and the back key (false).</summary>
    public void SetHiddenInfoPopup(bool on)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (!on)
        {
            AndroidBackButton.SetPanel(hiddenInfoPopupObj, false, AndroidBackButton.Status.HiddenInfoPopup);
            return;
        }

        nowSkillNum = homeUI?.nowSelectSkill ?? -1;
        if (pInfo is null || pInfo.GetSkillIsHiddenCnt(nowSkillNum) < 0)
        {
            return;
        }

        int tier = pInfo.GetSkillIsHidden(nowSkillNum);
        if (tier == 1)
        {
            CountHiddenTierSteps(nowSkillNum);
        }

        if (OpensFor(tier, pInfo.GetSkillIsHiddenCnt(nowSkillNum)) && CheckAndSetHiddenInfoContents(nowSkillNum))
        {
            SoundEffectManager.Instance?.UseInformSound();
            AndroidBackButton.SetPanel(hiddenInfoPopupObj, true, AndroidBackButton.Status.HiddenInfoPopup);
            anim?.SetTrigger("On");
        }
    }

    /// <summary>
    /// Fills the three condition lines of spell <paramref name="sn"/>; true when any shows progress. A normal-tier spell
    /// with all three met is raised to the hidden tier and the spell panel redrawn.
    /// </summary>
    public bool CheckAndSetHiddenInfoContents(int sn)
    {
        possibleHiddenCnt = 0;
        if (pInfo is null || !SpellTable.IsSpell(sn))
        {
            nowSkillViewHiddenOk = false;
            return false;
        }

        bool visible = false;
        Text?[] lines = [content1tx, content2tx, content3tx];
        var conditions = HiddenConditionTable.Of(sn);
        int tier = pInfo.GetSkillIsHidden(sn);
        for (int i = 0; i < conditions.Count; i++)
        {
            string text = LineOf(conditions[i], sn, tier, ref visible);
            lines[i]?.Value = text;
        }

        nowSkillViewHiddenOk = visible;
        if (possibleHiddenCnt >= 3 && tier == 0)
        {
            RaiseToHiddenTier(sn);
        }

        return visible;
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        pInfo = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<PlayerInfo>();
        homeUI = GetComponent<HomeUI>();
        Bind();
    }

    private string LineOf(HiddenCondition condition, int sn, int tier, ref bool visible)
    {
        if (condition.Measure == HiddenMeasure.SkillLevel && tier >= 1)
        {
            visible = true;
            return SkillLevelCompleteLine;
        }

        long now = ValueOf(condition.Measure, sn);
        if (now >= condition.Target)
        {
            possibleHiddenCnt++;
        }
        else if (now < condition.ShownFrom)
        {
            return UnknownLine;
        }

        visible = true;
        return ContentsOf(condition, now);
    }

    private long ValueOf(HiddenMeasure measure, int sn)
    {
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        return measure switch
        {
            HiddenMeasure.UseCount => BaseStore.GetInt(KeysOf(sn).Cnt),
            HiddenMeasure.Grade => pInfo!.GetGradeLevel(),
            HiddenMeasure.Mana => BigLong.ToLong(pInfo!.maxMP),
            HiddenMeasure.SkillLevel => pInfo!.GetSkillLevel(sn),
            HiddenMeasure.KilledMonster => BaseStore.GetInt(RunKeys.KilledMonster),
            HiddenMeasure.MagicPower => BigLong.ToLong(pInfo!.amountPower),
            HiddenMeasure.PlayTime => ddgm?.GetComponent<TimeCounter>()?.amountCountTime ?? 0,
            HiddenMeasure.PlayerLevel => pInfo!.GetPlayerLevel(),
            HiddenMeasure.ArenaClass => ddgm?.GetComponent<ArenaManager>()?.GetMyArenaClass() ?? 0,

            // Boss points gained in all come with the boss raid; until then none are counted.
            _ => 0,
        };
    }

    // All three conditions seen met here count as the first three steps at once.
    private void RaiseToHiddenTier(int sn)
    {
        nowSkillViewHiddenOk = false;
        var keys = KeysOf(sn);
        for (int k = 1; k <= 3; k++)
        {
            BaseStore.SetInt(keys.Hidden(k), k);
        }

        World.Stores.Layered.SetInt(keys.Up, 3);
        pInfo!.ResetHiddenCnt(sn);
        pInfo.UpgradeSkillWithHidden(sn);
        homeUI?.ResetSelectSkill();
        homeUI?.SetSkillPanel(sn);
        homeUI?.SkillUpEffect(1);
        homeUI?.SkillUpEffect(1);
    }

    // The hidden tier's own steps: level 35 and 5,000 uses, each counted once.
    private void CountHiddenTierSteps(int sn)
    {
        if (pInfo!.GetSkillLevel(sn) >= PlayerInfo.maxHiddenSkillLevel)
        {
            CountStep(sn, 4);
        }

        if (BaseStore.GetInt(KeysOf(sn).Cnt) >= 5_000)
        {
            CountStep(sn, 5);
        }
    }

    private void CountStep(int sn, int step)
    {
        var keys = KeysOf(sn);
        if (BaseStore.GetInt(keys.Hidden(step)) == step)
        {
            return;
        }

        BaseStore.SetInt(keys.Hidden(step), step);
        var layered = World.Stores.Layered;
        layered.SetInt(keys.Up, layered.HasKey(keys.Up) ? layered.GetInt(keys.Up) + 1 : 3);
        pInfo!.ResetHiddenCnt(sn);
    }

    private static SpellKeys KeysOf(int sn) => new(SpellTable.NameOf(sn));

    private void Bind()
    {
        hiddenInfoPopupObj = World.Find(PopupPath);
        anim = hiddenInfoPopupObj?.GetComponent<Animator>();
        content1tx = TextAt("Popup/ContentsTx1");
        content2tx = TextAt("Popup/ContentsTx2");
        content3tx = TextAt("Popup/ContentsTx3");
    }

    private Text? TextAt(string path) => hiddenInfoPopupObj?.Transform.Find(path)?.GameObject.GetComponent<Text>();
}
