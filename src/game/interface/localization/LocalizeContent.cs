namespace Tovik;

/// <summary>One piece of a localized text: a term to translate or plain text kept as it stands.</summary>
public sealed class LocalizeContent
{
    public string content = "";
    public bool isLocalize;

    public LocalizeContent()
    {
    }

    public LocalizeContent(string content, bool isLocalize)
    {
        this.content = content;
        this.isLocalize = isLocalize;
    }
}
