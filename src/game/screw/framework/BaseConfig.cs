namespace _Tovik_Kesh.Script;

/// <summary>The screw mode's configuration-record base; it holds no shared state, so it is the puzzle's base as it stands.</summary>
public abstract class BaseConfig : Tovik.BaseConfig
{
}
