using Zorvs.Engine.UI;

namespace Zorvs;

public partial class SpecialStaffUI
{
    /// <summary>The image step of a staff level: 0 unowned, 1 for 1–4, 2 for 5–9, 3 from 10.</summary>
    public static int ImageStep(int level) => level switch
    {
        <= 0 => 0,
        < 5 => 1,
        < 10 => 2,
        _ => 3,
    };

    /// <summary>The picture of staff <paramref name="sn"/> at image step <paramref name="step"/>.</summary>
    public static string StaffImage(int sn, int step) => "Images/Staffs/" + SpecialStaffTable.names[sn] + "_" + step;

    /// <summary>Redraws every list entry's picture at its staff's level.</summary>
    public void SetStaffListImg()
    {
        for (int sn = 0; sn <= SpecialStaffManager.LastStaff; sn++)
        {
            SetImage(List + "/Staff" + sn + "/Img", LevelImage(sn));
        }
    }

    /// <summary>Draws the equipped staff on its group's panel: title, level badge, picture and the quick-change icon.</summary>
    public void SetNowEquipStaffImg()
    {
        if (staffs is not { } m || m.GetNowSpecialStaffNum() is not (>= 0 and var s))
        {
            return;
        }

        int level = m.GetStaffLevel(s);
        string p = Panel + GroupPanel(s) + "/Popup/";
        SetText(p + "TitleBox/TitleTx", m.GetStaffNameMent(s));
        World.Find(p + "TitleBox/PlusImg")?.SetActive(level > 1);
        SetText(p + "TitleBox/PlusImg/Text", "+" + Num(level));
        SetImage(p + "NowStaff/Img", LevelImage(s));
        SetImage(p + "NowStaff/ForeceEffectImg", LevelImage(s));
        GetComponent<StaffSpriteSetter>()?.SetStaff();
        World.Find(p + "LatestStaffIcon")?.SetActive(latestSelectStaffNum >= 0);
        if (latestSelectStaffNum >= 0)
        {
            SetImage(p + "LatestStaffIcon/Image", LevelImage(latestSelectStaffNum));
        }
    }

    /// <summary>Writes the equipped staff's effect, stats, rating and upgrade caption on its group's panel.</summary>
    public void SetNowEquipStaffText()
    {
        if (staffs is not { } m || m.GetNowSpecialStaffNum() is not (>= 0 and var s))
        {
            return;
        }

        string p = Panel + GroupPanel(s) + "/Popup/";
        SetText(p + "StatTx", m.GetStaffSpecialMent(s) + "\n<color='#EF1E00FF'>" + ScriptLocalization.MagicPower + " : " + m.GetPower(s)
            + "</color>\n<color='#90CAF9FF'>" + ScriptLocalization.Mana + " : " + m.GetMana(s) + "</color>");
        SetText(p + "RatingBt/Text", m.GetRatingMent(s));
        SetText(Info + "RatingBt/Text", m.GetRatingMent(s));
        SetText(p + "UpgradeBt/Text", ButtonTerm(s));
    }

    // The buy/upgrade caption: the top of the first group reads "max" only once the second group has begun.
    private string? ButtonTerm(int sn)
    {
        int level = staffs!.GetStaffLevel(sn);
        bool high = sn >= SpecialStaffManager.FirstHighStaff;
        return level switch
        {
            < 1 => high ? Term("Create") : ScriptLocalization.Buy,
            < 19 => Term("Upgrade"),
            _ => high || staffs.GetHaveSpecialStaff(SpecialStaffManager.FirstHighStaff) ? "'" + ScriptLocalization.MaxLevel + "'" : Term("Upgrade"),
        };
    }

    private string LevelImage(int sn) => StaffImage(sn, ImageStep(staffs!.GetStaffLevel(sn)));

    private void SetImage(string path, string sprite)
    {
        if (World.Find(path)?.GetComponent<Image>() is { } image)
        {
            image.SpritePath = sprite;
        }
    }
}
