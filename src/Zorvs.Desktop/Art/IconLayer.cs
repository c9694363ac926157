using SkiaSharp;

namespace Zorvs.Desktop.Art;

/// <summary>
/// One group of an icon's drawing: its filled paths, and the shapes cut out of them (a mark engraved in a stone, the
/// gap round a mark laid over a base), each grown by a stroke of its width in canvas units (0 for the shape alone).
/// </summary>
internal sealed record IconLayer(SKPath[] Paths, (SKPath Shape, float Width)[] Cuts);
