using System.Numerics;
using Vexa.Engine;
using Vexa.Sdks;
using static Vexa.Scenes.Ads.AdvertWidgets;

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
    private static readonly Vector2 s_SkipSize = new(176f, 88f);

    /// <summary>The kit's button borders shrunk to fit a small control.</summary>
    private const float SkipBorderScale = 0.6f;

    /// <summary>The ink pill's shape sits a little above its art's middle, over its shadow.</summary>
    private const float PillLift = 2f;

    /// <summary>Where the speaker, the label and the skip control's pieces sit in the pill, from its ends.</summary>
    private const float SpeakerLeft = 18f;
    private const float SpeakerSide = 80f;
    private const float LabelLeft = 110f;
    private static readonly Vector2 s_LabelSize = new(180f, 56f);
    private const float SkipRight = 16f;
    private static readonly Vector2 s_SkipTextOffset = new(26f, 6f);
    private static readonly Vector2 s_SkipTextSize = new(90f, 50f);
    private static readonly Vector2 s_SkipIconOffset = new(-22f, 6f);
    private const float SkipIconSide = 40f;

    /// <summary>The kit's button face stands on its lip, so the control rides a little higher than the pill's middle.</summary>
    private const float SkipLift = 4f;

    /// <summary>Quiet: the jingle stands for someone else's advert, heard over a game that goes on.</summary>
    private const float JingleVolume = 0.25f;

    private static AudioParts Audio(Transform parent, AdvertScreen screen)
    {
        var pill = Box(parent, "Audio Ad", Bottom, new Vector2(0f, PillGap), new Vector2(PillWidth, PillHeight));
        Picture(pill, AdvertLook.InkPill, takesTaps: true);
        Picture(pill, "Speaker", AdvertLook.AudioBadge, Left, new Vector2(SpeakerLeft, PillLift), new Vector2(SpeakerSide));
        Label(pill, "Label", "Audio ad", Left, new Vector2(LabelLeft, PillLift), s_LabelSize, AdvertLook.CaptionSize + 4f, Color.White, TextAlignment.MiddleLeft);
        var bars = new RectTransform[LevelBars];
        for (var i = 0; i < LevelBars; i++)
        {
            bars[i] = Picture(pill, "Level " + i, AdvertLook.LevelBar, Left, new Vector2(LevelBarsLeft + i * LevelBarStep, PillLift), s_LevelBarSize).RectTransform;
        }

        var skip = Button(pill, "Skip", AdvertLook.YellowButton, Right, new Vector2(-SkipRight, PillLift + SkipLift), s_SkipSize, () => screen.SkipAudio());
        ((Image)skip.TargetGraphic!).BorderScale = SkipBorderScale;
        Label(skip.Transform, "Text", "Skip", Left, s_SkipTextOffset, s_SkipTextSize, AdvertLook.CaptionSize + 2f, AdvertLook.Ink);
        Picture(skip.Transform, "Icon", AdvertLook.SkipIcon, Right, s_SkipIconOffset, new Vector2(SkipIconSide));
        skip.SceneObject.SetActive(false);

        var jingle = parent.SceneObject.AddComponent<AudioSource>();
        jingle.Loop = true;
        jingle.Volume = JingleVolume;
        pill.SceneObject.SetActive(false);
        return new AudioParts { Pill = pill, Bars = bars, Skip = skip, Jingle = jingle };
    }
}
