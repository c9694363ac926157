/*
 * Checks that the open character screen follows changes made elsewhere. Each row names a change,
 * the tab it feeds and the text expected there. The test opens the screen, makes sure the text is
 * absent, applies the change through the title, epic artifact or boss artifact manager, and reads
 * the tab again without reopening anything.
 */
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Character;

/// <summary>With the character screen open, a bonus changed through its manager rewrites the stat tab it feeds.</summary>
public sealed class CharacterTabRefreshTests
{
    private const string Tabs = "Canvas/Panel/InfoPanel/Popup/InfoList/InPanel/";

    /// <summary>
    /// A change is written as a kind and a number. Epic 5 appears twice because it feeds two tabs,
    /// protection and mana reduction.
    /// </summary>
    [Theory]
    [InlineData("title 2", "CriticalTab/InfoTx", "<color='" + StatText.TitleColor + "'>15%</color>")]
    [InlineData("title 3", "ProtectTab/InfoTx", "+2%")]
    [InlineData("title 13", "SkillDamMulTab/InfoTx", "<color='" + StatText.TitleColor + "'>1%</color>")]
    [InlineData("title 14", "PetDamMulTab/InfoTx", "+5%")]
    [InlineData("title 28", "SkillUpTab/InfoTx", "1")]
    [InlineData("epic 3", "SkillDamMulTab/InfoTx", "<color='" + StatText.ArtifactColor + "'>10%</color>")]
    [InlineData("epic 5", "ProtectTab/InfoTx", "+5%")]
    [InlineData("epic 5", "DecreaseTab/InfoTx", "-1.5%")]
    [InlineData("epic 9", "PetDamMulTab/InfoTx", "+15%")]
    [InlineData("epic 16", "SkillUpTab/InfoTx", "1")]
    [InlineData("boss 8", "DecreaseTab/InfoTx", "-0.5%")]
    [InlineData("boss 20", "SkillDamMulTab/InfoTx", "<color='" + StatText.ArtifactColor + "'>4%</color>")]
    public void A_change_through_the_manager_rewrites_the_open_screens_tab(string change, string tab, string shown)
    {
        using var home = new HomeRun(run => run.Stores.Base.SetInt("PlayerLevel", 1));
        home.CloseStartPopups();
        home.Ui.Tap("Canvas/MenuPanel/InfoBt");
        // Without this check, a tab that already held the text would pass even if the change
        // rewrote nothing.
        Assert.DoesNotContain(shown, home.Ui.RawTextOf(Tabs + tab), StringComparison.Ordinal);

        Change(home, change);

        var text = home.Ui.RawTextOf(Tabs + tab);
        // Coloured values are one part of a longer breakdown, so they are searched for; plain
        // values must be the whole text of the tab.
        if (shown.StartsWith("<color", StringComparison.Ordinal))
        {
            Assert.Contains(shown, text, StringComparison.Ordinal);
        }
        else
        {
            Assert.Equal(shown, text);
        }
    }

    private static void Change(HomeRun home, string change)
    {
        var run = home.Run;
        // Kind and number are split at the first space: "title 13" gives title and 13.
        int n = int.Parse(change[(change.IndexOf(' ') + 1)..], System.Globalization.CultureInfo.InvariantCulture);
        switch (change[..change.IndexOf(' ')])
        {
            case "title":
                // The count or pet level behind the title is raised first, because
                // ChangeCheckTitle is called only once, right after the switch. Title 2 has no
                // other preparation than a fail count of 4, for example.
                switch (n)
                {
                    case 2: run.Stores.Layered.SetInt("BossFailCnt", 4); break;
                    case 3: run.Stores.Layered.SetInt("DamagedMagicCnt", 100); break;
                    case 13: run.Stores.Layered.SetInt("AmountSkillCnt", 10_000); break;
                    case 14: run.DataManagers.GetComponent<PetManager>()!.pets[0].level += 50; break;
                    case 28: run.Stores.Layered.SetInt("SpBossHighLevel", 19); break;
                }

                run.DataManagers.GetComponent<TitleManager>()!.ChangeCheckTitle(n, 0);
                break;
            case "epic":
                // The upgrade reports whether it took place; a refusal fails here, rather than
                // later as a puzzling tab text.
                Assert.True(run.DataManagers.GetComponent<EpicArtifactManager>()!.UpgradeArtifact(n, 0));
                break;
            // Any kind other than title and epic lands here; the rows use boss.
            default:
                run.DataManagers.GetComponent<BossArtifactManager>()!.UpgradeArtifact(n, 0);
                break;
        }
    }
}
