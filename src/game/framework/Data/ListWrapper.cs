/// <summary>Wraps a list so that the engine's JSON writer, which takes only objects, can store it.</summary>
public sealed class ListWrapper<T>
{
    public List<T> list;

    public ListWrapper()
    {
        list = new List<T>();
    }

    public ListWrapper(List<T> list)
    {
        this.list = list;
    }
}
