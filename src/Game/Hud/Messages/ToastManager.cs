using System.Numerics;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Startup;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Scenes;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Hud.Messages;

/// <summary>
/// Short notices that fade in and out, one after another. None shows while the logo still covers the title menu. A
/// notice raised while the game launches, such as settings or a save that could not be read, is the player's only
/// word of it, so it stays until the player acts, and never for less than <see cref="LaunchNoticeSeconds"/>.
/// </summary>
public sealed class ToastManager : Component
{
    private const float fadeInDuration = 0.3f;
    private const float holdDuration = 1.8f;
    private const float fadeOutDuration = 0.3f;
    private const float LaunchNoticeSeconds = 8;
    private const float Margins = 60;
    private const float MinWidth = 400;
    private const float MaxWidth = 1800;
    private const float MenuGap = 40;

    /// <summary>The widths that a notice may wrap within, widest first: it takes the first that leaves it room.</summary>
    private static readonly float[] WrapWidths = [MaxWidth, 1500, 1200, 1000, 800];

    /// <summary>The waiting notices. The first is on screen.</summary>
    private static readonly MyList<Notice> queue = new();

    public Image backdrop = null!;
    public Label text = null!;

    /// <summary>Where the top of a notice hangs, from the middle of the screen, unless a page is in the way.</summary>
    public Vector2 home;

    /// <summary>The text, the screen and the marked areas that the notice was last placed among.</summary>
    private string? placedFor;
    private Rect placedOn;
    private readonly List<Rect> placedAreas = [];

    private float timer;
    private bool playerActed;

    /// <summary>The texts of the waiting notices; the first is the one on screen.</summary>
    public static IReadOnlyList<string> toasts => [.. queue.Select(notice => notice.Make())];

    /// <summary>Queues a text as it stands, unless it is already waiting or showing.</summary>
    public static void Toast(string s) => Toast(() => s);

    /// <summary>Queues a notice, unless its text is already waiting or showing. It is made again in a new language.</summary>
    public static void Toast(Func<string> make)
    {
        string s = make();
        if (toasts.Contains(s))
            return;
        queue.Add(new Notice(make, FromLaunch: !GameEntry.IsReady));
        if (queue.Count == 1)
            B.instance.toastPrefab.MyToast(s);
    }

    /// <summary>Drops every waiting notice, the one on screen included.</summary>
    public static void Clear()
    {
        queue.Clear();
        B.instance.toastPrefab.Node.Active = false;
    }

    public void MyToast(string s)
    {
        Node.Active = true;
        Fit(s);
        (timer, playerActed) = (0, false);
        backdrop.Alpha = text.Alpha = 0;
    }

    /// <summary>The notice on screen speaks the new language at once, and goes on fading as it was.</summary>
    public void RefreshText()
    {
        if (Node.Active && queue.Count > 0)
            Fit(queue.first.Make());
    }

    /// <summary>Lays the text out within a width, and returns the notice's size.</summary>
    private Vector2 Fit(string s, float width = MaxWidth)
    {
        text.Text = s;
        backdrop.Rect.Width = width;
        var size = text.TextBounds.Size + new Vector2(Margins);
        backdrop.Rect.SetSize(Math.Clamp(size.X + Margins, MinWidth, width + Margins), size.Y);
        placedFor = null;
        return backdrop.Rect.Size;
    }

    public void Close()
    {
        if (queue.Count > 0)
            queue.Pull();
        if (queue.Count > 0)
            MyToast(queue.first.Make());
        else
            Node.Active = false;
    }

    protected override void OnStep()
    {
        if (PreSplashScene.Covering || queue.Count == 0)
            return;

        StayClearOfPages();
        playerActed |= PlayerActed();
        timer += MyTime.deltaTime;
        if (!MayFadeOut)
            timer = MathF.Min(timer, FadeOutAt);
        if (timer > FadeOutAt + fadeOutDuration)
            Close();
        else
            backdrop.Alpha = text.Alpha = MathF.Min(
                1,
                MathF.Min(timer / fadeInDuration, (FadeOutAt + fadeOutDuration - timer) / fadeOutDuration)
            );
    }

    /// <summary>
    /// The notice keeps clear of the page that is open, and moves as soon as another opens or the page changes its
    /// size. Nothing is measured again while the page stays as it was.
    /// </summary>
    private void StayClearOfPages()
    {
        var screen = ((UiRect)backdrop.Rect.Parent!).ScreenArea;
        if (placedFor != text.Text || screen != placedOn || !SameAreas())
            PlaceAgain(screen);
    }

    /// <summary>Apart from the check above, since a closure's captures are made as the method that holds them starts.</summary>
    private void PlaceAgain(Rect screen)
    {
        List<UiRect> inSight = [];
        placedAreas.Clear();
        foreach (var marked in ClearOfNotices.Active)
        {
            if (marked.InSight is not { } area)
                continue;
            placedAreas.Add(area);
            inSight.Add(marked.Rect);
        }
        var presses = NoticePlacement.Presses(screen);
        Place(screen, [.. placedAreas, .. presses], () => [.. NoticePlacement.Details(inSight), .. presses]);
        (placedFor, placedOn) = (text.Text, screen);
    }

    private bool SameAreas()
    {
        // Every frame while a notice shows: an index rather than an enumerator, which would be made anew each time.
        var marks = ClearOfNotices.Active;
        int seen = 0;
        for (int i = 0; i < marks.Count; i++)
        {
            if (marks[i].InSight is { } area && (seen >= placedAreas.Count || placedAreas[seen++] != area))
                return false;
        }
        return seen == placedAreas.Count;
    }

    private void Place(Rect screen, IReadOnlyList<Rect> areas, Func<IReadOnlyList<Rect>> details)
    {
        var parent = (UiRect)backdrop.Rect.Parent!;
        float scale = screen.Width / parent.Area.Width;
        string s = text.Text;
        var sizes = WrapWidths.Select(width => (Func<Vector2>)(() => Fit(s, width) * scale)).ToList();
        var (size, top) = NoticePlacement.Place(
            screen.Center + home * scale,
            screen,
            sizes,
            areas,
            details,
            MenuGap * scale
        );
        Fit(s, WrapWidths[size]);
        backdrop.Rect.AnchoredPosition = (top - screen.Center) / scale;
    }

    private bool FromLaunch => queue.first.FromLaunch;

    private float FadeOutAt => fadeInDuration + (FromLaunch ? LaunchNoticeSeconds : holdDuration);

    private bool MayFadeOut => !FromLaunch || playerActed;

    /// <summary>A press of anything. A mouse that only moves, or a stick that drifts, has not acted.</summary>
    private static bool PlayerActed()
    {
        var mouse = Devices.Mouse;
        return Devices.Keyboard.AnyWentDown
            || mouse.Left.WentDown
            || mouse.Right.WentDown
            || mouse.Middle.WentDown
            || Devices.Touchscreen.AnyWentDown
            || Devices.Gamepad?.AnyWentDown == true;
    }

    /// <summary>How to make a waiting notice's text in the language of the moment, and whether the launch raised it.</summary>
    private readonly record struct Notice(Func<string> Make, bool FromLaunch);
}
