using Kind = Zorvs.InventoryUI.invenType;

namespace Zorvs;

// What each ingredient kind is held as, how it is paid and how a payment is given back.
public partial class CreateItemManager
{
    /// <summary>How many of ingredient <paramref name="kind"/> the player holds; an epic artifact counts once when owned.</summary>
    public long HeldOf(Kind kind) => kind switch
    {
        Kind.darkSoul => itemManager?.GetHaveDarkSouls() ?? 0,
        >= Kind.rune0 and <= Kind.rune28 => itemManager?.GetHaveRunes(kind - Kind.rune0) ?? 0,
        >= Kind.bossPart0 and <= Kind.bossPart35 => bossArtifactManager?.GetBossArtifactPartNum(kind - Kind.bossPart0) ?? 0,
        Kind.zorv => pInfo?.GetPlayerHaveZorvs() ?? 0,
        Kind.bossPoint => bossRaidManager?.bossPoints ?? 0,
        Kind.epic0 or Kind.epic1 or Kind.epic2 or Kind.epic10 => epicArtifactManager?.HaveArtifact(EpicOf(kind)) == true ? 1 : 0,
        >= Kind.altarMat0 and <= Kind.altarMat7 => altarManager?.GetHaveMaterialNum(kind - Kind.altarMat0) ?? 0,
        Kind.fireOrb => itemManager?.GetHaveFireOrbs() ?? 0,
        _ => 0,
    };

    /// <summary>
    /// Pays every ingredient of <paramref name="recipe"/> <paramref name="createNum"/> times in order (an epic
    /// artifact loses one level whatever the count); the payments made, or null when one failed, after giving
    /// back the ones before it.
    /// </summary>
    internal List<(Kind Kind, int Amount)>? PayRecipe(CreateInfo recipe, int createNum)
    {
        var paid = new List<(Kind, int)>(recipe.needsNum);
        for (int i = 0; i < recipe.needsNum; i++)
        {
            var kind = recipe.needsItemType[i];
            long need = IsEpic(kind) ? 1 : (long)createNum * recipe.needsItemNum[i];
            if (need > int.MaxValue || !Pay(kind, (int)need))
            {
                Refund(paid);
                return null;
            }

            paid.Add((kind, (int)need));
        }

        return paid;
    }

    private bool Holds(Kind kind, long need) =>
        kind == Kind.zorv ? need <= int.MaxValue && pInfo?.CheckHaveZorv((int)need) == true : HeldOf(kind) >= need;

    private bool Pay(Kind kind, int need) => kind switch
    {
        Kind.darkSoul => itemManager?.UseDarkSouls(need) == true,
        >= Kind.rune0 and <= Kind.rune28 => itemManager?.UseRunes(kind - Kind.rune0, need) == true,
        >= Kind.bossPart0 and <= Kind.bossPart35 => bossArtifactManager?.UseBossArtifactPartWithCreate(kind - Kind.bossPart0, need) == true,
        Kind.zorv => pInfo?.UseZorvs(need) == true,
        Kind.bossPoint => bossRaidManager?.UseBossPointsInt(need) == true,
        Kind.epic0 or Kind.epic1 or Kind.epic2 or Kind.epic10 => epicArtifactManager?.UseEpicArtifact(EpicOf(kind)) == true,
        >= Kind.altarMat0 and <= Kind.altarMat7 => altarManager?.UseAltarMaterial(kind - Kind.altarMat0, need) == true,
        Kind.fireOrb => itemManager?.UseFireOrbs(need) == true,
        _ => LogUnpayable(),
    };

    private bool LogUnpayable()
    {
        Log.Error("???? (a recipe asks for an ingredient nothing can pay)");
        return false;
    }

    // Latest first, so each holder sees its amounts come back in the reverse of the order they left.
    private void Refund(List<(Kind Kind, int Amount)> paid)
    {
        for (int i = paid.Count - 1; i >= 0; i--)
        {
            GiveBack(paid[i].Kind, paid[i].Amount);
        }

        paid.Clear();
    }

    private void GiveBack(Kind kind, int amount)
    {
        switch (kind)
        {
            case Kind.darkSoul: itemManager?.GetDarkSoul(amount); break;
            case >= Kind.rune0 and <= Kind.rune28: itemManager?.GetRune(kind - Kind.rune0, amount); break;
            case >= Kind.bossPart0 and <= Kind.bossPart35: bossArtifactManager?.GetBossArtifactPart(kind - Kind.bossPart0, amount); break;
            case Kind.zorv: pInfo?.GetZorvs(amount); break;
            case Kind.bossPoint: bossRaidManager?.RefundBossPoints(amount); break;
            case Kind.epic0 or Kind.epic1 or Kind.epic2 or Kind.epic10: epicArtifactManager?.ReturnEpicArtifact(EpicOf(kind)); break;
            case >= Kind.altarMat0 and <= Kind.altarMat7: altarManager?.GetAltarMaterial(kind - Kind.altarMat0, amount); break;
            case Kind.fireOrb: itemManager?.GetFireOrb(amount); break;
        }
    }

    private static bool IsEpic(Kind kind) => kind is Kind.epic0 or Kind.epic1 or Kind.epic2 or Kind.epic10;

    private static int EpicOf(Kind kind) => kind == Kind.epic10 ? 10 : kind - Kind.epic0;
}
