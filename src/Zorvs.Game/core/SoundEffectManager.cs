using System.Globalization;
using Zorvs.Engine.Audio;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Plays the game's short sounds on four sources of its own, taken in turn, at the loudness of the
/// sound-effect level. The single instance is kept across scenes; the often used clips stay loaded.
/// </summary>
public partial class SoundEffectManager : Singleton<SoundEffectManager>
{
    /// <summary>The name of the pool's source objects, followed by their number.</summary>
    public const string SourceObjectName = "SEobject";

    /// <summary>Below this sound-effect factor nothing is played.</summary>
    private const float AudibleFactor = 0.1f;

    /// <summary>The pool's sources, each on its own child object.</summary>
    public AudioSource[] seObjs = [];

    /// <summary>The pool's size.</summary>
    public int seMaxNum = 4;

    /// <summary>The pool index used last; −1 before the first play.</summary>
    public int latestSeNum = -1;

    /// <summary>The folder the clips load from.</summary>
    public string standardPath = SoundEffects.Folder;

    /// <summary>The clip the next <see cref="SettingClip"/> plays; cleared by every play attempt.</summary>
    public AudioClip? changeClip;

    /// <summary>Plays <see cref="changeClip"/> on the next source of the pool, then clears it.</summary>
    /// <param name="pitch">Whether the pitch is drawn between 1 and 1.05 (otherwise 1).</param>
    /// <param name="soundVolume">The sound's factor, multiplied by the sound-effect level's factor.</param>
    public void SettingClip(bool pitch, float soundVolume)
    {
        var audio = AudioManager.Instance;
        if (audio is not null && audio.soundEffectVolume > AudibleFactor && seObjs.Length > 0)
        {
            latestSeNum = (latestSeNum + 1) % seMaxNum;
            var source = seObjs[latestSeNum];

            // A source still playing is cut off: the newest sound wins.
            source.Stop();
            source.Clip = changeClip;
            source.Pitch = pitch ? Random.Range(1f, 1.05f) : 1f;
            source.Volume = audio.soundEffectVolume * soundVolume;
            source.Play();
        }

        changeClip = null;
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        standardPath = SoundEffects.Folder;
        BindSources();
        LoadNamedClips();
        SettingPlayerAttackSound();
    }

    private void BindSources()
    {
        seObjs = new AudioSource[seMaxNum];
        for (int i = 0; i < seMaxNum; i++)
        {
            var holder = SourceObject(SourceObjectName + i.ToString(CultureInfo.InvariantCulture));
            seObjs[i] = holder.GetComponent<AudioSource>() ?? holder.AddComponent<AudioSource>();
        }
    }

    /// <summary>The child that carries a pool source; made here when the object was built without it.</summary>
    private GameObject SourceObject(string name)
    {
        if (Transform.Find(name) is { } child)
        {
            return child.GameObject;
        }

        var made = new GameObject(World, name);
        made.Transform.SetParent(Transform, worldPositionStays: false);
        return made;
    }

    private AudioClip? LoadClip(string resource) => AudioSystem.For(World).Clips.Load(standardPath + resource);
}
