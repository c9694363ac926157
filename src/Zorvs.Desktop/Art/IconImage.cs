using Raylib_cs;

namespace Zorvs.Desktop.Art;

/// <summary>
/// Where one rasterised icon sits in the atlas: the silhouette's and the rim's cells on one page, and how much
/// wider a cell is than the icon it holds (the rim's margin).
/// </summary>
internal sealed record IconImage(Texture2D Page, Rectangle Fill, Rectangle Rim, float Spread);
