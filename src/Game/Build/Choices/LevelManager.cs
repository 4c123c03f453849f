using LumarOrrivane.Core.Objects;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Choices;

/// <summary>Souls and level-ups.</summary>
public sealed partial class LevelManager : JCore
{
    // TODO: level-ups.

    public void SoulsChanged(bool bypass) { }

    public double neededSouls;

    public int level
    {
        get => miscValues.wizardLevelHidden;
        set
        {
            miscValues.wizardLevelHidden.value = value;
            b.levelText.Text = S.sx("Level {x}", value.ToString());
        }
    }
}
