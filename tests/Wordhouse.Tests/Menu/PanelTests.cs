/*
 * Checks how a Panel slides between its two positions, how the menu's pages trade places, and how
 * SafeArea sets its anchors. Start puts a single panel in a bare scene, and the slide tests
 * advance the host's clock and read the position on the way and at the end. The page test and the
 * last part of the safe area test use a whole house instead.
 */
using System.Numerics;
using Wordhouse.Menu;
using Wordhouse.Platform;
using Wordhouse.Tests.Platform;
using Wordhouse.Tests.Rooms;

namespace Wordhouse.Tests.Menu;

public class PanelTests
{
    /// <summary>
    /// The two positions lie 600 units apart on X, so a linear slide of one second covers 600 units
    /// per second.
    /// </summary>
    private static readonly Vector3 In = new(0, 0, 0);
    private static readonly Vector3 Out = new(-600, 0, 0);

    /// <summary>
    /// Builds the panel inside the scene callback, which must have run when TestScene.Start
    /// returns, as the panel is handed out right after. Without a position the panel starts at Out.
    /// The caller disposes the host.
    /// </summary>
    private static (HeadlessHost Host, Panel Panel) Start(EasingCurve? curve = null, Vector3? at = null, bool shown = true)
    {
        Panel panel = null!;
        var host = TestScene.Start(scene =>
        {
            var node = scene.AddNode(new Node("Sheet", 100, 100) { LocalPosition = at ?? Out, Active = shown });
            panel = scene.Add(new Panel { Root = node, inPosition = In, outPosition = Out, animCurve = curve ?? EasingCurve.Linear });
        });
        return (host, panel);
    }

    [Fact]
    public void A_slide_moves_at_constant_speed_for_its_duration_and_ends_on_its_target()
    {
        var (host, panel) = Start();
        using (host)
        {
            panel.SlideIn();
            host.Seconds(0.25);
            // After 0.25 s the panel has covered 150 of 600 units, from -600 to -450, and after
            // 0.75 s it is at -150. The tolerance of 8 allows for time advancing in whole frames;
            // the end position must be exact.
            Assert.Equal(-450, panel.Root.LocalPosition.X, 8f);
            host.Seconds(0.5);
            Assert.Equal(-150, panel.Root.LocalPosition.X, 8f);
            host.Seconds(0.3);
            Assert.Equal(In, panel.Root.LocalPosition);
        }
    }

    [Fact]
    public void An_eased_slide_takes_another_path_in_time_to_the_same_end()
    {
        var (host, panel) = Start(EasingCurve.EaseInOut);
        using (host)
        {
            panel.SlideIn();
            host.Seconds(0.2);
            // A linear slide would be at -480 after 0.2 s, so an eased start must still be further
            // out.
            Assert.True(panel.Root.LocalPosition.X < -480);
            host.Seconds(0.9);
            Assert.Equal(In, panel.Root.LocalPosition);
        }
    }

    [Fact]
    public void Sliding_out_a_hidden_panel_shows_it_and_a_panel_at_its_target_stays_there()
    {
        var (host, panel) = Start(at: In, shown: false);
        using (host)
        {
            panel.SlideOut();
            Assert.True(panel.Root.Active);
            host.Seconds(1.1);
            Assert.Equal(Out, panel.Root.LocalPosition);
            // Slides to the place where the panel already is, which must not make it move.
            panel.SlideOut();
            host.Seconds(0.5);
            Assert.Equal(Out, panel.Root.LocalPosition);
        }
    }

    [Fact]
    public void When_slides_overlap_the_last_started_decides_every_frame_and_the_end()
    {
        var (host, panel) = Start();
        using (host)
        {
            panel.SlideIn();
            host.Seconds(0.5);
            var turn = panel.Root.LocalPosition;
            // Turns the panel about halfway, while the first slide still has half a second to run.
            // If that slide kept writing positions, X would rise again in some frame.
            panel.SlideOut();
            var last = turn;
            for (int frame = 0; frame < 70; frame++)
            {
                host.Frames(1);
                // Out from where it turned, never back in.
                Assert.True(panel.Root.LocalPosition.X <= last.X + 0.001f);
                last = panel.Root.LocalPosition;
            }
            Assert.Equal(Out, panel.Root.LocalPosition);
        }
    }

    [Fact]
    public void Switching_pages_leaves_the_chosen_page_in_and_every_other_out()
    {
        using var house = new House(1);
        var menu = house.Menu();
        house.Host.Tap(MenuPaths.OpenMenu);
        house.Host.Seconds(1);
        house.Host.Tap(MenuPaths.OptionsTab);
        house.Host.Seconds(1);
        Assert.Equal(menu.MenuPanels[1].inPosition, menu.MenuPanels[1].Root.LocalPosition);
        Assert.Equal(menu.MenuPanels[0].outPosition, menu.MenuPanels[0].Root.LocalPosition);
        Assert.Equal(house.DB.SystemMassage[11], menu.SendInfomation_text.Text);
        // Goes back through the method instead of a tab, so both directions of the switch are
        // covered for pages 0 and 1.
        menu.SwichPanel(0);
        house.Host.Seconds(1);
        Assert.Equal(menu.MenuPanels[0].inPosition, menu.MenuPanels[0].Root.LocalPosition);
        Assert.Equal(menu.MenuPanels[1].outPosition, menu.MenuPanels[1].Root.LocalPosition);
    }

    [Fact]
    public void The_safe_area_takes_its_anchors_from_the_screen_s_free_part()
    {
        SafeArea area = null!;
        using var host = TestScene.Start(scene =>
        {
            // The free part is set on the engine before the component is added, so it is there
            // when the anchors are taken. The house further down sets none and must fill the whole
            // screen.
            scene.Engine.SafeArea = (new Vector2(0.05f, 0), new Vector2(0.95f, 0.98f));
            area = scene.Add(new SafeArea { Root = scene.AddNode(new Node("Safe")) });
        });
        Assert.Equal(new Anchors(new Vector2(0.05f, 0), new Vector2(0.95f, 0.98f)), area.Root.Anchor);
        using var house = new House(1);
        Assert.Equal(Anchors.Stretch, house.Host.Get("MenuLayer/SafeArea").Anchor);
    }
}
