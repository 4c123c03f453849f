namespace LumarOrrivane.Build.Trinkets.Flasks;

/// <summary>Crystal Grail: the flask holds one stronger charge, refilled after each zone.</summary>
public sealed class TraitFlasks_OneChargeMiracle : TrinketDef
{
    public override void Setup()
    {
        Present(
            "Crystal Grail",
            "Trinkets_17",
            "Your base Max Flask Charges is reduced to 1. Your Flask heals +100% and refills after each Combat Zone."
        );
        exclusive = true;
    }

    public override void OnGain(Trinket t) => flaskDB.SetFlaskCharges(miscValues.flaskCharges);

    public override void OnDestroy(Trinket t) => flaskDB.RefreshFlaskIcons();
}
