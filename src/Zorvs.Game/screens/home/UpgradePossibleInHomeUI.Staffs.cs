namespace Zorvs;

// The staff markers: the status edge and the upgrade button of whichever staff panel is in use.
public partial class UpgradePossibleInHomeUI
{
    /// <summary>The staffs on "DDGM".</summary>
    public SpecialStaffManager? specialStaffManager;

    /// <summary>The staff status edge: shown and marked while the next staff step is affordable, and the upgrade button likewise.</summary>
    public void StaffButtonSet()
    {
        specialStaffManager ??= World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<SpecialStaffManager>();
        bool on = specialStaffManager?.PossibleUpgradeStaff() ?? false;
        StatusEdgeSet("StaffEdge", on);
        StaffUpgradeButtonSet(on);
    }

    /// <summary>Marks the upgrade button of the staff panel in use when <paramref name="on"/> is set.</summary>
    public void StaffUpgradeButtonSet(bool on)
    {
        string panel = (pInfo?.GetNowEquipStaff() ?? 0) <= StaffPowerTable.LastNormalStaff ? "ItemPanel"
            : (specialStaffManager?.GetNowSpecialStaffNum() ?? -1) <= 5 ? "SpecialItemPanel" : "SpecialItemPanel2";
        Mark(World.Find(PanelPath + "/" + panel + "/Popup/UpgradeBt/Edge")?.GetComponent<Engine.UI.Image>(), on);
    }
}
