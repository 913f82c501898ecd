/*
 * Checks the order and bookkeeping of event listeners, and that two behaviour base classes do not
 * share a static search cache. The listeners append to one list, so the list shows both who was
 * called and in which order.
 */
using Tovik;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Screw;

public class EventDispatcherTests : GameFixture
{
    [Fact]
    public void Listeners_hear_in_order_and_a_double_registration_unregisters_once()
    {
        var heard = new List<string>();
        Action<object?> bolt = payload => heard.Add("bolt " + payload);
        Action<object?> level = payload => heard.Add("level " + payload);

        // Raising an event that has no listener must pass quietly, and the payload must not be
        // kept for listeners that register later.
        EventDispatcher.RaiseEvent(KeshEventList.GamePlay.BOIL_SCREW, "nobody");
        EventDispatcher.RegisterListener(KeshEventList.GamePlay.BOIL_SCREW, bolt);
        EventDispatcher.RegisterListener(null, KeshEventList.GamePlay.BOIL_SCREW, level);
        EventDispatcher.RegisterListener(KeshEventList.GamePlay.BOIL_SCREW, bolt);
        EventDispatcher.RaiseEvent(KeshEventList.GamePlay.BOIL_SCREW, 1);

        // One call removes one of the two registrations. It is the later one that goes, since
        // "bolt 2" is still heard before "level 2".
        EventDispatcher.UnregisterListener(KeshEventList.GamePlay.BOIL_SCREW, bolt);
        EventDispatcher.RaiseEvent(null, KeshEventList.GamePlay.BOIL_SCREW, 2);

        EventDispatcher.UnregisterListener(KeshEventList.GamePlay.BOIL_SCREW, bolt);
        EventDispatcher.UnregisterListener(KeshEventList.GamePlay.BOIL_SCREW, level);
        EventDispatcher.UnregisterListener("KeshGamePlay.unknown", level);
        EventDispatcher.RaiseEvent(KeshEventList.GamePlay.BOIL_SCREW, 3);

        Assert.Equal(["bolt 1", "level 1", "bolt 1", "bolt 2", "level 2"], heard);
        // Once the last listener is gone, its event's key must leave the dictionary too.
        Assert.False(EventDispatcher.EventDictionary.ContainsKey(KeshEventList.GamePlay.BOIL_SCREW));
    }

    [Fact]
    public void The_modes_keep_separate_scene_search_caches()
    {
        BaseBehaviour.FindDictionary[typeof(string)] = "puzzle";

        Assert.False(_Tovik_Kesh.Script.BaseBehaviour.FindDictionary.ContainsKey(typeof(string)));
        Assert.NotSame(BaseBehaviour.FindDictionary, _Tovik_Kesh.Script.BaseBehaviour.FindDictionary);
    }
}
