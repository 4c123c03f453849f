using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Run.Map.Paths;

/// <summary>One dot of a path on the map. Links lead sideways and up, never down.</summary>
public sealed class ConnectorNob : JCoreMB
{
    /// <summary>Dots from one cell of the map to the next.</summary>
    public const int PerCell = 5;

    private const float spacing = MapNode.dx / PerCell;

    public UiRect _transform = null!;
    public Image imageA = null!;
    public ConnectorNob? L,
        R,
        U;

    /// <summary>The node that this dot leads into.</summary>
    public MapNode? node;

    /// <summary>Column and row on the grid of dots.</summary>
    public int m,
        n;

    public static ConnectorNob Spawn(J j, int m, int n) =>
        j.b.connectorNob.Spawn(j.b.mapConnectorsContainer).SetupNob(j, m, n);

    public ConnectorNob AddAbove() => U = Spawn(j, m, n + 1);

    public ConnectorNob AddToTheRight() => Connect(Spawn(j, m + 1, n));

    /// <returns>The given dot, now this one's neighbour on the right.</returns>
    public ConnectorNob Connect(ConnectorNob right)
    {
        right.L = this;
        return R = right;
    }

    public void SetUnavailable() => Show(SpriteCache.mapNobPassed, MapNode.Dimmed);

    public void SetAvailable() => Show(SpriteCache.mapNobNormal, Color.White);

    public void SetVisited() => Show(SpriteCache.mapNobActive, Color.White);

    private ConnectorNob SetupNob(J jin, int mm, int nn)
    {
        (j, m, n) = (jin, mm, nn);
        L = R = U = null;
        node = null;
        _transform.AnchoredPosition = MapNode.Origin(mapManager.mapHeight) + spacing * new Vector2(m, n + 1.5f);
        SetUnavailable();
        mapManager.nobs.Add(this);
        return this;
    }

    private void Show(Sprite? look, Color color) => (imageA.Sprite, imageA.Color) = (look, color);
}
