/*
 * Builds the tab bar, the screens it covers and the bank of totals as one inactive group, and
 * stores the nodes in the shared B object. Build has to run before Orient, which reads those nodes
 * back. Orient sets what differs between portrait and landscape on nodes that already exist, so it
 * can run again without a rebuild.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Layouts;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Hud.Presses;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Scenes.Holder;
using LumarOrrivane.Text;

namespace LumarOrrivane.Meta.Menus;

/// <summary>What the screens between runs share: a backdrop, the tabs along the top and the banked totals.</summary>
public static class NavBarLayout
{
    private const float BarHeight = 200;

    public static UiRect Build(B b, params IUiElement[] screens)
    {
        // MENU has to stay last, because NavBarManager shows or hides the last element by input
        // mode.
        b.navBarTabs = [Tab("EMBARK"), Tab("CORE"), Tab("TOME"), Tab("MENU")];
        var tabs = Ui.Row(
            0,
            [
                ShoulderHint().Into(out b.navBarShoulderButton1),
                .. b.navBarTabs.Select(tab => (UiRect)tab.Node),
                ShoulderHint().Into(out b.navBarShoulderButton2),
            ]
        );
        return Ui.Group(
                "NavBar",
                MainMenuLayout.Cover().Into(out b.navSplash),
                Theme.Dimmer(alpha: 0.96f),
                Ui.Layer("Screens", screens).IntoRect(out b.navScreens),
                tabs.Tall(BarHeight).Across(Anchor.Top).IntoRect(out b.navBarTransform),
                CountersLayout.Bank(b).IntoRect(out b.navBank)
            )
            .With(out FTC _)
            .Into(out b.navBarGroup)
            .Inactive()
            .IntoRect(out b.navBar)
            .Rect;
    }

    /// <summary>Lays the bar out for the way the screen is held.</summary>
    public static void Orient(B b)
    {
        bool portrait = Compatibility.portrait;
        b.navSplash.Sprite = MainMenuLayout.Painting(portrait);
        // Four tabs and three gaps come to 4 * 360 + 3 * 50 = 1590 in portrait and 4 * 490 + 3 *
        // 150 = 2410 in landscape.
        b.navBarTransform.Get<StackLayout>()!.Spacing = portrait ? 50 : 150;
        // A negative y lowers the bar, here past the unsafe strip at the top.
        b.navBarTransform.At(0, portrait ? -ScreenInfo.topUnsafeDistance : 0);
        b.navBank.Scaled(portrait ? 1.25f : 1);
        foreach (var tab in b.navBarTabs)
        {
            ((UiRect)tab.Node).Size = portrait ? new(360, 150) : new(490, 120);
            tab.text.FontSize = portrait ? 64 : 72;
        }
    }

    /// <summary>
    /// The key is both the text to translate and the name by which NavBarManager finds the tab's
    /// screen.
    /// </summary>
    private static NavBarElement Tab(string key)
    {
        var tab = Theme.Tab(key);
        tab.Label.Translated(key);
        return tab.Rect.Add(new NavBarElement(tab, key));
    }

    private static Label ShoulderHint() => Theme.HudText(size: TypeSize.Title).Inactive();
}
