using Wordhouse.Look;
using Wordhouse.Platform;

namespace Wordhouse.Menu;

/// <summary>Lights the tab of the page that is in the menu, or coming in.</summary>
public sealed class MenuTabs : Component
{
    public Image[] Tabs = [];
    public Panel[] Pages = [];

    public override void Update()
    {
        for (int i = 0; i < Tabs.Length; i++)
        {
            var page = Pages[i];
            float travel = (page.outPosition - page.inPosition).Length();
            bool front = (page.Root.LocalPosition - page.inPosition).Length() < travel / 2;
            Tabs[i].Color = front ? InterfaceColors.Paper : InterfaceColors.PaperShade;
        }
    }
}
