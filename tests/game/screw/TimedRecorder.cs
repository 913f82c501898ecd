using Tovik;
using Vexa.Engine;

namespace Vexa.Tests.Game.Screw;

/// <summary>Records every named event the hub delivers, with the game time it arrived.</summary>
public sealed class TimedRecorder : Behaviour, IEventListener
{
    public List<(string Name, EventParam Param, float Time)> Received { get; } = new();

    public bool IsActive() => true;

    public void OnEventRaise(string gameEvent, EventParam param) => Received.Add((gameEvent, param, GameTime.Time));

    public List<float> TimesOf(string gameEvent) => Received.Where(e => e.Name == gameEvent).Select(static e => e.Time).ToList();
}
