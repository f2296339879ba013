using System.Text;
using static SDL.SDL3;

namespace Tamsora.Desktop.Windowing;

/// <summary>The system's own message box, for what the player must hear when the game has no window to say it in.</summary>
internal static unsafe class NoticeBox
{
    /// <summary>Some systems' boxes don't wrap, and would grow as wide as the longest sentence.</summary>
    private const int LineLength = 60;

    /// <summary>Shows the message and returns once the player has dismissed it; false at once with no display for it.</summary>
    public static bool Show(string message)
    {
        GlWindow.ChooseDriver();
        return SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Tamsora", Wrapped(message), null);
    }

    /// <summary>
    /// Starts each sentence on a line of its own and breaks lines between words. A path too long for a line starts one and
    /// is broken after its separators where it can be, anywhere where it must.
    /// </summary>
    internal static string Wrapped(string message)
    {
        var text = new StringBuilder();
        int lineStart = 0;
        string[] sentences = message.Split(". ");
        for (int at = 0; at < sentences.Length; at++)
        {
            string sentence = at + 1 < sentences.Length ? sentences[at] + "." : sentences[at];
            if (text.Length > 0)
            {
                text.Append('\n');
                lineStart = text.Length;
            }

            foreach (string word in sentence.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (text.Length > lineStart)
                {
                    bool fits = text.Length - lineStart + 1 + word.Length <= LineLength;
                    text.Append(fits ? ' ' : '\n');
                    lineStart = fits ? lineStart : text.Length;
                }

                var rest = word.AsSpan();
                while (rest.Length > LineLength)
                {
                    // A separator that starts the path would leave it alone on a line.
                    int separator = rest[..LineLength].LastIndexOfAny('/', '\\');
                    int cut = separator > 0 ? separator + 1 : LineLength;
                    text.Append(rest[..cut]).Append('\n');
                    lineStart = text.Length;
                    rest = rest[cut..];
                }

                text.Append(rest);
            }
        }

        return text.ToString();
    }
}
