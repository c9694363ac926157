using System.Numerics;

namespace Zorvs.Desktop.Rendering;

/// <summary>Where a kept picture lies on the page (pixels) and the half-extent it covers around the sprite's centre (local units).</summary>
internal readonly record struct SpriteImageCell(int X, int Y, int Width, int Height, Vector2 Half);
