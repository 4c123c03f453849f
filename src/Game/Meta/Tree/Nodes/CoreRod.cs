using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Hud.Widgets;

namespace LumarOrrivane.Meta.Tree.Nodes;

/// <summary>One side of a ring: ashen while the ring is closed, ablaze once the storm has opened it.</summary>
public sealed class CoreRod : UiComponent
{
    private const float Thickness = 55;
    private const float MotesPerUnit = 0.018115942f;
    private const int BrightestRing = 10;
    private const float BrightestRingMotes = 1.5f;

    public Image image = null!;
    public Image aura = null!;

    /// <summary>The motes of a closed ring, and of an open one.</summary>
    public Particles ps1 = null!,
        ps2 = null!;

    public int ring;

    /// <summary>From ice at the centre, through pink, to gold at the rim.</summary>
    private Color Hue =>
        ring <= 6
            ? Color.Lerp(Palette.Ice, Palette.Focus, (ring - 1) / 5f)
            : Color.Lerp(Palette.Focus, Palette.Gold, (ring - 6) / 5f);

    public void Setup(int ringNumber, float length)
    {
        ring = ringNumber;
        Rect.SetSize(length, Thickness);
        ps1.Area = ps2.Area = new(length, 10, 0);
        ps1.Rate = ps2.Rate = length * MotesPerUnit * (ring == BrightestRing ? BrightestRingMotes : 1);
        (aura.Color, ps2.Color, ps2.EndColor) = (Hue.WithAlpha(0.55f), Hue, Hue.WithAlpha(0));
    }

    public void Show(bool open)
    {
        image.Color = open ? Color.White : MyButton.Grey;
        image.Alpha = open ? 1 : 0.55f;
        aura.Node.Active = ps2.Node.Active = open;
        ps1.Node.Active = !open;
    }
}
