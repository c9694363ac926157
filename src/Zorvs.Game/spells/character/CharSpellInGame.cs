using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The battle screen's guard and character-spell buttons on "GameManager": it turns touches into calls on the
/// character-spell manager, shows its gauges, countdowns and stack lamps, and holds the guard and spell pools.
/// </summary>
public partial class CharSpellInGame : Component
{
    /// <summary>The parent of every button, gauge and lamp of this part.</summary>
    public const string BottomPanelPath = "Canvas/NormalPanel/BottomPanel";

    /// <summary>The parent of the auto, menu and stage buttons.</summary>
    public const string NormalPanelPath = "Canvas/NormalPanel";

    /// <summary>The folder of the guard and character-spell object templates.</summary>
    public const string TemplateFolder = "Prefabs/Skills/CharacterSkill/";

    /// <summary>The character-spell manager on "DDGM".</summary>
    public CharSpellManager? charSpellManager;

    /// <summary>The player record on "DDGM".</summary>
    public PlayerInfo? pInfo;

    /// <summary>The battle screen on the same object.</summary>
    public InGameUI? inGameUI;

    /// <summary>The effect pools on the same object.</summary>
    public EffectManager? effectManager;

    /// <summary>The character in play, 0 or 1.</summary>
    public int charNum;

    /// <summary>The animator of "BottomUpLayer1", played on every guard and cast.</summary>
    public Animator? bottomMagicAni;

    /// <summary>The animator of "CharOverImg", the magician's frame.</summary>
    public Animator? charOverAni;

    private GameObject? bottomPanel;

    /// <inheritdoc />
    protected override void Awake()
    {
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        charSpellManager = ddgm?.GetComponent<CharSpellManager>();
        pInfo = ddgm?.GetComponent<PlayerInfo>();
        inGameUI = GetComponent<InGameUI>();
        effectManager = GetComponent<EffectManager>();
        bottomPanel = World.Find(BottomPanelPath);
        FindGuardButton();
        FindSpellButtons();
        bottomMagicAni = Under<Animator>("BottomUpLayer1");
        charOverAni = Under<Animator>("CharOverImg");
        effectManager?.CreateGuardEffectPool();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        charSpellManager?.SetIndungeon(true);
        CharReset();
        CreateGuards();
        CreateSpellPools();
        charSpellManager?.ResetGuardInfo();
        charSpellManager?.SetCharSpell(charNum);
    }

    /// <summary>Dresses the battle screen for the character in play: spell names, pool sizes, pictures and lamps.</summary>
    public void CharReset()
    {
        int n = charSpellManager?.nowCharNum ?? 0;
        charNum = n is 0 or 1 ? n : 0;
        SetSpellNames();
        SetCharacterSprites();
        FindStacks();
        StopRoutine(nameof(GuardGaugeRoutine));
        StartRoutine(nameof(GuardGaugeRoutine));
    }

    private GameObject? UnderObject(string path) => bottomPanel?.Transform.Find(path)?.GameObject;

    private T? Under<T>(string path) where T : Component => UnderObject(path)?.GetComponent<T>();

    private static void Trigger(Animator? animator, string name) => animator?.SetTrigger(name);
}
