namespace LumarOrrivane.Casting;

/// <summary>A spell's element. It colours the spell's name and orders lists of spells.</summary>
public enum School
{
    none,
    fire,
    ice,
    lightning,
    poison,
}
