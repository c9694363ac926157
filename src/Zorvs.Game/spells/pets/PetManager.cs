using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;

namespace Zorvs;

/// <summary>
/// The pets, on the persistent object: levels, reincarnations, eggs and the two equip slots, the battle
/// strength they give and the passive bonuses the player record reads. Every change is stored at once.
/// </summary>
public partial class PetManager : Component
{
    /// <summary>The number of pets, 0 to 3.</summary>
    public static readonly int petNum = 4;

    /// <summary>The number of equip slots.</summary>
    public static readonly int equipedPetNum = 2;

    /// <summary>The highest gold level.</summary>
    public static readonly int maxGoldLevel = 200;

    /// <summary>The highest pet level.</summary>
    public static readonly int limitLevel = 100;

    /// <summary>The highest accumulated level.</summary>
    public static readonly int limitAcLevel = 20000;

    /// <summary>The lowest level that may reincarnate.</summary>
    public static readonly int reincarnationLv = 50;

    /// <summary>The item kind of an unidentified egg.</summary>
    public const int PetEggKind = 38;

    private const int PetsTitle = 14;

    /// <summary>The pets by pet number.</summary>
    public Pet[] pets = null!;

    /// <summary>The pet in each equip slot, -1 for an empty slot.</summary>
    public int[] equipedPets = null!;

    /// <summary>The unidentified eggs.</summary>
    public int haveEggNum;

    /// <summary>The identified eggs of each pet.</summary>
    public int[] haveEggs = null!;

    /// <summary>The player record.</summary>
    public PlayerInfo? pInfo;

    /// <summary>The titles.</summary>
    public TitleManager? titleManager;

    private IKeyValueStore BaseStore => World.Stores.Base;

    private IKeyValueStore LayeredStore => World.Stores.Layered;

    /// <inheritdoc />
    protected override void Awake()
    {
        pets = new Pet[petNum];
        haveEggs = new int[petNum];
        equipedPets = [-1, -1];
    }

    /// <inheritdoc />
    protected override void Start()
    {
        pInfo = GetComponent<PlayerInfo>();
        titleManager = GetComponent<TitleManager>();
        FirstSetting();
    }

    /// <summary>The reload after a cloud restore rewrote the pet keys.</summary>
    public void GetSetPPDatas() => FirstSetting();

    private static bool IsPet(int pn) => pn >= 0 && pn < petNum;

    private static int MaxExpCntOf(int expLevel) => Math.Min((20 * expLevel) + 500, 1500);

    private static bool NoticeFlag() => PlayerInfo.GetNowScene() > 0;

    private void CheckPetsTitle() => titleManager?.ChangeCheckTitle(PetsTitle, NoticeFlag() ? 1 : 0);
}
