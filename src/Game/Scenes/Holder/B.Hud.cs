using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Messages;
using LumarOrrivane.Hud.Widgets;

namespace LumarOrrivane.Scenes.Holder;

public sealed partial class B
{
    // TODO: have the HUD's layout fill these in.
    public ResourceUI goldUI = new();
    public ResourceUI gemsUI = new();
    public ResourceUI starsUI = new();
    public ResourceUI orbsUI = new();
    public ResourceUI lumarUI = new();
    public ResourceUI magicDiceUI = new();
    public UiRect levelBar = new();
    public Image hpBarFill = Ui.Image();
    public HotbarItemUI[] hotbarItems = [new(), new(), new(), new(), new()];
}
