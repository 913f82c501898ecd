using System.Numerics;
using Vexa.Engine;
using Vexa.Scenes.Interface;
using Vexa.Sdks;

namespace Vexa.Scenes.Ads;

/// <summary>The audio advert's pill: a speaker, "Audio ad", a little level meter and, once offered, the skip control.</summary>
internal static partial class AdvertOverlay
{
    public const float PillHeight = 112f;

    /// <summary>The pill's width without and with its skip control.</summary>
    public const float PillWidth = 400f;

    public const float PillWidthWithSkip = 590f;

    /// <summary>The space between the pill and the screen's bottom, or the banner's top.</summary>
    public const float PillGap = 24f;

    public const int LevelBars = 4;
    private const float LevelBarsLeft = 300f;
    private const float LevelBarStep = 22f;
    private static readonly Vector2 s_LevelBarSize = new(14f, 48f);

    /// <summary>The skip control's body; the kit's face, shrunk to fit it, reaches a little past it.</summary>
    private static readonly Vector2 s_SkipSize = new(156f, 64f);
    private const float SkipFaceScale = 0.6f;

    /// <summary>The ink pill's shape sits a little above its art's middle, over its shadow.</summary>
    private const float PillLift = 2f;

    /// <summary>Where the speaker, the label and the skip control's pieces sit in the pill, from its ends.</summary>
    private const float SpeakerLeft = 18f;
    private const float SpeakerSide = 80f;
    private const float LabelLeft = 110f;
    private static readonly Vector2 s_LabelSize = new(180f, 56f);
    private const float SkipRight = 26f;
    private const float AudioLabelSize = 36f;
    private static readonly Vector2 s_SkipTextOffset = new(16f, 1f);
    private static readonly Vector2 s_SkipTextSize = new(90f, 50f);
    private static readonly Vector2 s_SkipIconOffset = new(-12f, 1f);
    private const float SkipIconSide = 40f;

    /// <summary>The face stands on its lip, so the control's body rides higher than the pill's middle.</summary>
    private const float SkipLift = 11f;

    /// <summary>Quiet: the jingle stands for someone else's advert, heard over a game that goes on.</summary>
    private const float JingleVolume = 0.25f;

    private static AudioParts Audio(RectTransform parent, AdvertScreen screen)
    {
        var pill = parent.Anchored("Audio Ad", Widgets.Bottom, new Vector2(0f, PillGap), new Vector2(PillWidth, PillHeight));
        pill.PillFace(ink: true, takesTaps: true);
        pill.Anchored("Speaker", Widgets.Left, new Vector2(SpeakerLeft, PillLift), new Vector2(SpeakerSide)).Picture(AdvertLook.AudioBadge);
        pill.Anchored("Label", Widgets.Left, new Vector2(LabelLeft, PillLift), s_LabelSize)
            .Label("Audio ad", new TextStyle(AudioLabelSize, Color.White), TextAlignment.MiddleLeft);
        var bars = new RectTransform[LevelBars];
        for (var i = 0; i < LevelBars; i++)
        {
            bars[i] = pill.Anchored("Level " + i, Widgets.Left, new Vector2(LevelBarsLeft + i * LevelBarStep, PillLift), s_LevelBarSize);
            bars[i].Picture(AdvertLook.LevelBar);
        }

        var skipRect = pill.Anchored("Skip", Widgets.Right, new Vector2(-SkipRight, PillLift + SkipLift), s_SkipSize);
        var skip = skipRect.FaceButton(Tone.Yellow, SkipFaceScale);
        skip.OnClick.AddListener(() => screen.SkipAudio());
        skipRect.Anchored("Text", Widgets.Left, s_SkipTextOffset, s_SkipTextSize).Label("Skip", KitLook.BodyInk.At(KitLook.Caption + 2f));
        skipRect.Anchored("Icon", Widgets.Right, s_SkipIconOffset, new Vector2(SkipIconSide)).Picture(KitLook.Icon("skip")).Color = KitLook.Ink;
        skip.SceneObject.SetActive(false);

        var jingle = parent.SceneObject.AddComponent<AudioSource>();
        jingle.Loop = true;
        jingle.Volume = JingleVolume;
        pill.SceneObject.SetActive(false);
        return new AudioParts { Pill = pill, Bars = bars, Skip = skip, Jingle = jingle };
    }
}
