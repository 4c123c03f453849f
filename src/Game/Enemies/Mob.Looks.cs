using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies;

// Facing, animation, fades and the hit flash.
public sealed partial class Mob
{
    public const string FadingIn = "fadeIn";
    public const string NotFading = "none";

    // The ground directions that point straight up, left, down and right on the screen.
    private const float ScreenUp = 52.034f;
    private const float ScreenLeft = 142.034f;
    private const float ScreenDown = 232.034f;
    private const float ScreenRight = 322.034f;

    /// <summary>The speed, in units a second, at which the walk plays at the kind's top rate.</summary>
    private const float FullStride = 2.5f;

    public SpriteRenderer spriteRenderer = null!;

    /// <summary>An overlay that some kinds draw in front of the body.</summary>
    public SpriteRenderer fx = null!;

    public EliteGlow eliteFX = null!;

    /// <summary>1 and 2 face up the screen (right, left); 3 and 4 face down it (left, right).</summary>
    public int facingQuadrant;

    public SpriteStack currentSpriteStack = null!;
    public int animationFrame;
    public float animationTimer,
        frameDuration;

    /// <summary>Shows the attack strips in place of the walking ones.</summary>
    public bool useAbilityFrames;
    public bool endAbilityAfterAnimation;

    public string fadeState = NotFading;
    public float entranceTimer;

    /// <summary>The hit flash, and the seconds that it has left.</summary>
    public bool red;
    public float redTimer;

    /// <summary>The head start (negative) and length of its fade when the wizard dies.</summary>
    public float fadeInTimer,
        fadeOutDuration;

    public bool FacesViewer => facingQuadrant >= 3;

    public static int QuadrantOf(float angle) =>
        (angle is >= 0 and < 360 ? angle : Mathm.Mod(angle, 360)) switch
        {
            < ScreenUp or > ScreenRight => 1,
            < ScreenLeft => 2,
            <= ScreenDown => 3,
            _ => 4,
        };

    /// <summary>Shows the current frame of the strip that fits the facing.</summary>
    public void RefreshSprite()
    {
        facingQuadrant = QuadrantOf(facingAngle);
        currentSpriteStack = mobDef.spriteStacks[(useAbilityFrames ? 2 : 0) + (FacesViewer ? 0 : 1)];
        spriteRenderer.Sprite = currentSpriteStack.sprites[animationFrame % currentSpriteStack.sprites.Length];
        spriteRenderer.FlipX = facingQuadrant is 2 or 4;
        mobDef.RefreshOverlay(this);
    }

    /// <summary>Shows a frame of a strip on the overlay, mirrored and tinted like the body.</summary>
    public void ShowOverlay(SpriteStack strip, int frame)
    {
        fx.Node.Active = true;
        fx.Sprite = strip.sprites[frame % strip.sprites.Length];
        fx.FlipX = spriteRenderer.FlipX;
        fx.Alpha = spriteRenderer.Alpha;
    }

    public void HideOverlay() => fx.Node.Active = false;

    /// <summary>One step of the fade after spawning, or else of the hit flash.</summary>
    public void FadeIn(float duration)
    {
        if (fadeState == FadingIn)
        {
            entranceTimer += MyTime.worldDeltaTime;
            spriteRenderer.Color = Color.White.WithAlpha(Mathm.Clamp01(entranceTimer / (duration - 0.1f)));
            if (entranceTimer >= duration)
                fadeState = NotFading;
        }
        else if (red)
        {
            redTimer -= MyTime.worldDeltaTime;
            if (redTimer <= 0)
                (spriteRenderer.Color, red) = (Color.White, false);
        }
    }

    public void FlashRed(float seconds)
    {
        (red, redTimer) = (true, MyTime.worldDeltaTime + seconds);
        spriteRenderer.Color = Color.Red;
    }

    /// <summary>One step of the walk, which keeps pace with the mob's speed.</summary>
    public void UpdateMovementGraphicsStandard()
    {
        float speed = MathF.Sqrt(xVel * xVel + yVel * yVel);
        float rate = mobDef.minSpeedScale + speed * (mobDef.maxSpeedScale - mobDef.minSpeedScale) / FullStride;
        if (StepFrame(rate * MyTime.worldDeltaTime, frameDuration))
            RefreshSprite();
    }

    public void StartAbilityAnimation(bool refreshSprite = true)
    {
        playedHitSound = hitPlayer = false;
        endAbilityAfterAnimation = useAbilityFrames = true;
        (animationFrame, animationTimer) = (0, 0);
        if (refreshSprite)
            RefreshSprite();
    }

    public void EndAbility() => abilityActive = useAbilityFrames = false;

    /// <summary>One step of an attack that ends with its animation.</summary>
    /// <returns>Whether a new frame was reached.</returns>
    public bool UpdateGraphicsAbility() => PlayOnce(MyTime.worldDeltaTime);

    /// <summary>As <see cref="UpdateGraphicsAbility"/>, at <see cref="int1"/> times the speed.</summary>
    public void UpdateGraphicsAbilityGlutton() => PlayOnce(MyTime.worldDeltaTime * int1);

    /// <summary>One step of an attack that ends when its animation has played <see cref="int1"/> times.</summary>
    public void UpdateGraphicsAbility2()
    {
        if (!StepFrame(MyTime.worldDeltaTime, currentSpriteStack.frameDuration))
            return;
        if (FinishedLastLoop())
            EndAbility();
        RefreshSprite();
    }

    /// <summary>As <see cref="UpdateGraphicsAbility2"/>, but the attack goes on, with the mob dazed.</summary>
    public void UpdateGraphicsAbility3()
    {
        if (!StepFrame(MyTime.worldDeltaTime, currentSpriteStack.frameDuration))
            return;
        if (FinishedLastLoop())
            (useAbilityFrames, abilityState) = (false, MobAbilityState.Dazed);
        RefreshSprite();
    }

    private bool PlayOnce(float seconds)
    {
        if (!StepFrame(seconds, currentSpriteStack.frameDuration))
            return false;
        if (animationFrame == 0 && endAbilityAfterAnimation)
            EndAbility();
        RefreshSprite();
        return true;
    }

    private bool FinishedLastLoop() => animationFrame == 0 && endAbilityAfterAnimation && int1-- == 1;

    private bool StepFrame(float seconds, float frameSeconds)
    {
        animationTimer += seconds;
        if (animationTimer < frameSeconds)
            return false;
        animationTimer -= frameSeconds;
        animationFrame = (animationFrame + 1) % currentSpriteStack.sprites.Length;
        return true;
    }

    private void Dress()
    {
        Node.SetScale(sizeScale * mobDef.visibleScale);
        spriteRenderer.Color = Color.White;
        spriteRenderer.FlipY = false;
        spriteRenderer.CastsShadow = true;
        spriteRenderer.ShadowWidth = mobDef.ShadowWidth;
        spriteRenderer.Outline = elite ? EliteGlow.Gold : Color.Clear;
        eliteFX.Node.Active = elite;

        fadeState = FadingIn;
        frameDuration = mobDef.frameDuration;
        animationFrame = Rand.Range(Math.Min(mobDef.numMovementFrames, mobDef.spriteStacks[0].sprites.Length));
        animationTimer = Rand.Range(-frameDuration, 0);
        RefreshSprite();
    }

    private void BeginEntrance()
    {
        entranceTimer = 0;
        spriteRenderer.Color = Color.Clear;
        HideOverlay();
    }
}
