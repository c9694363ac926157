namespace Zorvs.Desktop.Art;

/// <summary>
/// One icon rasterised at one size: coverage bytes (row by row, <see cref="Side"/> square) of the silhouette and of
/// the silhouette grown by its rim; the icon itself spans <see cref="IconSide"/> pixels in the middle.
/// </summary>
internal sealed record IconMasks(int Side, int IconSide, byte[] Fill, byte[] Rim);
