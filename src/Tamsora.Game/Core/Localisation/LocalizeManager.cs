namespace Tamsora.Game.Core;

/// <summary>Looks up display texts by key, in a table of "key,text" lines.</summary>
public sealed class LocalizeManager(string table) : Singleton<LocalizeManager>
{
    public const string MissingText = "NULL";

    private const string English = "EN";
    private const string LanguageKey = "Language";

    private readonly Dictionary<string, string> m_Dictionary = Parse(table);

    public string m_CurrentLanguage { get; private set; } = English;

    public bool IsEnglish => m_CurrentLanguage == English;

    /// <summary>The text of a key. A missing key is an error; ask <see cref="FindText"/> for one that may be absent.</summary>
    public static string GetTextByID(string id)
    {
        string? text = FindText(id);
        if (text is null)
        {
            Log.Error($"There is no text '{id}'.");
        }

        return text ?? MissingText;
    }

    /// <summary>The text of a key with "{0}", "{1}" and so on filled in.</summary>
    public static string GetTextByID(string id, params ReadOnlySpan<object> values)
    {
        string text = GetTextByID(id);
        for (int i = 0; i < values.Length; i++)
        {
            text = text.Replace($"{{{i}}}", values[i].ToString());
        }

        return text;
    }

    public static string? FindText(string id) => m_Instance.m_Dictionary.GetValueOrDefault(id);

    /// <summary>Records the player's language. Every language reads the English table.</summary>
    public void ChangeLanguage(string lang)
    {
        if (lang != m_CurrentLanguage)
        {
            m_CurrentLanguage = lang;
            Store.SetString(LanguageKey, lang);
            EventManager.TriggerEvent(GameEvent.LanguageChanged);
        }
    }

    private static Dictionary<string, string> Parse(string table)
    {
        const string CommaMark = "<p>";
        var texts = new Dictionary<string, string>();
        foreach (string line in table.Split('\r', '\n'))
        {
            if (line.Replace("<,>", CommaMark).Split(',') is [not "" and var key, var text, ..]
                && !texts.TryAdd(key.Trim(), text.Replace("<br>", "\n").Replace(CommaMark, ",")))
            {
                Log.Error($"The text '{key}' is in the table twice.");
            }
        }

        return texts;
    }
}
