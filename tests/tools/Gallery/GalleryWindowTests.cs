using SkiaSharp;
using Vexa.Sdks;
using Vexa.Tests.Desktop.Host;
using Vexa.Tools.Gallery;

namespace Vexa.Tests.Tools.Gallery;

/// <summary>The gallery in the real window: a board drawn at its start and again once the player's taps have solved it.</summary>
public class GalleryWindowTests
{
    [WindowFact]
    public void A_board_is_saved_from_the_renderer_at_its_start_and_once_solved()
    {
        using var screen = VirtualScreen.Start();
        var folder = Path.Combine(Path.GetTempPath(), "vexa-gallery-test-" + Guid.NewGuid().ToString("N"));
        try
        {
            var result = GalleryWindow.Take(folder, [new GalleryShot("board-test", 3, [], Solve: true)]);

            Assert.True(result.Code == 0, string.Join("; ", result.Problems));
            Assert.Empty(result.Problems);
            Assert.Equal([Path.Combine(folder, "board-test-start.png"), Path.Combine(folder, "board-test-solved.png")], result.Written);
            using var start = SKBitmap.Decode(result.Written[0]);
            using var solved = SKBitmap.Decode(result.Written[1]);
            Assert.True(start.Width > 0 && start.Width == solved.Width && start.Height == solved.Height);
            Assert.True(Differing(start, solved) > start.Width * start.Height / 100, "the solved board looks like the start");
        }
        finally
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    [WindowFact]
    public void An_advert_is_pictured_over_its_settled_board_and_closed_before_the_next_picture()
    {
        using var screen = VirtualScreen.Start();
        var folder = Path.Combine(Path.GetTempPath(), "vexa-gallery-test-" + Guid.NewGuid().ToString("N"));
        var closed = false;
        try
        {
            var advert = new GalleryOverlay(
                static () => AdvertScreen.Current.OpenFullScreen(AdvertFormat.Interstitial, static _ => { }),
                AdvertScreen.InterstitialCloseAfter + 0.3f,
                () => closed = AdvertScreen.Current.Close());
            var result = GalleryWindow.Take(folder, [new GalleryShot("plain", 3, [], Solve: false), new GalleryShot("advert", 3, [], Solve: false) { Overlay = advert }]);

            Assert.Empty(result.Problems);
            Assert.True(closed, "the advert could not be closed after its picture");
            using var plain = SKBitmap.Decode(result.Written[0]);
            using var shown = SKBitmap.Decode(result.Written[1]);
            Assert.True(Differing(plain, shown) > plain.Width * plain.Height / 2, "the advert does not cover the board");
        }
        finally
        {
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
                    count += 4;
                }
            }
        }

        return count;
    }
}
