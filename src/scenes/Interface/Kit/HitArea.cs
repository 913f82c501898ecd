using Vexa.Engine;

namespace Vexa.Scenes.Interface;

/// <summary>A graphic that draws nothing and takes taps over its rectangle: the body of a button whose art reaches past it.</summary>
internal sealed class HitArea : Graphic
{
}
