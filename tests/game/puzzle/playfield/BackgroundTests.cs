/*
 * Checks how the playfield group dresses its background from the shop configuration. The test
 * supplies the sprites by name through the group's lookup, hangs fresh renderers on the group, and
 * then selects a background by its place in the list.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Tests.Game.Puzzle.Playfield;

public class BackgroundTests : PlayfieldFixture
{
    [Theory]
    [InlineData("sky-top", "", true, false)]
    [InlineData("", "sky-bottom", false, true)]
    public void A_background_shows_its_main_sprite_and_only_the_strips_it_has(string top, string bottom, bool topShown, bool bottomShown)
    {
        var sprites = new Dictionary<string, Sprite>();
        foreach (var name in new[] { "sky", "sky-top", "sky-bottom" })
        {
            sprites[name] = Sprite.FromSvg(name, "<svg/>", Vector2.One);
        }

        // The blank entry takes index 0, so selecting 1 has to reach the second entry, the one
        // that names the sprites.
        Pool.Get<GameConfig>()!.shopConfig.listBGConfig = [new BackgroundConfig(), new BackgroundConfig { sprMain = "sky", sprTop = top, sprBot = bottom }];
        Group.findSprite = name => sprites.GetValueOrDefault(name);
        Group.sprBackground = new SceneObject("Background").AddComponent<SpriteRenderer>();
        Group.sprBGTop = new SceneObject("Top", null, rect: true).AddComponent<Image>();
        Group.sprBGBot = new SceneObject("Bottom", null, rect: true).AddComponent<Image>();

        Group.SetBackground(1);

        Assert.Same(sprites["sky"], Group.sprBackground.Sprite);
        Assert.Equal(topShown, Group.sprBGTop.SceneObject.ActiveSelf);
        Assert.Equal(bottomShown, Group.sprBGBot.SceneObject.ActiveSelf);
        // A strip without a sprite must be hidden and also hold no picture.
        Assert.Same(topShown ? sprites["sky-top"] : null, Group.sprBGTop.Sprite);
        Assert.Same(bottomShown ? sprites["sky-bottom"] : null, Group.sprBGBot.Sprite);
    }
}
