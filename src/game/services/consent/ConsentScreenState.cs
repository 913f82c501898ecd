namespace Tovik;

/// <summary>Where the consent screen stands.</summary>
public enum ConsentScreenState
{
    Closed,
    Loading,
    Panel,
}
