using LumarOrrivane.Core.Objects;
using LumarOrrivane.World;

namespace LumarOrrivane.Run.Locations;

/// <summary>Takes the wizard from one location to the next.</summary>
public sealed class LocationManager : JCore
{
    private const float PocketPotionHeal = 0.1f;

    /// <summary>The strip checks that a location's first line joins the old ground, and then sets this.</summary>
    public bool checkedFirstLineConnectivity;

    public Location currentLocation = null!;

    /// <summary>The speed zone is current, though not entered, until the first run.</summary>
    public override void Init() => currentLocation = j.speedzoneLocation;

    /// <summary>Switching to the current location leaves it and enters it again.</summary>
    public void SetLocation(Location loc, bool skipLeave)
    {
        if (!runManager.resuming)
            DrinkPocketPotion();
        checkedFirstLineConnectivity = false;
        trinketDB.TraitHighGround_ElevatedPresence.Misc();

        if (!skipLeave)
            currentLocation.MyLeave();
        currentLocation = loc;

        pathManager.layoutDef = loc.ZonePattern();
        j.groundTileLayoutBuilder.InitZone();
        loc.MyEnter();
        loc.RefreshLocationText();
    }

    public override void RefreshText()
    {
        if (miscValues.runActive)
            currentLocation.RefreshLocationText();
    }

    /// <summary>Stands the wizard still in the middle row of the strip's far end, and cuts the camera to it.</summary>
    public void PlaceWizardOnNewestLine()
    {
        var body = wizardStatusManager.entity;
        body.x = (pathManager.gridW - 1) * WorldConstants.tileW;
        body.y = pathManager.gridH / 2 * WorldConstants.tileH;
        body.z = 0;
        body.xVel = body.yVel = body.zVel = 0;
        body.RefreshCell();
        body.RefreshTransformPosition();

        // The place may be a wall or a gap. Being moved off it is no fall of the player's, so it counts as paid for.
        wizardManager.fallDamageFlag = true;
        j.cameraManager.SnapToTargetPosition();
    }

    /// <summary>
    /// Heals on arrival. A resumed fight arrives anew, as its save was made on the way in, before the potion healed; a
    /// resumed stop does not, since it may have been saved after, and quitting would heal.
    /// </summary>
    public void DrinkPocketPotion()
    {
        var potion = trinketDB.TrinketPocketPotion;
        if (!potion.have)
            return;
        wizardManager.AddHpPercent(potion.count * PocketPotionHeal);
        potion.triggerFlag = true;
    }
}
