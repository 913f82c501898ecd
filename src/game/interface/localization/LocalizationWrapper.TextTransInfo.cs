using System.Text;
using Vexa.Engine;

namespace Tovik;

public static partial class LocalizationWrapper
{
    /// <summary>A text widget and the pieces its text is made of.</summary>
    public sealed class TextTransInfo
    {
        public Text? textTrans;
        public List<LocalizeContent> listContent = new();

        public TextTransInfo()
        {
        }

        public TextTransInfo(Text text, string term, string prefix, string suffix)
        {
            textTrans = text;
            listContent = Pieces(term, prefix, suffix);
        }

        /// <summary>Writes the pieces into the widget in order, each term as its translation.</summary>
        public void Localize()
        {
            if (textTrans is null)
            {
                return;
            }

            var text = new StringBuilder();
            foreach (var piece in listContent)
            {
                text.Append(piece.isLocalize ? GetTranslation(piece.content) : piece.content);
            }

            textTrans.Value = text.ToString();
        }

        internal static List<LocalizeContent> Pieces(string term, string prefix, string suffix) =>
            [new(prefix, false), new(term, true), new(suffix, false)];
    }
}
