using LumarOrrivane.State;

namespace LumarOrrivane.Run.Storms;

/// <summary>One modifier of the storm ladder.</summary>
/// <param name="Apply">Adds its effect to <see cref="DifficultyConfiguration"/>.</param>
public readonly record struct StormLevel(ID id, Action Apply);
