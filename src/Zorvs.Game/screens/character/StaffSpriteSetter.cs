using System.Collections;
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Draws the staff the magician holds, at home and in battle, and redraws it after an upgrade: a normal staff is
/// one picture, a special staff a picture per staff and image level, placed per staff and level band at home.
/// </summary>
public class StaffSpriteSetter : Component
{
    private const int HomeScene = 1;

    /// <summary>The renderer of the staff object.</summary>
    public SpriteRenderer? staffSR;

    /// <summary>The staff number the staff object was built or drawn for; −1 before any.</summary>
    public int thisSN = -1;

    /// <summary>The special staff whose picture is shown; −1 before any.</summary>
    public int staffNum = -1;

    /// <summary>That staff's level when its picture was chosen; −1 before any.</summary>
    public int lv = -1;

    /// <summary>The player record.</summary>
    public PlayerInfo? pInfo;

    private static bool AtHome => PlayerInfo.GetNowScene() == HomeScene;

    /// <summary>The image level of a special staff's level: 1 below 5, 2 up to 9, 3 from 10.</summary>
    public static int GetImageLevel(int level) => level < 5 ? 1 : level < 10 ? 2 : 3;

    /// <inheritdoc />
    protected override void Start()
    {
        pInfo = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<PlayerInfo>();
        StartRoutine(FirstSetUp());
    }

    /// <summary>Redraws the staff from the equipped one.</summary>
    public void SetStaff()
    {
        if (pInfo is not { } p)
        {
            return;
        }

        int a = p.GetNowEquipStaff();
        if (a >= StaffPowerTable.SpecialStaff)
        {
            DrawSpecial(p, a);
        }
        else if (a != thisSN)
        {
            thisSN = a;
            staffSR?.SpritePath = "Images/Staffs/staff" + a.ToString(CultureInfo.InvariantCulture);
        }

        if (!AtHome && staffSR is not null)
        {
            p.SetEpicSoulMagic(staffSR.GameObject);
        }
    }

    private IEnumerator FirstSetUp()
    {
        yield return null;
        if (pInfo is not { } p)
        {
            yield break;
        }

        int a = p.GetNowEquipStaff();
        bool special = a >= StaffPowerTable.SpecialStaff;
        thisSN = special ? a : thisSN;
        if (AtHome)
        {
            staffSR = BuildHomeStaff(p, special);
            Instantiate(StaffObjectTemplates.IdleSpellPath + Tier(p));
            World.Find("Magician")?.GetComponent<Animator>()?.Enabled = true;
        }
        else
        {
            var staff = Instantiate(special ? StaffObjectTemplates.BattleSpecialStaffPath : StaffObjectTemplates.BattleStaffPath);
            staffSR = staff.GetComponent<SpriteRenderer>();
            var managers = World.Find("GameManager");
            if (staff.GetComponent<Animator>() is { } ani)
            {
                managers?.GetComponent<GameContoroller>()?.SetPlayerAni(ani);
                HandGlows(staff, managers?.GetComponent<InGameUI>());
            }
        }

        SetStaff();
    }

    private void DrawSpecial(PlayerInfo p, int a)
    {
        if (thisSN < StaffPowerTable.SpecialStaff && AtHome)
        {
            thisSN = a;
            Destroy(RootOf(staffSR?.Transform)?.GameObject);

            staffSR = BuildHomeStaff(p, special: true);
            if (staffSR is not null && World.Find("Magician")?.GetComponent<Animator>() is { } magician)
            {
                magician.Enabled = false;
                magician.Enabled = true;
            }
        }

        var m = p.staffManager;
        int sn = m.GetNowSpecialStaffNum(), level = m.GetStaffLevel(sn);
        if (sn == staffNum && level == lv)
        {
            return;
        }

        staffNum = sn;
        lv = level;
        if (staffSR is not null && sn >= 0)
        {
            staffSR.SpritePath = "Images/Staffs/" + m.GetEngName(sn) + "_" + GetImageLevel(level).ToString(CultureInfo.InvariantCulture);
            if (AtHome)
            {
                Place(staffSR.Transform, StaffPlacementTable.Of(sn, level));
            }
        }
    }

    // The battle screen lights the glow of the selected spell's tier.
    private static void HandGlows(GameObject staff, InGameUI? screen)
    {
        if (screen is null)
        {
            return;
        }

        screen.redEffect = staff.Transform.Find("Red")?.GameObject;
        screen.blueEffect = staff.Transform.Find("Blue")?.GameObject;
        screen.purpleEffect = staff.Transform.Find("Purple")?.GameObject;
        screen.lightRedEffect = staff.Transform.Find("LightRed")?.GameObject;
    }

    private SpriteRenderer? BuildHomeStaff(PlayerInfo p, bool special)
    {
        var staff = Instantiate((special ? StaffObjectTemplates.HomeSpecialStaffPath : StaffObjectTemplates.HomeStaffPath) + Tier(p));
        return (special ? staff.Transform.Find("Img")?.GameObject : staff)?.GetComponent<SpriteRenderer>();
    }

    // The glow keeps its apparent size whatever the staff's scale.
    private static void Place(Transform img, StaffPlacementTable.Placement at)
    {
        img.Parent?.Position = new Vector3(at.X, at.Y, 0f);
        img.LocalScale = new Vector3(at.Scale, at.Scale, 1f);
        if (img.Find("Effect") is { } effect)
        {
            float s = 0.9f / at.Scale * 0.6666669f;
            effect.LocalPosition = new Vector3(at.EffectX, at.EffectY, 0f);
            effect.LocalScale = new Vector3(s, s, 1f);
        }
    }

    private static Transform? RootOf(Transform? t)
    {
        while (t?.Parent is not null)
        {
            t = t.Parent;
        }

        return t;
    }

    private static string Tier(PlayerInfo p) => p.MinHiddenSkill().ToString(CultureInfo.InvariantCulture);
}
