using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The home screen's epic artifact panel, beside <see cref="HomeUI"/> on "GameManager".</summary>
public partial class EpicArtifactUI : Component
{
}
