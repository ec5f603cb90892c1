using System.Globalization;
using System.Numerics;
using Wordhouse.Data;
using Wordhouse.Look;
using Wordhouse.Platform;
using Wordhouse.Settings;

namespace Wordhouse.Debug;

/// <summary>Runs the gallery's motion: the sliding card, the filling bar, the pulse, the lamp and the tap counter.</summary>
public sealed class GalleryController : Component
{
    /// <summary>How far the sliding card travels either side of its track's centre.</summary>
    public const float CardTravel = 40;

    public DB DB = null!;

    public Label BoxCaption = null!;
    public Image Box = null!;
    public Label BoxText = null!;
    public Label Overflow = null!;

    private int taps;
    private int language;
    private int shownBox;
    private bool lampOff;
    private SoundClip? blip;

    public override void Create()
    {
        DB = Peer<DB>()!;
    }

    public override void Start()
    {
        Peer<AnimationPlayer>()?.Play("pulse");
        blip = MakeBlip();
        StartSequence(SlideCard());
        StartSequence(FillBar());
        ShowLanguage(0);
    }

    /// <summary>Shows the longest text of a language in the box shown, and says when it does not fit.</summary>
    public void ShowLanguage(int language)
    {
        this.language = language;
        DB.Langugage_call(language);
        ShowLongestText();
    }

    /// <summary>Goes on to the next box that interface texts show in (message box, recall heading, answers...).</summary>
    public void ShowNextBox()
    {
        shownBox = (shownBox + 1) % TextBoxes.All.Length;
        ShowLongestText();
    }

    private void ShowLongestText()
    {
        var box = TextBoxes.All[shownBox];
        var (key, text) = box.Texts(DB).MaxBy(t => new StringInfo(t.Text).LengthInTextElements);
        // The narration shows at the text size of the settings page, as in the house.
        float scale = box == TextBoxes.MessageBox ? ReadingText.Steps[ReadingText.StoredStep(Engine.Prefs)] : 1;
        BoxCaption.Text = scale == 1 ? $"{box.Name}: its longest text" : $"{box.Name}: its longest text, at {scale:0.#} times the size";
        Box.Size = box.Size + new Vector2(20, 16);
        // The box hangs from the caption row, however tall it is.
        Box.LocalPosition = new Vector3(0, 48 - Box.Size.Y / 2, 0);
        BoxText.Size = box.Size;
        BoxText.FontSize = box.FontSize * scale;
        BoxText.Align = box.Align;
        BoxText.VerticalAlign = box.VerticalAlign;
        BoxText.LanguageTag = DB.LanguageTags[language];
        BoxText.Text = text;
        BoxText.Measure(Engine);
        Overflow.Text = BoxText.Overflows ? $"Text {key} does not fit the box." : BoxText.UsedFontSize < BoxText.FontSize ? $"Text {key} fits at {BoxText.UsedFontSize:0.#} pt." : "";
    }

    public void CountTap(Label label)
    {
        taps++;
        label.Text = taps == 1 ? "Tapped once" : $"Tapped {taps} times";
        if (blip is not null) Engine.Audio.Effects.PlayOneShot(blip);
    }

    public void ToggleLamp(Image lamp)
    {
        lampOff = !lampOff;
        lamp.Color = lampOff ? new Color(0.55f, 0.5f, 0.5f, 1f) : Color.White;
    }

    private IEnumerable<Wait> SlideCard()
    {
        var card = Scene.Get<Image>("MotionPanel/Track/Card");
        while (true)
        {
            Engine.Tweens.Move(card, new Vector3(CardTravel, 0, 0), 1.4f, Ease.InOutQuad);
            yield return Wait.Seconds(1.8);
            Engine.Tweens.Move(card, new Vector3(-CardTravel, 0, 0), 1.4f, Ease.InOutQuad);
            yield return Wait.Seconds(1.8);
        }
    }

    private IEnumerable<Wait> FillBar()
    {
        var fill = Scene.Get<Image>("MotionPanel/Fill");
        while (true)
        {
            for (float f = 0; f <= 1f; f += 0.01f)
            {
                fill.FillAmount = f;
                yield return Wait.Frame;
            }
            yield return Wait.Seconds(0.6);
        }
    }

    /// <summary>A soft wooden blip: a decaying sine with a touch of its octave.</summary>
    private static SoundClip MakeBlip()
    {
        int n = SoundClip.SampleRate / 8;
        var samples = new float[n];
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)SoundClip.SampleRate;
            double envelope = Math.Exp(-t * 30) * Math.Min(1, t * 400);
            samples[i] = (float)(0.3 * envelope * (Math.Sin(Math.Tau * 660 * t) + 0.3 * Math.Sin(Math.Tau * 1320 * t)));
        }
        return new SoundClip("blip", samples);
    }
}
