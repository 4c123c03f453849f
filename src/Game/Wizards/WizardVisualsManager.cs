using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Meta.Wizards;

namespace LumarOrrivane.Wizards;

/// <summary>Animates the wizard, turns him to his aim, and places the marks over his head.</summary>
public sealed class WizardVisualsManager : JCore
{
    private const string Moving = "Moving";
    private const string Casting = "Casting";
    private const float RedSeconds = 0.05f;
    private const float ViewYaw = 37.96f;

    /// <summary>Each such speed, in units a second, adds the standing pace to the walk cycle once more.</summary>
    private const float StrideSpeed = 3;
    private const float CastingPace = 2;

    // Heights over the feet and spacing, in world units.
    private const float LowerMarkHeight = 0.81f;
    private const float UpperMarkHeight = 0.89f;
    private const float IndicatorSpacing = 0.1f;

    /// <summary>Seconds for which a new facing is held. Auto-aim raises it, or he would jitter between mobs.</summary>
    public static float quadrantFacingDelay;

    public WizardDef? skin;

    /// <summary>Walking towards and away from the viewer, then casting towards and away.</summary>
    public SpriteStack[] animationStacks = [];

    public int animationFrame;
    public string animationState = Moving;

    /// <summary>A cast is waiting for the walk cycle to end.</summary>
    public bool castAnimationWhenPossible;

    /// <summary>The direction in which the body moves, from 0 to 360 degrees.</summary>
    public float travelAngle;

    /// <summary>The quarter of the screen that he aims at: 1 to 4, counterclockwise from the upper right.</summary>
    public int facingQuadrant = 1;

    public bool red;
    public float redTimer;
    public SpriteRenderer dashBar = null!;
    public Node dashBarTransform = null!;
    public SpriteRenderer[] spellIndicators = [];

    private int lastAnimationFrame;
    private float animationFrameTimer;
    private float facingQuadrantTimer;

    public SpellUser entity => wizardStatusManager.entity;
    public int skinFrames => animationStacks[0].sprites.Length;

    private SpriteRenderer body => b.player.spriteRenderer;

    public override void Init()
    {
        var player = b.player;
        dashBar = player.dashBar;
        dashBarTransform = dashBar.Node;
        dashBarTransform.SetScale(0);
        spellIndicators = [player.spell1, player.spell2, player.spell3];
    }

    public void SetSkin(WizardDef def)
    {
        skin = def;
        animationStacks = artDB.spriteStacks[def.artId];
        animationState = Moving;
        animationFrameTimer = Rand.Range(def.animationFrameDuration);
        animationFrame = Rand.Range(skinFrames);
        lastAnimationFrame = -1;
        travelAngle = 0;
        facingQuadrantTimer = 0;
        body.Node.SetLocalPosition(0, def.visualsOffset);
        RefreshSprite();
        RefreshIndicators();
    }

    /// <summary>Ends the hit flash.</summary>
    public void Reset()
    {
        red = false;
        redTimer = 0;
        body.Color = Color.White;
    }

    public void FlashRed()
    {
        red = true;
        redTimer = RedSeconds;
        body.Color = Color.Red;
    }

    public override void Update()
    {
        UpdateRed();
        UpdateAnimationFrame();

        facingQuadrantTimer -= MyTime.worldDeltaTime;
        if (facingQuadrantTimer < 0)
            UpdateFacingQudrant();

        if (animationFrame != lastAnimationFrame)
            RefreshSprite();
    }

    /// <summary>Cuts to the casting cycle at once.</summary>
    public void StartCastingSpell()
    {
        if (skin is null)
            return;

        animationState = Casting;
        animationFrame = 1;
        animationFrameTimer = skin.animationFrameDuration;
        RefreshSprite();
    }

    public void OnPreCastSpell() => castAnimationWhenPossible = true;

    public void OnCastSpell() => castAnimationWhenPossible = true;

    /// <summary>Where on the canvas an icon that leaves the wizard starts.</summary>
    public Vector3 ScreenPosition() => entity.ScreenPosition();

    public void RefreshSprite()
    {
        if (skin is null)
            return;

        int strip = (animationState == Casting ? 2 : 0) + (facingQuadrant <= 2 ? 1 : 0);
        body.Sprite = animationStacks[strip].sprites[animationFrame];
        body.FlipX = facingQuadrant switch
        {
            1 => !skin.flipF,
            2 => skin.flipF,
            3 => skin.flipB,
            _ => !skin.flipB,
        };
        lastAnimationFrame = animationFrame;
    }

    /// <summary>The spells' lights show only while the player casts by hand; the dash bar makes room for them.</summary>
    public void RefreshIndicators()
    {
        float offset = miscValues.currentWizard?.indicatorOffset ?? 0;
        bool shown = !miscValues.autoCast;
        dashBarTransform.SetLocalPosition(0, offset + (shown ? UpperMarkHeight : LowerMarkHeight));
        for (int i = 0; i < spellIndicators.Length; i++)
        {
            var indicator = spellIndicators[i].Node;
            indicator.SetLocalPosition((i - 1) * IndicatorSpacing, offset + LowerMarkHeight);
            indicator.Active = shown && skin is not null;
        }
    }

    public void UpdateRed()
    {
        if (!red)
            return;

        redTimer -= MyTime.worldDeltaTime;
        if (redTimer <= 0)
            Reset();
    }

    public void UpdateAnimationFrame()
    {
        if (skin is null)
            return;

        float speed = new Vector2(entity.xVel, entity.yVel).Length();
        animationFrameTimer +=
            MyTime.worldDeltaTime * (animationState == Moving ? 1 + speed / StrideSpeed : CastingPace);
        if (animationFrameTimer < skin.animationFrameDuration)
            return;

        animationFrameTimer = 0;
        animationFrame = (animationFrame + 1) % skinFrames;
        if (animationFrame == 0)
            BeginNextCycle();
    }

    public void UpdateFacingQudrant()
    {
        travelAngle = Mathm.Mod(Mathm.Atan2Deg(entity.yVel, entity.xVel), 360);

        int quadrant = Math.Min((int)(Mathm.Mod(inputController.aimAngle + ViewYaw, 360) / 90) + 1, 4);
        if (quadrant != facingQuadrant)
        {
            facingQuadrant = quadrant;
            facingQuadrantTimer = quadrantFacingDelay;
            RefreshSprite();
        }

        UpdateAimingReticle();
    }

    public void UpdateAimingReticle() => b.aimingReticle.SetEuler(90, -inputController.lastTrueAimAngle, 0);

    private void BeginNextCycle()
    {
        lastAnimationFrame = -1;
        if (animationState == Casting)
        {
            animationState = Moving;
            castAnimationWhenPossible = false;
        }
        else if (castAnimationWhenPossible)
        {
            animationState = Casting;
        }
    }
}
