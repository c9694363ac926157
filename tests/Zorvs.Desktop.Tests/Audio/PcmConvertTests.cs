/*
 * Pins how float samples become 16-bit ones and how a start index shortens the result.
 */
using Zorvs.Desktop.Audio;

namespace Zorvs.Desktop.Tests.Audio;

public class PcmConvertTests
{
    [Fact]
    public void Samples_are_scaled_to_16_bits_and_over_loud_ones_saturate()
    {
        float[] samples = [0f, 0.5f, -0.5f, 1f, -1f, 1.7f, -3f, float.NaN];

        // Full scale is 32767 in both directions, so -1 gives -32767; 0.5 gives 16383.5, rounded
        // to 16384, and NaN becomes silence.
        Assert.Equal([0, 16384, -16384, 32767, -32767, 32767, -32767, 0], PcmConvert.ToPcm16(samples));
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(2, 3)]
    [InlineData(5, 0)]
    [InlineData(9, 0)]
    [InlineData(-1, 5)]
    public void The_length_is_what_remains_from_the_first_sample(int first, int length)
    {
        float[] samples = [0.1f, 0.2f, 0.3f, 0.4f, 0.5f];

        var pcm = PcmConvert.ToPcm16(samples, first);

        Assert.Equal(length, pcm.Length);
        if (length > 0)
            Assert.Equal(PcmConvert.ToPcm16(samples)[^length..], pcm);
    }
}
