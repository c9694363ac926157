using System.Collections;

namespace Zorvs;

// The reload after a cloud load: the managers re-read the loaded keys, then the home scene is built afresh.
public partial class HomeUI
{
    /// <summary>
    /// Hands the reload to the persistent cloud manager, so leaving the scene cannot stop it halfway; the cover
    /// the load put up stays until the new home scene replaces it.
    /// </summary>
    public IEnumerator ResetHomeThreeSecond()
    {
        var manager = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<FireBaseManager>();
        manager?.StartRoutine(manager.ReloadAfterLoad());
        yield break;
    }
}
