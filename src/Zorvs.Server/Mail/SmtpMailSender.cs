/*
 * Opens a new SMTP client for each mail, taking host, port, login and sender address from the
 * settings.
 */
using System.Net;
using System.Net.Mail;

namespace Zorvs.Server.Mail;

/// <summary>Sends mail through an SMTP server, always over TLS.</summary>
public sealed class SmtpMailSender(ServerSettings settings) : IMailSender
{
    /// <inheritdoc />
    public async Task SendAsync(OutgoingMail mail, CancellationToken cancellation)
    {
        using var client = new SmtpClient(settings.SmtpHost, settings.SmtpPort) { EnableSsl = true };
        // With an empty user name no credentials are set, so the mail is sent without logging in.
        if (settings.SmtpUser.Length > 0)
            client.Credentials = new NetworkCredential(settings.SmtpUser, settings.SmtpPassword);
        using var message = new MailMessage(settings.MailFrom, mail.To, mail.Subject, mail.Body);
        await client.SendMailAsync(message, cancellation);
    }
}
