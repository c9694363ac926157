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

    // The boss raid keeps every boss point ever gained under this key.
    private const string AcBossPointsKey = "AcBossPoints";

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

    /// <summary>
    /// Whether a touch on the information button has something to do for a spell of <paramref name="tier"/> with
    /// <paramref name="count"/> steps at learned level <paramref name="level"/>: a hidden spell always has its steps or
    /// the over offer; an over spell from level 55 counts its step, then offers the mythic tier.
    /// </summary>
    public static bool OpensFor(int tier, int count, int level) =>
        tier == 1 || (tier == 2 && (count >= SpellTierSale.mythic.OfferSteps || level >= PlayerInfo.maxHidden2SkillLevel));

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

    /// <summary>
    /// The spell panel's information button (true): counts the selected spell's own steps of its tier, then shows
    /// its conditions or the offer of the next tier. The back key (false) closes the conditions.
    /// </summary>
    public void SetHiddenInfoPopup(bool on)
    {
        if (!on)
        {
            AndroidBackButton.SetPanel(hiddenInfoPopupObj, false, AndroidBackButton.Status.HiddenInfoPopup);
            return;
        }

        SoundEffectManager.Instance?.UseTouchButtonSound();
        nowSkillNum = homeUI?.nowSelectSkill ?? -1;
        int c = pInfo?.GetSkillIsHiddenCnt(nowSkillNum) ?? -1;
        if (c < 0)
        {
            return;
        }

        switch (pInfo!.GetSkillIsHidden(nowSkillNum))
        {
            case 0:
                ShowConditions();
                break;
            case 1:
                OpenHiddenTier(nowSkillNum, c);
                break;
            case 2:
                OpenOverTier(nowSkillNum, c);
                break;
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

    private long ValueOf(HiddenMeasure measure, int sn) => MeasureOf(World, pInfo!, measure, sn);

    /// <summary>What <paramref name="measure"/> stands at now for spell <paramref name="sn"/>; the battle's upgrade panel reads the same values.</summary>
    internal static long MeasureOf(World world, PlayerInfo p, HiddenMeasure measure, int sn)
    {
        var ddgm = world.Find(LoadingSceneBuilder.DataManagersName);
        var stores = world.Stores;
        return measure switch
        {
            HiddenMeasure.UseCount => stores.Base.GetInt(KeysOf(sn).Cnt),
            HiddenMeasure.Grade => p.GetGradeLevel(),
            HiddenMeasure.Mana => BigLong.ToLong(p.maxMP),
            HiddenMeasure.SkillLevel => p.GetSkillLevel(sn),
            HiddenMeasure.KilledMonster => stores.Base.GetInt(RunKeys.KilledMonster),
            HiddenMeasure.MagicPower => BigLong.ToLong(p.amountPower),
            HiddenMeasure.PlayTime => ddgm?.GetComponent<TimeCounter>()?.amountCountTime ?? 0,
            HiddenMeasure.PlayerLevel => p.GetPlayerLevel(),
            HiddenMeasure.ArenaClass => ddgm?.GetComponent<ArenaManager>()?.GetMyArenaClass() ?? 0,
            _ => stores.Layered.GetInt(AcBossPointsKey),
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

    private static SpellKeys KeysOf(int sn) => new(SpellTable.NameOf(sn));

    private void Bind()
    {
        hiddenInfoPopupObj = World.Find(PopupPath);
        anim = hiddenInfoPopupObj?.GetComponent<Animator>();
        content1tx = TextAt("Popup/ContentsTx1");
        content2tx = TextAt("Popup/ContentsTx2");
        content3tx = TextAt("Popup/ContentsTx3");
        hidden2UpPopupObj = World.Find("Canvas/Panel/SkillPanel/Popup/Hidden2UpPopup");
        hidden3UpPopupObj = World.Find("Canvas/Panel/SkillPanel/Popup/Hidden3UpPopup");
    }

    private Text? TextAt(string path) => hiddenInfoPopupObj?.Transform.Find(path)?.GameObject.GetComponent<Text>();
}
