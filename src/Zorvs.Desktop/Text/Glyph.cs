using System.Numerics;
using Raylib_cs;

namespace Zorvs.Desktop.Text;

/// <summary>
/// A glyph ready to draw at any size: its atlas texture and source rectangle, and its quad offset, quad size
/// and advance for a text size of 1 (so every measure is multiplied by the size). Texture 0 draws nothing.
/// </summary>
internal readonly record struct Glyph(uint Texture, Vector2 TextureSize, Rectangle Source, Vector2 Offset, Vector2 QuadSize, float Advance);
