namespace LumarOrrivane.Enemies.Shots;

/// <summary>The Ember Mage's ball of embers.</summary>
public sealed class MEmberShot : OrbShot;
