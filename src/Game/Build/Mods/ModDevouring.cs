namespace LumarOrrivane.Build.Mods;

/// <summary>Kills shorten the cooldown of a random spell.</summary>
public sealed class ModDevouring
{
    // TODO: make it a mod kind.
    public const float amount = 0.2f;
}
