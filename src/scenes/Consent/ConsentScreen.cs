using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Interface;
using Vexa.Scenes.Puzzle;

namespace Vexa.Scenes.Consent;

/// <summary>The consent screen over everything: a turning mark while the answer is awaited, then a kit dialog asking the player.</summary>
internal static class ConsentScreen
{
    public const string Title = "Your privacy";
    public const string Body = "Vexa uses your device's advertising identifier to show adverts and to count how the game is played. You can read how in our privacy policy.";
    public const string AcceptLabel = "Accept";
    public const string PolicyLabel = "Privacy policy";

    /// <summary>Above the game's interface and its adverts: nothing is shown until consent is settled.</summary>
    private const int ConsentSortOrder = 1000;

    private const float DialogHeight = 740f;
    private const float BodyHeight = 260f;
    private const float MarkSide = 160f;

    /// <summary>Places the screen in the scene and hands its parts to the controller; it stays hidden until start-up asks for consent.</summary>
    public static ConsentController Build()
    {
        // The controller stays awake so that start-up finds it; only its screen is hidden until it is needed.
        var controller = new SceneObject(nameof(ConsentController)).AddComponent<ConsentController>();
        var canvas = KitCanvas.Create("canvasConsent", ConsentSortOrder);
        controller.canvasConsent = canvas.Root.SceneObject;

        var dialog = canvas.Dialog(title: Title, height: DialogHeight);
        dialog.Line(Body, KitLook.BodyInk, BodyHeight).Wrap = true;
        controller.btnAccept = dialog.Button(AcceptLabel, Tone.Green);
        controller.btnConsentURL = dialog.Link(PolicyLabel);
        controller.panelConsent = dialog.Root.SceneObject;

        // While the answer is awaited the logo turns where the card will be.
        var mark = canvas.Root.Centred("Loading", System.Numerics.Vector2.Zero, new System.Numerics.Vector2(MarkSide));
        mark.Picture(SceneryArt.Find(Scenery.LogoArt)!).PreserveAspect = true;
        controller.loadingObj = mark.SceneObject;
        controller.canvasConsent.SetActive(false);
        return controller;
    }
}
