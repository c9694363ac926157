using Zorvs.Engine.Audio;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// For an object that plays sounds on its own audio source: sets that source's volume from the
/// sound-effect level each time the object is switched on.
/// </summary>
public class SoundEffectHelper : Component
{
    /// <summary>Below this an object's own factor counts as not set.</summary>
    private const float UnsetSound = 0.1f;

    /// <summary>The factor used when the object's own was not set.</summary>
    private const float FallbackSound = 0.4f;

    /// <summary>Shared by every helper: the owner of the sound-effect level.</summary>
    internal static AudioManager? aManager;

    /// <summary>The object's own volume factor, set with the object.</summary>
    public float standardSound;

    private AudioSource? thisAS;

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!aManager.IsAlive())
        {
            aManager = FindObject(LoadingSceneBuilder.SoundManagerName)?.GetComponent<AudioManager>();
        }

        thisAS = GetComponent<AudioSource>();
        if (thisAS is null)
        {
            Log.Error("Don't have AudioSorce :" + Name);
            Enabled = false;
        }

        if (standardSound < UnsetSound)
        {
            standardSound = FallbackSound;
            Log.Error("PLEASE SET");
        }
    }

    /// <summary>
    /// Plays <paramref name="source"/> at the effect level of this moment: switching <paramref name="helper"/> off
    /// and on again re-applies the level the player may have changed since the object was shown.
    /// </summary>
    public static void PlayAtEffectLevel(AudioSource? source, SoundEffectHelper? helper)
    {
        if (helper is not null)
        {
            helper.Enabled = false;
            helper.Enabled = true;
        }

        source?.Play();
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (thisAS is not null)
        {
            thisAS.Volume = standardSound * (aManager?.soundEffectVolume ?? 0f);
        }
    }
}
