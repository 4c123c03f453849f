using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.State.Settings.Menu;

/// <summary>The settings page: beside the main menu's entries in landscape, over them in portrait.</summary>
public static class SettingsLayout
{
    private const float FooterHeight = 100;

    /// <summary>Upright, between the page and either side of the screen.</summary>
    private const float UprightSide = 30;

    /// <summary>Sideways, between the page and the main menu's entries.</summary>
    private const float EntriesSide = 170;

    /// <summary>Sideways, the page ends a margin short of the HUD's menu buttons, which show through during a run.</summary>
    private static float ButtonsSide => 2 * HudLayout.Margin + TopBarLayout.ButtonSize;

    /// <summary>A layer with both twins, hidden. It belongs just above the main menu's entries.</summary>
    public static UiRect Build(B b)
    {
        b.optionPair = OptionPairTemplate.Create();
        var layer = Ui.Layer(
            "Settings",
            Page(b, portrait: false, out b.lSettingsGroup).IntoRect(out b.lSettings),
            Page(b, portrait: true, out b.pSettingsGroup).IntoRect(out b.pSettings),
            Theme
                .Button("ClickDefault")
                .Sized(760, FooterHeight)
                .OnPressed(() => RestoreKeys(b.j))
                .Inactive()
                .Into(out b.clickRestoreDefault),
            Theme.Body().Sized(1400, FooterHeight).Inactive().Into(out b.startRestoreDefault)
        );
        (b.settingsObject, b.settingsTransform) =
            Compatibility.mobileUI && Display.Aspect < 1
                ? (b.pSettings, b.pSettingsGroup)
                : (b.lSettings, b.lSettingsGroup);
        return layer;
    }

    private static SettingsPage Page(B b, bool portrait, out UiRect rows)
    {
        var page = new SettingsPage
        {
            maxRowHeight =
                portrait ? 200
                : Compatibility.mobileUI ? 150
                : 112,
            margin = portrait ? 700 : 130,
        };
        var panel = Theme
            .Panel(
                "Panel",
                Vector2.Zero,
                Ui.Column(SettingsPage.RowSpacing).Fill(SettingsPage.Padding).IntoRect(out page.rows),
                Theme.Banner(1100, Theme.Title().Into(out page.title))
            )
            .Across(Anchor.Center, margin: portrait ? UprightSide : (EntriesSide + ButtonsSide) / 2)
            .At(portrait ? 0 : (EntriesSide - ButtonsSide) / 2, -Theme.BannerRise / 2)
            .IntoRect(out page.panel);
        rows = page.rows;

        if (!portrait)
            return Ui.Box("SettingsL", new(2299.5f, 1920), panel).At(557.75f, 0).Inactive().Add(page);

        var close = Theme.CloseButton().At(-70, -20).Scaled(1.3f).OnPressed(() => b.j.optionsManager.CloseSettings());
        return Ui.Layer("SettingsP", Theme.Dimmer(), panel.Holding(close)).Inactive().Add(page);
    }

    private static void RestoreKeys(J j)
    {
        if (!j.inputController.waitingForInput)
            j.optionsManager.SetDefaultKMControls();
    }
}
