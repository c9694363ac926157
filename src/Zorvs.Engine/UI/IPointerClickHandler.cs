namespace Zorvs.Engine.UI;

/// <summary>Receives a click: the pointer pressed and released over it without a drag in between.</summary>
internal interface IPointerClickHandler
{
    void OnPointerClick();
}
