using System.Collections;
using System.Globalization;
using Zorvs.Engine.UI;

namespace Zorvs;

public partial class PlayerInfo
{
    /// <summary>The battle screen's experience text; bound on entering a battle.</summary>
    public Text? expTx;

    /// <summary>Re-applies the staff's bonus spell levels and the gem stones' abilities one frame after a spell-table rebuild.</summary>
    public IEnumerator DelayInfoResetter()
    {
        yield return null;
        sInfoReset = false;
        staffManager.ResetStaffSkillUp();
        zorvStoneManager.SetAmountAbilitys();
    }

    /// <summary>Reapplies the spell transparency option to the pets in the battle.</summary>
    public void ResetPetAlphaOption()
    {
        for (int i = 0; i < Math.Min(havePet, pets.Length); i++)
        {
            pets[i]?.ResetSkillAlphas();
        }
    }

    /// <summary>Redraws the experience text in the over-level view the options choose.</summary>
    public void ResetOverExpViewOption()
    {
        var options = EnvironmentSet.current;
        if (level < maxPlayerLevel || options is null || expTx is null)
        {
            return;
        }

        expTx.Value = OverExpText();
    }

    /// <summary>The over-level experience as the options show it: the gap in experience, else percent (also without options).</summary>
    private string OverExpText() => EnvironmentSet.current is { overExpViewType: not 0 }
        ? overManager.GetExpGap().ToString("N0", CultureInfo.InvariantCulture)
        : (overManager.GetOverExpPer() * 100).ToString("N2", CultureInfo.InvariantCulture) + "%";
}
