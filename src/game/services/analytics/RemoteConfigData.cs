namespace Tovik;

/// <summary>A remotely set switch: its plain-store key and the remote names it comes under.</summary>
public sealed class RemoteConfigData
{
    public string keyName = "";
    public string remoteKeyAndroid = "";
    public string remoteKeyIOS = "";
    public string testValue = "";
}
