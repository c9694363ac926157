namespace Zorvs;

// The retry panel of a failed run.
public partial class InGameUI
{
    /// <summary>Fills and opens the retry panel; the time scale is already 0.</summary>
    public void SetRetryPanel()
    {
    }
}
