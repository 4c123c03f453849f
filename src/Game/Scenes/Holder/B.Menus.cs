using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Meta.Menus;
using LumarOrrivane.Run.Details;

namespace LumarOrrivane.Scenes.Holder;

// The main menu, the navigation bar and the fader.
public sealed partial class B
{
    public readonly Template<MainMenuElement> mainMenuElement = new(MainMenuLayout.Entry);

    /// <summary>The root of both twins, the settings and the confirmation box.</summary>
    public UiRect mainMenu = null!;
    public UiGroup mainMenuGroup = null!;

    /// <summary>The twin of the current orientation.</summary>
    public MainMenuPage mainMenuPage = null!;
    public MainMenuPage lMainMenu = null!;
    public MainMenuPage pMainMenu = null!;
    public Sprite?[] splashFrames = [];

    public UiRect menuConfirmation = null!;
    public Label menuConfirmationDesc = null!;
    public Label menuConfirmationYes = null!;
    public Label menuConfirmationNo = null!;
    public UiRect creditsScreen = null!;

    public UiRect navBar = null!;
    public UiGroup navBarGroup = null!;
    public Image navSplash = null!;

    /// <summary>The parent of the screens that the bar switches between.</summary>
    public UiRect navScreens = null!;

    /// <summary>The row of tabs.</summary>
    public UiRect navBarTransform = null!;
    public NavBarElement[] navBarTabs = [];
    public Label navBarShoulderButton1 = null!;
    public Label navBarShoulderButton2 = null!;

    /// <summary>The plate with the profile's totals.</summary>
    public UiRect navBank = null!;

    /// <summary>The current twin of the last run's details.</summary>
    public RunOverMB runOverMB = null!;
    public RunOverMB lRunOver = null!;
    public RunOverMB pRunOver = null!;

    public Image fullscreenFader = null!;

    public UiRect mainMenuDimmer => mainMenuPage.dimmer;
    public UiRect mainMenuOptions => mainMenuPage.items;
    public Label gameVersion => mainMenuPage.version;
}
