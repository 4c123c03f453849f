using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Hud.Equipment;
using LumarOrrivane.Hud.Messages;
using LumarOrrivane.Hud.Tooltips;
using LumarOrrivane.Meta.Tree.Nodes;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Run.Map;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Playtest.Scripted.Hands;

/// <summary>What a mouse and a finger do alike: they press what they want where it is.</summary>
public abstract class PointingHands(HeadlessGame game) : PlayerHands(game)
{
    /// <summary>A dismissed banner slides away in half a second.</summary>
    private const float BannerLeavesSeconds = 0.6f;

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
        bool reachable = CanReach(widget);
        if (reachable)
            Game.Click(widget);
        return reachable;
    }

    protected bool TryHold(ISceneObject widget)
    {
        bool reachable = CanReach(widget);
        if (reachable)
            Game.HoldOn(widget, HoldSeconds);
        return reachable;
    }

    /// <summary>Whether the widget is free to press, once anything that a tap clears away has been cleared.</summary>
    private bool CanReach(ISceneObject widget)
    {
        bool reachable = HeadlessGame.CanClick(widget) || (Uncover(widget) && HeadlessGame.CanClick(widget));
        LastMiss = reachable ? null : Describe(widget);
        return reachable;
    }

    private static string Describe(ISceneObject widget) =>
        widget.Node is UiRect { ActiveInScene: true } rect
            ? $"{rect}, under {HitTest.At(rect.ScreenArea.Center)?.ToString() ?? "nothing"}"
            : $"{widget.Node}, which is not shown";

    /// <summary>
    /// Clears a tooltip or an achievement's banner off a widget that it covers, as a person does: a tap on a tooltip
    /// away from its buttons closes it on the phone, and a tap on a banner dismisses it. False when something else
    /// covers the widget, or nothing does.
    /// </summary>
    private bool Uncover(ISceneObject widget)
    {
        if (
            widget.Node is not UiRect { ActiveInScene: true } rect
            || HitTest.At(rect.ScreenArea.Center) is not { } cover
        )
            return false;

        if (cover.GetInParents<TooltipWindow>() is { } tooltip)
        {
            Game.Click(tooltip.title.Rect.ScreenArea.Center);
            Game.Step();
        }
        else if (cover.GetInParents<SlidingNotification>() is not null)
        {
            Game.Click(rect.ScreenArea.Center);
            Game.Wait(BannerLeavesSeconds);
        }
        else
            return false;
        return true;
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
