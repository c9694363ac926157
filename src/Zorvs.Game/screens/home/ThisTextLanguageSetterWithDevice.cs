using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>A fixed text of a scene object that differs by platform: the object's text becomes this platform's when it starts.</summary>
public class ThisTextLanguageSetterWithDevice : Component
{
    /// <summary>The text shown on this platform.</summary>
    public string androidStrKor = "";

    /// <summary>The text the object carries on another platform; kept with the scene data.</summary>
    public string iosStrKor = "";

    /// <inheritdoc />
    protected override void Start()
    {
        if (GetComponent<Text>() is { } text)
        {
            text.Value = androidStrKor;
        }
    }
}
