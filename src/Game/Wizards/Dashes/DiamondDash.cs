namespace LumarOrrivane.Wizards.Dashes;

/// <summary>A dash that enemy shots cannot hurt.</summary>
public sealed class DiamondDash : Dash
{
    protected override void MyActivate() => wizardManager.immuneToSpells = true;

    protected override void DeActivate() => wizardManager.immuneToSpells = false;
}
