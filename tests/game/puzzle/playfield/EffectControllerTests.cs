/*
 * Checks how the effect controller answers the hint, tap and leaves events. Each test puts its
 * objects on a 4 by 4 board, raises an event through EventController, steps game time with Play or
 * Frames, then reads the particle emitters and Effects.ListHintEffect. The booted game, the group
 * and the controller come from the fixture's constructor, which runs before this class's own.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Tests.Game.Puzzle.Playfield;

public class EffectControllerTests : PlayfieldFixture
{
    private static readonly Color s_Leaf1 = new(0.2f, 0.6f, 0.1f, 1f);
    private static readonly Color s_Leaf2 = new(0.9f, 0.7f, 0.1f, 1f);

    public EffectControllerTests()
    {
        Board(4, 4);
        Group.isSwapModeBossLevel = true;
        // Must equal the key under which the fixture registers its template in
        // Effects.m_Templates.
        Pool.Get<GameConfig>()!.effectLeavesObj = "leaves";
    }

    /// <summary>A tile with a hint aura of one particle system.</summary>
    private (BaseComponent Tile, ParticleEmitter Aura) AuraTile(int row, int col)
    {
        var tile = Tile(row, col);
        var aura = new SceneObject("Aura", tile.Transform).AddComponent<EffectGridAura>();
        var emitter = aura.SceneObject.AddComponent<ParticleEmitter>();
        // Keeps the emitter silent until a hint starts it, so a lit aura can only come from the
        // event.
        emitter.PlayOnAwake = false;
        aura.m_PsEffect = [emitter];
        tile.m_HintEffect = aura;
        return (tile, emitter);
    }

    private static void Hint(params BaseComponent[] tiles) =>
        EventController.RaiseEvent(EventList.GamePlay.GAME_EFFECT_HINT, new EventParam(null, tiles.ToList()));

    /// <summary>
    /// An emitter that still plays with looping switched off counts as unlit.
    /// </summary>
    private static bool Lit(ParticleEmitter aura) => aura.IsPlaying && aura.Looping;

    [Fact]
    public void A_new_hint_replaces_the_highlight_and_a_tap_switches_it_off()
    {
        var (first, firstAura) = AuraTile(1, 1);
        var (second, secondAura) = AuraTile(1, 2);

        Hint(first);
        Assert.True(Lit(firstAura));

        Hint(second);
        Assert.False(Lit(firstAura));
        Assert.True(Lit(secondAura));
        Assert.Equal([second], Effects.ListHintEffect);

        EventController.RaiseEvent(EventList.GamePlay.GAME_GRID_CLICK, new EventParam(second));
        Assert.False(Lit(secondAura));
        Assert.Empty(Effects.ListHintEffect);
    }

    [Fact]
    public void The_highlight_ends_by_itself_just_over_five_seconds_after_the_hint()
    {
        var (tile, aura) = AuraTile(1, 1);

        Hint(tile);
        // 4.9 seconds and then 0.2 more put the switch-off between 4.9 and 5.1 seconds after the
        // hint.
        Play(4.9f);
        Assert.True(Lit(aura));
        Play(0.2f);
        Assert.False(Lit(aura));
        Assert.Empty(Effects.ListHintEffect);
    }

    [Fact]
    public void A_leaves_burst_plays_just_above_the_ground_in_the_theme_colours_and_goes_back_after_a_second()
    {
        Game.themeConfig = new ThemeConfig { leaveEffectColorMin = s_Leaf1, leaveEffectColorMax = s_Leaf2 };

        EventController.RaiseEvent(EventList.GamePlay.GAME_LEAVES_EFFECT, new EventParam(null, new Vector3(2f, 3f, -1f)));
        Frames(1);
        var burst = Group.effectParent!.SceneObject.GetComponentInChildren<ParticleEmitter>()!;
        // Only X and Z come from the event; its height of 3 gives way to 0.35.
        Assert.Equal(new Vector3(2f, 0.35f, -1f), burst.Transform.Position);
        Assert.Equal(new ColorRange(s_Leaf1, s_Leaf2), burst.StartColor);
        Assert.True(burst.IsPlaying);

        Play(0.9f);
        Assert.True(burst.SceneObject.ActiveSelf);
        Play(0.2f);
        // The burst is deactivated, not destroyed, so its object can still be read here.
        Assert.False(burst.SceneObject.ActiveSelf);
    }
}
