/*
 * Runs the artifact tab for three kinds that share one view. artifactType picks the kind,
 * artifactTargets keeps one chosen artifact per kind, and the costs of kind k live in the shared
 * needs and upPossible arrays at NormalArtTab + k. SetDetailArtifact derives those costs from the
 * kind's manager and stores them through SetNeeds; SetArtifactUpContents only draws what is
 * stored, so a change of artifact or level needs the first call before the second. UpgradeArtifact
 * pays the stored costs, then repeats both calls for the new level.
 */
using System.Numerics;
using Zorvs.Engine.UI;
using Kind = Zorvs.InventoryUI.invenType;

namespace Zorvs;

// The artifact tab: normal (16), boss (36) and epic (37) artifacts, one shown at a time.
public partial class PlayAndUpInGameUI
{
    /// <summary>
    /// Indexed by kind, and used both as child object names under artifactImgObj and as stems of
    /// the "On" and "Off" sprite paths, so a rename must match both.
    /// </summary>
    private static readonly string[] kindNames = ["NormalArt", "BossArt", "EpicArt"];
    private static readonly int[] kindCounts = [16, 36, 37];
    private static readonly string[] artifactEffects = [ArtifactEffectPath, BossArtifactEffectPath, EpicArtifactEffectPath];

    /// <summary>The kind shown: 0 normal, 1 boss, 2 epic.</summary>
    public int artifactType;

    /// <summary>The shown artifact of each kind.</summary>
    public readonly int[] artifactTargets = new int[3];

    /// <summary>Whether the epic artifact shown is crafted by the next step (it is at level 0).</summary>
    public bool targetEArtifactCreate;

    /// <summary>The shown kind's icon name; null before the first fill.</summary>
    public string? selectArtifactName;

    /// <summary>Computes all three kinds and shows first the first kind with an affordable, unseen artifact.</summary>
    public void SetUpgradeArtifactCost()
    {
        // SetDetailArtifact works on artifactType, so the field serves as the loop variable here
        // and gets its final value only below.
        for (int k = 0; k < 3; k++)
        {
            artifactType = k;
            SetDetailArtifact(true);
        }

        bool[] fresh =
        [
            artifactManager?.PossibleUpgradeArtifact(-1) == true,
            bossArtifactManager?.PossibleUpgradeArtifact(-1) == true,
            epicArtifactManager?.PossibleUpgradeArtifact(-1) == true,
        ];
        // IndexOf gives -1 when no kind qualifies, which Max turns into 0, the normal kind;
        // [false, true, true] gives 1, boss.
        artifactType = Math.Max(0, Array.IndexOf(fresh, true));
    }

    /// <summary>Recomputes the shown kind's costs; with <paramref name="changeSet"/> it first jumps to the kind's first affordable unseen artifact.</summary>
    public void SetDetailArtifact(bool changeSet)
    {
        int k = artifactType;
        // A negative result means there is nothing to jump to, and the kind keeps its current
        // artifact.
        if (changeSet && FirstFresh(k) is >= 0 and var fresh)
        {
            artifactTargets[k] = fresh;
        }

        int t = artifactTargets[k];
        MarkSeen(k, t);
        // Cleared before the needs are built, because EpicNeeds sets it again for an artifact at
        // level 0; clearing it afterwards would lose that.
        targetEArtifactCreate = false;
        SetNeeds(NormalArtTab + k, k switch
        {
            0 => NormalNeeds(t),
            1 => BossNeeds(t),
            _ => EpicNeeds(t),
        });
    }

    /// <summary>The kind icons and the artifact picture.</summary>
    public void SetArtifactUpContentsPlus()
    {
        var box = artifactImgObj?.Transform;
        // The icon shown before goes back to its "Off" sprite, which must happen while
        // selectArtifactName still holds the old name.
        if (selectArtifactName is not null)
        {
            ChildImage(artifactImgObj, selectArtifactName)?.SpritePath = "Images/UIs/InGame/" + selectArtifactName + "Off";
        }

        selectArtifactName = kindNames[artifactType];
        Looked(NormalArtTab + artifactType);
        ChildImage(artifactImgObj, selectArtifactName)?.Material = null;
        // The shown icon takes the centre and the other two take the side places in kind order.
        // With boss shown, normal goes to -47, boss to 0 and epic to 47, as side advances only for
        // kinds not shown.
        float[] xs = [-47f, 47f];
        int side = 0;
        for (int k = 0; k < 3; k++)
        {
            var icon = box?.Find(kindNames[k])?.GameObject;
            icon?.GetComponent<RectTransform>()?.AnchoredPosition = new Vector2(k == artifactType ? 0f : xs[side++], 93f);
        }

        var shown = box?.Find(selectArtifactName);
        shown?.SetAsLastSibling();
        shown?.GameObject.GetComponent<Image>()?.SpritePath = "Images/UIs/InGame/" + selectArtifactName + "On";
        SetArtifactPicture();
    }

    /// <summary>The shown artifact's information list, then its costs.</summary>
    public void SetArtifactUpContents()
    {
        int t = artifactTargets[artifactType];
        // Without its manager a kind gives level 0 and a null list, which is drawn as an empty
        // list.
        var (list, title, level) = artifactType switch
        {
            0 => (artifactManager?.GetLevelUpArtifactGapList(t), artifactManager?.ArtifactTitle(t), artifactManager?.GetArtifactLevel(t) ?? 0),
            1 => (bossArtifactManager?.GetLevelUpArtifactGapList(t), BossArtifactManager.ArtifactTitle(t), bossArtifactManager?.GetArtifactLevel(t) ?? 0),
            _ => (epicArtifactManager?.GetLevelUpArtifactGapList(t), epicArtifactManager?.ArtifactTitle(t), epicArtifactManager?.GetArtifactLevel(t) ?? 0),
        };
        // The level is added only from 2 up, so an artifact at level 0 or 1 shows its bare title.
        SetInfoList(title.OrEmpty() + (level > 1 ? " + " + Num(level) : ""), list ?? []);
        FillCosts(needs[NormalArtTab + artifactType]);
    }

    /// <summary>The kind icons: shows kind <paramref name="n"/>.</summary>
    public void SetArtifact(int n)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (n is < 0 or > 2 || n == artifactType)
        {
            return;
        }

        artifactType = n;
        SetDetailArtifact(false);
        SetArtifactUpContentsPlus();
        SetArtifactUpContents();
    }

    /// <summary>The arrows: steps the shown kind's artifact by <paramref name="p"/>, wrapping at both ends.</summary>
    public void ChangeArtifactInType(int p)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        int count = kindCounts[artifactType];
        // The remainder of a negative number is negative in C#, hence the added count and second
        // remainder. For 16 artifacts, stepping -1 from 0 gives -1, then 15; stepping +1 from 15
        // gives 0.
        artifactTargets[artifactType] = ((artifactTargets[artifactType] + p) % count + count) % count;
        // Passing false keeps the artifact just stepped to; true could jump away to an affordable
        // one.
        SetDetailArtifact(false);
        SetArtifactUpContents();
        SetArtifactPicture();
    }

    private void OpenArtifactTab()
    {
        SetTitle(ScriptLocalization.ArtifactUpgrade, "Images/UIs/InGame/ArtifactTitleUI", "Images/UIs/InGame/ArtifactEdgeUI");
        // Searches only the three artifact entries, 3 to 5, but returns an index into the whole
        // array, so NormalArtTab is subtracted to get the kind. When none is 1, the kind shown
        // last stays.
        int fresh = Array.IndexOf(upPossible, 1, NormalArtTab, 3);
        if (fresh >= 0)
        {
            artifactType = fresh - NormalArtTab;
            // Kinds before the one found are not in state 1, so only later ones can need lighting.
            for (int k = artifactType + 1; k < 3; k++)
            {
                ChildImage(artifactImgObj, kindNames[k])?.Material = upPossible[NormalArtTab + k] == 1 ? upgradeMatEffect : null;
            }
        }

        SetArtifactUpContentsPlus();
        SetArtifactUpContents();
        SetCover(false);
    }

    private void SetArtifactPicture()
    {
        string[] prefixes = ["NormalArtifact", "BossArtifact", "EpicArtifact"];
        ChildImage(artifactImgObj, "Img")?.SpritePath = "Images/Artifacts/" + prefixes[artifactType] + Num(artifactTargets[artifactType]);
    }

    // With the artifact tab open on another kind, an affordable kind's icon is lit.
    private void HighlightOtherArtifactKind(int tab)
    {
        // CheckUpgradePossible calls this for any open tab, so indexes below the artifact entries
        // are ignored, as is the kind already on view.
        if (tab >= NormalArtTab && tab - NormalArtTab != artifactType)
        {
            ChildImage(artifactImgObj, kindNames[tab - NormalArtTab])?.Material = upgradeMatEffect;
        }
    }

    private int FirstFresh(int k) => k switch
    {
        0 => artifactManager?.GetUpgradePossibleArtNum() ?? -1,
        1 => bossArtifactManager?.GetUpgradePossibleArtNum() ?? -1,
        _ => epicArtifactManager?.GetUpgradePossibleArtNum() ?? -1,
    };

    private void MarkSeen(int k, int t)
    {
        switch (k)
        {
            case 0: artifactManager?.SetUpgradePossibleCheck(t); break;
            case 1: bossArtifactManager?.SetUpgradePossibleCheck(t); break;
            default: epicArtifactManager?.SetUpgradePossibleCheck(t); break;
        }
    }

    private UpgradeNeeds NormalNeeds(int t)
    {
        if (artifactManager is not { } m || m.GetArtifactLevel(t) >= m.GetMaxLevel(t))
        {
            return UpgradeNeeds.None;
        }

        return new UpgradeNeeds(ArtifactManager.NextGoldCost(m.GetArtifactLevel(t)), [((int)Kind.zorv, m.NextGemCost(t))]);
    }

    private UpgradeNeeds BossNeeds(int t)
    {
        // The "is var l" part always matches and only names the level; it runs after the null
        // test, so m is set by then.
        if (bossArtifactManager is not { } m || m.GetArtifactLevel(t) is var l && l >= m.GetMaxLevel(t))
        {
            return UpgradeNeeds.None;
        }

        // Nine artifacts share a cost tier, so the 36 give tiers 0 to 3; artifact 20 is in tier 2.
        // The part item is per artifact, which relies on the bossPart kinds being consecutive.
        int tier = t / 9;
        var items = new List<(int, int)>
        {
            ((int)Kind.bossPart0 + t, BossArtifactManager.artifactTargetNum[l]),
            ((int)Kind.zorv, BossArtifactManager.artifactUpgradeCostZorvs[tier, l]),
            ((int)Kind.bossPoint, BossArtifactManager.artifactUpgradeCostBPs[tier, l]),
        };
        // Dark souls join the price from level 9, the step to level 10.
        if (l >= 9)
        {
            items.Add(((int)Kind.darkSoul, BossArtifactManager.artifactUpgradeCostDarkSouls[tier, l]));
        }

        return new UpgradeNeeds(BigLong.zero, items, keepZero: true);
    }

    private UpgradeNeeds EpicNeeds(int t)
    {
        if (epicArtifactManager is not { } m || m.GetArtifactLevel(t) is var l && l >= m.GetMaxLevel(t))
        {
            return UpgradeNeeds.None;
        }

        if (l == 0)
        {
            // PayArtifact reads this flag to craft the artifact instead of raising its level.
            targetEArtifactCreate = true;
            var recipe = createItemManager?.GetEpicArtifactCreateInfo(t) ?? CreateItemManager.CreateInfo.Empty;
            return new UpgradeNeeds(BigLong.zero, Enumerable.Range(0, recipe.needsNum).Select(i => ((int)recipe.needsItemType[i], recipe.needsItemNum[i])));
        }

        // The miracle table depends on the current level, while dark souls and gems depend only on
        // the artifact. Above level 4 the table chosen here is not read, and the amount is
        // 999,999.
        int[] miracle = l switch
        {
            1 => EpicArtifactManager.upgradeNeedsMiraclePart1,
            2 => EpicArtifactManager.upgradeNeedsMiraclePart2,
            3 => EpicArtifactManager.upgradeNeedsMiraclePart3,
            _ => EpicArtifactManager.upgradeNeedsMiraclePart4,
        };
        return new UpgradeNeeds(BigLong.zero,
        [
            ((int)Kind.darkSoul, EpicArtifactManager.upgradeNeedsDarkSouls[t]),
            ((int)Kind.miraclePiece, l <= 4 ? miracle[t] : 999_999),
            ((int)Kind.zorv, EpicArtifactManager.upgradeNeedsZorvs[t]),
        ]);
    }

    // The shown artifact's step, paid whole: normal with gold and gems, boss with its ingredients, epic by its manager or crafting.
    private void UpgradeArtifact()
    {
        int k = artifactType, t = artifactTargets[k];
        var n = needs[NormalArtTab + k];
        // Payment comes last in the condition, so nothing is taken unless costs exist and all are
        // held.
        if (!n.HasCosts || !n.AllHeld || !PayArtifact(k, t, n))
        {
            return;
        }

        SetDetailArtifact(false);
        SetArtifactUpContents();
        UpgradeEffectTemplates.PlayInPlaceOf(artifactEffects[k], artifactImgObj);
        if (k > 0)
        {
            inventoryUI?.ResetSlotArray();
        }
    }

    private bool PayArtifact(int k, int t, UpgradeNeeds n)
    {
        // A missing manager fails its case's guard and ends in the default, which refuses the step
        // with nothing paid.
        switch (k)
        {
            case 0 when artifactManager is { } m && pInfo is { } p && bossRaidManager is { } raid:
                int level = m.GetArtifactLevel(t);
                // The price comes from the stored needs, and the level rises only after Pay
                // succeeds.
                if (!new StaffStepPrice(n.Gold, n.AmountOf((int)Kind.zorv), 0, 0).Pay(p, raid, itemManager))
                {
                    return false;
                }

                m.UpgradeArtifact(t, level);
                return true;
            case 1 when bossArtifactManager is { } b && createItemManager is { } c:
                int bossLevel = b.GetArtifactLevel(t);
                // A null result means the recipe was not paid, so the level is left alone.
                if (c.PayRecipe(n.AsRecipe(), 1) is null)
                {
                    return false;
                }

                b.UpgradeArtifact(t, bossLevel);
                return true;
            // Must stand before the plain case 2, which would otherwise take crafting steps too.
            case 2 when targetEArtifactCreate:
                return createItemManager is { } craft && craft.PossibleCreateItem(0, t, 1) && craft.CreateItem(0, t, 1);
            case 2:
                return epicArtifactManager?.UpgradeArtifact(t, epicArtifactManager.GetArtifactLevel(t)) == true;
            default:
                return false;
        }
    }
}
