using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The home scene's entry on "GameManager": it tells the back key that the home screen is entered.</summary>
public class HomeSetting : Component
{
    /// <inheritdoc />
    protected override void Awake() => AndroidBackButton.Instance?.ChangeScene(1);
}
