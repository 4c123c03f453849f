using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Text;

namespace LumarOrrivane.State.Settings.Menu;

/// <summary>One twin of the settings page. Its panel takes the height of the rows that it is given.</summary>
public sealed class SettingsPage : UiComponent
{
    public const float RowSpacing = 30;

    public static readonly Edges Padding = new(Theme.PanelPadding, 76, Theme.PanelPadding, 124);

    public UiRect panel = null!;
    public Label title = null!;
    public UiRect rows = null!;
    public float maxRowHeight;

    /// <summary>What stays free above the banner and below the panel together.</summary>
    public float margin;

    /// <param name="footerHeight">The height of what follows the rows; 0 for nothing.</param>
    public void Arrange(string group, List<OptionPair> options, float footerHeight)
    {
        var name = S.s(group);
        title.Text = name == "" ? "" : char.ToUpperInvariant(name[0]) + name[1..];

        var frame = Padding.Total.Y + (footerHeight > 0 ? footerHeight : -RowSpacing);
        var room = Rect.Height - margin - Theme.BannerRise - frame;
        var pitch = MathF.Min(maxRowHeight + RowSpacing, room / Math.Max(1, options.Count));
        foreach (var option in options)
            option.rtransform.Size = new(rows.Width, pitch - RowSpacing);
        panel.Height = frame + pitch * options.Count;
        rows.RebuildLayout();
    }
}
