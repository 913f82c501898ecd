/*
 * Draws the confetti and the coin flight in a real window over level one and checks the picture by
 * its colours. The test plays the level, adds a counter and opens the window, then runs the
 * effects twice through Show and Draw. The second run returns a screenshot, which Count samples on
 * a grid for the paper's colours and for gold. The picture is also exported to ShotPath, where it
 * can be looked at after the run.
 */
using System.Numerics;
using Raylib_cs;
using Tovik;
using Vexa.Desktop.Drawing;
using Vexa.Engine;
using Vexa.Tests.Desktop.World;
using Vexa.Tests.Scenes.Puzzle;
using Vexa.Tests.Support;
using Xunit;
using Image = Raylib_cs.Image;
using Transform = Vexa.Engine.Transform;

namespace Vexa.Tests.Scenes.Interface.Effects;

public sealed class EffectsWindowTests : GameFixture
{
    /// <summary>Frames of one showing of the effects: the paper has settled and the coins have landed by then.</summary>
    private const int ShowFrames = 200;

    /// <summary>Frames into the second showing at which the picture is taken: coins in flight, paper in the air.</summary>
    private const int ShotFrame = 40;

    private static readonly Vector2 s_Counter = new(800f, 1840f);

    /// <summary>The paper's coral, plum, blue and turquoise: colours nothing else on level 1 shows.</summary>
    private static readonly (int R, int G, int B)[] s_Paper = [(0xFF, 0x6F, 0x5C), (0x9A, 0x72, 0xE4), (0x4C, 0x8E, 0xEE), (0x1F, 0xB8, 0xD0)];

    public static readonly string ShotPath = Path.Combine(Path.GetTempPath(), "vexa-effects-confetti-coins.png");

    [DisplayFact]
    public void Over_level_one_the_confetti_shows_the_kits_colours_and_the_coins_shine_gold_on_their_way_to_the_counter()
    {
        // The advert settings are altered and set before the level is played, so that it starts
        // with noFill switched on.
        var ads = Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(Path.Combine(AppInfo.ContentPath, "config", AdvertSdks.FileName + ".json")));
        ads["mediation"]!["noFill"] = true;
        ConfigFiles.Current.Set(AdvertSdks.FileName, ads);
        PuzzlePlay.PlayLevelOne(this);
        var confetti = Pool.Get<ConfettiGroup>()!;
        var coins = Runtime.Scenes.FindFirst<EffectCoinClaim>()!;
        Text counter = null!;
        Build(() => counter = Counter(coins.Transform));

        var renderer = new FrameRenderer();
        var context = renderer.Context;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // The window takes its size from the renderer's context, the same context that later turns
        // grid points into pixels of the shot.
        Raylib.InitWindow(context.FramebufferWidth, context.FramebufferHeight, "Vexa");
        var drawing = GameDrawing.Install(Runtime, renderer);
        try
        {
            // The first showing has the pictures rasterised; the second is the one photographed.
            Show(confetti, coins, counter);
            Draw(renderer, ShowFrames, null);
            Show(confetti, coins, counter);
            var shot = Draw(renderer, ShotFrame, ShotPath);
            // Three of the four colours are enough, since small falling pieces of one colour can
            // miss the grid's points.
            var colours = s_Paper.Count(p => Count(shot, context, c => IsNear(c, p)) > 0);
            // Strong red, middling green and little blue: (255, 200, 40) counts as gold, while the
            // paper's coral (255, 111, 92) fails on its green.
            var gold = Count(shot, context, static c => c.R > 230 && c.G is > 150 and < 235 && c.B < 90);
            // The caller owns the image that Draw returns, and frees it once both counts are done.
            Raylib.UnloadImage(shot);

            Assert.True(colours >= 3, $"the paper showed {colours} of the kit's colours");
            Assert.True(gold > 0, "no coin shone gold");
        }
        finally
        {
            // Taken down in reverse order, the drawing before the window it was installed on, and
            // also when a check fails.
            drawing.Dispose();
            Raylib.CloseWindow();
        }
    }

    private static void Show(ConfettiGroup confetti, EffectCoinClaim coins, Text counter)
    {
        confetti.ShowConfetti();
        coins.SpawnEffect(counter, s_Counter, 40, 1240, null);
    }

    /// <summary>A coin counter at the top right, standing in for the heads-up display's.</summary>
    private static Text Counter(Transform parent)
    {
        var rect = (RectTransform)new SceneObject("Gold", parent, rect: true).Transform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(220f, 80f);
        // The text stands 150 to the right of the point the coins fly to, so it does not cover the
        // spot where they land.
        rect.Position = new Vector3(s_Counter.X + 150f, s_Counter.Y, 0f);
        var text = rect.SceneObject.AddComponent<Text>();
        text.FontSize = 56f;
        text.Color = Vexa.Engine.Color.FromHex("#12454F");
        return text;
    }

    /// <summary>
    /// Steps and draws the given number of frames. With a path, the last one is captured, saved and
    /// returned; without one, the result is an empty default image that holds nothing to free.
    /// </summary>
    private Image Draw(FrameRenderer renderer, int frames, string? path)
    {
        Image shot = default;
        for (var frame = 0; frame < frames; frame++)
        {
            Runtime.Step(Step);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            renderer.Tick(Runtime);
            // Raylib queues its draw calls. Without this flush the capture below could miss
            // whatever is still waiting in the batch.
            Rlgl.DrawRenderBatchActive();
            // Captured before EndDrawing, which swaps the buffers; after it the frame just drawn
            // may no longer be there to read.
            if (frame == frames - 1 && path is not null)
            {
                shot = Raylib.LoadImageFromScreen();
                Raylib.ExportImage(shot, path);
            }

            Raylib.EndDrawing();
            Thread.Sleep(1);
        }

        return shot;
    }

    /// <summary>How many points of a grid over the upper screen show a matching colour.</summary>
    private static int Count(Image shot, DrawContext context, Func<Raylib_cs.Color, bool> match)
    {
        var found = 0;
        // With steps of 12 this gives 84 rows of 87 points, 7308 in all.
        for (var y = 900f; y < 1900f; y += 12f)
        {
            for (var x = 20f; x < 1060f; x += 12f)
            {
                if (match(WorldFrames.PixelAt(shot, context, new Vector3(x, y, 0f))))
                {
                    found++;
                }
            }
        }

        return found;
    }

    /// <summary>
    /// Adds up the differences of the three channels: (245, 120, 100) is 10 + 9 + 8 = 27 from coral
    /// and matches. Any two paper colours are more than 80 apart by this measure, so one pixel
    /// cannot match two of them.
    /// </summary>
    private static bool IsNear(Raylib_cs.Color c, (int R, int G, int B) p) => Math.Abs(c.R - p.R) + Math.Abs(c.G - p.G) + Math.Abs(c.B - p.B) < 40;
}
