/*
 * Adds 0.1 to movement speed for each copy, as StatTrinket calls Apply with 1 on gain and -1 on
 * loss.
 */
using LumarOrrivane.Build.Trinkets.Patterns;

namespace LumarOrrivane.Build.Trinkets.Given;

/// <summary>Minor Movement Augmentation: a little more speed.</summary>
public sealed class TrinketSmallMove : StatTrinket
{
    private const double Speed = 0.1;

    public override void Setup()
    {
        Present("Minor Movement Augmentation", "Movement", "+10% Movement Speed.");
        canRoll = false;
    }

    protected override void Apply(int copies) => bonusManager.movementSpeed += Speed * copies;
}
