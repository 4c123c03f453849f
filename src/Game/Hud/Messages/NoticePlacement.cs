using System.Numerics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Hud.Messages;

/// <summary>
/// Where a notice hangs, in device pixels. It stays as near its home as it can, clear of the marked panels and entries
/// on screen (<see cref="ClearOfNotices"/>) and of whatever takes a press (<see cref="Presses"/>); where they leave no
/// room at its widest, it tries narrower, on more lines. Where even that finds none, it keeps clear of what they hold
/// that can be read or pressed, and the rest of a panel may show through. A scrolled text is the one thing it may then
/// cover, since the player can scroll it out from under. Where nothing is left, it covers as little of that as it can.
/// </summary>
public static class NoticePlacement
{
    /// <summary>Device pixels that a tight fit may overlap by, so that a notice laid beside an edge still counts as clear.</summary>
    private const float Slack = 0.5f;

    /// <param name="home">Where the top middle of the notice hangs when nothing is in the way.</param>
    /// <param name="sizes">The notice's size at each width that it may take, the widest first.</param>
    /// <param name="gap">What stays free between the notice and what it keeps clear of, and the screen's edges.</param>
    /// <returns>Which of the sizes to take, and where its top middle goes.</returns>
    public static (int Size, Vector2 Top) Place(
        Vector2 home,
        Rect screen,
        IReadOnlyList<Func<Vector2>> sizes,
        IReadOnlyList<Rect> areas,
        Func<IReadOnlyList<Rect>> details,
        float gap
    )
    {
        var measured = new Vector2?[sizes.Count];
        Vector2 Size(int index) => measured[index] ??= sizes[index]();

        if (Search(home, screen, Size, sizes.Count, areas, gap, clearOnly: true) is { } clearOfAreas)
            return clearOfAreas;
        var held = details();
        return Search(home, screen, Size, sizes.Count, held, gap, clearOnly: true)
            ?? Search(home, screen, Size, sizes.Count, held, gap, clearOnly: false)
            ?? (0, home);
    }

    /// <summary>What the marked rectangles hold that a player reads or presses. Of a scrolled view, only its scrollbar.</summary>
    public static List<Rect> Details(IEnumerable<UiRect> areas)
    {
        var found = new List<Rect>();
        foreach (var area in areas)
        {
            // A page that has just opened is laid out only when it is first drawn.
            area.RebuildLayout();
            Collect(area, found);
        }
        return found;
    }

    private static void Collect(UiRect rect, List<Rect> found)
    {
        if (rect.Get<ScrollView>() is { Enabled: true } view)
        {
            if (view.Scrollbar is { Rect.ActiveInScene: true } bar)
                found.Add(bar.Rect.ScreenArea);
            return;
        }
        if (rect.Components.Any(component => component.Enabled && IsDetail(component)))
            found.Add(rect.ScreenArea);
        foreach (var child in rect.Children)
        {
            if (child is UiRect { Active: true } inner)
                Collect(inner, found);
        }
    }

    /// <summary>
    /// Whatever the pointer can press on screen now, in a marked panel or not: a click goes through a notice, so it
    /// keeps clear of these wherever it goes. Of a scrolled list, the entries in view count. What covers half the
    /// screen or more is a catcher under a window or over the world, not a control.
    /// </summary>
    public static List<Rect> Presses(Rect screen)
    {
        var found = new List<Rect>();
        foreach (var node in Stage.TopLevel)
        {
            if (node.Active)
                CollectPresses(node, screen, screen, found);
        }
        return found;
    }

    private static void CollectPresses(Node node, Rect clip, Rect screen, List<Rect> found)
    {
        if (node is UiRect rect)
        {
            if (rect.Get<Mask>() is { Enabled: true })
                clip = clip.Intersect(rect.ScreenArea);
            if (clip.IsEmpty)
                return;
            var area = rect.ScreenArea.Intersect(clip);
            if (
                !area.IsEmpty
                && area.Width * area.Height < screen.Width * screen.Height / 2
                && rect.Components.Any(component =>
                    component is IPointerDown { TakesPresses: true } && component.Enabled
                )
                && HitTest.At(area.Center) is { } hit
                && (hit.IsWithin(rect) || rect.IsWithin(hit))
            )
                found.Add(area);
        }
        foreach (var child in node.Children)
        {
            if (child.Active)
                CollectPresses(child, clip, screen, found);
        }
    }

    private static bool IsDetail(Component component) =>
        component is Label { Text.Length: > 0 } or IPointerDown { TakesPresses: true } or IPointerDrag;

    /// <summary>
    /// With <paramref name="clearOnly"/>, the widest size that has a place clear of the obstacles, and that place;
    /// otherwise the size and the place that cover least of them.
    /// </summary>
    private static (int, Vector2)? Search(
        Vector2 home,
        Rect screen,
        Func<int, Vector2> size,
        int sizeCount,
        IReadOnlyList<Rect> obstacles,
        float gap,
        bool clearOnly
    )
    {
        (int, Vector2)? best = null;
        float least = float.MaxValue;
        for (int index = 0; index < sizeCount; index++)
        {
            if (
                Best(home, screen, size(index), obstacles, gap, clearOnly) is not ({ } top, var covered)
                || covered >= least
            )
                continue;
            (best, least) = ((index, top), covered);
            if (clearOnly)
                break;
        }
        return best;
    }

    /// <summary>
    /// Of the places for a notice of this size, the one that covers least of the obstacles and then lies nearest home;
    /// with <paramref name="clearOnly"/>, only one that stays a gap clear of them all.
    /// </summary>
    private static (Vector2? Top, float Covered) Best(
        Vector2 home,
        Rect screen,
        Vector2 size,
        IReadOnlyList<Rect> obstacles,
        float gap,
        bool clearOnly
    )
    {
        (Vector2? Top, float Covered) best = (null, float.MaxValue);
        foreach (var top in Candidates(home, screen, size.X, size.Y, obstacles, gap))
        {
            if (!Fits(top, size.X, size.Y, screen, gap))
                continue;
            float covered = Covered(top, size.X, size.Y, obstacles, clearOnly ? gap : 0);
            if (clearOnly && covered > 0)
                continue;
            bool nearer =
                best.Top is { } other && Vector2.DistanceSquared(top, home) < Vector2.DistanceSquared(other, home);
            if (covered < best.Covered || (covered == best.Covered && nearer))
                best = (top, covered);
        }
        return best;
    }

    /// <summary>Home, and every place where the notice's edge lies a gap from an obstacle's or from the screen's.</summary>
    private static IEnumerable<Vector2> Candidates(
        Vector2 home,
        Rect screen,
        float w,
        float h,
        IReadOnlyList<Rect> obstacles,
        float gap
    )
    {
        List<float> xs = [home.X, screen.X + gap + w / 2, screen.XMax - gap - w / 2];
        List<float> tops = [home.Y, screen.YMax - gap, screen.Y + gap + h];
        foreach (var obstacle in obstacles)
        {
            xs.Add(obstacle.XMax + gap + w / 2);
            xs.Add(obstacle.X - gap - w / 2);
            tops.Add(obstacle.Y - gap);
            tops.Add(obstacle.YMax + gap + h);
        }
        foreach (float top in tops)
        foreach (float x in xs)
            yield return new(x, top);
    }

    private static Rect Below(Vector2 top, float w, float h) => new(top.X - w / 2, top.Y - h, w, h);

    private static bool Fits(Vector2 top, float w, float h, Rect screen, float gap)
    {
        var rect = Below(top, w, h);
        return rect.X >= screen.X + gap - Slack
            && rect.XMax <= screen.XMax - gap + Slack
            && rect.Y >= screen.Y + gap - Slack
            && rect.YMax <= screen.YMax - gap + Slack;
    }

    /// <summary>How much of the obstacles, each grown by the gap, the notice would cover.</summary>
    private static float Covered(Vector2 top, float w, float h, IReadOnlyList<Rect> obstacles, float gap)
    {
        var rect = Below(top, w, h);
        var inner = new Rect(rect.X + Slack, rect.Y + Slack, rect.Width - 2 * Slack, rect.Height - 2 * Slack);
        float covered = 0;
        foreach (var obstacle in obstacles)
        {
            var grown = new Rect(
                obstacle.X - gap,
                obstacle.Y - gap,
                obstacle.Width + 2 * gap,
                obstacle.Height + 2 * gap
            );
            var overlap = inner.Intersect(grown);
            covered += overlap.IsEmpty ? 0 : overlap.Width * overlap.Height;
        }
        return covered;
    }
}
