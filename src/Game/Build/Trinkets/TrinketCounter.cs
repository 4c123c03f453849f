using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Layouts;
using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Build.Trinkets;

/// <summary>The small label on a trinket's icon, for the kinds that count something. It widens to hold its figure.</summary>
public sealed class TrinketCounter : Component
{
    private const float Padding = 6;

    public UiRect backing = null!;
    public Label text = null!;

    private GridLayout row = null!;
    private (string Text, float Room) fitted;

    private static Vector2 LeastSize => Compatibility.mobileUI ? new(80, 50) : new(68, 40);

    /// <summary>Up to the next icon's counter; a longer figure shrinks.</summary>
    private float Room => Math.Max(row.CellSize.X + row.Spacing.X - Padding, LeastSize.X);

    /// <summary>Empties and hides the counter, for a new trinket.</summary>
    public void Setup(GridLayout row)
    {
        this.row = row;
        text.Text = "";
        backing.Active = false;
        Fit();
    }

    protected override void OnStep()
    {
        if (fitted != (text.Text, Room))
            Fit();
    }

    private void Fit()
    {
        fitted = (text.Text, Room);
        backing.Size = LeastSize with { X = Math.Clamp(text.PreferredWidth + 2 * Padding, LeastSize.X, Room) };
        text.Rect.Size = backing.Size;
    }
}
