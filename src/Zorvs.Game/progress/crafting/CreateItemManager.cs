using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The crafting rule book on "DDGM": every recipe in four groups (0 epic artifacts, 1 useful items, 2 boss parts,
/// 3 runes), the check that the player holds a recipe, and the craft itself. A craft takes the whole price or
/// nothing: it refuses what it cannot grant before paying, and gives back what it took when a payment or the
/// grant still fails.
/// </summary>
public partial class CreateItemManager : Component
{
    /// <summary>Base store: the boss points ever spent on crafting.</summary>
    public const string CreateLedgerKey = "BPUCreate";

    /// <summary>The first rune that is crafted one at a time behind a stage gate.</summary>
    public const int FirstGatedRune = 3;

    /// <summary>The holders on the same object.</summary>
    public PlayerInfo? pInfo;

    /// <summary>The item stock.</summary>
    public ItemManager? itemManager;

    /// <summary>The boss artifacts, holding the boss parts.</summary>
    public BossArtifactManager? bossArtifactManager;

    /// <summary>The pets, for the eggs.</summary>
    public PetManager? petManager;

    /// <summary>The epic artifacts.</summary>
    public EpicArtifactManager? epicArtifactManager;

    /// <summary>The boss raid, holding the boss points.</summary>
    public BossRaidManager? bossRaidManager;

    /// <summary>The altar, holding its materials.</summary>
    public AltarManager? altarManager;

    /// <summary>The stage gate of rune <paramref name="n"/> (3 to 28): the first stage at which it can drop.</summary>
    public static int RuneGate(int n) => ItemManager.getRuneLevel[n] + 1;

    /// <summary>Recipe <paramref name="n"/> of group <paramref name="t"/>; the empty recipe for a number outside the group.</summary>
    public CreateInfo GetCreateInfo(int t, int n)
    {
        var group = Group(t);
        if (group is null)
        {
            Log.Error($"??? (crafting group {t} does not exist)");
            return CreateInfo.Empty;
        }

        return n >= 0 && n < group.Length ? group[n] : CreateInfo.Empty;
    }

    /// <summary>The recipe of epic artifact <paramref name="n"/>, or the empty recipe.</summary>
    public CreateInfo GetEpicArtifactCreateInfo(int n) => n >= 0 && n < createEPINum ? createEPI[n] : CreateInfo.Empty;

    /// <summary>Whether the player holds every ingredient of the recipe <paramref name="createNum"/> times over.</summary>
    public bool PossibleCreateItem(int itemType, int itemNum, int createNum)
    {
        if (createNum < 1)
        {
            return false;
        }

        var recipe = GetCreateInfo(itemType, itemNum);
        for (int i = 0; i < recipe.needsNum; i++)
        {
            long need = (long)createNum * recipe.needsItemNum[i];
            if (!Holds(recipe.needsItemType[i], need))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Pays recipe <paramref name="num"/> of group <paramref name="type"/> <paramref name="createNum"/> times and
    /// grants what it crafts; true only when it granted, and then the whole price is taken, else none of it.
    /// </summary>
    public bool CreateItem(int type, int num, int createNum)
    {
        var group = Group(type);
        if (group is null || num < 0 || num >= group.Length)
        {
            Log.Error((group is null ? "???" : type == 0 ? "??" : "?") + $" (crafting group {type} has no item {num})");
            return false;
        }

        if (Refused(type, num, createNum) || !PossibleCreateItem(type, num, createNum))
        {
            return false;
        }

        var recipe = group[num];
        using var transaction = World.Stores.BeginTransaction();
        var paid = PayRecipe(recipe, createNum);
        if (paid is null)
        {
            Log.Error($"??? (the recipe of group {type}, item {num} could not be paid {createNum} times; nothing was taken)");
            return false;
        }

        if (!Grant(type, num, createNum))
        {
            Refund(paid);
            return false;
        }

        AddToCreateLedger(paid);
        return true;
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        pInfo = GetComponent<PlayerInfo>();
        itemManager = GetComponent<ItemManager>();
        bossArtifactManager = GetComponent<BossArtifactManager>();
        petManager = GetComponent<PetManager>();
        epicArtifactManager = GetComponent<EpicArtifactManager>();
        bossRaidManager = GetComponent<BossRaidManager>();
        altarManager = GetComponent<AltarManager>();
    }

    private static CreateInfo[]? Group(int t) => t switch
    {
        0 => createEPI,
        1 => createUI,
        2 => createBPI,
        3 => createRI,
        _ => null,
    };

    // What no payment could make right: a count of none, several of a one-at-a-time recipe, an artifact already
    // made, eggs without a pet, a rune behind its stage gate or with no room left.
    private bool Refused(int type, int num, int createNum)
    {
        bool oneAtATime = type == 0 || (type == 3 && num >= FirstGatedRune);
        if (createNum < 1 || (oneAtATime && createNum != 1))
        {
            return true;
        }

        return type switch
        {
            0 => epicArtifactManager is null || epicArtifactManager.HaveArtifact(num),
            1 => num == 0 && petManager?.HasPet() != true,
            3 => num >= FirstGatedRune && !RuneCraftable(num),
            _ => false,
        };
    }

    private bool RuneCraftable(int n) =>
        World.Stores.Base.GetInt(RunKeys.HighLevel, 0) >= RuneGate(n) && RuneRoom(n) > 0;

    /// <summary>Runes of type <paramref name="n"/> that may still be gained: the holding limit's room less what the made epic artifacts account for.</summary>
    public int RuneRoom(int n) => (itemManager?.GetLimitRunes(n) ?? 0) - (epicArtifactManager?.GetRuneValue(n) ?? 0);

    private bool Grant(int type, int num, int createNum) => type switch
    {
        0 => epicArtifactManager?.UpgradeArtifact(num, epicArtifactManager.GetArtifactLevel(num)) == true,
        1 when num == 1 => itemManager?.GetDarkSoul(createNum) == true,
        1 => petManager?.GetPetEgg(createNum) == true,
        2 => GrantBossParts(num, createNum),
        _ => itemManager?.GetRune(num, createNum) == true,
    };

    private bool GrantBossParts(int n, int count)
    {
        if (bossArtifactManager is null)
        {
            return false;
        }

        bossArtifactManager.GetBossArtifactPart(n, count);
        return true;
    }

    private void AddToCreateLedger(List<(InventoryUI.invenType Kind, int Amount)> paid)
    {
        int points = paid.Where(p => p.Kind == InventoryUI.invenType.bossPoint).Sum(p => p.Amount);
        if (points > 0)
        {
            var store = World.Stores.Base;
            store.SetInt(CreateLedgerKey, ClockMath.Saturate((long)store.GetInt(CreateLedgerKey, 0) + points));
        }
    }
}
