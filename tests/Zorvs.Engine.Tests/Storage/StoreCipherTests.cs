/*
 * Seals one plain text 1000 times under one id and checks that the leading 12 bytes, the nonce,
 * never repeat and that each result opens to the same bytes.
 */
using System.Security.Cryptography;
using Zorvs.Engine.Storage;

namespace Zorvs.Engine.Tests.Storage;

public class StoreCipherTests
{
    [Fact]
    public void Every_seal_takes_a_fresh_nonce_across_refills_of_the_random_block_and_opens_again()
    {
        using var cipher = StoreCipher.FromSecret(RandomNumberGenerator.GetBytes(32));
        var id = cipher.KeyId("SkillUseCount3");
        byte[] plain = [1, 2, 3];

        var sealedValues = Enumerable.Range(0, 1000).Select(_ => cipher.Seal(id, plain)).ToList();

        // Distinct drops repeats, so a single reused nonce makes the counts differ.
        Assert.Equal(sealedValues.Count, sealedValues.Select(s => Convert.ToHexString(s, 0, 12)).Distinct().Count());
        Assert.All(sealedValues, s => Assert.True(cipher.TryOpen(id, s, out var opened) && opened.SequenceEqual(plain)));
    }
}
