using System.Numerics;
using Raylib_cs;

namespace Zorvs.Desktop.Text;

/// <summary>
/// A glyph's picture ready to draw at any size: its atlas texture and source rectangle, and its quad offset and
/// quad size for a text size of 1 (so they are multiplied by the size). Texture 0 draws nothing.
/// </summary>
internal readonly record struct Glyph(uint Texture, Vector2 TextureSize, Rectangle Source, Vector2 Offset, Vector2 QuadSize);
