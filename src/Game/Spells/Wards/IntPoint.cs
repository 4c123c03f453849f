namespace LumarOrrivane.Spells.Wards;

/// <summary>An offset in cells: <paramref name="m"/> columns and <paramref name="n"/> rows.</summary>
public readonly record struct IntPoint(int m, int n);
