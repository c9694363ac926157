using Zorvs.Engine.Rendering;

namespace Zorvs.Desktop.Rendering;

/// <summary>A sprite to draw this frame with the keys of its drawing order.</summary>
internal readonly record struct SpriteDrawItem(SpriteRenderer Renderer, int LayerIndex, int Order, int TreeIndex);
