namespace Vexa.Sdks;

/// <summary>The platform's mail composer.</summary>
public interface IMailComposerSdk
{
    /// <summary>Opens the mail in the player's mail program for them to send; a missing program is a warning.</summary>
    void Compose(SupportMail mail);
}
