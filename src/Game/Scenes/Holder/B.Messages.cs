/*
 * Keeps the references for tooltips, messages and fonts.
 */
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Hud.Messages;
using LumarOrrivane.Hud.Tooltips;
using LumarOrrivane.Text;

namespace LumarOrrivane.Scenes.Holder;

// Tooltips, messages and the labels that follow the language.
public sealed partial class B
{
    public readonly Template<TooltipWindow> tooltipWindow = new(TooltipLayout.Build);
    public readonly Template<SlidingNotification> slidingNotification = new(MessageLayout.Banner);
    public readonly FontLib fontLib = new();

    /// <summary>
    /// TutorialManager.Init switches this viewer's node off, so it must be assigned before that
    /// runs.
    /// </summary>
    public OneShotTutorialViewer oneShotTutorialViewer = null!;
    /// <summary>
    /// Despite the name this is one ToastManager, not a template.
    /// </summary>
    public ToastManager toastPrefab = null!;
}
