using LumarOrrivane.Build.Choices;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Hud.Windows;
using LumarOrrivane.Meta.Menus;
using LumarOrrivane.Run.Map;

namespace LumarOrrivane.Hud;

// Turning a phone: the open screens close on the twins that show them, and open again on the others.
public sealed partial class HudManager
{
    private const float TurnZoomSeconds = 0.5f;
    private const float UprightCanvasScaling = 16f / 9;

    /// <summary>Lays everything out for the screen as last measured.</summary>
    public void ScreenResized()
    {
        HudLayout.Fit(b);
        if (!Compatibility.mobileUI)
            return;

        var open = NoteOpenScreens();
        CloseScreens();
        OrientScreens();
        OrientCamera();
        RefreshAutoButtons();
        inputController.SetBackButtons();
        RefreshHpBar();
        if (miscValues.worldActive)
            RelinkRun();
        Reopen(open);
        RefreshJoysticks();
    }

    /// <summary>A screen that is already fading or sliding away does not count.</summary>
    private OpenScreens NoteOpenScreens() =>
        new(
            MainMenu: b.creditsScreen.Active || (b.mainMenu.Active && mainMenuManager.fadeState != "out"),
            Tab: j.navBarManager.VisibleTab,
            Windows: [.. uiWindows],
            MapView: (b.mapNodeWindow.selectedNode, b.mapScrollView.NormalizedPosition),
            InputOrder:
            [
                .. inputController.inputUsers.Where(user => user is UIWindow or NavBarManager or MainMenuManager),
            ]
        );

    private void CloseScreens()
    {
        DeSelect();
        CloseTooltips();
        equipUIManager.ForceClose();
        mapManager.ForceClose();
        if (!b.mainMenu.Active)
            return;

        if (b.settingsObject.Active)
            optionsManager.CloseSettings();
        mainMenuManager.Close(fade: false);
    }

    private void OrientScreens()
    {
        bool portrait = Compatibility.portrait;
        b.runOverMB.Node.Active = false;
        b.runOverMB = portrait ? b.pRunOver : b.lRunOver;
        HudLayout.Orient(b);
        MainMenuLayout.Orient(b);
        NavBarLayout.Orient(b);
        OptionChoiceLayout.Orient(b);
        (b.settingsObject, b.settingsTransform) = portrait
            ? (b.pSettings, b.pSettingsGroup)
            : (b.lSettings, b.lSettingsGroup);
        j.embarkScreenManager.firstOpen = true;
        j.embarkScreenManager.ResizeScreen();
    }

    private void OrientCamera()
    {
        bool portrait = Compatibility.portrait;
        CameraManager.strangeScaling = portrait ? UprightCanvasScaling : 1;
        float zoom = portrait ? miscValues.zoomLevelP : miscValues.zoomLevelL;
        CameraManager.TransitionToZoomAndCenter(zoom, TurnZoomSeconds, Ease.QuadOut);
    }

    /// <summary>Moves the run onto the twins now shown, which may still hold what an earlier run left there.</summary>
    private void RelinkRun()
    {
        foreach (var widget in b.hotbarItems)
        {
            widget.hotbarItem = null;
            widget.Clear();
        }

        flaskDB.RefreshFlaskIcons();
        foreach (var slot in miscValues.HotbarSlots)
            slot?.RelinkUI();
        b.lumarUI.Set(miscValues.lumar);
        b.magicDiceUI.Set(miscValues.magicDice);
        b.goldUI.Set(miscValues.gold);
    }

    private void Reopen(OpenScreens open)
    {
        if (open.MainMenu)
            mainMenuManager.Open(mainMenuManager.splashActive);
        if (open.Tab is not null)
            j.navBarManager.NavBarElementClicked(open.Tab);
        if (open.Windows.Contains(mapManager))
            mapManager.OpenMapAt(open.MapView.Node, open.MapView.Position);
        if (open.Windows.Contains(equipUIManager))
            equipUIManager.Open();

        // Reopening has lifted screens over those that covered them.
        Restack(open.Windows);
        foreach (var user in open.InputOrder)
        {
            if (inputController.inputUsers.Remove(user))
                inputController.inputUsers.Add(user);
        }
    }

    /// <param name="MainMenu">Whether the main menu is open, or hidden only by the credits.</param>
    /// <param name="Tab">The navigation bar's screen, if the bar shows one.</param>
    /// <param name="Windows">The window stack, the top one last.</param>
    /// <param name="MapView">The node chosen on the map, and how far up the map is scrolled.</param>
    /// <param name="InputOrder">The screens that take input, the first to be asked last.</param>
    private sealed record OpenScreens(
        bool MainMenu,
        string? Tab,
        UIWindow[] Windows,
        (MapNode? Node, float Position) MapView,
        JCoreBase[] InputOrder
    );
}
