/*
 * Checks that the bundled fonts can draw the game's texts and that the font library picks the
 * expected typeface for each face, language and character. Texts gathers rows from the fixed
 * samples here and from the game's DB, and one theory asks FontLibrary.MissingCharacters for the
 * characters each row's typeface lacks, so an empty string means full coverage. The other tests
 * pin the rules behind this: which family serves a language, in which order fallbacks are tried,
 * what happens when no font has a character, and that equal requests give the same typeface
 * object.
 */
using Wordhouse.Data;
using Wordhouse.Platform;

namespace Wordhouse.Tests.Text;

public class GlyphCoverageTests
{
    /// <summary>
    /// Becomes a row of its own for the Host face, beside the joined values of the word table. A
    /// character found in neither is not covered by those two rows.
    /// </summary>
    private const string HostAlphabet = "abcdefghijklmnopqrstuvwxyz ,.!";

    /// <summary>
    /// Each name is written in its own language and checked in that language's interface typeface,
    /// without help from fallbacks.
    /// </summary>
    private static readonly (string Tag, string Text)[] LanguageNames =
    [
        ("en",      "English"),
        ("zh-Hans", "简体中文"),
        ("zh-Hant", "繁體中文"),
        ("ja",      "日本語"),
        ("ko",      "한국어"),
        ("it",      "Italiano"),
        ("pt-PT",   "Português (Portugal)"),
        ("pt-BR",   "Português (Brasil)"),
        ("es",      "Español"),
        ("fr",      "Français"),
        ("ru",      "Русский"),
        ("de",      "Deutsch"),
    ];

    /// <summary>
    /// The sentences gather marks that are easy to lose from a font: curly and angle quotes,
    /// dashes, the ellipsis, full-width digits, half-width katakana, and for French the no-break
    /// spaces U+202F and U+00A0, written as escapes because they can't be told from a plain space
    /// by eye.
    /// </summary>
    private static readonly (string Tag, string Text)[] InterfaceSentences =
    [
        ("en",      "“Shall we go on?” – Don’t worry: your notes are kept… • → ←"),
        ("zh-Hans", "要保存游戏吗？你的笔记会一直保留。「好的」——明天见……（第１页）"),
        ("zh-Hant", "要儲存遊戲嗎？你的筆記會一直保留。「好的」——明天見……（第１頁）"),
        ("ja",      "ゲームを保存しますか？メモはそのまま残ります。「はい」・「いいえ」……ｶﾀｶﾅ"),
        ("ko",      "게임을 저장할까요? 메모는 그대로 남아 있습니다. “네” ‘아니요’…"),
        ("it",      "Vuoi salvare la partita? Le tue note restano qui — non si perderà niente, è così."),
        ("pt-PT",   "Queres guardar o jogo? As tuas notas ficam aqui: não se perde nada… «Até já»."),
        ("pt-BR",   "Você quer salvar o jogo? Suas anotações ficam guardadas — nada se perde. “Até já!”"),
        ("es",      "¿Quieres guardar la partida? ¡Tus notas se quedan aquí, señora! «Hasta mañana»."),
        ("fr",      "Voulez-vous sauvegarder la partie\u202F? «\u00A0Vos notes restent ici\u00A0», c’est promis. Œuvre, ça."),
        ("ru",      "Сохранить игру? Ваши заметки — «ёлка» и всё остальное — останутся здесь. Ещё раз? №1"),
        ("de",      "Möchtest du das Spiel speichern? „Deine Notizen bleiben hier“ – versprochen, große Straße."),
    ];

    private static FontLibrary Fonts => GameFonts.Library;

    /// <summary>Every text the game draws, with the face and language it is drawn in. A new source is one line.</summary>
    public static TheoryData<FontFace, string, string> Texts()
    {
        var data = new TheoryData<FontFace, string, string>();
        AddInterface(data, LanguageNames);
        AddInterface(data, InterfaceSentences);
        AddInterface(data, GameTexts());
        data.Add(GameFonts.Host, "en", HostAlphabet);
        // The words are joined into one string, since coverage is judged character by character
        // and word borders do not matter.
        data.Add(GameFonts.Host, "en", string.Concat(GameData().word.Values));
        return data;
    }

    /// <summary>
    /// Create fills the tables. Each call builds a new DB, so a language chosen on one does not
    /// reach another.
    /// </summary>
    private static DB GameData()
    {
        var db = new DB();
        db.Create();
        return db;
    }

    /// <summary>Every interface text, answer and caption of each language, as one row per language.</summary>
    private static IEnumerable<(string Tag, string Text)> GameTexts()
    {
        var db = GameData();
        for (int language = 0; language < DB.LanguageCount; language++)
        {
            // Switches the tables of this one DB to the language. The texts below are lazy queries
            // over those tables, so they have to be joined into a string before the loop moves on
            // to the next language.
            db.Langugage_call(language);
            var texts = db.SystemMassage.Values.Concat(db.Choice_Text_0.Values).Concat(db.Choice_Text_1.Values)
                .Concat(db.Choice_Text_2.Values).Concat(db.Caption.Values);
            // Each character is kept once, which keeps the row short without changing the result:
            // "letter" becomes "letr". Runes are used instead of chars so that a surrogate pair
            // stays whole.
            yield return (DB.LanguageTags[language], string.Concat(string.Concat(texts).EnumerateRunes().Distinct()));
        }
    }

    [Fact]
    public void Every_mark_on_a_talk_line_has_a_glyph_in_some_bundled_font()
    {
        // The search starts from the Host typeface and goes on to the fallbacks. If no font has
        // the rune, ForCharacter hands back the Host typeface, MissingCharacters then names the
        // rune, and the assertion fails with it in the message.
        var host = Fonts.Typeface(GameFonts.Host, "en");
        foreach (var symbol in GameData().TalkData_symbols.Values.Distinct())
            foreach (var rune in symbol.EnumerateRunes())
                Assert.Equal("", FontLibrary.MissingCharacters(Fonts.ForCharacter(host, "en", rune.Value), rune.ToString()));
    }

    /// <summary>
    /// Adds two rows for each text, regular and bold, because the two faces may be different
    /// typefaces with different coverage.
    /// </summary>
    private static void AddInterface(TheoryData<FontFace, string, string> data, IEnumerable<(string Tag, string Text)> texts)
    {
        foreach (var (tag, text) in texts)
        {
            data.Add(FontFace.Interface, tag, text);
            data.Add(FontFace.InterfaceBold, tag, text);
        }
    }

    [Theory]
    [MemberData(nameof(Texts))]
    public void EveryTextHasAllItsGlyphsInItsFont(FontFace face, string languageTag, string text) =>
        Assert.Equal("", FontLibrary.MissingCharacters(Fonts.Typeface(face, languageTag), text));

    /// <summary>
    /// This overload judges the language's own interface font and does not look into fallbacks: 漢
    /// is missing for "en" although a bundled CJK font has it. Control characters such as tab,
    /// newline and U+0007 are not reported, and a repeated character is named at its first place,
    /// so "漢字 and 漢" gives "漢字".
    /// </summary>
    [Theory]
    [InlineData("en", "a\U0010FFFD b", "\U0010FFFD")]
    [InlineData("en", "\U0010FFFD\t\U0010FFFE\n\U0010FFFD\u0007 \U0010FFFE", "\U0010FFFD\U0010FFFE")]
    [InlineData("en", "漢字 and 漢", "漢字")]
    [InlineData("ja", "漢字", "")]
    [InlineData("ko", "한국 韓國", "韓國")]
    public void MissingCharactersAreEachNamedOnceInOrder(string languageTag, string text, string expected) =>
        Assert.Equal(expected, Fonts.MissingCharacters(languageTag, text));

    /// <summary>
    /// The last case, "eo", is not among the language names above and shows that such a tag gets
    /// Noto Serif too.
    /// </summary>
    [Theory]
    [InlineData("en", "Noto Serif")]
    [InlineData("zh-Hans", "Noto Sans CJK SC")]
    [InlineData("zh-Hant", "Noto Sans CJK TC")]
    [InlineData("ja", "Noto Sans CJK JP")]
    [InlineData("ko", "Noto Sans CJK KR")]
    [InlineData("it", "Noto Serif")]
    [InlineData("pt-PT", "Noto Serif")]
    [InlineData("pt-BR", "Noto Serif")]
    [InlineData("es", "Noto Serif")]
    [InlineData("fr", "Noto Serif")]
    [InlineData("ru", "Noto Serif")]
    [InlineData("de", "Noto Serif")]
    [InlineData("eo", "Noto Serif")]
    public void EachLanguageHasItsInterfaceFontAndTheHostAlwaysSpeaksInNotoSans(string languageTag, string family)
    {
        Assert.Equal(family, Fonts.Typeface(FontFace.Interface, languageTag).FamilyName);
        Assert.Equal(family, Fonts.Typeface(FontFace.InterfaceBold, languageTag).FamilyName);
        // Noto Serif has a separate bold typeface. The CJK families answer the bold face with one
        // that is not bold.
        Assert.Equal(family == "Noto Serif", Fonts.Typeface(FontFace.InterfaceBold, languageTag).IsBold);
        Assert.Equal("Noto Sans", Fonts.Typeface(GameFonts.Host, languageTag).FamilyName);
    }

    public static TheoryData<string> Tags() => new(Fonts.LanguageTags);

    [Theory]
    [MemberData(nameof(Tags))]
    public void FallbacksHoldEveryOtherFontAndACjkLanguageTriesItsOwnFirst(string languageTag)
    {
        // Noto Serif is absent from the list, while a CJK language finds its own family there. So
        // "ja" starts with Noto Sans CJK JP, and "de" starts with Noto Sans.
        var families = Fonts.Fallbacks(languageTag).Select(t => t.FamilyName).ToList();
        Assert.Equal(
            ["Noto Sans", "Noto Sans CJK JP", "Noto Sans CJK KR", "Noto Sans CJK SC", "Noto Sans CJK TC"],
            families.Order());
        var own = Fonts.Typeface(FontFace.Interface, languageTag);
        Assert.Equal(own.FamilyName.StartsWith("Noto Sans CJK") ? own.FamilyName : "Noto Sans", families[0]);
    }

    /// <summary>
    /// The cases fix the order of the search. For "de", の is found in the SC font, so that comes
    /// before JP; for "en", 漢 is not in SC and is found in TC, so TC also comes before JP. With the
    /// Host face and "ja", the language's own JP font wins over both.
    /// </summary>
    [Theory]
    [InlineData(FontFace.Interface, "en", '漢', "Noto Sans CJK TC")]  // simplified Chinese has 汉, not 漢
    [InlineData(FontFace.Interface, "de", 'の', "Noto Sans CJK SC")]
    [InlineData(GameFonts.Host, "ja", 'の', "Noto Sans CJK JP")]
    [InlineData(GameFonts.Host, "ko", '。', "Noto Sans CJK KR")]
    [InlineData(FontFace.Interface, "ko", '韓', "Noto Sans CJK TC")]
    [InlineData(FontFace.Interface, "zh-Hant", 'Ё', "Noto Sans")]
    [InlineData(FontFace.Interface, "ru", 'ё', "Noto Serif")]
    [InlineData(FontFace.Interface, "ja", 'ー', "Noto Sans CJK JP")]
    public void ATypedCharacterIsDrawnInTheFirstFontThatHasIt(FontFace face, string languageTag, char character, string family)
    {
        // The char widens to a code point here, so this theory can take characters up to U+FFFF
        // but no surrogate pairs.
        var found = Fonts.ForCharacter(Fonts.Typeface(face, languageTag), languageTag, character);
        Assert.Equal(family, found.FamilyName);
        Assert.Equal("", FontLibrary.MissingCharacters(found, character.ToString()));
    }

    [Fact]
    public void ACharacterNoFontHasStaysWithThePrimaryAndIsReportedMissing()
    {
        // This code point lies above U+FFFF, so ConvertFromUtf32 turns it into a surrogate pair,
        // which must be reported as one character.
        const int Unassigned = 0x10FFFD;
        var primary = Fonts.Typeface(FontFace.Interface, "en");
        Assert.Same(primary, Fonts.ForCharacter(primary, "en", Unassigned));
        Assert.Equal(char.ConvertFromUtf32(Unassigned), Fonts.MissingCharacters("en", char.ConvertFromUtf32(Unassigned)));
    }

    [Fact]
    public void EachFontIsOneTypefaceWhereverItIsAskedFor()
    {
        // Text runs are split where the typeface changes, compared by reference.
        Assert.Same(Fonts.Typeface(FontFace.Interface, "de"), Fonts.Typeface(FontFace.Interface, "fr"));
        // A CJK family serves both weights with one object, so a change between regular and bold
        // does not split a run.
        Assert.Same(Fonts.Typeface(FontFace.Interface, "ja"), Fonts.Typeface(FontFace.InterfaceBold, "ja"));
        Assert.Same(Fonts.Typeface(FontFace.Interface, "ja"), Fonts.Fallbacks("en").Single(t => t.FamilyName == "Noto Sans CJK JP"));
        // The Host typeface is also the first fallback for "ru", and must be the same object in
        // both roles.
        Assert.Same(Fonts.Typeface(GameFonts.Host, "ko"), Fonts.Fallbacks("ru")[0]);
    }
}
