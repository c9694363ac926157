using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Zorvs.Engine.Audio;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The music of one scene, on its object "BGM": picks the track and its standard loudness by the scene's kind,
/// fades in and out, plays the clear and treasure-chest music and resumes a stage track where it was left.
/// The loudness is always the music level's factor times the scene's standard volume.
/// </summary>
public partial class BackgroundMusicManager : Component
{
    /// <summary>The name of the scene object that carries the music.</summary>
    public const string ObjectName = "BGM";

    /// <summary>The resource path of a track, before its number.</summary>
    public const string TrackPath = "Sounds/BGMs/BGM";

    /// <summary>Track numbers below this are stage tracks, which resume where they were left.</summary>
    private const int FirstOtherTrack = 100;

    /// <summary>A resume point this close to the track's end starts the track again.</summary>
    private const float EndMargin = 0.01f;

    /// <summary>
    /// The scene's kind: 1 main stage, 2 arena, 3 boss raid, 4 world boss, 5 daily dungeon, 6 event dungeon,
    /// anything else (the home scene) the home music.
    /// </summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "The game's scenes set the kind under this name.")]
    public int ManagerType;

    /// <summary>The target loudness: the music factor times <see cref="standardBGMVolume"/>.</summary>
    public float saveVolume;

    /// <summary>The scene's standard volume.</summary>
    public float standardBGMVolume = 0.42f;

    /// <summary>The number of the scene track loaded; −1 before the first.</summary>
    public int nowBGMnum = -1;

    /// <summary>The scene's clear and treasure-chest music; null when the scene has none.</summary>
    public AudioClip? treasureChestBGM;

    /// <summary>The scene track loaded.</summary>
    public AudioClip? nowBGM;

    /// <summary>Where the scene track resumes, in seconds.</summary>
    public float pTime;

    private AudioSource bgmAS = null!;

    /// <summary>The music's own source.</summary>
    public AudioSource Source => bgmAS;

    /// <summary>Builds a scene's music object: a looping source and the player of the given kind.</summary>
    public static BackgroundMusicManager CreateObject(World world, int managerType)
    {
        var obj = new GameObject(world, ObjectName);
        obj.AddComponent<AudioSource>().Loop = true;
        var music = obj.AddComponent<BackgroundMusicManager>();
        music.ManagerType = managerType;
        return music;
    }

    /// <summary>Applies the current music level to the music at once.</summary>
    public void ChangeBGMvolume()
    {
        saveVolume = TargetVolume();
        bgmAS.Volume = saveVolume;
    }

    /// <summary>Plays track <paramref name="n"/>, resuming a stage track at <see cref="pTime"/>, with a fade-in.</summary>
    public void SetBGM(int n)
    {
        StopAllRoutines();
        if (n != nowBGMnum)
        {
            LoadTrack(n);
        }
        else if (treasureChestBGM is not null)
        {
            if (nowBGM is null)
            {
                Log.Error("!!!");
                LoadTrack(n);
            }
            else
            {
                PutClip(nowBGM);
            }
        }

        if (n < FirstOtherTrack)
        {
            if (bgmAS.Clip is null || pTime > bgmAS.Clip.Length - EndMargin)
            {
                pTime = 0f;
            }

            bgmAS.PlaybackTime = pTime;
        }

        bgmAS.Volume = 0f;
        bgmAS.Play();
        StartRoutine(SoundSmoothUp());
    }

    /// <inheritdoc />
    protected override void Awake() => bgmAS = GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();

    /// <inheritdoc />
    protected override void Start()
    {
        treasureChestBGM = ClearMusicNumber(ManagerType) is { } clear ? LoadClip(clear) : null;
        ChangeBGMvolume();
        SetChangeStage();
    }

    private static float TargetFactor() => AudioManager.Instance?.backgroundMusicVolume ?? 0f;

    private float TargetVolume() => TargetFactor() * standardBGMVolume;

    private void LoadTrack(int n)
    {
        nowBGMnum = n;
        nowBGM = LoadClip(n);
        PutClip(nowBGM);
        pTime = 0f;
    }

    /// <summary>A new clip on the source starts from its beginning, whatever the source played before.</summary>
    private void PutClip(AudioClip? clip)
    {
        bgmAS.Stop();
        bgmAS.Clip = clip;
    }

    private AudioClip? LoadClip(int number) =>
        AudioSystem.For(World).Clips.Load(TrackPath + number.ToString(CultureInfo.InvariantCulture));
}
