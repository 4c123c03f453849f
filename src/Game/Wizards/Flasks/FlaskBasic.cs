namespace LumarOrrivane.Wizards.Flasks;

/// <summary>Heals, and nothing else.</summary>
public sealed class FlaskBasic() : Flask(healPercent: [8, 9, 10], seconds: [0, 0, 0], magnitude: [0, 0, 0]);
