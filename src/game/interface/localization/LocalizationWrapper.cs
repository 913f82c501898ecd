using System.Globalization;
using Vexa.Engine;

namespace Tovik;

/// <summary>The texts that are to be translated, kept with their pieces; the game ships in one language, so every term stands as written.</summary>
public static partial class LocalizationWrapper
{
    public static readonly List<TextTransInfo> listTextTransInfo = new();

    public static string CurrentLanguage => CultureInfo.CurrentUICulture.EnglishName;

    public static void ChangeLanguage(string language)
    {
    }

    public static void LocalizeAll(bool isForce)
    {
    }

    public static string GetTranslation(string term) => term;

    /// <summary>Writes prefix, term and suffix into the widget, the term translated.</summary>
    public static void Translation(Text text, string term, string suffix = "", string prefix = "") =>
        Translation(text, TextTransInfo.Pieces(term, prefix, suffix));

    /// <summary>Keeps the widget's pieces (replacing those it had) and writes them into it.</summary>
    public static void Translation(Text text, List<LocalizeContent> listContent)
    {
        var info = listTextTransInfo.Find(i => ReferenceEquals(i.textTrans, text));
        if (info is null)
        {
            info = new TextTransInfo { textTrans = text };
            listTextTransInfo.Add(info);
        }

        info.listContent = listContent;
        info.Localize();
    }
}
