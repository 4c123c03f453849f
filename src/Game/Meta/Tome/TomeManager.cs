/*
 * Runs the tome screen and holds its state: the open category, its tiles and the selected entry.
 * The first Open creates the categories and selects one, while later ones only refresh what was on
 * show. Taps and pad presses lead to SelectCategory or Highlight, and from there a TomeDetail
 * reaches the labels through ShowDetail. Init has to come before Update and Close, which use the
 * link tip it builds.
 */
using LumarOrrivane.Controls;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Meta.Tome;

/// <summary>The compendium: a row of categories, a grid of the open one's entries, and the details of one entry.</summary>
public sealed class TomeManager : JCore
{
    /// <summary>
    /// Runs parallel to categories, so categoryIndex is valid for both.
    /// </summary>
    public readonly List<TomeItemMB> categoryItems = [];

    /// <summary>The tiles of the open category, in grid order.</summary>
    public readonly List<TomeItemMB> items = [];

    /// <summary>
    /// Stays empty until the first Open, which is how Open and RefreshText know whether there is
    /// anything to refresh.
    /// </summary>
    private TomeCategory[] categories = [];
    private TrinketLinkTip linkTip = null!;
    /// <summary>
    /// Starts at -1, so that the first selection counts as a change and fills the grid.
    /// </summary>
    private int categoryIndex = -1;
    private int selectedIndex;
    private int gridWidth;
    private int gridHeight;

    public JCore? SelectedEntry => items.Count > 0 ? items[selectedIndex].item : null;

    private TomeCategory Category => categories[categoryIndex];

    public override void Init() => linkTip = j.Build<TrinketLinkTip>();

    public void Open()
    {
        audioManager.RequestUI(audioDB.heatIncreased, 0.5f);
        TomeLayout.Orient(b);
        if (categories.Length > 0)
        {
            Refresh();
            return;
        }

        categories = TomeCategory.All(j);
        foreach (var category in categories)
            categoryItems.Add(b.tomeItemMB.Spawn(b.tomeCategoryTransform).Setup(j, category, null));
        SelectCategory(ID.Achievements);
    }

    public override void Close() => linkTip.Close();

    public override void RefreshText()
    {
        if (categories.Length > 0)
            Refresh();
    }

    public override void Update() => linkTip.Update();

    public void TappedItem(TomeItemMB tile)
    {
        if (tile.item is null)
            SelectCategory(tile.category);
        else
            Highlight(items.IndexOf(tile));
    }

    public void SelectCategory(ID key)
    {
        int index = Array.FindIndex(categories, category => category.Key == key);
        // Choosing the open category again keeps its tiles but still goes back to the first entry
        // and the top of the grid.
        if (index != categoryIndex)
        {
            categoryIndex = index;
            foreach (var tile in categoryItems)
                tile.SetHighlightState(tile.category == key);
            FillGrid();
        }
        // Has to be reset before Refresh, which highlights this index; the old one may lie beyond
        // the new category's last tile.
        selectedIndex = 0;
        Refresh();
        b.tomeScrollRect.NormalizedPosition = 1;
    }

    public override void CheckInputs()
    {
        var input = inputController;
        // While there are entries, a confirm press ends the check before any move.
        if (input.inputMode != InputMode.gp || Devices.Gamepad is not { } pad || (input.confirm && items.Count > 0))
            return;

        if (input.left || input.right)
            AttemptMoveFocus(input.left ? -1 : 1, 0);
        else if (input.up || input.down)
            AttemptMoveFocus(0, input.up ? 1 : -1);
        else if (pad[PadButton.LeftTrigger].WentDown)
            ChangeCategory(-1);
        else if (pad[PadButton.RightTrigger].WentDown)
            ChangeCategory(1);
        else
            return;
        input.ConsumeAllInputs();
    }

    /// <summary>Sideways the selection wraps around its row; a move off the grid falls back by a row.</summary>
    public void AttemptMoveFocus(int dx, int dy)
    {
        if (items.Count == 0)
            return;
        int column = selectedIndex % gridWidth;
        // A positive dy moves up. With 14 entries in six columns, left from 0 wraps to 5, and left
        // from 12 aims at 17, past the end, and falls back to 11. Up from 2 gives -4, which
        // becomes 2 again, so the selection stays.
        int next = selectedIndex - column + (column + dx + gridWidth) % gridWidth - dy * gridWidth;
        if (next < 0)
            next += gridWidth;
        else if (next >= items.Count)
            next -= gridWidth;

        audioManager.RequestUI(audioDB.buttonTap2);
        Highlight(next);
        // Position 1 is the top and 0 the bottom. The first division is between integers and gives
        // the row: with eight rows of six, index 20 is in row 3, so the position is 1 - 3 / 7,
        // about 0.57. The row check also keeps the divisor above zero.
        if (gridHeight > TomeLayout.RowsInView)
            b.tomeScrollRect.NormalizedPosition = 1 - next / gridWidth / (gridHeight - 1f);
    }

    private void ChangeCategory(int delta)
    {
        audioManager.RequestUI(audioDB.buttonTap2);
        // Adding the length before the remainder keeps the index from going negative, so a step
        // back from the first category reaches the last.
        SelectCategory(categories[(categoryIndex + delta + categories.Length) % categories.Length].Key);
    }

    private void FillGrid()
    {
        foreach (var tile in items)
            tile.Node.Despawn();
        items.Clear();
        foreach (var entry in Category.Entries)
            items.Add(b.tomeItemMB.Spawn(b.tomeItemGrid.Node).Setup(j, Category, entry));

        // A category with fewer entries than columns gets a narrower grid: 4 entries make 4 by 1,
        // and 14 in six columns make 6 by 3. Without entries the width is still 1, which keeps the
        // division valid, and the height is 0, which hides the well.
        gridWidth = Math.Clamp(items.Count, 1, Category.Columns);
        gridHeight = (items.Count + gridWidth - 1) / gridWidth;
        TomeLayout.FitGrid(b, gridWidth, gridHeight);
    }

    /// <summary>Reads the open category's unlocks and texts again, which a run or a purchase may have changed.</summary>
    private void Refresh()
    {
        b.tomeCategoryTitle.Text = S.s(Category.Heading);
        if (items.Count == 0)
        {
            b.tomeTotals.Text = "";
            ShowDetail(TomeDetail.Statistics(j), categoryItems[categoryIndex]);
            return;
        }

        b.tomeTotals.Text = $"{Category.Entries.Count(entry => entry.Unlocked())}/{items.Count}";
        // The tiles need their colours before Highlight runs, because ShowDetail copies the
        // selected tile's colour to the large icon.
        foreach (var tile in items)
            tile.RefreshVisuals();
        Highlight(selectedIndex);
    }

    /// <summary>
    /// Needs an index within items, so callers first make sure that the category has entries.
    /// </summary>
    private void Highlight(int index)
    {
        selectedIndex = index;
        foreach (var tile in items)
            tile.SetHighlightState(tile == items[index]);
        ShowDetail(TomeDetail.Of(items[index].item!), items[index]);
    }

    private void ShowDetail(TomeDetail detail, TomeItemMB tile)
    {
        (b.tomeItemIcon.Sprite, b.tomeItemIcon.Color) = (tile.image.Sprite, tile.image.Color);
        (b.tomeItemTitle.Text, b.tomeItemInfo.Text, b.tomeItemInfo2.Text) = detail;
    }
}
