using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Layouts;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Widgets;
using LumarOrrivane.Hud.Windows;

namespace LumarOrrivane.Scenes.Holder;

// The in-run HUD. A name without a suffix is the current twin of its L (landscape) and P (portrait) pair.
public sealed partial class B
{
    public readonly Template<WorldDimmer> worldDimmer = new(WorldDimmer.Build);
    public readonly Template<FlaskIcon> flaskIcon = new(FlaskIcon.Build);

    /// <summary>Holds the top window.</summary>
    public UiRect uiStack = null!;

    /// <summary>Holds the dimmers and the covered windows, below the HUD.</summary>
    public UiRect dimmerStack = null!;

    /// <summary>What hangs from the top of the screen. It is 16:9 wide however wide the screen is.</summary>
    public UiRect upperHud = null!;

    /// <summary>What stands on the bottom of the screen.</summary>
    public UiRect lowerHud = null!;

    // Health, flask charges and souls.
    public UiRect hpBarBacking = null!,
        hpBarBackingL = null!,
        hpBarBackingP = null!;
    public Image hpBarFill = null!,
        hpBarFillL = null!,
        hpBarFillP = null!;
    public Label maxHpText = null!,
        maxHpTextL = null!,
        maxHpTextP = null!;
    public UiRect heartIconTransform = null!,
        heartIconTransformL = null!,
        heartIconTransformP = null!;
    public UiRect flaskContainer = null!,
        flaskContainerL = null!,
        flaskContainerP = null!;
    public Label levelText = null!;
    public UiRect levelBar = null!,
        levelBarBacking = null!;

    /// <summary>The current slots: the dash, the three spells and the flask.</summary>
    public readonly HotbarItemUI[] hotbarItems = new HotbarItemUI[5];

    /// <summary>The slots of <see cref="hotbarBottom"/>, from the left.</summary>
    public readonly HotbarItemUI[] hotbarItemsl = new HotbarItemUI[5];

    /// <summary>The slots of <see cref="hotbarSide"/>, on a phone held sideways.</summary>
    public readonly HotbarItemUI[] mobileHotbarItems = new HotbarItemUI[5];
    public UiRect hotbarBottom = null!,
        hotbarSide = null!;

    // The run's counters: the current one, the corner column's, and that of the row on a phone held sideways.
    public ResourceUI goldUI = null!,
        goldUIl = null!,
        goldUImobile = null!;
    public ResourceUI magicDiceUI = null!,
        diceUIl = null!,
        diceUImobile = null!;
    public ResourceUI lumarUI = null!,
        lumarResourceUI = null!,
        lumarResourceUIMobile = null!;
    public ResourceUI gemsUI = null!,
        gemsUIl = null!,
        gemsUImobile = null!;
    public ResourceUI orbsUI = null!,
        orbsUIl = null!,
        orbsUImobile = null!;
    public ResourceUI starsUI = null!,
        starsUIl = null!,
        starsUImobile = null!;
    public UiRect resourcePanelCorner = null!,
        resourcePanelBottom = null!,
        resouceUIsBacking = null!;
    public StackLayout cornerCounters = null!;

    // The bank's counters, on the menus.
    public ResourceUI menuLumarUI = null!,
        menuGemUI = null!,
        menuOrbUI = null!,
        menuStarUI = null!;

    // Where the wizard is: the zone's number, and what kind of place it is.
    public Label locationZone = null!,
        locationZoneL = null!,
        locationZoneP = null!;
    public Label waveText = null!,
        waveTextL = null!,
        waveTextP = null!;

    // The trinkets' icons, and their labels in a grid of the same shape over them.
    public UiRect traitsContainer = null!,
        traitsTextContainer = null!;
    public GridLayout traitsGroup = null!,
        traitsTextGroup = null!;

    // The menu buttons, with their gamepad hints and the marker for new equipment.
    public UiRect menuButtonsL = null!,
        menuButtonsP = null!;
    public Label menuItemMain = null!,
        menuItemMap = null!,
        menuItemEquip = null!;
    public UiRect equipButton = null!,
        equipButtonL = null!,
        equipButtonP = null!;
    public UiRect equipIndicatorTransform = null!,
        equipIndicatorTransformL = null!,
        equipIndicatorTransformP = null!;

    // The touch controls.
    public UiRect joystick = null!,
        joystickKnob = null!,
        joystick2 = null!,
        joystickKnob2 = null!;
    public UiRect zoomInButtonL = null!,
        zoomInButtonP = null!,
        zoomOutButtonL = null!,
        zoomOutButtonP = null!;
    public UiRect autoCastButtonL = null!,
        autoCastButtonP = null!;
    public Label autoCastButtonTextL = null!,
        autoCastButtonTextP = null!;
}
