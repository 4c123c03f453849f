using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Sound;
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Loot.Pickups;

/// <summary>A kind of pickup: how it looks, how it sounds, and what it sends to the HUD.</summary>
public abstract class PickupDef : JCore
{
    /// <summary>How high a pickup hovers over the ground.</summary>
    public const float minHeight = 0.25f;

    /// <summary>The frames of its spin.</summary>
    public virtual Sprite?[] sprites => [];

    /// <summary>Of the pickup and of its flying icon.</summary>
    public virtual float sizeScale => 1;

    public void OnPickup(Pickup pickup)
    {
        PlaySound();
        OnCollect(pickup);
        pickup.Free();
    }

    protected virtual void PlaySound() => audioManager.RequestSFX(ID.UI, audioDB.pickupGold, VParams.ascendingParams);

    /// <summary>Launches the flying icon.</summary>
    protected abstract void OnCollect(Pickup pickup);
}
