/*
 * Runs the normal-artifact panel's button from the selection and the artifact's level. Each
 * successful path pays through pInfo, raises the level through artifactM, then updates the icon,
 * texts, toast and markers. ClickArtifactBuyBt checks both components for null, and the draw, buy
 * and reinforce helpers depend on that check. They also set isArtifactUpgrade, which
 * ClickArtifactMenu reads and clears when the panel closes.
 */
namespace Zorvs;

// The normal-artifact panel's one button: with no selection it draws, on an unowned artifact it buys, on an owned one
// it reinforces. Every price is checked before anything is taken; a refusal changes nothing.
public partial class HomeUI
{
    /// <summary>Draws, buys or reinforces, by the selection.</summary>
    public void ClickArtifactBuyBt()
    {
        PlayTouch();
        if (artifactM is null || pInfo is null)
        {
            return;
        }

        if (selectedArtifact < 0)
        {
            DrawArtifact();
            return;
        }

        int n = selectedArtifact;
        int lv = artifactM.GetArtifactLevel(n);
        if (lv < 1)
        {
            BuyArtifact(n, lv);
        }
        else if (lv < artifactM.GetMaxLevel(n))
        {
            ReinforceArtifact(n, lv);
        }
        else
        {
            Refuse(ScriptLocalization.HighLevelErrorMent);
        }
    }

    private void DrawArtifact()
    {
        // Picked before paying, so a full collection costs nothing.
        int n = GetRandomArtifactNum();
        if (n < 0)
        {
            popup?.SetPopup(ScriptLocalization.ArtifactFullErrorMent.OrEmpty());
            SoundEffectManager.Instance?.UseInformSound();
            return;
        }

        if (!pInfo!.CheckHaveZorv(randArtifactCost) || !pInfo.UseZorvs(randArtifactCost))
        {
            Refuse(ScriptLocalization.ZorvErrorMent);
            return;
        }

        // The level passed is 0 because GetRandomArtifactNum returns only artifacts at level 0.
        artifactM!.UpgradeArtifact(n, 0);
        ArtifactIconColorOn(n);
        // Nothing was selected before the draw, so this selects n instead of toggling it off. It
        // follows the upgrade so that the texts show the new level.
        SelectArtifact(n);
        AfterArtifactBought(n);
    }

    private void BuyArtifact(int n, int lv)
    {
        int price = artifactM!.GetArtifactCost(n);
        if (!pInfo!.CheckHaveZorv(price) || !pInfo.UseZorvs(price))
        {
            Refuse(ScriptLocalization.ZorvErrorMent);
            return;
        }

        artifactM.UpgradeArtifact(n, lv);
        ArtifactIconColorOn(n);
        // SelectArtifact would clear the selection here, since n is already selected, so only the
        // texts are rewritten.
        ChangeArtifactTexts();
        AfterArtifactBought(n);
    }

    private void ReinforceArtifact(int n, int lv)
    {
        var gold = ArtifactManager.NextGoldCost(lv);
        int gems = artifactM!.NextGemCost(n);
        if (!pInfo!.CheckHaveGold(gold))
        {
            Refuse(ScriptLocalization.GoldErrorMent);
            return;
        }

        if (!pInfo.CheckHaveZorv(gems))
        {
            Refuse(ScriptLocalization.ZorvErrorMent);
            return;
        }

        // UseZorvs is skipped when the gem price is 0, leaving a step that costs gold alone.
        if (!pInfo.UseGolds(gold) || (gems >= 1 && !pInfo.UseZorvs(gems)))
        {
            return;
        }

        artifactM.UpgradeArtifact(n, lv);
        if (LabelOf(n) is { } label)
        {
            label.Value = "+" + Num(lv + 1);
        }

        ArtifactIconColorOn(n);
        // Rewrites the price and button label for the new level; at the maximum the price line
        // goes empty.
        ChangeArtifactTexts();
        isArtifactUpgrade = true;
        SetCountPopup(ScriptLocalization.SuccessIncreaseItemAbillity.Fill("{target}", "<color='#6B5FFFFF'>'" + artifactM.ArtifactTitle(n) + "'</color>"));
        Markers?.NormalArtifactAllReset();
    }

    private void AfterArtifactBought(int n)
    {
        SetCountPopup(ScriptLocalization.SuccessBuyArtifactMent.Fill("{artifact}", artifactM!.ArtifactTitle(n)));
        isArtifactUpgrade = true;
        Markers?.NormalArtifactAllReset();
    }

    private void Refuse(string? ment)
    {
        popup?.SetPopup(ment.OrEmpty());
        PlayError();
    }
}
