using Vexa.Engine;

namespace Tovik;

/// <summary>One entry of the pin board's skins: a pin's look, a board's look with its plates and hole colours, and a theme's backdrop.</summary>
public sealed class PlugMat
{
    public string pinName = "";
    public List<Material> mat = new();
    public Mesh? mesh;
    public string boardName = "";

    /// <summary>The back plates' material, then the front plates'.</summary>
    public List<Material> puzzleMat = new();
    public Material? boardMat;
    public string themesName = "";
    public Material? themes;

    /// <summary>The colour inside a hole cut in a plate.</summary>
    public Color holeColor = Color.Black;

    /// <summary>The colour inside a board hole.</summary>
    public Color holeBgColor = Color.Black;
}
