/*
 * Draws the strip into an off-screen target and then lays it over the framebuffer. BeginBand
 * sizes, opens and clears the target, and EndBand closes it and scales it down into place, so the
 * two are a pair that needs the same band and context. The target in m_Band is kept from frame to
 * frame until the needed size changes.
 */
using System.Numerics;
using Raylib_cs;
using Vexa.Desktop.Drawing;

namespace Vexa.Desktop.World;

/// <summary>Drawing the board's strip of the screen at twice the framebuffer's resolution, then laying it in place.</summary>
public sealed partial class WorldPass
{
    /// <summary>Pixels drawn per framebuffer pixel along each side of the strip.</summary>
    private const int Supersampling = 2;

    private RenderTexture2D m_Band;

    private void BeginBand(ScreenBand band, DrawContext context)
    {
        // Rounded up before doubling: at scale 1.5 a band 101 high needs 151.5, so 152, and the
        // target gets 304 rows.
        var width = (int)MathF.Ceiling(Engine.Screen.Width * context.Scale) * Supersampling;
        var height = (int)MathF.Ceiling(band.Height * context.Scale) * Supersampling;
        if (m_Band.Id == 0 || m_Band.Texture.Width != width || m_Band.Texture.Height != height)
        {
            if (m_Band.Id != 0)
            {
                Raylib.UnloadRenderTexture(m_Band);
            }

            m_Band = LoadTarget(width, height);
        }

        Raylib.BeginTextureMode(m_Band);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Rlgl.Viewport(0, 0, width, height);
    }

    private void EndBand(ScreenBand band, DrawContext context)
    {
        Raylib.EndTextureMode();
        var top = context.ToFramebuffer(new Vector2(0f, band.Bottom + band.Height));
        var bottom = context.ToFramebuffer(new Vector2(Engine.Screen.Width, band.Bottom));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        // The negative source height turns the picture upright, since a render texture is stored
        // bottom row first.
        Raylib.DrawTexturePro(
            m_Band.Texture,
            new Rectangle(0, 0, m_Band.Texture.Width, -m_Band.Texture.Height),
            new Rectangle(top.X, top.Y, bottom.X - top.X, bottom.Y - top.Y),
            Vector2.Zero,
            0f,
            Raylib_cs.Color.White);
        Raylib.EndBlendMode();
    }
}
