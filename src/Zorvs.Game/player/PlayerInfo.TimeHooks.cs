namespace Zorvs;

// Least forms of what the clock reads from the player record, until the record itself provides them.
public partial class PlayerInfo
{
    /// <summary>The scene marker: 0 before the first scene hook, 1 home, 2 any battle scene.</summary>
    public static int nowSceneNum;

    /// <summary>The scene marker.</summary>
    public static int GetNowScene() => nowSceneNum;

    /// <summary>Whether the player owns spell <paramref name="sn"/>; no spells are known before the record loads them.</summary>
    public bool HaveSkill(int sn) => false;

    /// <summary>The player's level; a new player's until the record loads it.</summary>
    public int GetPlayerLevel() => 1;
}
