namespace Zorvs;

public partial class PlayerInfo
{
    /// <summary>Whether some battle pet's skill is running; no battle pet acts until the pets are built.</summary>
    public bool CheckActivePetSkill() => false;
}
