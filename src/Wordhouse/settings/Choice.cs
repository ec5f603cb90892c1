using Wordhouse.Look;
using Wordhouse.Platform;

namespace Wordhouse.Settings;

/// <summary>A button of the settings page that is lit while what it names holds.</summary>
public sealed class Choice(Image button, Label caption)
{
    public Image Button { get; } = button;

    public void Show(bool chosen)
    {
        Button.Color = chosen ? InterfaceColors.Ink : InterfaceColors.Ink.WithAlpha(0.1f);
        // A lit button stays dark under the pointer, so that its pale caption stays readable.
        Button.HoverColor = chosen ? InterfaceColors.Ink.WithAlpha(0.85f) : InterfaceColors.Hover;
        caption.Color = chosen ? InterfaceColors.Paper : InterfaceColors.Ink;
    }
}
