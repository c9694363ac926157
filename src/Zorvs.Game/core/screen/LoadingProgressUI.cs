using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The loading scene's progress bar: it fills with the start-up cascade's game time, reaching each tick as that
/// wave of loaders runs and the end as the home scene is loaded, with the share in whole percents beside it.
/// </summary>
public class LoadingProgressUI : Component
{
    /// <summary>When each wave of the cascade runs, in seconds after the scene starts; the last is the switch home.</summary>
    public static IReadOnlyList<float> Waves { get; } =
        [TempSaveData.loadingTime1, TempSaveData.loadingTime2, TempSaveData.loadingTimeLate, TempSaveData.loadingTime3];

    private float elapsed;

    /// <summary>The bar's fill.</summary>
    public Image? fill;

    /// <summary>The share in percents.</summary>
    public Text? percentTx;

    /// <summary>The share of the cascade done, 0 to 1.</summary>
    public float Share => Math.Clamp(elapsed / TempSaveData.loadingTime3, 0f, 1f);

    /// <summary>How many waves have run.</summary>
    public int WavesDone => Waves.Count(w => elapsed >= w);

    /// <inheritdoc />
    protected override void Awake() => Show();

    /// <inheritdoc />
    protected override void Update()
    {
        elapsed += World.Time.DeltaTime;
        Show();
    }

    private void Show()
    {
        if (fill is not null)
            fill.FillAmount = Share;
        if (percentTx is not null)
            percentTx.Value = ((int)(Share * 100f)).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
    }
}
