using System.Globalization;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The status bar (level, gold, gems) and the row of spell icons.
public partial class HomeUI
{
    private const string HomeSkillRowPath = "Canvas/SkillIcons";

    private readonly CachedText<(int Level, int Language)> levelText =
        new(v => ScriptLocalization.HomeLevel + " " + v.Level.ToString(CultureInfo.InvariantCulture));

    private readonly CachedText<(long Num, int Lv, int Language)> goldText =
        new(v => new BigLong { num = v.Num, lv = v.Lv }.ToDotThreeStringSize() + " G");

    private readonly CachedText<(int Zorvs, int Language)> zorvText =
        new(v => v.Zorvs.ToString("N0", CultureInfo.InvariantCulture) + " Z");

    /// <summary>
    /// Redraws the spell icons of the home screen and of the spell panel: owned ones light grey with their tier's
    /// picture, the others dark; a sealed spell shows its lock.
    /// </summary>
    public void SetHomeSkillIcon()
    {
        var homeRow = World.Find(HomeSkillRowPath)?.Transform;
        for (int i = 0; i < SpellTable.Count; i++)
        {
            DrawSkillIcon(homeRow, i);
            DrawSkillIcon(skillIconParent, i);
            DrawSortIcon(i);
        }
    }

    /// <summary>The picture suffix of tier <paramref name="tier"/>: none for the normal tier.</summary>
    public static string TierSuffix(int tier) => tier switch
    {
        1 => "Hidden",
        2 => "Hidden2",
        3 => "Hidden3",
        _ => "",
    };

    private void DrawSkillIcon(Transform? row, int i)
    {
        if (IconImage(row, i) is not { } icon || pInfo is null)
        {
            return;
        }

        bool owned = pInfo.HaveSkill(i);

        // A redraw after a purchase keeps the spell panel's selection lit.
        icon.Color = row == skillIconParent && i == nowSelectSkill ? selectColor : owned ? unselectSkillColor : emptyColor;
        string suffix = owned ? TierSuffix(pInfo.GetSkillIsHidden(i)) : "";
        icon.SpritePath = SpriteSheets.MemberPath(SkillSprites.IconSheet, "Skill" + SpellTable.NameOf(i) + suffix);
        bool locked = pInfo.GetSkillLocked(i);
        var lockObj = row!.GetChild(i).Find("Lock")?.GameObject;

        // A sealed spell's lock must not hide itself.
        lockObj?.GetComponent<AutoDisableWithTime>()?.Enabled = !locked;
        lockObj?.SetActive(locked);
    }

    // An icon is the child's own image or, when it has one, its child "Img".
    private static Image? IconImage(Transform? row, int i)
    {
        if (row is null || i < 0 || i >= row.ChildCount)
        {
            return null;
        }

        var child = row.GetChild(i);
        return (child.Find("Img") ?? child).GameObject.GetComponent<Image>();
    }

    // The bar is refreshed every frame; a number's text is rebuilt only when its value or the language changed.
    private void RefreshStatusBar()
    {
        if (pInfo is null)
        {
            return;
        }

        int language = EnvironmentSet.CurrentLanguageSetNum;
        if (levelText.Refresh((pInfo.level, language)))
        {
            SetBarText("LevelTx", levelText.Current);
        }

        if (goldText.Refresh((pInfo.haveGolds.num, pInfo.haveGolds.lv, language)))
        {
            SetBarText("GoldTx", goldText.Current);
        }

        if (zorvText.Refresh((pInfo.haveZorvs, language)))
        {
            SetBarText("ZorvTx", zorvText.Current);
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
