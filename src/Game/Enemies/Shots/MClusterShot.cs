namespace LumarOrrivane.Enemies.Shots;

/// <summary>The Blue Witch's orb.</summary>
public sealed class MClusterShot : OrbShot;
