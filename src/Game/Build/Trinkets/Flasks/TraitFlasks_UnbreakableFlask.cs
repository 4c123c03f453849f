namespace LumarOrrivane.Build.Trinkets.Flasks;

/// <summary>Adamantine Vial: the flask uses no charges, but needs a kill between drinks.</summary>
public sealed class TraitFlasks_UnbreakableFlask : TrinketDef
{
    public const float CooldownFactor = 10;

    /// <summary>A mob was killed since the last drink.</summary>
    public static bool ready;

    public override void Setup()
    {
        Present(
            "Adamantine Vial",
            "Trinkets_0",
            "Your Flask Charges cannot be reduced, but your Flask Cooldown is 10 times as long and an Enemy "
                + "must be killed between uses."
        );
        exclusive = true;
        ready = true;
    }

    public override void OnGain(Trinket t) => miscValues.flaskHotbar.RefreshCooldown();

    public override void OnDestroy(Trinket t) => miscValues.flaskHotbar.RefreshCooldown();
}
