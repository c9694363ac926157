using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Marks a scene object's fixed text with the interface language it is written in (Korean 0, English 1, Japanese 2).</summary>
public class ThisTextLanguageSetter : Component
{
    /// <summary>The language of the object's fixed text.</summary>
    public int language;
}
