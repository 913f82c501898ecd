namespace Tovik;

/// <summary>The services' designer-made configuration record.</summary>
public sealed partial class ServicesConfig : BaseConfig
{
}
