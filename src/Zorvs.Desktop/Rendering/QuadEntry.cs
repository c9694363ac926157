namespace Zorvs.Desktop.Rendering;

/// <summary>
/// One recorded quad as a redraw sees it: its first vertex, the texture and clip it is drawn with, the pixels it
/// can touch, and a hash of all of that, so quads of two frames are matched quickly.
/// </summary>
internal readonly record struct QuadEntry(int Vertex, uint Texture, PixelRect Clip, PixelRect Bounds, ulong Hash);
