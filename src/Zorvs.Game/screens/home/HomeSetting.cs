using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Sets the home scene up on its "GameManager": first tells the player record that home is entered.</summary>
public class HomeSetting : Component
{
    /// <inheritdoc />
    protected override void Awake() =>
        FindObject(LoadingSceneBuilder.DataManagersName)?.GetComponent<PlayerInfo>()?.SetInHome();
}
