namespace _Tovik_Kesh.Script;

/// <summary>The screw mode's behaviour base: the puzzle's memo caches, with a scene-search cache of its own.</summary>
public abstract class BaseBehaviour : Tovik.MemoBehaviour<BaseBehaviour>
{
}
