namespace LumarOrrivane.Build.Loot.Flying;

/// <summary>Souls picked up from the ground, bound for the level bar.</summary>
public sealed class FlyingThingSouls : FlyingThingItem;
