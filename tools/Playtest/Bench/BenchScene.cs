using LumarOrrivane.Playtest.Headless;

namespace LumarOrrivane.Playtest.Bench;

/// <summary>A state of the game whose frames are timed.</summary>
public abstract class BenchScene(string name)
{
    public string Name => name;

    public abstract void SetUp(HeadlessGame game);

    /// <summary>Puts back, before each frame and outside its time, whatever the last one used up.</summary>
    public virtual void TopUp(HeadlessGame game) { }
}
