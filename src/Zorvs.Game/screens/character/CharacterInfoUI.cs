using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using static Zorvs.StatText;

namespace Zorvs;

/// <summary>
/// The character screen on "GameManager": the level and grade, the three bought stat levels and eleven tabs that
/// break each stat down by its source, spell use counts, kills and play time. Other screens call its tab writers
/// after a bonus changes.
/// </summary>
public partial class CharacterInfoUI : Component
{
    private const string Sheet = "Canvas/Panel/InfoPanel/Popup/";
    private const int TopPlayerLevel = 3000;
    private const float PlayTimeStep = 1.0011f;

    private static readonly string[] gradeColors =
    [
        "#EF6C00", "#FF560DFF", "#FF4A0DFF", "#FF3E0DFF", "#FF320DFF", "#FF250DFF", "#EE230CFF", "#2196F3FF", "#2979FFFF",
        "#264DFFFF", "#113CFFFF", "#C644FFFF", "#BE1FF0FF", "#8D1EFFFF", "#FF9CF4FF", "#222020FF", "#B00000FF",
    ];

    /// <summary>The player record.</summary>
    public PlayerInfo? pInfo;

    /// <summary>The arena, whose class colour marks the arena parts.</summary>
    public ArenaManager? aManager;

    /// <summary>The screen's stat sheet, which opening shows; its container also holds the title screen.</summary>
    public GameObject? infoPanelObj;

    /// <summary>The explanation popup.</summary>
    public GameObject? infoInfoObj;

    /// <summary>The screen's copy of the magician grade.</summary>
    public int saveGradeLevel;

    private TimeCounter? timer;

    /// <inheritdoc />
    protected override void Start()
    {
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        pInfo = ddgm?.GetComponent<PlayerInfo>();
        aManager = ddgm?.GetComponent<ArenaManager>();
        timer = ddgm?.GetComponent<TimeCounter>();
        artifacts = ddgm?.GetComponent<ArtifactManager>();
        bossArtifacts = ddgm?.GetComponent<BossArtifactManager>();
        epicArtifacts = ddgm?.GetComponent<EpicArtifactManager>();
        titles = ddgm?.GetComponent<TitleManager>();
        overLevel = ddgm?.GetComponent<OverLevelManager>();
        stones = ddgm?.GetComponent<ZorvStoneManager>();
        clothes = ddgm?.GetComponent<ClothesManager>();
        specialStaffs = ddgm?.GetComponent<SpecialStaffManager>();
        infoPanelObj = World.Find("Canvas/Panel/InfoPanel/Popup");
        infoInfoObj = World.Find("Canvas/Panel/InfoPanel/InfoPopup");
        saveGradeLevel = pInfo?.GetGradeLevel() ?? 0;
        SetText(Sheet + "LevelTx", LevelLine());
        WriteCounts();
        StartRoutine(PlayTimeLoop());
        CatchUpGrade();
    }

    /// <summary>Opens or closes the screen; opening rewrites the grade and every tab.</summary>
    public void ClickInfo(bool on)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (!on && infoInfoObj is { ActiveSelf: true })
        {
            CharacterInfoQButton(false);
        }

        if (!AndroidBackButton.SetPanel(infoPanelObj, on, AndroidBackButton.Status.Info) || !on)
        {
            return;
        }

        SetGradeStr();
        SetPowerStr();
        SetManaStr();
        SetCriticalStr();
        SetGoldStr();
        SetManaHealStr();
        SetProtectStr();
        SetDecreaseStr();
        SetSkillDamMulStr();
        SetPetDamMulStr();
        SetMagicTermStr();
        SetSkillUpStr();
    }

    /// <summary>Shows or hides the explanation popup.</summary>
    public void CharacterInfoQButton(bool on)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        AndroidBackButton.SetPanel(infoInfoObj, on, AndroidBackButton.Status.CharInfoInfo);
    }

    /// <summary>Closes the explanation popup when it is shown.</summary>
    public void DisableCharacterInfoQBtSupport()
    {
        if (infoInfoObj is { ActiveSelf: true })
        {
            CharacterInfoQButton(false);
        }
    }

    /// <summary>Writes the grade line in the grade's colour.</summary>
    public void SetGradeStr() => SetText(Sheet + "GradeTx", GradeText(pInfo?.GetGradeLevel() ?? 0));

    /// <summary>The grade's name in its colour; "?????" outside the grades.</summary>
    internal static string GradeText(int g) =>
        g is >= 0 and <= 16 ? Colored(gradeColors[g], T("MagicianGrade" + g)) : "?????";

    /// <summary>The grade's colour.</summary>
    internal static string GradeColorOf(int g) => gradeColors[g];

    // Below the top level the level; at the top the over-level takes over.
    private string LevelLine()
    {
        int level = pInfo?.GetPlayerLevel() ?? 1;
        int over = overLevel?.GetOverLevel() ?? 0;
        return level < TopPlayerLevel ? "Lv. " + Plain(level) : over < 1 ? "Lv. 3000" : Colored(OverColor, "Lv. " + Plain(over));
    }

    private void WriteCounts()
    {
        string suffix = EnvironmentSet.CurrentLanguageSetNum switch
        {
            0 => "회 시전",
            2 => "回 施展",
            _ => " times cast",
        };
        for (int sn = 0; sn < SpellTable.Count; sn++)
        {
            string name = SpellTable.NameOf(sn);
            SetTab("SkillUseTab/" + name + "Tx", N0(World.Stores.Base.GetInt(name + "Cnt")) + suffix);
        }

        SetTab("EtcTab/KilledMonsterTx", N0(World.Stores.Base.GetInt("KilledMonster")));
    }

    private IEnumerator PlayTimeLoop()
    {
        // The tab is rewritten every second for as long as the scene lasts, so it is found once, not by its path each time.
        var step = new WaitSeconds(PlayTimeStep);
        Text? playTime = null;
        while (true)
        {
            if (playTime is null || playTime.IsDestroyed)
            {
                playTime = World.Find(Tabs + "EtcTab/PlayTimeTx")?.GetComponent<Text>();
            }

            playTime?.Value = N0(timer?.amountCountTime ?? 0) + T("Second");
            yield return step;
        }
    }

    private void SetText(string path, string value)
    {
        if (World.Find(path)?.GetComponent<Text>() is { } text)
        {
            text.Value = value;
        }
    }
}
