namespace Tovik;

/// <summary>Which record to spawn: its index in its list (or the level number on the developer path), and whether the starting turns are drawn.</summary>
public readonly record struct LevelSpawn(int level, bool isRandomRotate);
