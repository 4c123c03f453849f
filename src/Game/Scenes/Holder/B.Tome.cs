/*
 * Keeps the references of the tome screen: a scrolling grid of items with its category controls,
 * and the icon, title and text of one item. All are null until assigned.
 */
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Layouts;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Meta.Tome;

namespace LumarOrrivane.Scenes.Holder;

public sealed partial class B
{
    public UiRect tomeScreenMB = null!;
    /// <summary>
    /// Not readonly and not made here, unlike templates such as gearUI, so no item can be made
    /// before it is assigned.
    /// </summary>
    public Template<TomeItemMB> tomeItemMB = null!;

    public UiRect tomeListTransform = null!;
    public UiRect tomeCategoryTransform = null!;
    public Label tomeShoulderButton1 = null!;
    public Label tomeShoulderButton2 = null!;
    public Label tomeTipText = null!;
    public Label tomeCategoryTitle = null!;
    public Label tomeTotals = null!;
    public ScrollView tomeScrollRect = null!;
    public GridLayout tomeItemGrid = null!;

    public UiRect tomeInfoTransform = null!;
    public Image tomeItemIcon = null!;
    public Label tomeItemTitle = null!;
    public Label tomeItemInfo = null!;

    /// <summary>The column of values, laid over <see cref="tomeItemInfo"/>.</summary>
    public Label tomeItemInfo2 = null!;

    /// <summary>The point that a trinket's tooltip stands on.</summary>
    public UiRect tomeLinkMarker = null!;
}
