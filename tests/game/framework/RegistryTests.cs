/*
 * Pins down the lookup rules of the shared registries: Pool for records, Controllers for hub
 * controllers, the per-behaviour memo caches, and the single ModuleController. The tests write to
 * global state such as Pool, Preferences and Log.Filter, and read the outcome back through the
 * same statics or through the captured log lines.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Framework;

public class RegistryTests : GameFixture
{
    private class Base
    {
    }

    private sealed class Derived : Base
    {
    }

    [Fact]
    public void The_pool_makes_a_record_once_while_get_create_makes_a_new_one_each_time()
    {
        Assert.Same(Pool.Get<PlayerSecret>(), Pool.Get<PlayerSecret>());
        Assert.NotSame(Pool.GetCreate<PlayerSecret>(), Pool.GetCreate<PlayerSecret>());
        Assert.NotSame(Pool.Get<PlayerSecret>(), Pool.GetCreate<PlayerSecret>());
    }

    [Fact]
    public void Look_ups_match_exact_types_only()
    {
        Pool.Set(new Derived());
        // The Derived stored above sits under its own type, so asking for Base makes a plain Base
        // instead of returning the subclass.
        Assert.IsType<Base>(Pool.Get<Base>(), exactMatch: true);
        Pool.Set(typeof(Base), new Derived());
        // Filed explicitly under Base, the subclass is returned, because the key decides and the
        // value fits the requested type.
        Assert.IsType<Derived>(Pool.Get<Base>());
        // A value that cannot be cast to the key's type reads as null, and no new record is made
        // in its place.
        Pool.Set(typeof(Base), "not a base");
        Assert.Null(Pool.Get<Base>());

        Assert.Null(Controllers.Get<DataController>());
    }

    [Fact]
    public void Null_entries_are_refused_by_the_pool_and_logged_by_the_controllers()
    {
        Pool.Set<PlayerSecret>(null);
        Pool.Set(null, new PlayerSecret());
        Assert.Equal(2, Logged.Count(m => m == "Cannot set null object to Pool"));

        Controllers.Add<DataController>(null!);
        Assert.Contains("add null controller", Logged);
    }

    private sealed class Cached : BaseBehaviour
    {
    }

    [Fact]
    public void Memo_caches_remember_an_empty_answer_and_share_the_name_of_the_type()
    {
        var obj = new SceneObject("cached");
        var cached = obj.AddComponent<Cached>();
        Assert.Null(cached.SingleGet<AudioSource>());
        obj.AddComponent<AudioSource>();
        // The null from the first lookup was remembered, so a component added later stays unseen
        // by this cache.
        Assert.Null(cached.SingleGet<AudioSource>());

        var made = cached.SingleCreateIfNotExist(static () => new List<int> { 1 }, "");
        // This factory would give an empty list; getting the first list back shows that the entry
        // was found under the type's full name.
        Assert.Same(made, cached.SingleCreateIfNotExist(typeof(List<int>).FullName, static () => new List<int>()));
        Assert.Same(made, cached.GetSingleCreate<List<int>>());
        cached.SingleClear<List<int>>();
        Assert.Null(cached.GetSingleCreate<List<int>>());
    }

    [Fact]
    public void A_second_module_controller_removes_itself_and_the_log_switch_sets_the_filter()
    {
        Preferences.SetInt(ModuleController.LOG_ENABLED_KEY, 1);
        var first = new SceneObject("modules").AddComponent<ModuleController>();
        Assert.Equal(LogLevel.Info, Log.Filter);

        var second = new SceneObject("modules again").AddComponent<ModuleController>();
        // A frame is run before the duplicate's removal is checked.
        Frames(1);
        Assert.True(second.IsDestroyed);
        Assert.Same(first, ModuleController.instance);
    }

    [Theory]
    [InlineData(null, LogLevel.Warning)]
    [InlineData(2, LogLevel.Warning)]
    [InlineData(1, LogLevel.Info)]
    public void The_stored_log_switch_lets_information_through_on_a_device(int? stored, LogLevel expected)
    {
        if (stored is { } value)
        {
            Preferences.SetInt(ModuleController.LOG_ENABLED_KEY, value);
        }

        new SceneObject("modules").AddComponent<ModuleController>();
        Assert.Equal(expected, Log.Filter);
    }
}
