using SkiaSharp;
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

            Assert.Equal(0, result.Code);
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
