using LumarOrrivane.Controls;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Hud.Tooltips;
using LumarOrrivane.Hud.Windows;
using LumarOrrivane.Run.Map.Window;
using LumarOrrivane.Text;
using LumarOrrivane.Wizards;

namespace LumarOrrivane.Run.Map;

// The window that shows the map, and stops the world meanwhile.
public sealed partial class MapManager : UIWindow
{
    /// <summary>The share of the way to its target that the view has still to glide after a second.</summary>
    private const float GlideRemainder = 0.01f;
    private const float GlideSnapDistance = 5;

    /// <summary>True until the window has slid away completely.</summary>
    public bool isOpen;
    public MapNode? selectedNode;

    /// <summary>The player is dragging the map; otherwise it glides to <see cref="targetPosition"/>.</summary>
    public bool scrollRectControlling;

    /// <summary>From 0 at the bottom of the map to 1 at its top.</summary>
    public float targetPosition;

    private readonly MapSlide slide = new();
    private MapShine shine = null!;
    private TooltipLauncher tooltipLauncher = null!;
    private Func<string> stormText = () => "";

    public override UiRect rtransform => b.mapText.Rect;

    public override void Init()
    {
        b.mapNodeWindow.j = j;
        shine = new MapShine(b.mapShineImage);
        tooltipLauncher = b.mapText.Frame.Get<TooltipLauncher>()!.Setup(j, this);
        Hide();
    }

    public void OpenMap()
    {
        bool hasMapToShow = nodes.Count > 0 || miscValues.runActive;
        if (WizardStatusManager.dead || isOpen || !hasMapToShow)
            return;

        hudManager.OpenDimmableWindow(this);
        inputController.ConsumeAllInputs();
        inputController.dirHolding = null;
        inputController.waitForNeutralButtons = true;
        inputController.inputUsers.AddExclusive(this);
        runManager.timeControllers.AddExclusive(this);
        Register(MasterEvent.Update);
        audioManager.RequestUI(audioDB.mapOpening);

        isOpen = b.map.Active = true;
        MapLayout.Orient(b);
        slide.Begin(entering: true);
        UpdateTransition();

        CreateMap();
        RefreshProgressText();
        currentNode!.OnTap();
        EnsureAWayOn(currentNode);
        ShowTheWayOn(currentNode);
        b.mapScrollView.NormalizedPosition = targetPosition;
    }

    /// <summary>Opens the map on the node that the player had chosen, scrolled to where they left it.</summary>
    public void OpenMapAt(MapNode? chosen, float position)
    {
        OpenMap();
        if (!isOpen)
            return;
        if (chosen is not null && chosen != currentNode && nodes.Contains(chosen))
            chosen.OnTap();
        targetPosition = b.mapScrollView.NormalizedPosition = position;
    }

    /// <summary>Only the top window may close.</summary>
    public void CloseMap(bool playSound)
    {
        if (!isOpen || slide.IsLeaving || !hudManager.RequestCloseDimmableWindow(this))
            return;

        inputController.waitForNeutralButtons = true;
        slide.Begin(entering: false);
        ReleaseControl();
        if (playSound)
            audioManager.RequestUI(audioDB.mapClosing);
    }

    public void ForceClose()
    {
        if (!isOpen)
            return;
        CloseMap(false);
        hudManager.WithdrawWindow(this);
        TrueCloseMap();
    }

    public override void Update()
    {
        foreach (var node in nodes)
            node.MyUpdate();
        shine.Update(b.mapScrollView.NormalizedPosition, mapHeight);
        UpdateTransition();
        UpdateScroll();
    }

    public override void ControlTime() => MyTime.worldMultiplier = 0;

    public void SetBackButton(bool state) => b.mapBackContainer.Active = state;

    public Node GetTransform() => b.map;

    public void GlideTo(MapNode node)
    {
        selectedNode = node;
        scrollRectControlling = false;
        targetPosition = Mathm.Clamp01((node.zone - 0.5f) / (mapNodeHeight - 2));
    }

    public override void RefreshText()
    {
        if (!isOpen)
            return;
        RefreshProgressText();
        if (b.mapNodeWindow is { Node.Active: true, selectedNode: { } node })
            b.mapNodeWindow.SelectNode(node);
    }

    public void RefreshProgressText()
    {
        string progress = S.sx("Progress: {x}", $"{currentNode?.zone ?? 0}  / {mapNodeHeight - 1}");
        bool onPad = inputController.inputMode == InputMode.gp;
        b.mapText.Text = onPad
            ? S.sxy("{x} ({y})", progress, inputController.PadGlyph(ButtonCode.LeftTrigger))
            : progress;
    }

    /// <summary>Keeps the run's storm figures, to be described in whatever language is current when they are read.</summary>
    public void SetStormInfo() => stormText = j.embarkScreenManager.DescribeStorm();

    public override string TitleText() => S.sx("Storm {x}", $"{miscValues.currentDifficulty.value}");

    public override string DescText(bool altText) => stormText();

    /// <summary>
    /// During a fight this lights the nodes ahead. The branches passed on the way open only if there are none, or a
    /// look at the map would let the wizard turn back.
    /// </summary>
    private void EnsureAWayOn(MapNode current)
    {
        bool Stranded() => !current.IsBoss && !nodes.Exists(node => node.available);

        if (Stranded())
            current.SetOutgoingAvailable(true);
        if (!Stranded())
            return;
        foreach (int index in miscValues.visitedNodes)
            nodes[index].SetOutgoingAvailable(true);
    }

    /// <summary>
    /// A path through junctions can lead above the view. The view rises to show such nodes, but loses sight of the
    /// wizard's own only for the sake of the nearest.
    /// </summary>
    private void ShowTheWayOn(MapNode current)
    {
        var open = nodes.FindAll(node => node.available);
        if (open.Count == 0)
            return;
        b.mapTransform.RebuildLayout();
        float limit = Math.Max(MapLayout.LastShowing(b, current.zone), MapLayout.FirstShowing(b, open[0].zone));
        foreach (var node in open)
        {
            float showing = MapLayout.FirstShowing(b, node.zone);
            if (showing <= limit)
                targetPosition = Mathm.Clamp01(Math.Max(targetPosition, showing));
        }
    }

    private void UpdateTransition()
    {
        if (!slide.IsMoving)
            return;

        bool leaving = slide.IsLeaving;
        b.mapTransform.AnchoredPosition = slide.Advance(MyTime.deltaTime);
        if (leaving && !slide.IsMoving)
            TrueCloseMap();
    }

    private void UpdateScroll()
    {
        if (scrollRectControlling)
            return;

        float left = targetPosition - b.mapScrollView.NormalizedPosition;
        left *= mapHeight * MathF.Abs(left) < GlideSnapDistance ? 0 : MathF.Pow(GlideRemainder, MyTime.deltaTime);
        b.mapScrollView.Offset = (1 - targetPosition + left) * b.mapScrollView.Range;
    }

    private void TrueCloseMap()
    {
        ReleaseControl();
        UnRegister(MasterEvent.Update);
        Hide();
    }

    private void ReleaseControl()
    {
        inputController.inputUsers.Remove(this);
        runManager.timeControllers.Remove(this);
    }

    private void Hide() => isOpen = b.map.Active = b.mapNodeWindow.Node.Active = false;
}
