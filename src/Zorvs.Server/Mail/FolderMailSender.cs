/*
 * Builds each mail as headers, a blank line and a body with CRLF line ends, then writes it as
 * UTF-8 to a file of its own; one clock reading dates both the file name and the header.
 */
using System.Globalization;
using System.Text;

namespace Zorvs.Server.Mail;

/// <summary>Writes each mail as a message file (.eml) into a folder, for a server without a mail server.</summary>
public sealed class FolderMailSender(string folder, string from, TimeProvider clock) : IMailSender
{
    /// <inheritdoc />
    public async Task SendAsync(OutgoingMail mail, CancellationToken cancellation)
    {
        Directory.CreateDirectory(folder);
        var now = clock.GetUtcNow();
        // The GUID keeps apart two mails sent in the same millisecond.
        var name = $"{now.ToString("yyyyMMdd-HHmmssfff", CultureInfo.InvariantCulture)}-{Guid.NewGuid():N}.eml";
        var text = new StringBuilder()
            .Append("From: ").Append(from).Append("\r\n")
            .Append("To: ").Append(mail.To).Append("\r\n")
            .Append("Subject: ").Append(mail.Subject).Append("\r\n")
            .Append("Date: ").Append(now.ToString("R", CultureInfo.InvariantCulture)).Append("\r\n")
            .Append("Content-Type: text/plain; charset=utf-8\r\n\r\n")
            .Append(mail.Body.ReplaceLineEndings("\r\n"));
        // CreateNew throws if the name exists instead of overwriting a mail.
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        // Setting UnixCreateMode throws on Windows; elsewhere it limits the new file to its owner.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        await using var stream = new FileStream(Path.Combine(folder, name), options);
        await stream.WriteAsync(Encoding.UTF8.GetBytes(text.ToString()), cancellation);
    }
}
