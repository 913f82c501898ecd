using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Tools.Journey;

/// <summary>A player's hands on the screw level in the live game: taps at a bolt and then at a hole through the screw camera, move by move of the level's stored solution.</summary>
public sealed class ScrewHands(Runtime runtime, float frameSeconds)
{
    /// <summary>The pause between lifting a bolt and choosing its hole, and the wait after a move for the bars to settle.</summary>
    public const float ChooseSeconds = 0.3f;
    public const float SettleSeconds = 2f;

    /// <summary>How long the last bars may take to fall after the last move.</summary>
    public const float FinishSeconds = 20f;

    private static KeshGamePlayGroup Group => _KeshBaseBehaviour.KeshGamePlay!;

    /// <summary>The record of the normal level the player's screw level number chooses.</summary>
    public static ScrewLevelData CurrentRecord()
    {
        var config = _KeshBaseBehaviour.Config!;
        var list = _KeshBaseBehaviour.KeshGame.isLevelV3 ? config.dataLevelScrewV3 : config.dataLevelScrew;
        return list.curLevel(_KeshBaseBehaviour.KeshPlayerData.level);
    }

    /// <summary>Plays the first <paramref name="moves"/> moves of the stored solution (all when none is given); false when a tap did not do what it should.</summary>
    public bool Play(ScrewLevelData data, int? moves = null)
    {
        var level = Group.currentKeshLevelV2 ?? throw new InvalidOperationException("no screw level is on the screen");
        foreach (var move in data.solution.Take(moves ?? data.solution.Count))
        {
            if (!level.Enabled)
            {
                return true;
            }

            var bolt = level.Bolts[move.bolt];
            Tap(bolt.Transform);
            if (level.currentBolt != bolt)
            {
                return false;
            }

            runtime.RunFor(ChooseSeconds, frameSeconds);
            Tap(level.Holes[move.hole].Transform);
            if (level.currentBolt == bolt)
            {
                return false;
            }

            runtime.RunFor(SettleSeconds, frameSeconds);
        }

        return true;
    }

    /// <summary>A press and a release on the screen over a piece of the level.</summary>
    public void Tap(Transform piece)
    {
        var at = Group.mainCamera!.WorldToScreenPoint(piece.Position);
        var point = new Vector2(at.X, at.Y);
        runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, point));
        runtime.Input.Push(new PointerSignal(PointerSignalKind.Down, point));
        runtime.Input.Push(new PointerSignal(PointerSignalKind.Up, point));
        runtime.RunUntil(() => runtime.Input.PendingSignals == 0, 1f, frameSeconds);
        runtime.RunFrames(1, frameSeconds);
    }
}
