namespace Tovik;

/// <summary>One pin, as undo needs it: the rope's ends before it and the node it was pinned to.</summary>
public sealed record State(Node oldNodeStart, Node oldNodeEnd, Node newNodePin);
