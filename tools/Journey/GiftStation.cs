using System.Globalization;
using Vexa.Engine;

namespace Vexa.Tools.Journey;

/// <summary>Gifts, taken whenever one is offered: the progress gift once its button opens, the coin bird when it flies by, and the end-of-level gift box by its advert, with the coins or the new theme checked.</summary>
public sealed class GiftStation : JourneyStation
{
    private const string Display = "Main UI";
    private const string ProgressGift = "Progress Gift";
    private const string Take = "Take";
    private const string Amount = "Amount";
    private const string Panel = "Reward Panel";
    private const string GetIt = "Get It";
    private const string Claim = "Claim";

    /// <summary>The popups that pay coins by "Take", each with the coins it shows.</summary>
    private static readonly string[] s_Popups = ["Gift Unlocked! Dialog", "Coin Bird! Dialog"];

    private int? m_Expected;
    private int m_Themes;
    private string m_Gift = "";

    public override bool Answer(JourneyPlayer journey)
    {
        var presser = journey.Presser;
        foreach (var popup in s_Popups)
        {
            if (presser.Find(Take, popup) is { } take)
            {
                var coins = JourneyPlayer.Player.gold + Shown(journey, popup);
                if (PressOnce(journey, take, "the gift"))
                {
                    (m_Expected, m_Gift) = (coins, popup[..popup.IndexOf('!', StringComparison.Ordinal)].ToLowerInvariant());
                    journey.Tally.Add("gifts");
                    journey.Note($"{m_Gift}: Take");
                }

                return true;
            }
        }

        if (presser.Find(Claim, Panel) is { } claim)
        {
            if (PressOnce(journey, claim, "the gift box's new theme"))
            {
                var themes = Themes();
                journey.Note(themes == m_Themes + 1 ? "new theme claimed" : throw new JourneyFailure($"the gift box's card was shown, but the player owns {themes} themes, not {m_Themes + 1}"));
            }

            return true;
        }

        if (presser.Find(GetIt, Panel) is { } getIt)
        {
            m_Themes = Themes();
            if (PressOnce(journey, getIt, "the gift box"))
            {
                journey.Tally.Add("gifts");
                journey.Note("gift box: Get it");
            }

            return true;
        }

        Settled();
        CheckPaid();
        return false;
    }

    /// <summary>The progress gift's button, pressed at the start of a level once it has opened, as a player notices it; the gift is then taken.</summary>
    /// <remarks>The coin bird is answered when its popup is up; it crosses the display only after half a minute of one level's play.</remarks>
    public override void Visit(JourneyPlayer journey, int level)
    {
        if (journey.Presser.Find(ProgressGift, Display) is null)
        {
            return;
        }

        var taken = journey.Tally["gifts"];
        journey.Press(ProgressGift, Display, "progress gift");
        journey.WaitFor("the progress gift, taken", () => journey.Tally["gifts"] > taken && journey.Presser.Find("Close", s_Popups[0]) is null);
    }

    private static int Themes() => JourneyPlayer.Player.listThemeUnlocked?.Count ?? 0;

    private void CheckPaid()
    {
        if (m_Expected is { } expected && JourneyPlayer.Player.gold is var coins && coins != expected)
        {
            throw new JourneyFailure($"after the {m_Gift} the player holds {coins} coins, not {expected}");
        }

        m_Expected = null;
    }

    /// <summary>The coins the popup shows, as the player reads them.</summary>
    private static int Shown(JourneyPlayer journey, string popup)
    {
        var text = journey.Session.Runtime.Scenes.FindAll<Text>().Find(t => t.SceneObject.Name == Amount && t.SceneObject.ActiveInHierarchy && HasAncestor(t.Transform, popup));
        return text is not null && int.TryParse(text.Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var coins)
            ? coins
            : throw new JourneyFailure($"the {popup} shows no amount of coins");
    }

    private static bool HasAncestor(Transform transform, string name)
    {
        for (var t = transform.Parent; t is not null; t = t.Parent)
        {
            if (t.SceneObject.Name == name)
            {
                return true;
            }
        }

        return false;
    }
}
