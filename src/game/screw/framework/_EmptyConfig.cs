namespace _Tovik_Kesh.Script.Config;

/// <summary>The pattern every configuration record of the screw mode follows.</summary>
public class _EmptyConfig : Tovik._EmptyConfig
{
}
