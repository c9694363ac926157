namespace Zorvs.Server.Mail;

/// <summary>Sends the server's mails.</summary>
public interface IMailSender
{
    /// <summary>Sends <paramref name="mail"/>.</summary>
    Task SendAsync(OutgoingMail mail, CancellationToken cancellation);
}
