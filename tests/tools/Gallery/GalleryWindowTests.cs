/*
 * Asks the gallery tool for two shots in one run and checks the PNG files it reports. One shot
 * yields a start and a solved picture, the other a single picture with an advert laid over the
 * board. The test proves the pictures by comparing them pixel by pixel through Differing, so a run
 * that exits with 0 but draws the same board twice still fails. The pictures go to a temporary
 * folder with a unique name, which is removed at the end.
 */
using SkiaSharp;
using Vexa.Sdks;
using Vexa.Tests.Desktop.Host;
using Vexa.Tools.Gallery;

namespace Vexa.Tests.Tools.Gallery;

/// <summary>The gallery in the real window: a board drawn at its start and again once the player's taps have solved it, then an advert over a board.</summary>
public class GalleryWindowTests
{
    [WindowFact]
    public void A_board_is_saved_from_the_renderer_at_its_start_and_once_solved_and_an_advert_over_it()
    {
        using var screen = VirtualScreen.Start();
        var folder = Path.Combine(Path.GetTempPath(), "vexa-gallery-test-" + Guid.NewGuid().ToString("N"));
        try
        {
            var closed = false;
            // The advert is opened by the first callback and closed by the last, whose result
            // lands in closed. The wait between them lies 0.3 beyond InterstitialCloseAfter, so
            // that closing is already allowed.
            var advert = new GalleryOverlay(
                static () => AdvertScreen.Current.OpenFullScreen(AdvertFormat.Interstitial, static _ => { }),
                AdvertScreen.InterstitialCloseAfter + 0.3f,
                () => closed = AdvertScreen.Current.Close());
            var result = GalleryWindow.Take(folder, [new GalleryShot("board-test", 3, [], Solve: true), new GalleryShot("advert", 3, [], Solve: false) { Overlay = advert }]);

            Assert.True(result.Code == 0, string.Join("; ", result.Problems));
            Assert.Empty(result.Problems);
            Assert.Equal([Path.Combine(folder, "board-test-start.png"), Path.Combine(folder, "board-test-solved.png"), Path.Combine(folder, "advert.png")], result.Written);
            using var start = SKBitmap.Decode(result.Written[0]);
            using var solved = SKBitmap.Decode(result.Written[1]);
            using var shown = SKBitmap.Decode(result.Written[2]);
            Assert.True(start.Width > 0 && start.Width == solved.Width && start.Height == solved.Height);
            Assert.True(Differing(start, solved) > start.Width * start.Height / 100, "the solved board looks like the start");

            // The advert covers its board, and it could be closed after its picture.
            Assert.True(Differing(start, shown) > start.Width * start.Height / 2, "the advert does not cover the board");
            Assert.True(closed, "the advert could not be closed after its picture");
        }
        finally
        {
            // Deleting a missing folder throws, which would hide the real failure of a run that
            // wrote nothing.
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    private static int Differing(SKBitmap a, SKBitmap b)
    {
        var count = 0;
        for (var y = 0; y < a.Height; y += 2)
        {
            for (var x = 0; x < a.Width; x += 2)
            {
                if (a.GetPixel(x, y) != b.GetPixel(x, y))
                {
                    // One pixel in four is read, so a difference counts as four: a wholly
                    // different 100 x 100 picture gives 2500 samples and 10000.
                    count += 4;
                }
            }
        }

        return count;
    }
}
