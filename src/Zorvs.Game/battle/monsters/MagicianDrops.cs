using Zorvs.Engine.Random;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The grants of one magician's death at its drop position: each grant that succeeds shows its visual, adds to the
/// run's count and shows its item notice. Draws come from the game's random source in the order of the calls.
/// </summary>
internal sealed class MagicianDrops
{
    private const int DarkSoulKind = 0;
    private const int MiracleKind = 30;
    private const int StoneKind = 31;
    private const int EggKind = 38;
    private const int FireOrbKind = 97;

    private readonly MonsterInfo record;
    private readonly GameObject? data;
    private readonly GameObject? managers;

    public MagicianDrops(MonsterInfo record)
    {
        this.record = record;
        data = record.World.Find("DDGM");
        managers = record.World.Find("GameManager");
        Items = data?.GetComponent<ItemManager>();
    }

    /// <summary>The item manager, when the game has one.</summary>
    public ItemManager? Items { get; }

    /// <summary>The stage level, within 32 bits.</summary>
    public static int Level => (int)Math.Clamp(MonsterInfo.level, 0, int.MaxValue);

    private IRandomSource Random => record.Random;

    /// <summary>One ground mana ball and <paramref name="goldBalls"/> gold balls carrying the monster's gold.</summary>
    public void Balls(int goldBalls)
    {
        MonsterInfo.bmbManager?.SetBossManaBall(record.tempThisPos, 1);
        for (int i = 0; i < goldBalls; i++)
        {
            MonsterInfo.em?.CreateGoldBall(record.tempThisPos, record.haveGolds);
        }
    }

    /// <summary>One gem ball.</summary>
    public void GemBall() => MonsterInfo.em?.CreateZorvBall(record.tempThisPos);

    /// <summary>One unidentified gem stone of <paramref name="rank"/>; nothing for <see cref="MagicianDropChances.NoStone"/>.</summary>
    public void Stone(int rank)
    {
        if (rank < 0)
        {
            return;
        }

        data?.GetComponent<ZorvStoneManager>()?.GetUnidentifiedZorvStone(rank);
        MonsterInfo.dropItemManager?.SetEffectZorvStoneDrop(rank, record.tempThisPos);
        CountStone(rank);
        Notice(StoneKind + rank, 1);
    }

    /// <summary>A pet egg when a draw in [0, <paramref name="range"/>) equals <paramref name="hit"/> and the pets grant it.</summary>
    public void EggRoll(int range, int hit)
    {
        if (Random.Range(0, range) != hit || data?.GetComponent<PetManager>()?.GetPetEgg() != true)
        {
            return;
        }

        MonsterInfo.dropItemManager?.SetEffectEggDrop(record.tempThisPos);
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

        MonsterInfo.dropItemManager?.SetEffectDarkSoulDrop(record.tempThisPos);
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
        MonsterInfo.dropItemManager?.SetEffectMiraclePartDrop(record.tempThisPos);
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
        MonsterInfo.dropItemManager?.SetEffectFireOrbDrop(record.tempThisPos);
        Count(t => t.getFireOrbs++);
        Notice(FireOrbKind, 1);
        var store = record.World.Stores.Base;
        store.SetInt("GetFireOrbWithMagician", (int)Math.Min((long)Math.Max(0, store.GetInt("GetFireOrbWithMagician")) + 1, int.MaxValue));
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
            MonsterInfo.dropItemManager?.SetEffectRareRuneDrop(kind, record.tempThisPos);
        }
        else
        {
            MonsterInfo.dropItemManager?.SetEffectRuneDrop(kind, record.tempThisPos);
        }

        Notice(kind + 1, count);
    }

    private static void Count(Action<TempSaveData> add)
    {
        if (MonsterInfo.tData is not null)
        {
            add(MonsterInfo.tData);
        }
    }

    private static void CountStone(int rank) => Count(t =>
    {
        switch (rank)
        {
            case 0: t.getZorvStone0++; break;
            case 1: t.getZorvStone1++; break;
            case 2: t.getZorvStone2++; break;
            case 3: t.getZorvStone3++; break;
            case 4: t.getZorvStone4++; break;
            case 5: t.getZorvStone5++; break;
            default: t.getZorvStone6++; break;
        }
    });
}
