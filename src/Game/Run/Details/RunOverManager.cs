/*
 * Shows the figures and the build of the last run on the current twin of the screen. Open writes
 * the texts, then turns the hotbar, trinkets, gear, sigils and visited map nodes into entries, and
 * spawns one icon per entry. The icons are held both in itemList, flat, and in grid, by row;
 * gamepad focus moves through the two. A non-null grid marks the screen as filled, and Close frees
 * the icons and clears it.
 */
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Build.Trinkets;
using LumarOrrivane.Controls;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Run.Map;
using LumarOrrivane.State;
using LumarOrrivane.Text;
using LumarOrrivane.Wizards.Hotbar;

namespace LumarOrrivane.Run.Details;

/// <summary>The screen that follows a run: its figures, and a grid of everything that it was made of.</summary>
public sealed class RunOverManager : JCore
{
    /// <summary>
    /// Sizes RunOverMB.itemRows, so it must agree with the row constants below, the captions in
    /// RunOverLayout and the rows that FillGrid places.
    /// </summary>
    public const int Rows = 5;

    /// <summary>From the first icon of a row to its last, at most.</summary>
    public const float RowSpan = 1100;

    /// <summary>
    /// These numbers index both the grid and the boxes of the layout, so FillGrid has to list its
    /// rows in this order.
    /// </summary>
    private const int LoadoutRow = 0;
    private const int TrinketRow = 1;
    private const int GearRow = 2;
    private const int SigilRow = 3;
    private const int RouteRow = 4;
    private const float WidestSpacing = 275;
    private const float ItemScale = 5;
    private const float MapNodeScale = 4;
    private const float OpeningVolume = 0.5f;
    private const int SecondsPerHour = 3600;

    /// <summary>Every icon, in the order placed.</summary>
    public readonly MyList<RunOverItem> itemList = new();

    /// <summary>The icons by row, while the screen is open.</summary>
    public MyList<RunOverItem>[]? grid;

    /// <summary>
    /// Rounded down once here, so the gains, the table and the hourly rate start from the same
    /// whole number: 99.7 counts as 99.
    /// </summary>
    private int LumarGained => (int)MathF.Floor(miscValues.lumar);

    private string Result =>
        miscValues.runMaxZone >= RunManager.VictoryZone
            ? S.s("Victory!")
            : $"{S.s("Zone")} {miscValues.runMaxZone.value}";

    public override void Init() => b.runOverMB.Node.Active = false;

    public void Open()
    {
        audioManager.RequestUI(audioDB.heatIncreased, OpeningVolume);
        audioManager.MuteSFX();
        ShowTexts(b.runOverMB);
        FillGrid();
        // Has to follow FillGrid, which supplies the first icon. Selecting it requests a tap
        // sound, and this happens before the effects are unmuted.
        if (inputController.inputMode == InputMode.gp)
            hudManager.SelectItem(itemList.first);
        audioManager.UnMuteSFX();
    }

    /// <summary>Also forgets the run's fate and Lumar sigils, so that the next embark starts without them.</summary>
    public override void Close()
    {
        FreeItems();
        miscValues.selectedLumarSigils.Clear();
        miscValues.currentFate = null;
        miscValues.currentFateID.value = 0;
    }

    public override void RefreshText()
    {
        // Without a grid the screen is closed, and its texts are written afresh by the next Open.
        if (grid is not null)
            ShowTexts(b.runOverMB);
    }

    public override void CheckInputs()
    {
        var input = inputController;
        if (input.inputMode != InputMode.gp)
            return;

        // Left wins over right, and sideways over up or down, so one call moves along one axis
        // only. The inputs are consumed even when the focus has nowhere to go.
        if (input.left || input.right)
            AttemptMoveFocus(input.left ? -1 : 1, 0);
        else if (input.up || input.down)
            AttemptMoveFocus(0, input.up ? 1 : -1);
        else
            return;
        input.ConsumeAllInputs();
    }

    /// <summary>Sideways along a row, or to the start of the next row that has icons. Positive dy is up.</summary>
    public void AttemptMoveFocus(int dx2, int dy)
    {
        if (grid is null)
            return;

        // Relies on itemList running row by row, left to right. With icons in rows 0, 1 and 3,
        // down from row 1 finds the first icon of row 3, and up from row 3 finds column 0 of row
        // 1. Past either end of a row, or above the first and below the last, the target is null
        // and the focus stays. If no icon of this screen is selected, the first one is taken.
        var target = hudManager.selectedItem switch
        {
            RunOverItem item when dx2 != 0 => grid[item.row].ElementAtOrDefault(item.col + Math.Sign(dx2)),
            RunOverItem item when dy < 0 => itemList.Find(other => other.row > item.row),
            RunOverItem item when dy > 0 => itemList.FindLast(other => other.row < item.row && other.col == 0),
            RunOverItem => null,
            _ => itemList.first,
        };
        if (target is not null)
            hudManager.SelectItem(target);
    }

    private void ShowTexts(RunOverMB screen)
    {
        // Labels and values are joined into two separate texts, so line n of one belongs to line n
        // of the other and no entry may contain a line break. The hourly rate for 5000 Lumar in
        // 1250 seconds is 14400; a run of zero length shows 0 instead of dividing by zero.
        var run = miscValues;
        (string Label, string Value)[] figures =
        [
            ("Result", Result),
            ("Run Duration", Formatter.DurationS(run.totalTime)),
            ("Combat Duration", Formatter.DurationS(run.runTimer)),
            ("Total Dashes", Formatter.EveryDigit(run.runTotalDashes.value)),
            ("Total Casts", Formatter.EveryDigit(run.runTotalCasts.value)),
            ("Direct Casts", Formatter.EveryDigit(run.runDirectCasts.value)),
            ("Chain Casts", Formatter.EveryDigit(run.runChainCasts.value)),
            ("Total Kills", Formatter.EveryDigit(run.runTotalKills.value)),
            ("Lumar Gained", Formatter.EveryDigit(LumarGained)),
            ("Lumar / hr", Formatter.EveryDigit(run.totalTime > 0 ? LumarGained / run.totalTime * SecondsPerHour : 0)),
        ];

        screen.buildHeading.Text = S.s(run.currentWizard.myName);
        screen.currencyGainsText.Text = $"{LumarGained} {Inline.lumar}";
        screen.currencyGainsBottom.Text = ID.Lumar.Desc();
        screen.detailsHeadingText.Text = S.s("Run Details");
        screen.detailsTextLeft.Text = string.Join('\n', figures.Select(figure => S.s(figure.Label)));
        screen.detailsTextRight.Text = string.Join('\n', figures.Select(figure => figure.Value));
        // Comes last because the fit depends on the width of the texts just set.
        RunOverLayout.FitFigures(screen);
    }

    private void FillGrid()
    {
        // Clears the icons of an earlier filling, so that opening twice does not double them. The
        // route below leaves out the first visited node.
        FreeItems();
        grid =
        [
            PlaceRow(LoadoutRow, miscValues.HotbarSlots.Select(LoadoutEntry)),
            PlaceRow(TrinketRow, miscValues.currentTrinkets.Select(TrinketEntry)),
            PlaceRow(GearRow, gearManager.equippedGearNoSigils.Select(GearEntry)),
            PlaceRow(SigilRow, gearManager.sigils.Select(GearEntry)),
            PlaceRow(RouteRow, miscValues.visitedNodes.Skip(1).Select(index => RouteEntry(mapManager.nodes[index]))),
        ];
    }

    /// <summary>An empty slot looks as it does on the hotbar.</summary>
    private static Entry LoadoutEntry(HotbarItem? slot) =>
        new(slot, slot?.basicInfo.sprite ?? SpriteCache.questionMark, SpriteCache.itemBackingFancy, ID.EmbarkLoadout);

    private static Entry TrinketEntry(Trinket trinket) =>
        new(trinket.ui, trinket.sprite, SpriteCache.itemBackingPlain, ID.Trinkets);

    /// <summary>
    /// The sprites come from the gear's own UI item, which also supplies the tooltip. The sigil
    /// type gives the icon a fixed size in RunOverItem.FinishSetup, where other gear is scaled from
    /// its sprite.
    /// </summary>
    private static Entry GearEntry(GearInfo gear) =>
        new(gear.uiItem, gear.uiItem.icon.Sprite, gear.uiItem.backing.Sprite, gear.IsSigil ? ID.ClusterSigil : ID.Gear);

    private static Entry RouteEntry(MapNode node) => new(node, node.icon.Sprite, node.backing.Sprite, node.type);

    private MyList<RunOverItem> PlaceRow(int row, IEnumerable<Entry> source)
    {
        // Copied to an array because the spacing of every icon depends on the row's total. The
        // icons are spawned while the new list reads the query, which adds them to itemList in
        // column order.
        Entry[] entries = [.. source];
        return new(entries.Select((entry, column) => SetupItem(entry, entries.Length, row, column)));
    }

    private RunOverItem SetupItem(Entry entry, int totalItems, int row, int itemNum)
    {
        // The sprites must be assigned before FinishSetup, which derives sizes from them.
        var item = b.runOverMB.runOverItem.Spawn(b.runOverMB.itemRows[row]);
        (item.otherOwner, item.icon.Sprite, item.backing.Sprite) = (entry.Owner, entry.Icon, entry.Backing);
        float scale = row == RouteRow ? MapNodeScale : ItemScale;
        item.FinishSetup(j, entry.Type, row, itemNum, scale, scale);

        // Twelve icons stand 1100 / 11 = 100 apart and fill the span from -550 to 550. Three would
        // get 550, but are held to 275 and stand at -550, -275 and 0. The inner maximum keeps a
        // single icon from dividing by zero.
        float spacing = Math.Min(RowSpan / Math.Max(totalItems - 1, 1), WidestSpacing);
        item.rtransform.SetAnchoredPosition(spacing * itemNum - RowSpan / 2, 0);

        // In a crowded row, later icons slip beneath earlier ones.
        item.Node.ChildIndex = 0;
        itemList.Add(item);
        return item;
    }

    /// <summary>
    /// Each icon drops the selection if it holds it before it despawns, so the HUD is not left
    /// pointing at a freed icon.
    /// </summary>
    private void FreeItems()
    {
        foreach (var item in itemList)
            item.FreeMemory();
        itemList.Clear();
        grid = null;
    }

    /// <summary>
    /// The common form of the five sources. Owner supplies the tooltip, and is null for an empty
    /// hotbar slot; Type selects the icon's size and any special title.
    /// </summary>
    private readonly record struct Entry(JCoreBase? Owner, Sprite? Icon, Sprite? Backing, ID Type);
}
