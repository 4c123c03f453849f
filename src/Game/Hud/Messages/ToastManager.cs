using System.Numerics;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Hud.Messages;

/// <summary>Short notices that fade in and out, one after another.</summary>
public sealed class ToastManager : Component
{
    private const float fadeInDuration = 0.3f;
    private const float holdDuration = 1.8f;
    private const float fadeOutDuration = 0.3f;
    private const float Lifetime = fadeInDuration + holdDuration + fadeOutDuration;
    private const float Margins = 60;
    private const float MinWidth = 400;
    private const float MaxWidth = 1800;

    /// <summary>How to make each waiting notice's text in the language of the moment. The first is on screen.</summary>
    private static readonly MyList<Func<string>> queue = new();

    public Image backdrop = null!;
    public Label text = null!;

    private float timer;

    /// <summary>The texts of the waiting notices; the first is the one on screen.</summary>
    public static IReadOnlyList<string> toasts => [.. queue.Select(make => make())];

    /// <summary>Queues a text as it stands, unless it is already waiting or showing.</summary>
    public static void Toast(string s) => Toast(() => s);

    /// <summary>Queues a notice, unless its text is already waiting or showing. It is made again in a new language.</summary>
    public static void Toast(Func<string> make)
    {
        string s = make();
        if (toasts.Contains(s))
            return;
        queue.Add(make);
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
        timer = 0;
        backdrop.Alpha = text.Alpha = 0;
    }

    /// <summary>The notice on screen speaks the new language at once, and goes on fading as it was.</summary>
    public void RefreshText()
    {
        if (Node.Active && queue.Count > 0)
            Fit(queue.first());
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
            MyToast(queue.first());
        else
            Node.Active = false;
    }

    protected override void OnStep()
    {
        timer += MyTime.deltaTime;
        if (timer > Lifetime)
            Close();
        else
            backdrop.Alpha = text.Alpha = MathF.Min(
                1,
                MathF.Min(timer / fadeInDuration, (Lifetime - timer) / fadeOutDuration)
            );
    }
}
