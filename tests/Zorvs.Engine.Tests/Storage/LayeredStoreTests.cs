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

        Assert.Throws<StoreCorruptException>(() => LayeredStore.Open(baseStore, password, salt));

        using var reopened = LayeredStore.Open(baseStore, "password", "salt-1");
        Assert.Equal(7, reopened.GetInt("HaveZorvs"));
    }
}
