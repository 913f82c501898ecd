namespace Tovik;

/// <summary>The puzzle's behaviour base, with its own scene-search cache.</summary>
public abstract class BaseBehaviour : MemoBehaviour<BaseBehaviour>
{
}
