/*
 * Checks how the hub collects its members, drives their lifecycle and delivers events to them.
 * Probes placed below a hub write each call they get into one shared journal as name:call, so the
 * order of entries is the order of calls. Hierarchies are assembled inside Build or a registered
 * scene loader, after which frames are run one by one. Tests that care only about later calls
 * clear the journal first, since waking and starting leave entries too.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Framework;

public class EventControllerTests : GameFixture
{
    private readonly List<string> m_Journal = new();

    /// <summary>
    /// Hands the probe back so that it can serve as the parent of the next one, which is how the
    /// nested hierarchies below are made.
    /// </summary>
    private Probe AddProbe(Component parent, string name)
    {
        var probe = Add<Probe>(parent, name);
        probe.Journal = m_Journal;
        return probe;
    }

    [Fact]
    public void One_hub_becomes_the_instance_collects_its_members_wakes_them_then_starts_them_on_its_first_frame()
    {
        EventController hub = null!;
        Build(() =>
        {
            hub = Hub();
            AddProbe(hub, "a");
            AddProbe(AddProbe(hub, "b"), "b1");
        });

        Assert.Same(hub, EventController.Instance);
        // Members wake in hierarchy order with a parent ahead of its child, and this happens
        // during Build, before any frame has run.
        Assert.Equal(new[] { "a:awake", "b:awake", "b1:awake" }, m_Journal);
        Assert.Contains("EventController Awake", Logged);
        Assert.Equal(60, AppInfo.TargetFrameRate);

        m_Journal.Clear();
        Frames(1);
        // Only the first three entries are compared, because the same frame goes on to call update
        // and late update on the members it has just started.
        Assert.Equal(new[] { "a:start", "b:start", "b1:start" }, m_Journal.Take(3));
        Assert.Contains("EventController Start", Logged);
        Assert.Contains("b1:update", m_Journal);
        Assert.Contains("b1:late", m_Journal);
        Frames(1);
        Assert.Contains("b1:fixed", m_Journal);
        Assert.Same(hub, Controllers.Get<EventController>());
    }

    [Fact]
    public void Two_hubs_in_one_scene_fail_and_neither_starts()
    {
        Build(() =>
        {
            AddProbe(Hub("first"), "a");
            AddProbe(Hub("second"), "b");
        });
        // A frame is run so that a hub which wrongly survived would start its probe and leave an
        // entry in the journal.
        Frames(1);

        Assert.Contains(Logged, m => m.Contains("More than 1 EventController on Scene", StringComparison.Ordinal));
        Assert.Null(EventController.Instance);
        Assert.Empty(m_Journal);
    }

    [Fact]
    public void A_reloaded_scene_replaces_the_kept_hub_and_collects_the_kept_containers_controllers_again()
    {
        var loads = 0;
        Runtime.Scenes.Register("level", _ =>
        {
            // The load number goes into the probe names, so the journal shows which load a called
            // member came from.
            loads++;
            AddProbe(Hub("hub", keep: true), "scene" + loads);
            var container = new SceneObject("statics").AddComponent<StaticObjectsContainer>();
            container.staticControllersParent = new SceneObject("parent", container.Transform).Transform;
            // The probe on the parent object is given no journal, so it leaves no entries; it is
            // there as the level between the container and the kept probe.
            AddProbe(container.staticControllersParent.SceneObject.AddComponent<Probe>(), "kept" + loads);
        });
        Runtime.Scenes.LoadNow("level");
        Frames(1);
        var firstHub = EventController.Instance!;
        var keptContainer = EventController.StaticObjects!;

        m_Journal.Clear();
        Runtime.Scenes.LoadNow("level");
        Frames(1);

        Assert.NotSame(firstHub, EventController.Instance);
        Assert.True(firstHub.IsDestroyed);
        Assert.Same(keptContainer, EventController.StaticObjects);
        Assert.Single(Runtime.Scenes.FindAll<StaticObjectsContainer>());
        Assert.Single(Runtime.Scenes.FindAll<EventController>());
        // The kept probe from the first load is woken and started a second time by the new hub,
        // ahead of the new scene's own probe. The container that came with the second load does
        // not survive, so kept2 never wakes.
        Assert.Equal(new[] { "kept1:awake", "scene2:awake", "kept1:start", "scene2:start" }, m_Journal.Take(4));
        Assert.DoesNotContain("kept2:awake", m_Journal);
        // One update in the frame shows that the kept member is registered once, although two hubs
        // have collected it.
        Assert.Single(m_Journal, "kept1:update");
    }

    [Fact]
    public void Only_the_first_component_of_an_interface_on_an_object_counts_and_walks_stop_two_levels_down()
    {
        Build(() =>
        {
            var hub = Hub();
            var first = AddProbe(hub, "first");
            // A second probe on the same object with the same journal. If it were collected as
            // well, first:awake would appear twice.
            first.SceneObject.AddComponent(new Probe { Journal = m_Journal });
            // The calls nest from the inside out: one sits under the hub, two under one and three
            // under two. The last is a level too deep and stays unregistered.
            AddProbe(AddProbe(AddProbe(hub, "one"), "two"), "three");
        });

        Assert.Equal(new[] { "first:awake", "one:awake", "two:awake" }, m_Journal);
        Assert.False(Runtime.Scenes.FindAll<Probe>().Single(p => p.Name == "three").Registered);
    }

    [Fact]
    public void A_member_off_at_collection_is_never_called_and_one_switched_off_later_is_skipped_while_off()
    {
        Probe late = null!;
        Build(() =>
        {
            var hub = Hub();
            // Switched off while the scene is still being built, so it is already inactive when
            // the hub collects its members.
            AddProbe(hub, "off").SceneObject.SetActive(false);
            late = AddProbe(hub, "later");
        });
        Frames(1);
        // The search has to include inactive objects, or the probe could not be found to switch it
        // on. Being active now does not help it, since collection is over.
        Runtime.Scenes.FindAll<Probe>(includeInactive: true).Single(p => p.Name == "off").SceneObject.SetActive(true);
        late.SceneObject.SetActive(false);
        m_Journal.Clear();
        Frames(1);
        Assert.Empty(m_Journal);

        // Membership outlasts the time spent switched off, so events and updates arrive again
        // without a new collection.
        late.SceneObject.SetActive(true);
        EventController.RaiseEvent(EventList.NONE, default);
        Frames(1);
        Assert.Contains("later:NONE", m_Journal);
        Assert.Contains("later:update", m_Journal);
        Assert.DoesNotContain(m_Journal, e => e.StartsWith("off:", StringComparison.Ordinal));
    }

    [Fact]
    public void An_event_raised_inside_a_delivery_reaches_every_listener_before_the_outer_one_goes_on()
    {
        Build(() =>
        {
            var hub = Hub();
            AddProbe(hub, "a").OnEvent = (name, _) =>
            {
                if (name == "outer")
                {
                    EventController.RaiseEvent("inner", default);
                }
            };
            AddProbe(hub, "b");
        });
        m_Journal.Clear();

        EventController.RaiseEvent("outer", default);

        // Delivery is nested and not queued: b gets inner while a is still handling outer, and so
        // sees the two events in the opposite order to a.
        Assert.Equal(new[] { "a:outer", "a:inner", "b:inner", "b:outer" }, m_Journal);
    }

    [Fact]
    public void Each_listener_gets_its_own_copy_of_the_parameter()
    {
        var seen = new List<object?>();
        Build(() =>
        {
            var hub = Hub();
            AddProbe(hub, "a").OnEvent = (_, p) =>
            {
                seen.Add(p.p0);
                p.p0 = "changed";
            };
            AddProbe(hub, "b").OnEvent = (_, p) => seen.Add(p.p0);
        });

        // The 7 arrives as p0. The first listener overwrites it, yet the second must still read 7.
        EventController.RaiseEvent("e", new EventParam(this, 7));

        Assert.Equal(new object?[] { 7, 7 }, seen);
    }

    [Fact]
    public void A_delayed_event_never_arrives_within_the_call_and_waits_while_game_time_stands_still()
    {
        Build(() => AddProbe(Hub(), "a"));
        Frames(1);
        m_Journal.Clear();

        // Even with a delay of zero the event is left to a later frame, so a caller can rely on
        // its own code finishing first.
        EventController.RaiseEventDelay(0f, "soon", default);
        Assert.DoesNotContain("a:soon", m_Journal);
        Frames(1);
        Assert.Contains("a:soon", m_Journal);

        GameTime.TimeScale = 0f;
        EventController.RaiseEventDelay(0.5f, "later", default);
        // Far more frames than half a second needs, so only the stopped game time can be holding
        // the event back.
        Frames(120);
        Assert.DoesNotContain("a:later", m_Journal);

        GameTime.TimeScale = 1f;
        // Half a second is 30 frames at sixty frames a second, and 31 leaves one over.
        Frames(31);
        Assert.Contains("a:later", m_Journal);
    }

    [Fact]
    public void A_delayed_event_still_pending_when_a_load_replaces_the_hub_is_lost()
    {
        Runtime.Scenes.Register("level", _ => AddProbe(Hub("hub", keep: true), "a"));
        Runtime.Scenes.LoadNow("level");
        Frames(1);

        EventController.RaiseEventDelay(0.1f, "delayed", default);
        Runtime.Scenes.LoadNow("level");
        // Long enough for the 0.1 s delay to run out, had it been carried over to the new hub.
        Frames(30);

        Assert.DoesNotContain("a:delayed", m_Journal);
        // The same call on the new hub does arrive, which shows that the first event was lost with
        // its hub and not through the delay itself.
        EventController.RaiseEventDelay(0.1f, "delayed", default);
        Frames(30);
        Assert.Contains("a:delayed", m_Journal);
    }

    [Fact]
    public void Without_a_live_hub_events_are_dropped()
    {
        EventController.RaiseEvent("e", default);
        EventController.RaiseEventDelay(0f, "e", default);
        Frames(2);
        // With no hub alive the delayed call must not leave a routine behind that waits to
        // deliver.
        Assert.Equal(0, Runtime.Routines.Count);
    }

    [Fact]
    public void Pause_and_quit_reach_the_members()
    {
        Build(() => AddProbe(Hub(), "a"));
        Frames(1);
        m_Journal.Clear();

        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        Runtime.Quit();

        Assert.Equal(new[] { "a:pause True", "a:pause False", "a:quit" }, m_Journal);
    }

    [Fact]
    public void With_a_consent_controller_nothing_wakes_until_consent_is_settled_and_start_follows_a_frame_later()
    {
        Build(() =>
        {
            var hub = Hub();
            Add<ServicesController>(hub);
            AddProbe(hub, "a");
            new SceneObject("consent").AddComponent<ConsentController>();
        });
        // The hub is already the instance at this point, but its object is kept inactive, and that
        // is what holds back the waking of its members.
        Assert.Empty(m_Journal);
        Assert.False(EventController.Instance!.SceneObject.ActiveSelf);

        // The services' own events (the server time answers at once) are not part of this story.
        List<string> Lifecycle() => m_Journal.Where(static e => !e.Contains(":Service.", StringComparison.Ordinal)).ToList();
        // Stops at the first lifecycle entry, so finding awake alone proves that start did not
        // follow in the same frame.
        RunUntil(() => Lifecycle().Count > 0);
        Assert.Equal(new[] { "a:awake" }, Lifecycle());
        Assert.True(Prefs.HasKey(ConsentController.IS_ACCEPT_CONSENT));

        Frames(1);
        Assert.Equal("a:start", Lifecycle()[1]);
    }
}
