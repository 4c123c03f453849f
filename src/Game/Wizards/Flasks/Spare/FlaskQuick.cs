namespace LumarOrrivane.Wizards.Flasks.Spare;

/// <summary>Heals the same at every level, and only a wounded wizard. It is not in the catalogue.</summary>
public sealed class FlaskQuick() : Flask(healPercent: [0, 0, 0], seconds: [0, 0, 0], magnitude: [0, 0, 0])
{
    private const float HealedPercent = 15;
    private const float FullHealth = 0.999f;

    protected override void Activate()
    {
        if (wizardManager.percentHp <= FullHealth)
            HealPercent(HealedPercent);
    }
}
