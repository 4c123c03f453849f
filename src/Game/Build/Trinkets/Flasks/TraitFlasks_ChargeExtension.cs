using LumarOrrivane.State;
using LumarOrrivane.State.Saves.Boxes;

namespace LumarOrrivane.Build.Trinkets.Flasks;

/// <summary>Pocket Dimension: the flask holds more charges and recovers faster.</summary>
public sealed class TraitFlasks_ChargeExtension : TrinketDef
{
    /// <summary>Charges that no longer fitted when a copy was lost. They return with the next.</summary>
    private readonly intSave flaskSave = MiscValues.NewInt(ID.FlaskSave);

    private int Room => miscValues.currentFlask.maxCharges - miscValues.flaskCharges;

    public override void Setup() =>
        Present(
            "Pocket Dimension",
            "Trinkets_51",
            "Gain +100% maximum Flask Charges, refill your Flask, and gain +100% Flask Cooldown Recovery Rate."
        );

    public override void OnFirstGain(Trinket t) => flaskDB.RefillFlaskFully();

    public override void OnGain(Trinket t) => MoveIntoFlask(Math.Clamp(Room, 0, flaskSave.value));

    public override void OnDestroy(Trinket t) => MoveIntoFlask(Math.Min(Room, 0));

    /// <summary>A negative number sets charges aside.</summary>
    private void MoveIntoFlask(int charges)
    {
        // A resumed run puts its own charges back.
        if (runManager.resuming)
            charges = 0;

        flaskSave.value -= charges;
        flaskDB.SetFlaskCharges(miscValues.flaskCharges + charges);
        miscValues.flaskHotbar.RefreshCooldown();
    }
}
