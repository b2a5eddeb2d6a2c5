/*
 * Shows one integer option in its value box, called by the panel's Update each frame with the
 * typed text, or null when the field is not being edited. It remembers what it last drew to skip
 * needless redraws.
 */
using System.Globalization;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Services;

namespace YearRacer.Engine.UI;

public sealed partial class DebugPanel
{
    /// <summary>The value box of an integer option: its value, or what is being typed with a caret, redrawn only on a change.</summary>
    private sealed class IntegerField(DebugOption option, UIImage box, UILabel text)
    {
        private int _shownValue;
        private string? _shownTyping;
        /// <summary>
        /// Separates "nothing drawn yet" from a drawn 0, which _shownValue alone could not.
        /// </summary>
        private bool _shown;

        public DebugOption Option { get; } = option;

        public void Show(string? typing)
        {
            if (typing is not null)
            {
                // Comparing references is enough: Update passes the same string until a key
                // replaces it.
                if (!ReferenceEquals(typing, _shownTyping))
                {
                    _shownTyping = typing;
                    text.Text = typing + "_";
                    box.Color = EditingColor;
                }

                return;
            }

            int value = Option.Read();
            // After typing ends, _shownTyping is still set, which forces a redraw even if the
            // value never changed.
            if (_shown && _shownTyping is null && value == _shownValue)
            {
                return;
            }

            _shown = true;
            _shownTyping = null;
            _shownValue = value;
            text.Text = value.ToString(CultureInfo.InvariantCulture);
            box.Color = FieldColor;
        }
    }

    private static readonly Color FieldColor = Color.FromHex("#0E131C");
    private static readonly Color EditingColor = Color.FromHex("#23406B");
}
