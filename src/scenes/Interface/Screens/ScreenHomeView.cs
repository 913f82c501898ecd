/*
 * Builds the home page under the canvas root and returns its ScreenHome with the play button and
 * level text already wired. The page carries a CanvasGroup and two EffectUI components, one for
 * showing and one for hiding. It ends switched off, so a caller has to activate it.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Interface;

/// <summary>The home screen: the garden, the name on its sign, the player's level and the play button.</summary>
internal static class ScreenHomeView
{
    public const string Play = "PLAY";

    private static readonly Vector2 s_Logo = new(900f, 376f);
    private const float LogoY = 600f;
    private const float LevelY = 1130f;
    private const float PlayY = 1390f;
    private const float FadeTime = 0.3f;

    public static ScreenHome Build(KitCanvas canvas)
    {
        var page = canvas.Root.Fill("Home Screen");
        // Stretched to the whole screen rather than kept in proportion, so no edge stays bare; it
        // also takes the taps that miss the button.
        page.Picture(Sprite.FromFile("backgrounds/garden.svg", new Vector2(Screen.Width, Screen.Height)), takesTaps: true).PreserveAspect = false;
        page.Box("Logo", Screen.Width / 2f, LogoY, s_Logo.X, s_Logo.Y).Picture(Sprite.FromFile("ui/logo.svg", s_Logo));
        // The "1" only fills the caption until the real level is written through m_txtLevel.
        var level = page.Pill("Level", Screen.Width / 2f, LevelY, 480f, 112f).Caption("m_txtLevel", ScreenHome.LevelPrefix + "1", KitLook.HeadingInk, 32f);
        var play = page.TextButton("Play", Play, Tone.Green, Screen.Width / 2f, PlayY, 560f, 200f, KitLook.Hero);
        page.SceneObject.AddComponent<CanvasGroup>();
        Fade(page, EffectUI.ActionType.SHOW);
        Fade(page, EffectUI.ActionType.HIDE);
        var home = page.SceneObject.AddComponent<ScreenHome>();
        home.btnPlay = play;
        home.m_txtLevel = level;
        page.SceneObject.SetActive(false);
        return home;
    }

    /// <summary>
    /// Adds a new EffectUI per call, so the page holds two that differ only in their action and
    /// share the curve and the 0.3 time.
    /// </summary>
    private static void Fade(RectTransform page, EffectUI.ActionType action)
    {
        var effect = page.SceneObject.AddComponent<EffectUI>();
        effect.action = action;
        effect.effect = EffectUI.EffectType.GROUP_CANVAS_FADE;
        effect.ease = Ease.OutQuad;
        effect.time = FadeTime;
    }
}
