namespace Zorvs.Server.Mail;

/// <summary>A plain-text mail.</summary>
public sealed record OutgoingMail(string To, string Subject, string Body);
