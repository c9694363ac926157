namespace Zorvs.Engine.UI;

/// <summary>Receives the pointer going down on it and the release of that same pointer, wherever it is released.</summary>
internal interface IPointerPressHandler
{
    void OnPointerDown();

    void OnPointerUp();
}
