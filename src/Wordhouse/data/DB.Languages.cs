namespace Wordhouse.Data;

/// <summary>
/// The interface language: the language tables exist once, for the current language, and a switch rebuilds them
/// whole from that language's builders (one file per language under languages/).
/// </summary>
public partial class DB
{
    public const int LanguageCount = 12;

    /// <summary>The system messages by use, each a run of keys that every language fills.</summary>
    public static readonly (string Use, int First, int Last)[] SystemMassageRanges =
    [
        ("prompts",        0,   14),
        ("recall titles",  50,  55),
        ("narration",      100, 213),
        ("the opening",    500, 509),
        ("the dreams",     600, 664),
        ("dream meanings", 700, 707),
    ];

    /// <summary>The interface captions of the scenes (menu entries, buttons), by name, in the current language.</summary>
    public Dictionary<string, string> Caption { get; private set; } = new();

    /// <summary>Each language named in its own script, in language index order: the title's drop-down shows these.</summary>
    public static readonly string[] LanguageNames =
    [
        "English", "简体中文", "繁體中文", "日本語", "한국어", "Italiano",
        "Português (Portugal)", "Português (Brasil)", "Español", "Français", "Русский", "Deutsch",
    ];

    /// <summary>The font tag of each language, in language index order.</summary>
    public static readonly string[] LanguageTags = ["en", "zh-Hans", "zh-Hant", "ja", "ko", "it", "pt-PT", "pt-BR", "es", "fr", "ru", "de"];

    /// <summary>
    /// The language of a system set to the culture <paramref name="culture"/> ("fr-CA", "zh-Hant-TW", "pt_BR"), or
    /// null when it is none of the twelve. Chinese is traditional in Taiwan, Hong Kong and Macao; Portuguese without
    /// a region is Brazil's, as the system's own tables take it.
    /// </summary>
    public static int? LanguageOfCulture(string culture)
    {
        var parts = culture.ToLowerInvariant().Split('-', '_', '.');
        bool Has(params string[] subtags) => parts.Skip(1).Any(subtags.Contains);
        return parts[0] switch
        {
            "en" => 0,
            "zh" => Has("hant", "tw", "hk", "mo") ? 2 : 1,
            "ja" => 3,
            "ko" => 4,
            "it" => 5,
            "pt" => Has("pt", "ao", "mz", "cv", "gw", "st", "tl") ? 6 : 7,
            "es" => 8,
            "fr" => 9,
            "ru" => 10,
            "de" => 11,
            _ => null,
        };
    }

    /// <summary>The language whose tables were built last.</summary>
    public int CurrentLanguage { get; private set; }

    /// <summary>Rebuilds the language tables for language <paramref name="lan"/>; an index outside 0..11 changes nothing.</summary>
    public void Langugage_call(int lan)
    {
        Log("call : " + lan);
        Action[]? builders = lan switch
        {
            0 => [Dic_SystemMassage_En, Dic_Choice_en, Dic_Caption_En],
            1 => [Dic_SystemMassage_zhCN, Dic_Choice_zhCN, Dic_Caption_zhCN],
            2 => [Dic_SystemMassage_zhTW, Dic_Choice_zhTW, Dic_Caption_zhTW],
            3 => [Dic_SystemMassage_Ja, Dic_Choice_ja, Dic_Caption_Ja],
            4 => [Dic_SystemMassage_KO, Dic_Choice_KO, Dic_Caption_KO],
            5 => [Dic_SystemMassage_IT, Dic_Choice_IT, Dic_Caption_IT],
            6 => [Dic_SystemMassage_PTPT, Dic_Choice_PTPT, Dic_Caption_PTPT],
            7 => [Dic_SystemMassage_PTBR, Dic_Choice_PTBR, Dic_Caption_PTBR],
            8 => [Dic_SystemMassage_ES, Dic_Choice_ES, Dic_Caption_ES],
            9 => [Dic_SystemMassage_FR, Dic_Choice_FR, Dic_Caption_FR],
            10 => [Dic_SystemMassage_RU, Dic_Choice_RU, Dic_Caption_RU],
            11 => [Dic_SystemMassage_DE, Dic_Choice_DE, Dic_Caption_DE],
            _ => null,
        };
        if (builders is null) return;
        foreach (var build in builders) build();
        CurrentLanguage = lan;
        LanguageChanged?.Invoke();
    }

    /// <summary>Raised after the language tables were rebuilt, so that scene captions can follow at once.</summary>
    public event Action? LanguageChanged;

    /// <summary>How many answers each choice offers: the same in every language.</summary>
    private static readonly int[] ChoiceKinds = [2, 2, 2, 2, 2, 2, 1, 2, 2, 3, 2, 2, 2];

    /// <summary>Starts a language's choice tables; each <see cref="Choice"/> row then fills one choice.</summary>
    private void BeginChoices()
    {
        Choice_Kind = new Dictionary<int, int>();
        Choice_Text_0 = new Dictionary<int, string>();
        Choice_Text_1 = new Dictionary<int, string>();
        Choice_Text_2 = new Dictionary<int, string>();
        for (int k = 0; k < ChoiceKinds.Length; k++) Choice_Kind[k] = ChoiceKinds[k];
    }

    /// <summary>One choice's answers; slots beyond the answers offered hold "-" and are never shown.</summary>
    private void Choice(int k, string first, string second = "-", string third = "-")
    {
        Choice_Text_0[k] = first;
        Choice_Text_1[k] = second;
        Choice_Text_2[k] = third;
    }

    private void Log(string line)
    {
        // The tables are built before the component is placed in tests and tools; only a placed one logs.
        if (IsPlaced) Engine.Log.Write(line);
    }
}
