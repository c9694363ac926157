namespace Zorvs;

/// <summary>
/// Stand-ins for services of the player and run records that are not in place yet. Each method carries the
/// real member's name, so the real member takes over the calls as soon as it exists; the field accessors
/// switch to the real fields then.
/// </summary>
internal static class PendingServices
{
    /// <summary>The mode of the current run; the main stage until the run record carries it.</summary>
    public static int RunType(TempSaveData? tData) => 0;

    /// <summary>Records the main-stage stage to resume.</summary>
    public static void SetTempSaveStage(TempSaveData? tData, int stage)
    {
    }

    /// <summary>Records the highest stage of the run.</summary>
    public static void SetEndHighStage(TempSaveData? tData, int stage)
    {
    }

    /// <summary>Takes and clears the carried-over auto-cast flag.</summary>
    public static bool TakeNowAuto(TempSaveData? tData) => false;

    /// <summary>Checks the stages moved since the title's count began.</summary>
    public static void CheckOneTermMove(this TempSaveData tData)
    {
    }

    /// <summary>Refills mana and saves the stage's gains at a stage change.</summary>
    public static void SetStageChange(this PlayerInfo pInfo) => pInfo.ManaFull();

    /// <summary>The damage spell <paramref name="sn"/> deals over a full mana bar.</summary>
    public static BigLong GetJumpingSkillAmountDamage(this PlayerInfo pInfo, int sn) => BigLong.zero;

    /// <summary>How many casts of spell <paramref name="sn"/> a full mana bar allows.</summary>
    public static double GetJumpingPossibleNumberOfSkill(this PlayerInfo pInfo, int sn) => 0d;

    /// <summary>The total critical chance in tenths of a percent.</summary>
    public static int GetAmountCriticalPer(this PlayerInfo pInfo) => 0;

    /// <summary>The total critical damage in percent.</summary>
    public static int GetAmountCriticalDiameter(this PlayerInfo pInfo) => 150;

    /// <summary>Some battle pet's skill is running.</summary>
    public static bool CheckActivePetSkill(this PlayerInfo pInfo) => false;

    /// <summary>The spell's shown name.</summary>
    public static string? GetSkillNameWithHidden(this PlayerInfo pInfo, int sn) => pInfo.GetSkillEngName(sn);
}
