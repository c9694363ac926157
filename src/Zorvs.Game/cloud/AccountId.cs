using System.Text;

namespace Zorvs;

/// <summary>How an account's e-mail is shown: split at every "@", with every other character starred.</summary>
public static class AccountId
{
    /// <summary>The shortest e-mail the forms accept is one character longer than this.</summary>
    public const int ShortLength = 5;

    /// <summary>The parts of <paramref name="id"/> between its "@"s, each starred at the first, third, fifth … place.</summary>
    public static string[] MaskedParts(string id) => id.Split('@').Select(Mask).ToArray();

    /// <summary>The starred id ("part@part") when it splits into exactly two parts; null otherwise.</summary>
    public static string? Masked(string? id) => Join(id is null ? [] : MaskedParts(id));

    /// <summary>
    /// A stored id as shown: starred when longer than <see cref="ShortLength"/> and holding an "@", else its parts as
    /// they are; null when it does not split into exactly two parts.
    /// </summary>
    public static string? StoredShown(string? id) =>
        id is null ? null : Join(id.Length > ShortLength && id.Contains('@') ? MaskedParts(id) : id.Split('@'));

    private static string? Join(string[] parts) => parts.Length == 2 ? parts[0] + "@" + parts[1] : null;

    private static string Mask(string part)
    {
        var masked = new StringBuilder(part);
        for (int i = 0; i < masked.Length; i += 2)
        {
            masked[i] = '*';
        }

        return masked.ToString();
    }
}
