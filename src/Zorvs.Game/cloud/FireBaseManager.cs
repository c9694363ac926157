using System.Collections;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The cloud account and save on the persistent object; here what the player record asks of it.</summary>
public partial class FireBaseManager : Component
{
    /// <summary>Whether the weekly world-boss reward is being paid right now.</summary>
    public bool GetSpBossRewarding() => false;

    /// <summary>Saves to the cloud when the auto-save option, its interval and a signed-in account allow; none does yet.</summary>
    public IEnumerator TryAutoSave()
    {
        yield break;
    }
}
