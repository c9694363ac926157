using System.Globalization;
using Zorvs.Engine.UI;

namespace Zorvs;

// The status bar (level, gold, gems) and the row of spell icons.
public partial class HomeUI
{
    private int shownLevel = -1;
    private (long Num, int Lv) shownGolds = (-1, -1);
    private int shownZorvs = -1;
    private int shownLanguage = -1;

    /// <summary>Colours the spell icons: the selected one white, owned ones light grey, the others dark.</summary>
    public void SetHomeSkillIcon()
    {
        for (int i = 0; i < SpellTable.Count; i++)
        {
            if (World.Find("Canvas/SkillIcons/Skill" + i.ToString(CultureInfo.InvariantCulture))?.GetComponent<Image>() is not { } icon)
            {
                continue;
            }

            bool owned = pInfo?.HaveSkill(i) ?? false;
            icon.Color = !owned ? emptyColor : i == Math.Max(0, nowSelectSkill) ? selectColor : unselectSkillColor;
        }
    }

    // Rewrites a number's text only when its value (or the language) changed since it was last written.
    private void RefreshStatusBar()
    {
        if (pInfo is null)
        {
            return;
        }

        int language = EnvironmentSet.CurrentLanguageSetNum;
        bool relabel = language != shownLanguage;
        shownLanguage = language;
        if (relabel || pInfo.level != shownLevel)
        {
            shownLevel = pInfo.level;
            SetBarText("LevelTx", ScriptLocalization.HomeLevel + " " + shownLevel.ToString(CultureInfo.InvariantCulture));
        }

        if (relabel || shownGolds != (pInfo.haveGolds.num, pInfo.haveGolds.lv))
        {
            shownGolds = (pInfo.haveGolds.num, pInfo.haveGolds.lv);
            SetBarText("GoldTx", pInfo.haveGolds.ToDotThreeStringSize() + " G");
        }

        if (relabel || pInfo.haveZorvs != shownZorvs)
        {
            shownZorvs = pInfo.haveZorvs;
            SetBarText("ZorvTx", shownZorvs.ToString("N0", CultureInfo.InvariantCulture) + " Z");
        }
    }

    private void SetBarText(string name, string value)
    {
        if (World.Find("Canvas/TopBar/" + name)?.GetComponent<Text>() is { } text)
        {
            text.Value = value;
        }
    }
}
