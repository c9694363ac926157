namespace Zorvs.Desktop.Text;

/// <summary>
/// Glyph advances read from a font's horizontal metrics, for a text size of 1 (the size being the height
/// from ascender to descender, as the rasteriser scales it). Measuring this way is exactly proportional to the
/// size, so a layout made in reference pixels holds when drawn at any scale.
/// </summary>
internal sealed class FontMetrics
{
    private readonly byte[] data;
    private readonly int metrics;
    private readonly int metricCount;
    private readonly float unit;

    private FontMetrics(byte[] data, int metrics, int metricCount, float unit)
    {
        this.data = data;
        this.metrics = metrics;
        this.metricCount = metricCount;
        this.unit = unit;
    }

    /// <summary>Reads the metrics of a font file's bytes; null when its tables are missing or broken.</summary>
    public static FontMetrics? TryRead(byte[] data)
    {
        try
        {
            int header = FontCoverage.FindTable(data, 0x68686561); // "hhea"
            int metrics = FontCoverage.FindTable(data, 0x686D7478); // "hmtx"
            if (header < 0 || metrics < 0)
                return null;
            int ascender = (short)FontCoverage.ReadUInt16(data, header + 4);
            int descender = (short)FontCoverage.ReadUInt16(data, header + 6);
            int count = FontCoverage.ReadUInt16(data, header + 34);
            if (ascender - descender <= 0 || count == 0 || metrics + count * 4 > data.Length)
                return null;
            return new FontMetrics(data, metrics, count, 1f / (ascender - descender));
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>The advance of a glyph; glyphs past the table share its last advance.</summary>
    public float Advance(int glyph) => FontCoverage.ReadUInt16(data, metrics + Math.Min(glyph, metricCount - 1) * 4) * unit;
}
