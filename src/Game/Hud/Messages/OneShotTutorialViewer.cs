using LumarOrrivane.Core;
using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Hud.Messages;

/// <summary>A message panel that stops the world until it is closed, with an optional action button.</summary>
public sealed class OneShotTutorialViewer : JCoreMB
{
    // TODO: show the panel.
    public void Launch(J root, string title, string desc, bool requireDelay) { }

    /// <summary>Adds the action button to the panel that was just launched.</summary>
    public void ShowButton(string caption, Action onTap) { }

    public void ForceClose() { }
}
