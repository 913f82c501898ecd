namespace Tovik;

/// <summary>What the level choice needs of the level generator: one record per level number and size, the same every time.</summary>
public interface ILevelGenerator
{
    /// <summary>The record of a generated level of <paramref name="rowSize"/> by <paramref name="colSize"/> interior cells and <paramref name="source"/> water paths.</summary>
    string MakeRandomFullPath(int level, int rowSize, int colSize, int source);
}
