using System.Numerics;

namespace Zorvs.Desktop.Rendering;

/// <summary>
/// Where a kept picture lies on the page (pixels, trimmed to what was drawn there) and the sprite-local points
/// (units, y up) its top-left and bottom-right page corners stand for.
/// </summary>
internal readonly record struct SpriteImageCell(int X, int Y, int Width, int Height, Vector2 TopLeft, Vector2 BottomRight);
