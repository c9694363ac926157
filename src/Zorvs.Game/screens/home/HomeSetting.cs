using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The home scene's entry on "GameManager": it tells the player record that home is entered.</summary>
public class HomeSetting : Component
{
    /// <inheritdoc />
    protected override void Awake() =>
        FindObject(LoadingSceneBuilder.DataManagersName)?.GetComponent<PlayerInfo>()?.SetInHome();
}
