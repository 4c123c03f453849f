/*
 * Build draws a black cover with a logo and its glow, and attaches the component that runs them.
 * OnStep goes through three phases: it fades the logo in, holds still while the main scene gets
 * ready, then fades the whole group out and destroys the node. One timer serves both fades and
 * restarts between them. The wait ends when AppStateHandler, which the main scene's build adds,
 * has a state that is not empty.
 */
using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Startup;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.State.Settings;

namespace LumarOrrivane.Scenes;

/// <summary>The first scene: the logo, which covers the building of the main scene and then fades away over it.</summary>
public sealed class PreSplashScene : Component
{
    public const string Name = "1_PreSplash";

    private const float LogoAppearsAt = 0.2f;
    private const float GlowPeaksAt = 0.55f;
    private const float GlowPeakAlpha = 0.7f;
    private const float FadesPerSecond = 4;
    /// <summary>
    /// The glow has just returned to nothing here: 1 - (0.8 - 0.55) * 4 = 0. An earlier load would
    /// leave it frozen partly lit, since ShowLogos is not called after the load.
    /// </summary>
    private const float MainSceneAt = 0.8f;
    private const float FadeOutSeconds = 0.4f;

    private static readonly Vector2 LandscapeLogoSize = new(2500, 920);
    private static readonly Vector2 PortraitLogoSize = LandscapeLogoSize * 0.7f;

    /// <summary>The logo still stands over the title menu, which a notice waits out.</summary>
    public static bool Covering { get; private set; }

    private Image logo = null!;
    private Image logo2 = null!;
    private UiGroup group = null!;
    private float timer;
    private bool loadingNextScene;

    /// <summary>The main scene has taken over, whether or not its set-up succeeded.</summary>
    private bool fadeOut => loadingNextScene && AppStateHandler.instance?.state is not (null or "");

    public static Node Build()
    {
        var scene = new PreSplashScene();
        var size = Compatibility.mobileUI && Display.Aspect < 1 ? PortraitLogoSize : LandscapeLogoSize;
        var canvas = Ui.Canvas(
            Name,
            CanvasOrder.Splash,
            Ui.Group(
                    "Splash",
                    Ui.Image().Tinted(Color.Black).Fill(),
                    Ui.Icon(Sprite.Named("Logo"), 0).Sized(size).Into(out scene.logo),
                    Ui.Icon(Sprite.Named("LogoGlow"), 0).Sized(size).Into(out scene.logo2)
                )
                .Into(out scene.group)
        );
        // With the timer at 0 both alphas clamp to 0, so neither image shows before the first
        // step.
        scene.ShowLogos();
        return canvas.Node.Add(scene).Node;
    }

    protected override void OnWake()
    {
        // The node has to outlive the load that FadeIn starts, or no step would be left to fade
        // the cover.
        Stage.KeepAcrossScenes(Node);
        Covering = true;
        DebugManager.SetFlags();
        OptionsManager.LoadRecord();
    }

    protected override void OnStep()
    {
        if (fadeOut)
            FadeOut();
        else if (!loadingNextScene)
            FadeIn();
    }

    private void FadeIn()
    {
        timer += GameLoop.StepSeconds;
        ShowLogos();
        if (timer <= MainSceneAt)
            return;

        // FadeOut counts from 0 on the same timer, and the flag keeps the next step from loading
        // again.
        timer = 0;
        loadingNextScene = true;
        Stage.Load(MainScene.Name);
    }

    private void FadeOut()
    {
        timer += GameLoop.StepSeconds;
        // Presses reach the menu from the first step of the fade, not only at its end.
        group.BlocksPointer = false;
        group.Alpha = Mathm.Clamp01(1 - timer / FadeOutSeconds);
        if (timer >= FadeOutSeconds)
            Node.Destroy();
    }

    /// <summary>However the logo goes, with the fade or with the whole game, no notice is left waiting on it.</summary>
    protected override void OnDestroy() => Covering = false;

    private void ShowLogos()
    {
        float glow = 1 - MathF.Abs(timer - GlowPeaksAt) * FadesPerSecond;
        // Opaque from 0.45 seconds on: (0.45 - 0.2) * 4 = 1.
        logo.Color = Color.White.WithAlpha(Mathm.Clamp01((timer - LogoAppearsAt) * FadesPerSecond));
        logo2.Color = Color.White.WithAlpha(GlowPeakAlpha * Mathm.Clamp01(glow));
    }
}
