using System.Numerics;
using Zorvs.Engine.Random;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The grants of one magician: each grant that succeeds adds to the run's count and shows its item notice, and
/// a killed magician also shows its visual at the drop position (a magician skipped by a stage jump has none).
/// Draws come from the given random source in the order of the calls.
/// </summary>
internal sealed class MagicianDrops
{
    private const int DarkSoulKind = (int)InventoryUI.invenType.darkSoul;
    private const int MiracleKind = (int)InventoryUI.invenType.miraclePiece;
    private const int StoneKind = (int)InventoryUI.invenType.zorvStone0;
    private const int EggKind = (int)InventoryUI.invenType.petEgg;
    private const int FireOrbKind = (int)InventoryUI.invenType.fireOrb;
    private const int RankFiveStoneKind = (int)InventoryUI.invenType.zorvStone5;
    private const int FirstRareRune = 3;
    private const int LastRareRune = 28;

    private readonly World world;
    private readonly MonsterInfo? record;
    private readonly GameObject? data;
    private readonly GameObject? managers;
    private readonly TempSaveData? run;

    /// <summary>The drops of a killed magician, shown where it died.</summary>
    public MagicianDrops(MonsterInfo record)
        : this(record.World, record.Random, record)
    {
    }

    /// <summary>The drops of a magician that was never fought.</summary>
    public MagicianDrops(World world, IRandomSource random)
        : this(world, random, null)
    {
    }

    private MagicianDrops(World world, IRandomSource random, MonsterInfo? record)
    {
        this.world = world;
        this.record = record;
        Random = random;
        data = world.Find("DDGM");
        managers = world.Find("GameManager");
        Items = data?.GetComponent<ItemManager>();
        run = MonsterInfo.tData ?? data?.GetComponent<TempSaveData>();
    }

    /// <summary>The item manager, when the game has one.</summary>
    public ItemManager? Items { get; }

    /// <summary>The stage level, within 32 bits.</summary>
    public static int Level => (int)Math.Clamp(MonsterInfo.level, 0, int.MaxValue);

    private IRandomSource Random { get; }

    /// <summary>One ground mana ball and <paramref name="goldBalls"/> gold balls carrying the monster's gold.</summary>
    public void Balls(int goldBalls)
    {
        if (record is null)
        {
            return;
        }

        MonsterInfo.bmbManager?.SetBossManaBall(record.tempThisPos, 1);
        for (int i = 0; i < goldBalls; i++)
        {
            MonsterInfo.em?.CreateGoldBall(record.tempThisPos, record.haveGolds);
        }
    }

    /// <summary>One gem ball.</summary>
    public void GemBall()
    {
        if (record is not null)
        {
            MonsterInfo.em?.CreateZorvBall(record.tempThisPos);
        }
    }

    /// <summary>One unidentified gem stone of <paramref name="rank"/>; nothing for <see cref="MagicianDropChances.NoStone"/>.</summary>
    public void Stone(int rank)
    {
        if (rank < 0)
        {
            return;
        }

        data?.GetComponent<ZorvStoneManager>()?.GetUnidentifiedZorvStone(rank);
        Visual((d, at) => d.SetEffectZorvStoneDrop(rank, at));
        CountStone(rank);
        Notice(StoneKind + rank, 1);
    }

    /// <summary>
    /// The dark magician's two stone rolls, each a draw in [0, 1,000) ranked by <paramref name="rankOf"/>; a rank-5
    /// stone is also announced in the battle popup.
    /// </summary>
    public void DarkStones(Func<int, int, IRandomSource, int> rankOf, int level)
    {
        for (int roll = 0; roll < 2; roll++)
        {
            int rank = rankOf(level, Random.Range(0, 1_000), Random);
            Stone(rank);
            if (rank == 5)
            {
                Popup(RankFiveStoneKind, 1);
            }
        }
    }

    /// <summary>A pet egg when a draw in [0, <paramref name="range"/>) equals <paramref name="hit"/> and the pets grant it.</summary>
    public void EggRoll(int range, int hit)
    {
        if (Random.Range(0, range) != hit || data?.GetComponent<PetManager>()?.GetPetEgg() != true)
        {
            return;
        }

        Visual((d, at) => d.SetEffectEggDrop(at));
        Count(t => t.getEgg++);
        Notice(EggKind, 1);
    }

    /// <summary>A dark soul when a draw in [0, 10,000) is below <paramref name="bound"/> and the items grant it.</summary>
    public void DarkSoulRoll(int bound)
    {
        if (Random.Range(0, 10_000) >= bound || Items?.GetDarkSoul() != true)
        {
            return;
        }

        Visual((d, at) => d.SetEffectDarkSoulDrop(at));
        Count(t => t.getDarkSoul++);
        Notice(DarkSoulKind, 1);
    }

    /// <summary>One rune of kind <paramref name="kind"/> (0 to 2 the ordinary, 3 to 28 the rare).</summary>
    public void OneRune(int kind, bool rare = false)
    {
        if (Items?.GetRune(kind) == true)
        {
            RuneGranted(kind, 1, rare);
        }
    }

    /// <summary><paramref name="count"/> ordinary runes of kind <paramref name="kind"/> at once.</summary>
    public void Runes(int kind, int count)
    {
        if (Items?.GetRune(kind, count) == true)
        {
            RuneGranted(kind, count, rare: false);
        }
    }

    /// <summary>A miracle piece.</summary>
    public void MiraclePiece()
    {
        if (Items?.GetMiraclePiece() != true)
        {
            return;
        }

        Popup(MiracleKind, 2);
        Visual((d, at) => d.SetEffectMiraclePartDrop(at));
        Count(t => t.getMiraclePiece++);
        Notice(MiracleKind, 1);
    }

    /// <summary>A fire orb, also counted in the stored "GetFireOrbWithMagician".</summary>
    public void FireOrb()
    {
        if (Items?.GetFireOrb() != true)
        {
            return;
        }

        Popup(FireOrbKind, 1);
        Visual((d, at) => d.SetEffectFireOrbDrop(at));
        Count(t => t.getFireOrbs++);
        Notice(FireOrbKind, 1);
        world.Stores.Base.CountUp("GetFireOrbWithMagician");
    }

    /// <summary>The battle popup naming item kind <paramref name="kind"/>.</summary>
    public void Popup(int kind, int importance) =>
        managers?.GetComponent<InGameUI>()?.SetPopup(ScriptLocalization.GetItemLongMent.Fill("{item}", InventoryUI.GetItemName(kind)), importance);

    /// <summary>The item notice of <paramref name="kind"/> with <paramref name="count"/>.</summary>
    public void Notice(int kind, int count) => managers?.GetComponent<GetInformManager>()?.SetInform(kind, count);

    private void RuneGranted(int kind, int count, bool rare)
    {
        Count(t => t.getRunes[kind] += count);
        if (rare)
        {
            Visual((d, at) => d.SetEffectRareRuneDrop(kind, at));
        }
        else
        {
            Visual((d, at) => d.SetEffectRuneDrop(kind, at));
        }

        Notice(kind + 1, count);
    }

    /// <summary>
    /// The first rare rune kind that drops at <paramref name="level"/> and still has room, -1 for none; the scan stops at
    /// the first kind that does not drop yet.
    /// </summary>
    public int RareRuneKind(int level)
    {
        var artifacts = data?.GetComponent<EpicArtifactManager>();
        for (int k = FirstRareRune; k <= LastRareRune && ItemManager.getRuneLevel[k] < level; k++)
        {
            if ((Items?.GetLimitRunes(k) ?? 0) - (artifacts?.GetRuneValue(k) ?? 0) > 0)
            {
                return k;
            }
        }

        return -1;
    }

    private void Visual(Action<DropItemManager, Vector3> show)
    {
        if (record is not null && MonsterInfo.dropItemManager is { } visuals)
        {
            show(visuals, record.tempThisPos);
        }
    }

    private void Count(Action<TempSaveData> add)
    {
        if (run is not null)
        {
            add(run);
        }
    }

    private void CountStone(int rank) => Count(t => t.CountZorvStone(rank));
}
