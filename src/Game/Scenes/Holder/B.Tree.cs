/*
 * Keeps the references of the core screen, its zoom controls and its templates.
 */
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Presses;
using LumarOrrivane.Meta.Tree;
using LumarOrrivane.Meta.Tree.Nodes;

namespace LumarOrrivane.Scenes.Holder;

public sealed partial class B
{
    public LumarCoreScreenMB lumarCoreScreenMB = null!;
    public UiRect coreZoomButtons = null!;
    public TapCatcher lumarZoomIn = null!;
    public TapCatcher lumarZoomOut = null!;
    /// <summary>
    /// These four templates start as null, unlike the holder's readonly ones, and must be assigned
    /// before the screen makes anything from them.
    /// </summary>
    public Template<LumarCoreNode> lumarCoreNode = null!;
    public Template<CoreRod> coreRod = null!;
    public Template<Image> coreSpoke = null!;
    public Template<PurchaseFX> purchasefX = null!;
}
