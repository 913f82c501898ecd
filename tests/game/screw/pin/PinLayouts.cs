using System.Numerics;
using Tovik;
using Vexa.Tools.Play;

namespace Vexa.Tests.Game.Screw.Pin;

/// <summary>Small pin layouts for the stories of the level: pins side by side along z, blocked as each story needs.</summary>
internal static class PinLayouts
{
    /// <summary>How far apart the pins stand across x.</summary>
    private const float Spacing = 1.5f;

    private const int Length = 4;

    /// <summary>A one-handle pin at a place in the row; <paramref name="blockedBy"/> lists the ids of the pins that block it.</summary>
    public static PinData One(int id, params int[] blockedBy) => Make(id, TotalPullData.One, blockedBy);

    /// <summary>A pin with a pull handle at each end, which no tap takes out.</summary>
    public static PinData Two(int id, params int[] blockedBy) => Make(id, TotalPullData.Two, blockedBy);

    private static PinData Make(int id, TotalPullData handles, int[] blockedBy)
    {
        var head = new Vector3(id * Spacing, 0f, 0f);
        return new PinData
        {
            id = id,
            length = Length,
            firstPoint = head,
            lastPoint = head + new Vector3(0f, 0f, Length * DataLevel.scaleFactor),
            totalPullData = handles,
            listConnectPoints = blockedBy.Select(b => new ConnectPoint { pinIDPullData = id, pinIDBar = b }).ToList(),
        };
    }

    public static DataLevel Level(params PinData[] pins) => new() { listPin = [.. pins], numberPin = pins.Length };

    public static PinSession Open(params PinData[] pins) => PinSession.Open(Level(pins));

    /// <summary>The pin made from the record of this id.</summary>
    public static Tovik.Pin PinOf(this PinSession session, int id) => session.Level.ListPins.First(p => p.PinData.id == id);

    /// <summary>A player's tap where the pin shows, turning the view when it is hidden.</summary>
    public static void TapPin(this PinSession session, int id)
    {
        var turns = 0;
        Assert.True(PinPlayer.TapPin(session, session.PinOf(id), ref turns), $"pin {id} cannot be reached by a tap");
    }
}
