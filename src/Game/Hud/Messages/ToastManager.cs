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

    /// <summary>The waiting notices. The first is on screen.</summary>
    private static readonly MyList<Notice> queue = new();

    public Image backdrop = null!;
    public Label text = null!;

    /// <summary>Where the top of a notice hangs, from the middle of the screen, unless the menu's entries are in the way.</summary>
    public Vector2 home;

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

    private void Fit(string s)
    {
        text.Text = s;
        backdrop.Rect.Width = MaxWidth;
        var size = text.TextBounds.Size + new Vector2(Margins);
        backdrop.Rect.SetSize(Math.Clamp(size.X + Margins, MinWidth, MaxWidth + Margins), size.Y);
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

        StayClearOfMenuEntries();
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
    /// A notice that wraps would hang over the open menu's entries, so it goes beside them where there is room, and
    /// otherwise above or below them.
    /// </summary>
    private void StayClearOfMenuEntries()
    {
        var rect = backdrop.Rect;
        var screen = ((UiRect)rect.Parent!).Area;
        var size = rect.Size;
        var top = screen.Center + home;
        var entries = MenuEntriesOn(rect);
        if (entries is { } menu && Overlaps(top, size, menu))
            top = ClearOf(menu, top, size, screen) ?? top;
        rect.AnchoredPosition = top - screen.Center;
    }

    /// <summary>The area of the open menu's entries, as seen from the notice's parent.</summary>
    private static Rect? MenuEntriesOn(UiRect rect)
    {
        var b = B.instance;
        if (!b.mainMenu.ActiveInScene || !b.mainMenuOptions.ActiveInScene)
            return null;
        var area = b.mainMenuOptions.ScreenArea;
        var parent = (UiRect)rect.Parent!;
        return parent.ToLocal(area.Min) is { } min && parent.ToLocal(area.Max) is { } max
            ? Rect.Between(min, max)
            : null;
    }

    private static bool Overlaps(Vector2 top, Vector2 size, Rect menu) => !AreaBelow(top, size).Intersect(menu).IsEmpty;

    private static Rect AreaBelow(Vector2 top, Vector2 size) => new(top.X - size.X / 2, top.Y - size.Y, size.X, size.Y);

    /// <summary>The top middle of a place for the notice beside, above or below the menu, or null where none fits.</summary>
    private static Vector2? ClearOf(Rect menu, Vector2 top, Vector2 size, Rect screen)
    {
        if (screen.XMax - menu.XMax - 2 * MenuGap >= size.X)
            return top with { X = (menu.XMax + screen.XMax) / 2 };
        if (menu.X - screen.X - 2 * MenuGap >= size.X)
            return top with { X = (screen.X + menu.X) / 2 };
        if (screen.YMax - menu.YMax - 2 * MenuGap >= size.Y)
            return top with { Y = menu.YMax + MenuGap + size.Y };
        if (menu.Y - screen.Y - 2 * MenuGap >= size.Y)
            return top with { Y = menu.Y - MenuGap };
        return null;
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
