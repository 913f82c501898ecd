/*
 * Turns one image or text into textured quads in framebuffer pixels. Draw calls DrawImage or
 * DrawText once premultiplied blending and the scissor are set. An image refills the shared m_Mesh
 * and sends its triangles through MeshVertex; a text sends each run of its layout, a cached text
 * texture or an inline sprite, through DrawQuad. Element space has y growing upwards while texture
 * v grows downwards, so both paths flip v.
 */
using System.Numerics;
using Raylib_cs;
using Vexa.Desktop.Drawing;
using Vexa.Engine;
using Color = Vexa.Engine.Color;
using Image = Vexa.Engine.Image;

namespace Vexa.Desktop.Interface;

/// <summary>The pass's drawing of the two kinds of graphic.</summary>
public sealed partial class InterfacePass
{
    /// <summary>
    /// Takes the item's opacity without the image's own alpha, because Premultiplied multiplies
    /// that in; passing the product would fade the image twice.
    /// </summary>
    private void DrawImage(Image image, float alpha, DrawContext context)
    {
        var rect = image.RectTransform;
        var k = PixelScale(rect, context);
        image.BuildMesh(m_Mesh);
        if (m_Mesh.TriangleCount == 0 || k <= 0f)
        {
            return;
        }

        uint textureId;
        if (image.Sprite is { } sprite)
        {
            // A sliced sprite is requested at its own size, not the element's: 32 wide with a
            // border scale of 1 and k of 1.5 asks for 48 pixels, however wide the rect is.
            var pixels = image.Type == ImageType.Sliced ? sprite.Size * image.BorderScale * k : rect.Size * k;
            if (m_Textures.Get(sprite, (int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y), image.Greyscale) is not { } texture)
            {
                return;
            }

            textureId = texture.Id;
        }
        else
        {
            // The default texture is a single white pixel, so an image without a sprite shows its
            // plain vertex colour.
            textureId = Rlgl.GetTextureIdDefault();
        }

        var colour = Premultiplied(image.DrawColor, alpha);
        var toWorld = rect.LocalToWorld;
        // The batch keeps one mode per texture change; quads are what it expects, so each triangle is a quad with a repeated corner.
        Rlgl.CheckRenderBatchLimit(m_Mesh.TriangleCount * 4);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        for (var i = 0; i < m_Mesh.Indices.Count; i += 3)
        {
            MeshVertex(m_Mesh.Indices[i], toWorld, context);
            MeshVertex(m_Mesh.Indices[i + 1], toWorld, context);
            MeshVertex(m_Mesh.Indices[i + 2], toWorld, context);
            MeshVertex(m_Mesh.Indices[i + 2], toWorld, context);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private void DrawText(Text text, float alpha, DrawContext context)
    {
        var layout = text.GetLayout();
        var toWorld = text.RectTransform.LocalToWorld;
        var k = PixelScale(text.RectTransform, context);
        // Sizes are divided by k below, so an element scaled to zero has to leave here.
        if (k <= 0f)
        {
            return;
        }

        var baseColour = text.DrawColor;
        // The outline shrinks with the font: a layout at 20 for a font size of 40 turns an outline
        // of 4 into 2.
        var shrink = layout.FontSize / MathF.Max(1f, text.FontSize);
        foreach (var run in layout.Runs)
        {
            if (run.Sprite is { } sprite)
            {
                var height = run.Size * TextLayout.SpriteHeight;
                var min = new Vector2(run.Origin.X, run.Origin.Y - run.Size * TextLayout.SpriteDrop);
                if (m_Textures.Get(sprite, (int)MathF.Ceiling(run.Width * k), (int)MathF.Ceiling(height * k), text.Greyscale) is { } icon)
                {
                    DrawQuad(icon.Id, min, new Vector2(run.Width, height), toWorld, context, Premultiplied(Color.White with { A = baseColour.A }, alpha));
                }

                continue;
            }

            // A tagged run keeps its own colour but still fades with the text: alpha 0.5 in a text
            // of 0.8 gives 0.4.
            var colour = run.Color is { } tagged ? tagged with { A = tagged.A * baseColour.A } : baseColour;
            var outlineColour = text.OutlineColor;
            if (text.Greyscale)
            {
                colour = Grey(colour);
                outlineColour = Grey(outlineColour);
            }

            var outline = text.OutlineWidth * shrink;
            var texture = m_Runs.Get(run.Text, run.Size * k, colour, outlineColour, outline * k, run.Bold);
            var size = new Vector2(texture.Texture.Width, texture.Texture.Height) / k;
            // Left and Baseline are in texture pixels, hence the division. With k of 2, a texture
            // 40 high and a baseline of 30, the quad reaches from 15 above the origin to 5 below
            // it.
            var topLeft = new Vector2(run.Origin.X - texture.Left / k, run.Origin.Y + texture.Baseline / k);
            DrawQuad(texture.Texture.Id, topLeft - new Vector2(0f, size.Y), size, toWorld, context, Premultiplied(Color.White with { A = colour.A }, alpha));
        }
    }

    /// <summary>The colour's lightness as grey, weighted as the eye sees it (the same weights as greyed art).</summary>
    private static Color Grey(Color c)
    {
        var l = c.R * 0.30f + c.G * 0.59f + c.B * 0.11f;
        return new Color(l, l, l, c.A);
    }

    private void MeshVertex(int index, Matrix4x4 toWorld, DrawContext context)
    {
        var p = ToFramebuffer(m_Mesh.Positions[index], toWorld, context);
        var uv = m_Mesh.Uvs[index];
        Vertex(p, uv.X, 1f - uv.Y);
    }

    /// <summary>A whole texture over a rectangle of the element's own space (lower corner and size).</summary>
    private static void DrawQuad(uint textureId, Vector2 min, Vector2 size, Matrix4x4 toWorld, DrawContext context, (byte R, byte G, byte B, byte A) colour)
    {
        var a = ToFramebuffer(min, toWorld, context);
        var b = ToFramebuffer(min + new Vector2(0f, size.Y), toWorld, context);
        var c = ToFramebuffer(min + size, toWorld, context);
        var d = ToFramebuffer(min + new Vector2(size.X, 0f), toWorld, context);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        Vertex(a, 0f, 1f);
        Vertex(b, 0f, 0f);
        Vertex(c, 1f, 0f);
        Vertex(d, 1f, 1f);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector2 p, float u, float v)
    {
        // The vertex call stores the current texture coordinate with the point, so the coordinate
        // has to be set first.
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
