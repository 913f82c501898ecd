/*
 * Paints the screw game's sprites straight onto Skia bitmaps and saves them as four PNGs. Run
 * hands Write a size and a paint callback for each picture: Level for the two level views, a grid
 * loop for the single pieces and ScrewEffectsSheet for the effects. Level and the grid both end in
 * Draw, which stretches a sprite's SVG over a pixel rectangle. Each Write gives 0 or 1, and their
 * sum decides the exit code.
 */
using System.CommandLine;
using System.Numerics;
using SkiaSharp;
using Svg.Skia;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Screw;

namespace Vexa.Tools.Gallery;

/// <summary><c>dev.sh screw-art DIR</c>: the screw game's pictures laid out as a level at the window's size, and each piece on its own.</summary>
internal static class ScrewArtCommand
{
    /// <summary>The window's size and the screw camera's half height in world units.</summary>
    private static readonly Vector2 s_View = new(540f, 960f);
    /// <summary>
    /// Twice s_View on both axes, so the same layout comes out at double the pixel density.
    /// </summary>
    private static readonly Vector2 s_Screen = new(1080f, 1920f);
    /// <summary>
    /// The view is 26 units high: 960 pixels give about 36.9 pixels a unit, 1920 about 73.8.
    /// </summary>
    private const float HalfHeight = 13f;
    private const float PieceCell = 180f;

    /// <summary>How far a lifted bolt stands above its hole in the sample.</summary>
    private const float LiftHeight = 0.6f;

    public static Command Build()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Folder to write the pictures into" };
        var command = new Command("screw-art", "PNGs of the screw game's pictures: a level at the window's size and every piece") { folder };
        command.SetAction(parsed => Run(parsed.GetValue(folder)!.FullName));
        return command;
    }

    private static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        var problems = 0;
        problems += Write(Path.Combine(folder, "screw-level.png"), s_View, canvas => Level(canvas, s_View));
        problems += Write(Path.Combine(folder, "screw-level-full.png"), s_Screen, canvas => Level(canvas, s_Screen));
        var pieces = Pieces();
        var columns = 4;
        // Rounds up so that a part-filled last row still gets its height: 17 pieces in 4 columns
        // make (17 + 3) / 4 = 5 rows.
        var rows = (pieces.Length + columns - 1) / columns;
        problems += Write(Path.Combine(folder, "screw-pieces.png"), new Vector2(columns, rows) * PieceCell, canvas =>
        {
            canvas.Clear(new SKColor(0xC6, 0x84, 0x3F));
            for (var i = 0; i < pieces.Length; i++)
            {
                // Cells fill left to right, then down: piece 5 is in column 1 of row 1, with its
                // middle at (270, 270).
                var middle = new Vector2((i % columns + 0.5f) * PieceCell, (i / columns + 0.5f) * PieceCell);
                var sprite = pieces[i];
                // The longer side becomes 144 pixels and the shape is kept, so sizes can't be
                // compared between pieces on this sheet.
                var scale = PieceCell * 0.8f / MathF.Max(sprite.Size.X, sprite.Size.Y);
                Draw(canvas, sprite, middle - sprite.Size * scale * 0.5f, sprite.Size * scale);
            }
        });
        const int EffectColumns = 4;
        problems += Write(Path.Combine(folder, "screw-effects.png"), new Vector2(EffectColumns, ScrewEffectsSheet.Rows(EffectColumns)) * ScrewEffectsSheet.Side,
            canvas => ScrewEffectsSheet.Paint(canvas, EffectColumns));
        // The 4 is the number of Write calls above and has to change with them.
        Console.WriteLine($"{4 - problems} pictures in {folder}");
        return problems == 0 ? 0 : 1;
    }

    private static Sprite[] Pieces() =>
    [
        ScrewArt.Bolt, ScrewArt.BoltShadow, ScrewArt.BoltThread, ScrewArt.Hole, ScrewArt.CircleMask, ScrewArt.Padlock, ScrewArt.Key, ScrewArt.Saw, ScrewArt.Bomb,
        ScrewArt.AdsMarker, ScrewArt.Hand, ScrewArt.Bar(ScrewArtSample.Bar(0, new Vector2(-1f, 0f), new Vector2(1f, 0f), [new(-1f, 0f), new(1f, 0f)]), 0),
        ScrewArt.Bar(ScrewArtSample.Disc(), 3), ScrewArt.HoleShadow, ScrewEffectArt.Puff, ScrewEffectArt.Ring, ScrewEffectArt.Spark,
    ];

    /// <summary>A sample level in the screw camera's view, so that the pieces are seen at the size a player sees them.</summary>
    private static void Level(SKCanvas canvas, Vector2 view)
    {
        var unit = view.Y / (HalfHeight * 2f);
        // World y points up and canvas y down, hence the minus; the world's origin lands in the
        // middle of the view.
        Vector2 Screen(Vector2 world) => new(view.X * 0.5f + world.X * unit, view.Y * 0.5f - world.Y * unit);
        void Place(Sprite sprite, Vector2 at)
        {
            var size = sprite.Size / sprite.PixelsPerUnit * unit;
            // The pivot is a fraction counted from the sprite's bottom left, while Draw wants the
            // top left: a pivot y of 0 puts the corner a full height above the point.
            var corner = Screen(at) - new Vector2(sprite.Pivot.X * size.X, (1f - sprite.Pivot.Y) * size.Y);
            Draw(canvas, sprite, corner, size);
        }

        canvas.Clear(SKColors.Black);
        // Later pieces cover earlier ones, so the order of the calls from here on is the stacking
        // order.
        Place(ScrewArt.Backdrop, Vector2.Zero);
        var layout = ScrewArtSample.Level();
        Place(ScrewArt.Board(layout.Holes, new Vector2(12f, 16f)), new Vector2(0f, -0.5f));
        Place(ScrewArt.AdsMarker, layout.Holes[3]);
        // Bars stack in list order, whatever their layer says; the roof comes last and lies on
        // top.
        for (var i = 0; i < layout.Bars.Count; i++)
        {
            Place(ScrewArt.Bar(layout.Bars[i], i), Vector2.Zero);
        }

        Place(ScrewArt.Key, new Vector2(-4.2f, 5.2f));
        // Leaves out the first bolt, which is drawn lifted below.
        foreach (var bolt in layout.Bolts.Skip(1))
        {
            Place(ScrewArt.BoltShadow, bolt);
            Place(ScrewArt.Bolt, bolt);
        }

        // The first bolt is shown lifted out of its hole, the way a tap leaves it.
        var lifted = layout.Bolts[0] + new Vector2(0f, LiftHeight);
        // Goes before the head, which then covers the thread where they overlap.
        Place(ScrewArt.BoltThread, lifted);
        Place(ScrewArt.Bolt, lifted);
        Place(ScrewArt.Padlock, layout.Bolts[^1]);
        Place(ScrewArt.CircleMask, layout.Bolts[2]);
        Place(ScrewArt.Bomb, new Vector2(3.6f, -6.4f));
        Place(ScrewArt.Saw, new Vector2(-3.4f, -6.4f));
        Place(ScrewArt.Hand, new Vector2(0.4f, -8.2f));
    }

    private static void Draw(SKCanvas canvas, Sprite sprite, Vector2 corner, Vector2 size)
    {
        var svg = sprite.Svg ?? File.ReadAllText(Path.Combine(AppInfo.ContentPath, "art", sprite.Path ?? ""));
        using var document = new SKSvg();
        // An unreadable SVG ends the whole run with an exception instead of adding to the problem
        // count.
        var picture = document.FromSvg(svg) ?? throw new InvalidDataException($"{sprite.Key} is not readable SVG");
        canvas.Save();
        canvas.Translate(corner.X, corner.Y);
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    private static int Write(string path, Vector2 size, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y);
        // The canvas is closed before the bitmap is encoded, so that the painting is finished by
        // then.
        using (var canvas = new SKCanvas(bitmap))
        {
            paint(canvas);
        }

        using var file = File.Create(path);
        return bitmap.Encode(file, SKEncodedImageFormat.Png, 100) ? 0 : 1;
    }
}
