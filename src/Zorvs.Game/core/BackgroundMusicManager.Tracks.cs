namespace Zorvs;

public partial class BackgroundMusicManager
{
    /// <summary>The layered-store key of the raid slot entered (0–8).</summary>
    public const string BossNumKey = "BossNum";

    /// <summary>The seasonal event whose dungeon has music.</summary>
    private const int ChristmasEvent = 2;

    /// <summary>The main stage has eight tracks, ten stages each, repeating every 80 stages.</summary>
    private const int StagesPerTrack = 10;

    private const int StageCycle = 80;

    /// <summary>The main stage's standard volume by track.</summary>
    private static readonly float[] mainStageVolumes = [0.42f, 0.42f, 0.51f, 0.42f, 0.29f, 0.33f, 0.42f, 0.19f];

    /// <summary>Chooses the scene's standard volume and starts its track; the main stage calls it at every stage change.</summary>
    public void SetChangeStage()
    {
        switch (ManagerType)
        {
            case 1:
                int track = MainStageTrack(StageLevel());
                standardBGMVolume = mainStageVolumes[track];
                SetBGM(track);
                break;
            case 2:
                standardBGMVolume = 0.35f;
                SetBGM(9999);
                break;
            case 3:
                int family = BossSlot() % 3;
                if (family == 2)
                {
                    standardBGMVolume = 0.45f;
                }

                SetBGM(10000 + family);
                break;
            case 4:
                standardBGMVolume = 0.46f;
                SetBGM(100000);
                break;
            case 5:
                standardBGMVolume = 0.35f;
                SetBGM(100001);
                break;
            case 6:
                standardBGMVolume = 0.38f;
                if (EventType() == ChristmasEvent)
                {
                    SetBGM(100002);
                }

                break;
            default:
                standardBGMVolume = 0.45f;
                SetBGM(100);
                break;
        }
    }

    /// <summary>The main stage's track for a stage level: a new one every ten stages, repeating every 80.</summary>
    public static int MainStageTrack(int stageLevel) => (Math.Max(stageLevel, 1) - 1) % StageCycle / StagesPerTrack;

    private static int? ClearMusicNumber(int managerType) => managerType switch
    {
        1 or 2 or 5 or 6 => 1000,
        3 => 1001,
        4 => 1002,
        _ => null,
    };

    private int StageLevel() => FindObject("GameManager")?.GetComponent<IStageLevelSource>()?.NowLevel ?? 1;

    private int BossSlot() => Math.Max(0, World.Stores.Layered.GetInt(BossNumKey, 0));

    private int EventType() => FindObject("DDGM")?.GetComponent<ISeasonalEventSource>()?.EventType ?? -1;
}
