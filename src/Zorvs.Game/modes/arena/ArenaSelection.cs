using Zorvs.Engine.Rendering;
using Zorvs.Engine.Storage;

namespace Zorvs;

/// <summary>
/// The arena type and level a player picks on the home panel or the in-scene selector: stepping through types and
/// levels within the won range, the level buttons' colours, and the keys a start writes for the fight.
/// </summary>
public sealed class ArenaSelection
{
    /// <summary>The base-store key of the last selected type.</summary>
    public const string LastTypeKey = "LastSelectArenaType";

    /// <summary>The colour of a level button that can be used.</summary>
    public static readonly Rgba possibleColor = new(0.909804f, 0.7294118f, 0.3568628f, 1f);

    /// <summary>The colour of a level button that cannot be used.</summary>
    public static readonly Rgba impossibleColor = new(0.2830189f, 0.2072366f, 0.0507298f, 1f);

    private readonly IKeyValueStore store;
    private readonly int[] highLevels;

    /// <summary>Restores the last selection from <paramref name="store"/>; <paramref name="highLevels"/> are the four top levels.</summary>
    public ArenaSelection(IKeyValueStore store, int[] highLevels)
    {
        this.store = store;
        this.highLevels = highLevels;
        int type = store.GetInt(LastTypeKey, 0);
        Type = ArenaRules.IsType(type) ? type : 0;
        Level = LastLevel(Type);
    }

    /// <summary>The selected type.</summary>
    public int Type { get; private set; }

    /// <summary>The selected level.</summary>
    public int Level { get; private set; }

    /// <summary>The top level of the selected type.</summary>
    public int HighLevel => ArenaRules.IsType(Type) ? highLevels[Type] : 1;

    /// <summary>The level-down and level-up buttons' colours.</summary>
    public (Rgba Left, Rgba Right) ButtonColors => Type is >= 0 and < ArenaRules.Challenge
        ? (Level > 1 ? possibleColor : impossibleColor, Level < HighLevel ? possibleColor : impossibleColor)
        : (impossibleColor, impossibleColor);

    /// <summary>The picture of the selected type.</summary>
    public string TypePicture => "Images/UIs/Arena/ArenaSelectLv" + Type.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The name of arena type <paramref name="type"/>; null for no type.</summary>
    public static string? TypeName(int type) => type switch
    {
        0 => ScriptLocalization.Beginner,
        1 => ScriptLocalization.Intermediate,
        2 => ScriptLocalization.Advanced,
        3 => ScriptLocalization.Challenge,
        _ => null,
    };

    /// <summary>−1 the previous type, 1 the next, wrapping; the level becomes the type's last selected one.</summary>
    public void StepType(int n)
    {
        if (n is -1 or 1)
        {
            Type = (Type + n + ArenaRules.TypeCount) % ArenaRules.TypeCount;
        }

        Level = LastLevel(Type);
    }

    /// <summary>One level down (−1) or up (1); false, keeping the level, past 1, past the top level, in the Challenge or for any other <paramref name="n"/>.</summary>
    public bool StepLevel(int n)
    {
        if (Type == ArenaRules.Challenge || n is not (-1 or 1))
        {
            return false;
        }

        int next = Level + n;
        if (next < 1 || next > HighLevel)
        {
            return false;
        }

        Level = next;
        return true;
    }

    /// <summary>Writes the keys the fight reads; the level offered first is kept for types 0 to 2, or for all with <paramref name="everyType"/>.</summary>
    public void WriteStart(bool everyType)
    {
        store.SetInt(StageManager.NowLevelKey, Level);
        store.SetInt(ArenaStageManager.HighArenaLevelKey, HighLevel);
        store.SetInt(LastTypeKey, Type);
        if (everyType || Type < ArenaRules.Challenge)
        {
            store.SetInt(ArenaManager.LastSelectLevelKey + Type.ToString(System.Globalization.CultureInfo.InvariantCulture), Level);
        }
    }

    private int LastLevel(int type) => Math.Max(1, store.GetInt(ArenaManager.LastSelectLevelKey + type.ToString(System.Globalization.CultureInfo.InvariantCulture), 1));
}
