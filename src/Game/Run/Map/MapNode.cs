using System.Globalization;
using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Run.Map.Paths;
using LumarOrrivane.Run.Map.Window;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Run.Map;

/// <summary>One place on the run map.</summary>
public sealed partial class MapNode : JCoreMB, IPointerDown
{
    // The grid's pitch, and the room below its first row, in canvas pixels.
    public const float dx = 400;
    public const float dy = 400;
    public const float startY = 800;

    private const float IconSize = 300;
    private const float JesterIconSize = 500;

    public UiRect _transform = null!;
    public Image backing = null!;
    public Image icon = null!;
    public Image highlighter = null!;
    public UiRect checkmark = null!;
    public UiRect halo = null!;

    /// <summary>The first dot of the paths that lead on.</summary>
    public ConnectorNob outgoingNob = null!;

    /// <summary>Column and row.</summary>
    public int m,
        n;
    public ID type;

    /// <summary>Only fights have one.</summary>
    public ZoneConfiguration? zoneConfig;

    public bool visited;
    public bool available;

    private Vector2 restPosition;
    private float wobbleTimer;
    private float period1,
        period2;

    public static Color Dimmed => new(0.5f, 0.5f, 0.5f, 1);

    public int zone => n;
    public bool IsBoss => type is ID.MapBoss1 or ID.MapBoss2;

    /// <summary>The way on from a fight opens only once it is won.</summary>
    public bool IsFight => type is ID.MapCombatZone or ID.MapTutorial;

    private static Color Faded => new(0.75f, 0.75f, 0.75f, 1);

    /// <summary>Where the bottom left cell lies, from the middle of a chart of that height.</summary>
    public static Vector2 Origin(float mapHeight) => new(-1.5f * dx, startY - mapHeight / 2);

    public MapNode Setup(J j, int m, int n, ID type)
    {
        (this.j, this.m, this.n, this.type) = (j, m, n, type);
        zoneConfig = null;
        visited = checkmark.Active = highlighter.Node.Active = false;
        restPosition = Origin(mapManager.mapHeight) + new Vector2(m * dx, n * dy);

        mapManager.nodes.Add(this);
        mapManager.nodeGrid[m, n] = this;
        if (n == 0)
            mapManager.firstNode = this;
        else if (n == 1)
            mapManager.firstCombatNode = this;
        return this;
    }

    /// <summary>Waits until every node exists, since the tutorial and an extension change kinds.</summary>
    public void FinalizeNode()
    {
        icon.Sprite = type.Sprite();
        icon.Rect.Size = new(type == ID.MapBoss2 ? JesterIconSize : IconSize);
        MapTemplates.Dress(this);
        SetUnavailable();

        if (IsFight)
            zoneConfig = mapManager.CreateZoneConfig(zone);
        if (type == ID.MapTutorial)
            zoneConfig!.mobs = [ID.MobViking, ID.MobTriBall, ID.MobViking, ID.MobBigOrange];
    }

    public void SetUnavailable() => Show(Dimmed, isAvailable: false);

    public void SetAvailable()
    {
        if (visited || this == mapManager.currentNode)
            return;

        Show(Color.White, isAvailable: true);
        wobbleTimer = Rand.Range(0f, 99f);
        period1 = Rand.Range(3f, 4f);
        period2 = Rand.Range(0.8f, 1.2f);
    }

    public void SetVisited()
    {
        visited = checkmark.Active = true;
        Show(Faded, isAvailable: false);
    }

    public void SetCurrent()
    {
        visited = true;
        checkmark.Active = false;
        Show(Color.White, isAvailable: false);
    }

    /// <summary>An available node circles its place, with a quicker bob on top.</summary>
    public override void MyUpdate()
    {
        if (!available)
            return;

        wobbleTimer += MyTime.deltaTime;
        float slow = 360 * wobbleTimer / period1;
        float quick = 360 * wobbleTimer / period2;
        var wobble = new Vector2(15 * Mathm.CosDeg(slow), 10 * Mathm.SinDeg(slow) + 5 * Mathm.SinDeg(quick));
        _transform.AnchoredPosition = restPosition + wobble;
    }

    public void OnPointerDown(PointerEvent pointer) => OnTap();

    /// <summary>Selects the node. Visited nodes keep their rings when the selection moves on.</summary>
    public void OnTap()
    {
        if (b.mapNodeWindow.selectedNode is { visited: false } previous)
            previous.highlighter.Node.Active = false;
        highlighter.Node.Active = true;
        highlighter.Sprite = visited ? SpriteCache.mapNodeHighlightOrange : SpriteCache.mapNodeHighlightGreen;

        audioManager.RequestUI(audioDB.buttonTap3);
        inputController.UIElementPressed();
        b.mapNodeWindow.SelectNode(this);
        mapManager.GlideTo(this);
    }

    public override string TitleText() => type == ID.MapCombatZone ? zoneConfig!.Name : type.Name();

    public override string SubTitleText() => S.sx("Zone {x}", zone.ToString(CultureInfo.InvariantCulture));

    public override string DescText(bool altText) => type == ID.MapCombatZone ? zoneConfig!.Desc : type.Desc();

    private void Show(Color color, bool isAvailable)
    {
        available = halo.Active = isAvailable;
        backing.Color = icon.Color = color;
        _transform.AnchoredPosition = restPosition;
    }
}
