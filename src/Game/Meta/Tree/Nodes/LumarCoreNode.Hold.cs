/*
 * Handles hovering over a node and the hold that buys it. A press, or the gamepad's confirm
 * through the screen manager, calls BeginHold; OnStep then ends the hold on release or passes it
 * to Charge, which grows the halo, plays the sounds and calls Purchase after 1.5 seconds. A hold
 * advances only while the node is selected and CanPurchase agrees.
 */
using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Audio;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Hud.Sound;
using LumarOrrivane.Hud.Widgets;

namespace LumarOrrivane.Meta.Tree.Nodes;

// Pointing at a node, and holding it until it is bought.
public sealed partial class LumarCoreNode : IPointerDown, IPointerEnter, IPointerExit
{
    public const float HaloSize = 232;

    private const float PressedHaloSize = 216;
    /// <summary>
    /// Added to HaloSize at full charge: 232 + 68 = 300.
    /// </summary>
    private const float HaloGrowth = 68;

    // Seconds into a hold.
    private const float ChargeSoundAt = 0.25f;
    /// <summary>
    /// Comes a tenth of a second before the purchase itself, and must stay below HoldSeconds to be
    /// heard.
    /// </summary>
    private const float PurchaseSoundAt = 1.4f;
    private const float HoldSeconds = 1.5f;
    private const float ChargeSoundDelay = 0.1f;

    public bool mouseOver;
    public bool holding;
    public float holdTimer;

    /// <summary>
    /// The first throb takes 3 seconds and later ones a random 1.5 to 2, so the nodes drift out of
    /// step.
    /// </summary>
    private float throbPeriod = 3;
    private float throbTimer;
    private Voice? chargingSound;
    private bool playedPurchaseSound;

    private static Color AffordableColor => Color.Hex(0xfa25a0);
    private static Color ChargedColor => Color.Hex(0xff4ccb);

    private float SoundVolume =>
        audioManager.masterVolumeScale * AudioManager.internalGlobalVolumeScale * audioManager.soundVolumeScale * 2;

    /// <summary>
    /// With no input mode a hold is never released. A gamepad that has gone missing yields null,
    /// which is not true and so counts as released.
    /// </summary>
    private bool Released =>
        inputController.inputMode switch
        {
            InputMode.none => false,
            InputMode.gp => Devices.Gamepad?[PadButton.South].IsDown != true,
            InputMode.touch => Compatibility.TouchCount() == 0,
            _ => !Devices.Mouse.Left.IsDown,
        };

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsCenter)
        {
            backdrop.Rect.Size = new(PressedHaloSize);
            BeginHold();
        }
        inputController.UIElementPressed();
        lumarCoreScreenManager.SelectNode(this);
        // SelectNode does nothing if hovering had already selected this node, so the look is
        // refreshed here as well.
        RefreshPurchaseState();
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        // Only a mouse can hover; in other modes mouseOver stays as it was.
        if (Compatibility.mobileUI || inputController.inputMode != InputMode.km)
            return;
        mouseOver = true;
        lumarCoreScreenManager.SelectNode(this);
    }

    public void OnPointerExit(PointerEvent pointer) => mouseOver = false;

    public void BeginHold() => (holding, holdTimer, playedPurchaseSound) = (true, 0, false);

    /// <summary>
    /// The refresh puts back the halo and backing colours that Charge had blended.
    /// </summary>
    public void EndHold()
    {
        holding = false;
        StopSound();
        backdrop.Rect.Size = new(HaloSize);
        RefreshPurchaseState();
    }

    protected override void OnStep()
    {
        // Release is tested before charging, so letting go in the last frame buys nothing. A node
        // that cannot be bought stays held, without charging, until release.
        if (!selected)
            Throb();
        else if (holding && Released)
            EndHold();
        else if (holding && CanPurchase())
            Charge();
    }

    protected override void OnDisable()
    {
        holding = false;
        StopSound();
    }

    private void Throb()
    {
        throbTimer += MyTime.deltaTime;
        if (throbTimer > throbPeriod)
            (throbTimer, throbPeriod) = (0, Rand.Range(1.5f, 2f));
        // The alpha climbs from 0.5 to 1 at mid-period and falls back: a phase of 0.25 gives 0.75,
        // and so does 0.75.
        float phase = throbTimer / throbPeriod;
        if (purchaseState == PurchaseState.CanAfford && !mouseOver)
            backdrop.Color = AffordableColor.WithAlpha(0.5f + MathF.Min(phase, 1 - phase));
    }

    private void Charge()
    {
        holdTimer += MyTime.deltaTime;
        // The squared ease starts slowly: at 0.75 seconds the charge is 0.25 and the halo 249
        // wide.
        float charge = Ease.QuadIn(Mathm.Clamp01(holdTimer / HoldSeconds));
        backdrop.Rect.Size = new(HaloSize + HaloGrowth * charge);
        backdrop.Color = Color.Lerp(SelectedColor, ChargedColor, charge);
        backing.Color = Color.Lerp(MyButton.Grey, Color.Black, charge);
        PlayChargeSounds();
        if (holdTimer <= HoldSeconds)
            return;

        // Purchase drops the voice without stopping it, so the purchase sounds ring out. Clearing
        // holding then keeps the coming release from reaching EndHold, which would stop a voice.
        Purchase();
        holding = false;
        backdrop.Rect.Size = new(PressedHaloSize);
    }

    private void PlayChargeSounds()
    {
        if (holdTimer <= ChargeSoundAt)
            return;
        // Null means that this hold has not sounded yet, so the voice is set up once and not in
        // every frame.
        if (chargingSound is null)
        {
            chargingSound = Mixer.Voices[0];
            (chargingSound.Clip, chargingSound.Volume, chargingSound.Pitch) = (audioDB.nodeCharge, SoundVolume, 1);
            chargingSound.Play(ChargeSoundDelay);
        }
        // The flag limits the purchase sounds to one playing per hold, since this runs in each
        // frame that remains.
        if (holdTimer <= PurchaseSoundAt || playedPurchaseSound)
            return;
        chargingSound.PlayOneShot(audioDB.nodePurchase);
        chargingSound.PlayOneShot(audioDB.nodePurchase2);
        playedPurchaseSound = true;
    }

    private void StopSound()
    {
        chargingSound?.Stop();
        chargingSound = null;
    }
}
