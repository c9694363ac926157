/*
 * Restores the arena's levels, points and class from Layered and reconciles values that do not fit
 * together. Load fills the per-type arrays first because PointsBound reads the levels, and
 * LoadClass follows the points top-up because it tests the class against arenaAmountPoint.
 * SettingArenaClass comes last, so it applies the class that LoadClass settled on.
 */
namespace Zorvs;

public partial class ArenaManager
{
    private const int AdvancedType = 2;
    private const int ChallengeType = ArenaRules.Challenge;

    // Levels and points from the stores, the bound they imply, then the class.
    private void Load()
    {
        arenaClassTypeNum = arenaClassNum.Length;
        arenaLevels = new int[ArenaRules.TypeCount];
        arenaPoints = new int[ArenaRules.TypeCount];
        for (int t = 0; t < ArenaRules.TypeCount; t++)
        {
            LoadType(t);
        }

        ResetArenaPoint(false);
        nowMaxAmountPoint = PointsBound();
        // A total below the bound is made up in one type's points: bound 500 and total 420 add 80.
        // The sum is done in long so it cannot overflow before Saturate; a total above the bound
        // stays.
        if (nowMaxAmountPoint > arenaAmountPoint)
        {
            arenaPoints[AdvancedType] = Saturate((long)arenaPoints[AdvancedType] + nowMaxAmountPoint - arenaAmountPoint);
            Layered.SetInt(PointKey + AdvancedType, arenaPoints[AdvancedType]);
            ResetArenaPoint(false);
        }

        LoadClass();
        if (Layered.HasKey(ClassKey + ChallengeType) && Layered.GetInt(ClassKey + ChallengeType) != BaseStore.GetInt(LastSelectLevelKey + ChallengeType))
        {
            BaseStore.SetInt(LastSelectLevelKey + ChallengeType, Layered.GetInt(ClassKey + ChallengeType));
        }

        SettingArenaClass();
    }

    // A damaged store must not give a level below 1 or negative points.
    private void LoadType(int t)
    {
        if (Layered.HasKey(ClassKey + t))
        {
            arenaLevels[t] = Math.Max(1, Layered.GetInt(ClassKey + t));
        }
        else
        {
            arenaLevels[t] = 1;
            Layered.SetInt(ClassKey + t, 1);
            BaseStore.SetInt(LastSelectLevelKey + t, 1);
        }

        if (Layered.HasKey(PointKey + t))
        {
            arenaPoints[t] = Math.Max(0, Layered.GetInt(PointKey + t));
        }
        else
        {
            arenaPoints[t] = 0;
            Layered.SetInt(PointKey + t, 0);
        }
    }

    private int PointsBound()
    {
        long bound = 0;
        for (int t = 0; t < ArenaRules.TypeCount; t++)
        {
            // Only levels below the current one count: level 4 adds the pay of 1, 2 and 3, level 1
            // adds nothing.
            for (int c = 1; c < arenaLevels[t] && bound < int.MaxValue; c++)
            {
                bound += ArenaRules.Pay(t, c);
            }
        }

        return Saturate(bound);
    }

    private void LoadClass()
    {
        if (!Layered.HasKey(ClassKey))
        {
            arenaClass = 0;
            return;
        }

        arenaClass = Layered.GetInt(ClassKey);
        // IsClass must be tested first, since it keeps a negative stored class from indexing
        // arenaClassNum.
        if (!ArenaClasses.IsClass(arenaClass) || arenaAmountPoint < arenaClassNum[arenaClass])
        {
            Log.Error("arena class above its points");
            arenaClass = 0;
            Layered.SetInt(ClassKey, 0);
        }

        maxLevel = arenaClass >= ArenaClasses.Last;
    }
}
