using System.Numerics;

namespace Wordhouse.Platform;

/// <summary>
/// Shows the engine's notices to the player, one at a time, as a banner at the top of the screen for a few
/// seconds. The game gives the words for each notice.
/// </summary>
public sealed class NoticeBanner : Component
{
    public const double ShownSeconds = 5;
    private readonly Func<Notice, string> words;
    private Image? banner;
    private Label? label;
    private double hideAt;

    public NoticeBanner(Func<Notice, string> words) => this.words = words;

    /// <summary>The notice text now shown, or null.</summary>
    public string? Shown => banner is { Active: true } ? label!.Text : null;

    public override void Create()
    {
        banner = Scene.Overlay.Add(new Image("Notice", 420, 48)
        {
            Picture = Shapes.RoundedPanel,
            SliceBorder = 8,
            Color = new Color(0.16f, 0.12f, 0.10f, 0.92f),
            LocalPosition = new Vector3(0, Engine.CanvasHeight / 2 - 32, 0),
            Active = false,
        });
        label = banner.Add(new Label("Text", "", 11) { Anchor = Anchors.Stretch, Size = new Vector2(-20, -6), Color = new Color(1f, 0.95f, 0.86f, 1f), AutoShrink = true });
    }

    public override void Update()
    {
        if (banner is null || label is null) return;
        if (banner.Active && Engine.Time >= hideAt) banner.Active = false;
        if (!banner.Active && Engine.Notices.TryTake(out var notice))
        {
            label.Text = words(notice);
            banner.Active = true;
            banner.BringToFront();
            hideAt = Engine.Time + ShownSeconds;
        }
    }
}
