namespace Vexa.Sdks;

/// <summary>A mail for the support team, as the player's mail program should open it.</summary>
/// <param name="AttachmentPath">A file to attach, or null.</param>
/// <param name="ChooserTitle">The title of the system's choice of mail programs, where it shows one.</param>
public sealed record SupportMail(string To, string Subject, string Body, string? AttachmentPath, string ChooserTitle);
