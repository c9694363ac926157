using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Marks the home scene's canvas as holding the scene's fixed texts.</summary>
public class HomeStaticLanguageSet : Component
{
}
