using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;

namespace LumarOrrivane.Hud.Messages;

/// <summary>
/// Marks what a notice must not hang over: every panel and banner of the theme, the main menu's entries and the
/// game's name. While one is in sight, a notice finds its place clear of it; see <see cref="NoticePlacement"/>.
/// </summary>
public sealed class ClearOfNotices : UiComponent
{
    private static readonly List<ClearOfNotices> active = [];

    /// <summary>The marked rectangles that are active in the scene, in the order they came; some may be out of sight.</summary>
    public static IReadOnlyList<ClearOfNotices> Active => active;

    /// <summary>Where it is on screen; null while it has no size or a group has faded it out, as a closed window's.</summary>
    public Rect? InSight
    {
        get
        {
            var area = Rect.ScreenArea;
            if (area.IsEmpty)
                return null;
            for (Node? node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<UiGroup>() is { Enabled: true, Alpha: 0 })
                    return null;
            }
            return area;
        }
    }

    protected override void OnEnable() => active.Add(this);

    protected override void OnDisable() => active.Remove(this);
}
