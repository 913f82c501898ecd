namespace Tovik;

/// <summary>Path objects: wrapping a searched path, and cutting the full path into several water paths.</summary>
public sealed partial class LevelGenerate
{
    private const int CutSpread = 2;
    private const int MinPathLength = 2;

    /// <summary>A path object for these vertices; its number is pathIndex + 1.</summary>
    public VexaPath CreatePath(List<TileVertex> listTilePath, int pathIndex)
    {
        var path = (pathObj ?? s_BarePath).Build(Transform).GetComponent<VexaPath>()!;
        path.pathIndex = pathIndex + 1;
        path.SetPath(listTilePath, isSplitPath);
        return path;
    }

    /// <summary>Cuts n − 1 tails of about equal share off the full path; the head that remains is the last path.</summary>
    public List<VexaPath> CreateMultiFromFullPath(VexaPath fullPath, int n)
    {
        var paths = new List<VexaPath>(n);
        for (var k = 0; k < n - 1; k++)
        {
            var left = fullPath.listTile.Count;
            var size = left / (n - k);
            var cut = randomPro!.RangeFromTo(size - CutSpread, size + CutSpread);
            cut = MathHelper.ClampInt(cut, MinPathLength, left - MinPathLength * (n - k));
            var tail = fullPath.GetSubListTile(cut);
            paths.Add(CreatePath(tail, k));
            var rest = new List<TileVertex>(fullPath.listTile);
            rest.RemoveAll(tail.Contains);
            fullPath.SetPath(rest, isSplitPath);
        }

        paths.Add(CreatePath(fullPath.listTile, n - 1));
        return paths;
    }
}
