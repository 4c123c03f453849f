namespace LumarOrrivane.Build.Trinkets.Patterns;

/// <summary>A kind whose bonus comes and goes for all its copies at once. Gaining or losing one switches it off.</summary>
public abstract class SwitchedTrinket : TrinketDef
{
    private int appliedCopies;

    public override void OnGain(Trinket t) => SwitchOff();

    public override void OnDestroy(Trinket t) => SwitchOff();

    /// <summary>Adds the effect of this many copies; a negative number takes it back.</summary>
    protected abstract void Apply(int copies);

    protected void SwitchOn()
    {
        if (active || !have)
            return;

        active = triggerFlag = true;
        appliedCopies = count;
        Apply(appliedCopies);
    }

    protected void SwitchOff()
    {
        if (!active)
            return;

        active = false;
        Apply(-appliedCopies);
    }

    /// <summary>Called each frame, keeps the bonus on and the icons flashing for as long as a condition holds.</summary>
    protected void SwitchWith(bool condition)
    {
        if (!condition)
        {
            SwitchOff();
            return;
        }

        SwitchOn();
        SteadyTrigger();
    }
}
