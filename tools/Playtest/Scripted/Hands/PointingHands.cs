using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Equipment;
using LumarOrrivane.Hud.Messages;
using LumarOrrivane.Meta.Tree.Nodes;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Run.Map;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Playtest.Scripted.Hands;

/// <summary>What a mouse and a finger do alike: they press what they want where it is.</summary>
public abstract class PointingHands(HeadlessGame game) : PlayerHands(game)
{
    public override void Choose(ISceneObject widget) => TryClick(widget);

    public override void Leave(ISceneObject closeButton)
    {
        if (TryClick(closeButton))
            return;

        if (Game.ClickableWidgets().LastOrDefault(Dismisses) is { } widget)
            Game.Click(widget);
        else
            GoBack();
    }

    public override void TravelTo(MapNode node)
    {
        if (J.mapManager.selectedNode == node)
            TryClick(B.mapNodeWindow.travelButton);
        else if (!TryClick(node))
            ScrollTo(node);
    }

    public override void SwitchTab(string key) => TryClick(B.navBarTabs.Single(tab => tab.myID == key));

    public override void Embark() => TryClick(B.embarkScreenMB.embarkButton);

    public override void ExtendMap() => TryClick(B.mapNodeWindow.button2);

    public override void Buy(LumarCoreNode node)
    {
        if (TryHold(node))
            return;

        Vector2 middle = Display.Size / 2;
        Vector2 way = Vector2.Clamp(middle - node.transform.ScreenArea.Center, -middle / 2, middle / 2);
        Game.Drag(middle, middle + way);
    }

    public override void ScrapAll()
    {
        if (Game.ClickableWidgets().FirstOrDefault(widget => widget.Get<EquipUIScrapAll>() is not null) is { } button)
            TryHold(button);
    }

    /// <summary>Leaves a window that shows no button for it.</summary>
    protected abstract void GoBack();

    protected bool TryClick(ISceneObject widget)
    {
        bool reachable = HeadlessGame.CanClick(widget);
        if (reachable)
            Game.Click(widget);
        return reachable;
    }

    protected bool TryHold(ISceneObject widget)
    {
        bool reachable = HeadlessGame.CanClick(widget);
        if (reachable)
            Game.HoldOn(widget, HoldSeconds);
        return reachable;
    }

    /// <summary>A close button, or an achievement's banner, which may lie over one.</summary>
    private static bool Dismisses(UiRect widget) =>
        widget.Name == "Close" || widget.Get<SlidingNotification>() is not null;

    /// <summary>Drags the map so that the node comes nearer the middle of the view.</summary>
    private void ScrollTo(MapNode node)
    {
        Rect view = B.mapScrollView.Rect.ScreenArea;
        float reach = view.Height / 4;
        float way = Math.Clamp(view.Center.Y - node._transform.ScreenArea.Center.Y, -reach, reach);
        Game.Drag(view.Center, view.Center + new Vector2(0, way));
    }
}
