using System.Numerics;

namespace Zorvs.Engine.UI;

/// <summary>Receives a drag that began on it; movements are in screen pixels.</summary>
internal interface IDragHandler
{
    void BeginDrag();

    void Drag(Vector2 screenDelta);

    void EndDrag();
}
