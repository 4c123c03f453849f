/*
 * Wires the game together: the constructor makes each manager through Build, which hands it this
 * root and runs its MyInit, then stores it in a readonly field. The order of those calls is the
 * dependency order, because a field whose line has not been reached is still null. Before the
 * first Build, the constructor releases the root that B held and publishes itself through
 * AppStateHandler.j, B.j and staticJ, so other code can meet a root that is only partly built.
 * FinishSetup ends the work with the steps that managers built early could not do in MyInit.
 */
using LumarOrrivane.Build.Bonuses;
using LumarOrrivane.Build.Choices;
using LumarOrrivane.Build.Fates;
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Build.Loot;
using LumarOrrivane.Build.Mods;
using LumarOrrivane.Build.Trinkets;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Hits;
using LumarOrrivane.Controls;
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Startup;
using LumarOrrivane.Enemies;
using LumarOrrivane.Enemies.Movement;
using LumarOrrivane.Enemies.Spawning;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Hud;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Hud.Equipment;
using LumarOrrivane.Hud.Help;
using LumarOrrivane.Hud.Sound;
using LumarOrrivane.Meta.Achievements;
using LumarOrrivane.Meta.Embark;
using LumarOrrivane.Meta.Menus;
using LumarOrrivane.Meta.Tome;
using LumarOrrivane.Meta.Tree;
using LumarOrrivane.Meta.Wizards;
using LumarOrrivane.Run;
using LumarOrrivane.Run.Details;
using LumarOrrivane.Run.Events;
using LumarOrrivane.Run.Locations;
using LumarOrrivane.Run.Locations.Fights;
using LumarOrrivane.Run.Locations.Stops;
using LumarOrrivane.Run.Map;
using LumarOrrivane.Run.Shop;
using LumarOrrivane.Run.Storms;
using LumarOrrivane.Run.Tutorial;
using LumarOrrivane.Scenes.Holder;
using LumarOrrivane.State;
using LumarOrrivane.State.Catalogue;
using LumarOrrivane.State.Saves;
using LumarOrrivane.State.Settings;
using LumarOrrivane.Text;
using LumarOrrivane.Wizards;
using LumarOrrivane.Wizards.Dashes;
using LumarOrrivane.Wizards.Flasks;
using LumarOrrivane.World.Cells;
using LumarOrrivane.World.Layouts;
using LumarOrrivane.World.Routes;
using LumarOrrivane.World.Terrain;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.Core;

/// <summary>
/// The composition root: builds every manager and keeps them while it is current. Importing, loading or resetting a
/// profile builds a new root, mid-frame, over the same scene.
/// </summary>
public sealed class J
{
    /// <summary>The current root, for code that has no <c>j</c> at hand. Null until the first is built.</summary>
    public static J staticJ = null!;

    /// <summary>
    /// Shared between successive roots: its j names the current one, which is how a new root finds
    /// the old one to release.
    /// </summary>
    public readonly B b;

    /// <summary>
    /// The manager fields stand in alphabetical order, which says nothing about when they are
    /// built; look to the constructor for that. Being readonly does not stop a field from being
    /// read as null during construction.
    /// </summary>
    public readonly AStar aStar;
    public readonly AchievementManager achievementManager;
    public readonly ArtDB artDB;
    public readonly AudioManager audioManager;
    public readonly BalanceManager balanceManager;
    public readonly BiomeDB biomeDB;
    public readonly BonusManager bonusManager;
    public readonly BossLocation bossLocation;
    public readonly CameraManager cameraManager;
    public readonly CellFluxSpeedzone cellFluxSpeedzone;
    public readonly CellFluxWilds cellFluxWilds;
    public readonly DashDB dashDB;
    public readonly DeathSequenceLocation deathSequenceLocation;
    public readonly DeathSequenceManager deathSequenceManager;
    public readonly DebugManager debugManager;
    public readonly DropsManager dropsManager;
    public readonly EmbarkScreenManager embarkScreenManager;
    public readonly EquipUIManager equipUIManager;
    public readonly EventCreator eventCreator;
    public readonly EventLocation eventLocation;
    public readonly EventManager eventManager;
    public readonly FatesManager fatesManager;
    public readonly FlaskDB flaskDB;
    /// <summary>
    /// Field and type differ in name here, so a search for one does not find the other.
    /// </summary>
    public readonly FlyingThingManager flyingResourceManager;
    public readonly FullscreenFaderManager fullscreenFaderManager;
    public readonly GearManager gearManager;
    public readonly GroundTileLayoutBuilder groundTileLayoutBuilder;
    public readonly HelpManager helpManager;
    public readonly HudManager hudManager;
    public readonly InBetweenLocation inBetweenLocation;
    public readonly InputController inputController;
    public readonly ItemDB itemDB;
    public readonly LevelManager levelManager;
    public readonly LocationManager locationManager;
    public readonly LumarCoreScreenManager lumarCoreScreenManager;
    public readonly MainMenuManager mainMenuManager;
    public readonly MapManager mapManager;
    /// <summary>
    /// Its null state also tells GetSeedString that construction has not come far enough for a seed
    /// to be read.
    /// </summary>
    public readonly MiscValues miscValues;
    public readonly MobDB mobDB;
    public readonly MobManager mobManager;
    public readonly MobMovement mobMovement;
    public readonly MobSpawner mobSpawner;
    public readonly ModDB modDB;
    public readonly NavBarManager navBarManager;
    public readonly OptionChoiceManager optionChoiceManager;
    public readonly OptionsManager optionsManager;
    public readonly ParManager parManager;
    public readonly PathManager pathManager;
    public readonly Phys phys;
    public readonly PickupManager pickupManager;
    public readonly PushPull pushPull;
    public readonly RestLocation restLocation;
    public readonly RunManager runManager;
    public readonly RunOverManager runOverManager;
    public readonly SaveManager saveManager;
    public readonly SaveMap saveMap;
    public readonly ShopLocation shopLocation;
    public readonly SpeedzoneLocation speedzoneLocation;
    public readonly SpellDB spellDB;
    public readonly SpellLogic spellLogic;
    public readonly SpellManager spellManager;
    public readonly Targeter targeter;
    public readonly TerrainUtility terrainUtility;
    public readonly TileActions tileActions;
    public readonly TileDB tileDB;
    public readonly TomeManager tomeManager;
    public readonly TrinketDB trinketDB;
    public readonly TutorialLocation tutorialLocation;
    public readonly TutorialManager tutorialManager;
    public readonly WildsLocation wildsLocation;
    public readonly WizardDB wizardDB;
    public readonly WizardManager wizardManager;
    public readonly WizardStatusManager wizardStatusManager;
    public readonly WizardVisualsManager wizardVisualsManager;
    public readonly ZoneLayoutDB zoneLayoutDB;

    /// <summary>The order matters: a manager's <c>Init</c> may use those built before it and no others.</summary>
    public J()
    {
        // Published before any manager exists, so code that comes through this reference during
        // construction must expect null fields.
        AppStateHandler.j = this;
        b = B.instance;
        // Here b.j still names the previous root, or null on the first build. Releasing after the
        // assignment below would call Release on this new root, whose eventManager is null, and
        // the old bus would keep its memory.
        b.j?.Release();
        // Comes before the first Build; any later and it would also clear what the new managers
        // had scheduled in MyInit.
        TaskSchedular.Clear();
        // From here the next root will release this one, even if a Build below throws and leaves
        // it incomplete.
        staticJ = b.j = this;

        // What needs no bus yet.
        debugManager = Build<DebugManager>();
        inputController = Build<InputController>();
        // A static call, since the hudManager instance is built much later. The instance's own
        // part, ConfigureUI2, waits for FinishSetup.
        HudManager.ConfigureUI();
        mainMenuManager = Build<MainMenuManager>();
        lumarCoreScreenManager = Build<LumarCoreScreenManager>();
        embarkScreenManager = Build<EmbarkScreenManager>();
        navBarManager = Build<NavBarManager>();
        equipUIManager = Build<EquipUIManager>();
        // Ends the group built while eventManager is null, so none of these managers can reach the
        // bus through the root in MyInit.
        mobSpawner = Build<MobSpawner>();

        // The bus, saving and services.
        eventManager = Build<EventManager>();
        // The first manager whose MyInit finds j.eventManager set.
        saveManager = Build<SaveManager>();
        saveMap = Build<SaveMap>();
        parManager = Build<ParManager>();
        spellLogic = Build<SpellLogic>();
        flyingResourceManager = Build<FlyingThingManager>();
        eventCreator = Build<EventCreator>();
        audioManager = Build<AudioManager>();
        tomeManager = Build<TomeManager>();
        fullscreenFaderManager = Build<FullscreenFaderManager>();
        runOverManager = Build<RunOverManager>();

        // The catalogues.
        artDB = Build<ArtDB>();
        itemDB = Build<ItemDB>();
        // A separate step because the itemDB field is assigned only after MyInit returns: code run
        // by SetupAll can find the catalogue through the root, while code run by MyInit could not.
        // It precedes ModDB and the later catalogues, so they are built with the items set up.
        itemDB.SetupAll();
        modDB = Build<ModDB>();
        optionChoiceManager = Build<OptionChoiceManager>();
        zoneLayoutDB = Build<ZoneLayoutDB>();
        helpManager = Build<HelpManager>();
        pickupManager = Build<PickupManager>();
        groundTileLayoutBuilder = Build<GroundTileLayoutBuilder>();
        tileActions = Build<TileActions>();
        tileDB = Build<TileDB>();
        biomeDB = Build<BiomeDB>();
        spellDB = Build<SpellDB>();
        mobDB = Build<MobDB>();
        flaskDB = Build<FlaskDB>();
        dashDB = Build<DashDB>();
        trinketDB = Build<TrinketDB>();
        wizardDB = Build<WizardDB>();
        fatesManager = Build<FatesManager>();
        achievementManager = Build<AchievementManager>();

        // The profile, and the rules that read it.
        miscValues = Build<MiscValues>();
        // miscValues is set by now, so from here GetSeedString formats masterRunSeed, even if a
        // later Build throws.
        tutorialManager = Build<TutorialManager>();
        levelManager = Build<LevelManager>();
        optionsManager = Build<OptionsManager>();
        aStar = Build<AStar>();
        bonusManager = Build<BonusManager>();
        pushPull = Build<PushPull>();
        terrainUtility = Build<TerrainUtility>();
        phys = Build<Phys>();
        mobMovement = Build<MobMovement>();
        targeter = Build<Targeter>();
        balanceManager = Build<BalanceManager>();
        dropsManager = Build<DropsManager>();
        gearManager = Build<GearManager>();
        mapManager = Build<MapManager>();
        runManager = Build<RunManager>();

        // The world, and what lives in it.
        cellFluxSpeedzone = Build<CellFluxSpeedzone>();
        cellFluxWilds = Build<CellFluxWilds>();
        speedzoneLocation = Build<SpeedzoneLocation>();
        wildsLocation = Build<WildsLocation>();
        deathSequenceLocation = Build<DeathSequenceLocation>();
        shopLocation = Build<ShopLocation>();
        eventLocation = Build<EventLocation>();
        restLocation = Build<RestLocation>();
        inBetweenLocation = Build<InBetweenLocation>();
        tutorialLocation = Build<TutorialLocation>();
        bossLocation = Build<BossLocation>();
        pathManager = Build<PathManager>();
        // Follows the location objects, so its MyInit can reach them through the root. Their own
        // MyInit ran while locationManager was null.
        locationManager = Build<LocationManager>();
        hudManager = Build<HudManager>();
        wizardStatusManager = Build<WizardStatusManager>();
        wizardVisualsManager = Build<WizardVisualsManager>();
        // The methods of Phys that measure to the player read this manager or wizardStatusManager,
        // although phys is built earlier. A MyInit that runs before this line must not call them.
        wizardManager = Build<WizardManager>();
        mobManager = Build<MobManager>();
        spellManager = Build<SpellManager>();
        deathSequenceManager = Build<DeathSequenceManager>();
        // Built last, so its MyInit can use all the managers above; none of them could use it in
        // theirs.
        cameraManager = Build<CameraManager>();

        FinishSetup();
    }

    /// <summary>The run's seed as the player sees it. The crash panel may ask while the root is half built.</summary>
    public string GetSeedString() => miscValues is null ? "No seed" : Base36.ToBase36(miscValues.masterRunSeed);

    /// <summary>
    /// Does not store the instance: the caller must keep it, and a second call with the same T
    /// makes a second, independent manager.
    /// </summary>
    public T Build<T>()
        where T : JCore, new()
    {
        // The initializer sets j after T's constructor has run, so set-up that needs the root
        // belongs in MyInit and not in a constructor or field initializer.
        var manager = new T { j = this };
        // Runs before the caller's assignment, so a manager cannot find itself through the root
        // here: during SaveManager's MyInit, j.eventManager is set but j.saveManager is still
        // null.
        manager.MyInit();
        return manager;
    }

    /// <summary>The set-up that needs every manager.</summary>
    private void FinishSetup()
    {
        // inputController was the second manager built, when almost all other fields were null,
        // hence this second stage.
        inputController.Init2();
        lumarCoreScreenManager.Init2();
        hudManager.ConfigureUI2();
        // Called by hand because building a root does not itself resize the screen. It follows
        // ConfigureUI2 so that it works on a configured interface.
        hudManager.ScreenResized();
        // Reached once for each root, so it runs again after a profile is imported, loaded or
        // reset.
        S.OneShotLanguageSetup();
    }

    /// <summary>
    /// Called by the next root's constructor on the one it replaces. It leaves the fields and the
    /// static references alone, since the caller overwrites those references straight afterwards.
    /// </summary>
    private void Release()
    {
        // Null if this root's construction failed before the bus was built.
        eventManager?.FreeMemory();
        // The pool is static and outlives the root, so this must happen before the new managers
        // spawn nodes of their own.
        NodePool.DespawnAll();
    }
}
