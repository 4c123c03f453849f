using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Core.Tweens;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;

namespace LumarOrrivane.Scenes.Holder;

// The canvases, the crash panel and the tweeners.
public sealed partial class B
{
    public readonly Template<SpriteTweener> spriteTweenerPrefab = new(SpriteTweener.Build);
    public readonly Template<TextTweener> textTweenerPrefab = new(TextTweener.Build);

    /// <summary>The HUD, the windows and the menus: siblings, whose order decides what covers what.</summary>
    public Canvas uiCanvas = null!;

    /// <summary>What shows above all of that.</summary>
    public Canvas topCanvas = null!;

    public CrashPanel crashPanel = null!;
}
