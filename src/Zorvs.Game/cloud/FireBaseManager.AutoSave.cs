using System.Collections;

namespace Zorvs;

// What the player record asks of the cloud save before the save flow exists.
public partial class FireBaseManager
{
    /// <summary>Saves to the cloud when the auto-save option, its interval and a signed-in account allow; none does yet.</summary>
    public IEnumerator TryAutoSave()
    {
        yield break;
    }
}
