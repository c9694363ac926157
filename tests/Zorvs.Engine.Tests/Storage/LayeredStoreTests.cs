/*
 * Checks that a layer over a base store opens only with the password and salt that made it, and
 * that the key derived from them stays fixed. Both cases write through one layer, dispose it while
 * the in-memory base stays open, and open a second layer on the same base.
 */
using Zorvs.Engine.Storage;

namespace Zorvs.Engine.Tests.Storage;

public sealed class LayeredStoreTests
{
    [Theory]
    [InlineData("other password", "salt-1")]
    [InlineData("password", "salt-2")]
    public void A_layer_does_not_open_with_another_password_or_salt(string password, string salt)
    {
        using var baseStore = EncryptedStore.OpenInMemory();
        using (var layer = LayeredStore.Open(baseStore, "password", "salt-1"))
        {
            layer.SetInt("HaveZorvs", 7);
        }

        // Each row changes just one of the two inputs, so either alone must be enough to refuse.
        Assert.Throws<StoreCorruptException>(() => LayeredStore.Open(baseStore, password, salt));

        using var reopened = LayeredStore.Open(baseStore, "password", "salt-1");
        Assert.Equal(7, reopened.GetInt("HaveZorvs"));
    }

    [Fact]
    public void The_layer_key_is_pbkdf2_sha256_of_the_password_and_salt_so_stored_layers_keep_opening()
    {
        // PBKDF2-HMAC-SHA256, 100,000 rounds, 32 bytes, as written by every profile so far (computed apart from this code).
        byte[] expected =
        [
            0x1C, 0x13, 0xF5, 0x95, 0x4B, 0x54, 0xFC, 0xDE, 0x62, 0x38, 0x5F, 0x93, 0xF0, 0x6C, 0xCD, 0x01,
            0xDA, 0xB3, 0x75, 0xC0, 0x65, 0xBA, 0xDC, 0x34, 0xD0, 0x08, 0x52, 0xFD, 0x40, 0xC0, 0xFE, 0xA4,
        ];

        Assert.Equal(expected, LayeredStore.DeriveSecret("password", "salt-1"));
        using var baseStore = EncryptedStore.OpenInMemory();
        using (var layer = LayeredStore.Open(baseStore, "password", "salt-1"))
        {
            layer.SetText("TitleName", "Flame");
        }

        // Opens with the raw key instead of the password, which proves the layer was really
        // written under these bytes.
        using var reopened = LayeredStore.Open(baseStore, expected);
        Assert.Equal("Flame", reopened.GetText("TitleName"));
    }
}
