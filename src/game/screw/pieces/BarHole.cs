namespace Tovik;

/// <summary>Marks a hole through a bar: a bolt standing here holds the bar.</summary>
public sealed class BarHole : Vexa.Engine.Behaviour
{
}
