using LumarOrrivane.Core.Collections;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Hud.Messages;

/// <summary>Short notices that fade in and out, one after another.</summary>
public sealed class ToastManager : Component
{
    // TODO: show the queue.
    public static readonly MyList<string> toasts = new();

    public static void Toast(string s) => toasts.AddExclusive(s);
}
