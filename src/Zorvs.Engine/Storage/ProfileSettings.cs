using System.Security.Cryptography;
using System.Text.Json;

namespace Zorvs.Engine.Storage;

/// <summary>
/// The secrets of one profile, kept in its settings file: the base store's secret and the layered
/// store's password and salt. A fresh profile gets random ones; they are never logged.
/// </summary>
internal sealed record ProfileSettings(byte[] StoreSecret, string LayerPassword, string LayerSalt)
{
    private const string SecretName = "storeSecret";
    private const string PasswordName = "layerPassword";
    private const string SaltName = "layerSalt";

    /// <summary>New random secrets for a profile that has no store yet.</summary>
    public static ProfileSettings CreateRandom() => new(
        RandomNumberGenerator.GetBytes(EncryptedStore.SecretSize),
        Convert.ToBase64String(RandomNumberGenerator.GetBytes(24)),
        Convert.ToBase64String(RandomNumberGenerator.GetBytes(16)));

    /// <summary>Reads the settings file at <paramref name="path"/>.</summary>
    /// <exception cref="StoreCorruptException">The file cannot be read or lacks a valid value.</exception>
    public static ProfileSettings Load(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            var root = document.RootElement;
            var secret = Convert.FromBase64String(root.GetProperty(SecretName).GetString() ?? "");
            var password = root.GetProperty(PasswordName).GetString();
            var salt = root.GetProperty(SaltName).GetString();
            if (secret.Length != EncryptedStore.SecretSize || string.IsNullOrEmpty(password) || string.IsNullOrEmpty(salt))
            {
                throw new FormatException("a value is missing or has the wrong length");
            }

            return new ProfileSettings(secret, password, salt);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException
            or FormatException or KeyNotFoundException or InvalidOperationException)
        {
            throw new StoreCorruptException(path, "is not a readable profile settings file", exception);
        }
    }

    /// <summary>
    /// Writes the settings beside <paramref name="path"/> as a file readable by the owner only;
    /// <see cref="CommitTemporary"/> puts it in place, so a half-written file never takes the path.
    /// </summary>
    public void SaveTemporary(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using var file = new FileStream(TemporaryPath(path), options);
        using (var writer = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteString(SecretName, Convert.ToBase64String(StoreSecret));
            writer.WriteString(PasswordName, LayerPassword);
            writer.WriteString(SaltName, LayerSalt);
            writer.WriteEndObject();
        }

        file.Flush(flushToDisk: true);
    }

    /// <summary>Where <see cref="SaveTemporary"/> writes for <paramref name="path"/>.</summary>
    public static string TemporaryPath(string path) => path + ".tmp";

    /// <summary>Moves the file written by <see cref="SaveTemporary"/> to <paramref name="path"/>.</summary>
    public static void CommitTemporary(string path) => File.Move(TemporaryPath(path), path, overwrite: false);
}
