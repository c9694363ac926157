using Zorvs.Desktop.Rendering;
using Zorvs.Engine.Rendering;

namespace Zorvs.Desktop.Tests.Rendering;

public class ParticlePicturesTests
{
    private const int Size = 64;

    public static TheoryData<ParticleTexture> Pictures => [.. ParticleTextures.All];

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Every_picture_fades_to_nothing_at_the_rim_of_its_cell_so_no_quad_shows_an_edge(ParticleTexture texture)
    {
        var cell = ParticlePictures.Coverage(texture, Size);
        for (int i = 0; i < Size; i++)
        {
            Assert.True(cell[i] <= 2 && cell[(Size - 1) * Size + i] <= 2 && cell[i * Size] <= 2 && cell[i * Size + Size - 1] <= 2, $"{texture} shows at the rim near {i}");
        }
        Assert.True(cell.Max() >= 200, $"{texture} is never bright");
    }

    [Fact]
    public void Each_picture_has_its_own_shape()
    {
        int At(ParticleTexture texture, float u, float v)
        {
            int x = (int)((u + 1f) / 2f * Size), y = (int)((1f - v) / 2f * Size);
            return ParticlePictures.Coverage(texture, Size)[Math.Clamp(y, 0, Size - 1) * Size + Math.Clamp(x, 0, Size - 1)];
        }

        // A glow is brightest in the middle; a ring is open there.
        Assert.True(At(ParticleTexture.Glow, 0f, 0f) > At(ParticleTexture.Glow, 0.5f, 0f));
        Assert.True(At(ParticleTexture.Ring, 0f, 0f) < At(ParticleTexture.Ring, 0.72f, 0f) / 4);
        // A spark runs along x and is thin across it.
        Assert.True(At(ParticleTexture.Spark, 0.4f, 0f) > 4 * At(ParticleTexture.Spark, 0f, 0.6f));
        // A flame's foot is wider than its tip.
        Assert.True(At(ParticleTexture.Flame, 0.4f, -0.4f) > At(ParticleTexture.Flame, 0.4f, 0.5f));
        // A star's points reach further along its axes than between them.
        Assert.True(At(ParticleTexture.Star, 0.6f, 0f) > At(ParticleTexture.Star, 0.42f, 0.42f));
        // A beam is as bright near its ends as in its middle, so a bolt's legs laid end to end read as one line, not dashes.
        Assert.True(At(ParticleTexture.Beam, 0.9f, 0f) >= At(ParticleTexture.Beam, 0f, 0f) * 0.9f);
    }
}
