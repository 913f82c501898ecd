/*
 * Holds the template names as plain text, each empty until set, and lists them for callers that
 * need to treat them alike. Pairing a value with its field's name lets such a caller say which
 * field holds a bad one.
 */
namespace Tovik;

/// <summary>The names of the cell templates; the scene binds each name to its builder.</summary>
public sealed class ComponentConfig
{
    public string sourceObj = "";
    public string targetObj = "";
    public string wallObj = "";
    public string cornerObj = "";
    public string straightObj = "";
    public string crossObj = "";
    public string curveObj = "";
    public string noneObj = "";
    public string islandObj = "";
    public string bigSquareObj = "";
    public string tileObj = "";
    public string pathObj = "";

    /// <summary>Every template name with its field name, in declaration order.</summary>
    public IEnumerable<(string Field, string Name)> All()
    {
        // This list is kept by hand: a new field stays out of the listing until it gets its own
        // line here.
        yield return (nameof(sourceObj), sourceObj);
        yield return (nameof(targetObj), targetObj);
        yield return (nameof(wallObj), wallObj);
        yield return (nameof(cornerObj), cornerObj);
        yield return (nameof(straightObj), straightObj);
        yield return (nameof(crossObj), crossObj);
        yield return (nameof(curveObj), curveObj);
        yield return (nameof(noneObj), noneObj);
        yield return (nameof(islandObj), islandObj);
        yield return (nameof(bigSquareObj), bigSquareObj);
        yield return (nameof(tileObj), tileObj);
        yield return (nameof(pathObj), pathObj);
    }
}
