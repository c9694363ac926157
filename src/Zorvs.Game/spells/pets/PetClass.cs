using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// A battle pet beside the magician: gathers charges from the mana balls of the player's paid casts and casts
/// its own spell with each charge. The base of the four pets; each overrides the three virtual operations.
/// </summary>
public partial class PetClass : Component
{
    /// <summary>The most charges a pet holds.</summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "Name shared with the pet screen and the player record.")]
    public const int maxAttCnt = 5;

    /// <summary>Entries of the damage table: one per charge level 0 to 513.</summary>
    public const int DamageLevels = 514;

    /// <summary>The pet manager on "DDGM", shared by the battle pets.</summary>
    public static PetManager? petManager;

    /// <summary>The battle's monster manager, shared by the battle pets.</summary>
    public static MonsterManager? monManager;

    /// <summary>The over-level manager on "DDGM", shared by the battle pets.</summary>
    public static OverLevelManager? overManager;

    /// <summary>Charges held, 0 to 5.</summary>
    public int attCnt;

    /// <summary>The filled part of the charge being gathered, as a share of the player's maximum mana.</summary>
    public float manaPer;

    /// <summary>The share of maximum mana one charge needs.</summary>
    public float targetManaPer = 0.4f;

    /// <summary>The pet's damage multiplier.</summary>
    public float lvDia = 1f;

    public int petLevel;
    public int petNum;
    public int petExpLevel;

    /// <summary>The casts the next experience level needs.</summary>
    public int maxExpCnt;

    public Animator? petAni;

    /// <summary>The pet's pooled skill objects.</summary>
    public GameObject?[] skillPools = [];

    public int skillNum;

    /// <summary>The pet's position at set-up: the mana balls fly there and target searches start there.</summary>
    public Vector3 nowPos;

    /// <summary>Whether the pet may cast.</summary>
    public bool magicOn = true;

    public Scrollbar? manaScroll;
    public Scrollbar? expScroll;
    public Text? levelTx;

    /// <summary>The child "SkillEffect", shown when the pet casts.</summary>
    public GameObject? skillEffect;

    /// <summary>The damage base: 1 % of the player's magic power times <see cref="lvDia"/>.</summary>
    public BigLong playerPower;

    /// <summary>The damage factor of each charge level 0 to 513.</summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "Name shared with the pet screen and the player record.")]
    public BigLong[] DamagePers = [];

    /// <summary>The player's pet damage multiplier.</summary>
    public double petPowerDiameter = 1;

    /// <summary>The level of each held charge, the oldest first.</summary>
    public float[] averCostLv = new float[7];

    /// <summary>The level gathered so far for the charge being filled.</summary>
    public float nowAverCostLv;

    /// <summary>The pet's share of the player's bonus spell levels.</summary>
    public int petPlusLv;

    /// <summary>The length of the running magic pause.</summary>
    public float delayTime;

    public float nowManaLerp = 1f;
    public float pastManaLerp;
    public int manaLerpCnt;

    /// <summary>Binds this object to pet <paramref name="pn"/> at battle place <paramref name="slotNum"/> (0 left, 1 right).</summary>
    public void FirstSetting(int pn, int slotNum)
    {
        BindDisplay(pn, slotNum);
        petNum = pn;
        petAni = GetComponent<Animator>();
        FetchShared();
        petExpLevel = petManager?.GetExpLevel(pn) ?? 0;
        petLevel = petManager?.GetPetLevel(pn) ?? 0;
        ShowLevel();
        EffectManagerOfScene()?.CreatePetHitEffectPool(pn);
        skillEffect = Transform.Find("SkillEffect")?.GameObject;
        DamageSetting();
        InitFunction();
        if (!overManager.IsAlive())
        {
            overManager = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<OverLevelManager>();
        }
    }

    /// <summary>Computes the charge target, the multiplier and the empty damage table; each pet then fills the table.</summary>
    public virtual void DamageSetting()
    {
        targetManaPer = (petManager?.GetPetNeedManaPerX10Int(petNum) ?? 400) * 0.001f;
        lvDia = petManager?.GetPetAttDia(petNum) ?? 1f;
        maxExpCnt = petManager?.GetMaxExpCnt(petNum) ?? 99999;
        averCostLv = new float[7];
        var player = Player();
        if (player is not null)
        {
            playerPower = player.amountPower * (lvDia * 0.01);
            petPlusLv = (int)((player.GetPlusSkillLv() * 0.7) + 0.001);
        }

        DamagePers = new BigLong[DamageLevels];
        Array.Fill(DamagePers, BigLong.zero);
        petPowerDiameter = player?.GetAmountPetDamMul() ?? 1;
    }

    /// <summary>Empties the charges, notes the position and starts the attack timer.</summary>
    public virtual void InitFunction()
    {
        attCnt = 0;
        nowPos = Transform.Position;
        StartRoutine(nameof(AttackChecker));
    }

    /// <summary>The pet's cast; nothing in the base.</summary>
    public virtual void PetMagic()
    {
    }

    /// <summary>The damage of one hit of a charge of level <paramref name="lv"/>; outside the table the base itself.</summary>
    public BigLong GetDamage(int lv) =>
        lv >= 0 && lv < DamagePers.Length ? playerPower * DamagePers[lv] : playerPower;

    /// <summary>Lets the pet cast, or stops it.</summary>
    public void OnOffMagic(bool on) => magicOn = on;

    /// <summary>Switches off every skill object of the pool that is still active.</summary>
    public void StageClearSetting()
    {
        foreach (var obj in skillPools)
        {
            if (obj.IsAlive() && obj!.ActiveSelf)
            {
                obj.SetActive(false);
            }
        }
    }

    /// <summary>
    /// Whether the pet still has work the run must wait for: a charge it can still cast, or a skill object in action.
    /// </summary>
    public bool CheckActivePetSkill()
    {
        // Charges held by a pet whose magic was switched off for good would hold the run open forever.
        if (attCnt > 0 && (magicOn || runningPauses > 0))
        {
            return true;
        }

        return skillPools.Any(obj => obj.IsAlive() && obj!.ActiveSelf);
    }

    /// <summary>Re-applies the spell transparency option to every skill object.</summary>
    public void ResetSkillAlphas()
    {
        foreach (var obj in skillPools)
        {
            if (obj.IsAlive())
            {
                obj!.GetComponent<ParticleSetAlphaHelper>()?.ResetAlphaOption();
            }
        }
    }

    /// <summary>Fills the damage table from the four band bases: each band grows from its own base.</summary>
    protected void FillDamageTable(BigLong normal, BigLong hidden, BigLong over, BigLong demiGod)
    {
        var low = new BigLong(12600, 0);
        var mid = new BigLong(12000, 0);
        var high = new BigLong(12275, 0);
        for (int k = 0; k < DamagePers.Length; k++)
        {
            DamagePers[k] = k switch
            {
                0 => normal,
                25 => hidden,
                60 => over,
                115 => demiGod,
                < 60 => DamagePers[k - 1] * low,
                < 115 => DamagePers[k - 1] * mid,
                _ => DamagePers[k - 1] * high,
            };
        }

        if (petPowerDiameter > 0)
        {
            for (int k = 0; k < DamagePers.Length; k++)
            {
                DamagePers[k] = DamagePers[k] * petPowerDiameter;
            }
        }
    }

    /// <summary>The player record on "DDGM".</summary>
    protected PlayerInfo? Player() => World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<PlayerInfo>();

    /// <summary>The effect pools of the battle scene.</summary>
    protected EffectManager? EffectManagerOfScene() => World.Find("GameManager")?.GetComponent<EffectManager>();

    /// <summary>Shows "Lv." and the pet's level.</summary>
    protected void ShowLevel()
    {
        if (levelTx is not null)
        {
            levelTx.Value = "Lv." + petLevel.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void BindDisplay(int pn, int slotNum)
    {
        var display = World.Find("Canvas/NormalPanel/BottomPanel/Pet" + slotNum.ToString(CultureInfo.InvariantCulture));
        if (display is null)
        {
            return;
        }

        display.SetActive(true);
        manaScroll = display.Transform.Find("MBar")?.GameObject.GetComponent<Scrollbar>();
        expScroll = display.Transform.Find("EBar")?.GameObject.GetComponent<Scrollbar>();
        levelTx = display.Transform.Find("LvTx")?.GameObject.GetComponent<Text>();
        var mark = display.Transform.Find("Mark")?.GameObject.GetComponent<Image>();
        if (mark is not null)
        {
            mark.SpritePath = "Images/Pets/PetMark" + pn.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void FetchShared()
    {
        if (!monManager.IsAlive())
        {
            monManager = World.Find("GameManager")?.GetComponent<MonsterManager>();
        }

        if (!petManager.IsAlive())
        {
            petManager = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<PetManager>();
        }
    }
}
