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

    /// <summary>The first is the one on screen.</summary>
    public static readonly MyList<string> toasts = new();

    public Image backdrop = null!;
    public Label text = null!;

    private float timer;

    /// <summary>Queues a text, unless it is already waiting or showing.</summary>
    public static void Toast(string s)
    {
        if (toasts.Contains(s))
            return;
        toasts.Add(s);
        if (toasts.Count == 1)
            B.instance.toastPrefab.MyToast(s);
    }

    public void MyToast(string s)
    {
        Node.Active = true;
        text.Text = s;
        timer = 0;

        backdrop.Rect.Width = MaxWidth;
        var size = text.TextBounds.Size + new Vector2(Margins);
        backdrop.Rect.SetSize(Math.Clamp(size.X + Margins, MinWidth, MaxWidth + Margins), size.Y);
        backdrop.Alpha = text.Alpha = 0;
    }

    public void Close()
    {
        if (toasts.Count > 0)
            toasts.Pull();
        if (toasts.Count > 0)
            MyToast(toasts.first);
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
