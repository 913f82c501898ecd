using System.Numerics;

namespace Tovik;

/// <summary>A key riding on a bar: once that bar has fallen free it flies to its bolt or its board hole and opens it.</summary>
public sealed record ScrewKeyData(int bar, Vector2 at, int? bolt, int? hole);

/// <summary>A bomb hanging on a bar; another bar touching it sets it off.</summary>
public sealed record ScrewBombData(int bar, Vector2 at);

/// <summary>A saw resting on a bar: when that bar leaves it, it moves to <c>from</c>, saws to <c>to</c> and cuts bar <c>cut</c> before part <c>split</c>.</summary>
public sealed record ScrewSawData(int bar, Vector2 at, Vector2 from, Vector2 to, int cut, int split);

/// <summary>The first level's hand: it shows the move of this bolt into that board hole.</summary>
public sealed record ScrewTutorialData(int bolt, int hole);
