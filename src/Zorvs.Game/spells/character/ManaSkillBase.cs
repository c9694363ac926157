using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The base of the character spells' field objects: pooled by the battle screen, set up once with
/// <see cref="SkillBaseSet"/>, switched on and cast with <see cref="UseSkill"/>, and off again when they end.
/// </summary>
public class ManaSkillBase : Component
{
    /// <summary>The player record on "DDGM", shared by every object.</summary>
    public static PlayerInfo? pInfo;

    /// <summary>The character rules on "DDGM", shared by every object.</summary>
    public static CharSpellManager? charSpellManager;

    /// <summary>The spell (0 to 9) whose damage the mana blast uses.</summary>
    public int bestSkillNum;

    /// <summary>The character in play when the object was set up.</summary>
    public int nowCharNum;

    /// <summary>Base strength from the table.</summary>
    public double basePer;

    /// <summary>Strength per stack from the table.</summary>
    public double plusPer;

    /// <summary>Strength of the current cast, as a multiple of the spell damage.</summary>
    public double nowPercent;

    /// <summary>The object's sequence runs.</summary>
    public bool skillOn;

    /// <summary>Forgets the shared managers; for tests.</summary>
    internal static void ResetStatics()
    {
        pInfo = null;
        charSpellManager = null;
        ManaEmitSkill.gameContoroller = null;
    }

    /// <summary>Set-up right after the object is created: the shared managers and the character in play.</summary>
    public virtual void SkillBaseSet()
    {
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        if (!pInfo.IsAlive())
        {
            pInfo = ddgm?.GetComponent<PlayerInfo>();
        }

        if (!charSpellManager.IsAlive())
        {
            charSpellManager = ddgm?.GetComponent<CharSpellManager>();
        }

        nowCharNum = charSpellManager?.GetNowCharNum() ?? 0;
    }

    /// <summary>Casts the spell; the battle screen switches the object on first, while the stacks are still held.</summary>
    public virtual void UseSkill()
    {
    }

    /// <summary>
    /// Spends the held stacks on spell <paramref name="slot"/> of the character in play; on a refusal (no character,
    /// too many stacks, the manager says no) the object goes back to its pool and false is returned.
    /// </summary>
    protected bool TrySpendStacks(int slot, out int stacks, string? refusedLog = null)
    {
        stacks = charSpellManager?.HaveStacks() ?? 0;
        if (!HasCharacter || charSpellManager is null)
        {
            GameObject.SetActive(false);
            return false;
        }

        if (stacks > CharSpellManager.MaxStack)
        {
            Log.Error("Stacks above the most: " + stacks);
            GameObject.SetActive(false);
            return false;
        }

        if (!charSpellManager.UseSkill(nowCharNum, slot))
        {
            if (refusedLog is not null)
            {
                Log.Error(refusedLog);
            }

            GameObject.SetActive(false);
            return false;
        }

        return true;
    }

    /// <summary>Whether <see cref="nowCharNum"/> is a character.</summary>
    protected bool HasCharacter => nowCharNum is >= 0 and < CharSpellManager.MaxCharNum;

    /// <summary>Shakes the scene's camera with preset <paramref name="preset"/>.</summary>
    protected void ShakeCamera(int preset) => Engine.Rendering.Camera.Main(World)?.Shake(preset);
}
