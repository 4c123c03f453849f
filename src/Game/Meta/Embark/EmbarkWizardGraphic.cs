/*
 * Animates the chosen wizard's picture, mirrors it towards the pointer and turns the halo. Show
 * stores the wizard with its frames and draws the first one; until then OnStep does nothing. After
 * that, each step may advance the frame, flip the image and rotate the halo, all on the one image
 * passed to the constructor.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Meta.Wizards;

namespace LumarOrrivane.Meta.Embark;

/// <summary>The large picture of the chosen wizard, who steps in place and turns to face the pointer.</summary>
public sealed class EmbarkWizardGraphic(Image image, UiRect halo) : UiComponent
{
    private const int stackIndex = 0;
    private const float Magnification = 5.4f;
    private const float HaloDegreesPerSecond = 4;

    private WizardDef? skin;
    private SpriteStack[] stacks = [];
    private float animationFrameTimer;
    private int animationFrame;
    private bool facingRight;
    private float haloAngle;

    public void Show(WizardDef wizard)
    {
        (skin, stacks, animationFrame) = (wizard, wizard.j.artDB.spriteStacks[wizard.artId], 0);
        // The frame index has just gone back to 0, so it cannot point past the end of a shorter
        // animation.
        RefreshSprite();
    }

    protected override void OnStep()
    {
        if (skin is null)
            return;

        Animate(skin.animationFrameDuration);
        FacePointer();
        // At 4 degrees per second a full turn takes 90 seconds, and the remainder keeps the angle
        // below 360.
        haloAngle = (haloAngle + HaloDegreesPerSecond * MyTime.deltaTime) % 360;
        halo.SetLocalEuler(0, 0, haloAngle);
    }

    private void RefreshSprite()
    {
        var frame = stacks[stackIndex].sprites[animationFrame];
        image.Sprite = frame;
        (image.Rect.Size, image.Rect.Pivot) = (frame.Size * Magnification, frame.Pivot);
    }

    private void Animate(float frameSeconds)
    {
        animationFrameTimer += MyTime.deltaTime;
        if (animationFrameTimer < frameSeconds)
            return;

        // Resetting to zero drops any excess time, so a slow step advances one frame at most: with
        // 0.1 s frames, a 0.25 s step still moves on by one.
        animationFrameTimer = 0;
        animationFrame = (animationFrame + 1) % stacks[stackIndex].sprites.Length;
        RefreshSprite();
    }

    /// <summary>The art faces left.</summary>
    private void FacePointer()
    {
        var pointer = Compatibility.mouseInput ? Devices.Mouse.Position : Devices.Touchscreen[0].Position;
        int middle = Display.Width / 2;
        // The comparison with the middle is evaluated first. On a 1920 wide display, X = 961 asks
        // for right and X = 960 for left; the scale is touched only when the side changes.
        if (facingRight == pointer.X > middle)
            return;

        facingRight = !facingRight;
        image.Rect.SetScale(facingRight ? -1 : 1, 1);
    }
}
