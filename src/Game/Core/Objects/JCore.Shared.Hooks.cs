/*
 * Supplies the members that JCoreBase declares without a body, so that both base classes meet the
 * interface from one text. Code added here must therefore compile in JCore and in JCoreMB, and use
 * only what both have. Members that one of them needs alone belong in that class's own file.
 */
using LumarOrrivane.Engine.Ui;

namespace LumarOrrivane.Core.Objects;

// The hooks that game objects override, with their neutral defaults.
// The build gives JCoreMB a copy of this file: see Game.csproj.
public partial class JCore
{
    /// <summary>
    /// Null keeps tooltips shut even though LaunchTooltip answers true, so an object that wants one
    /// must override this.
    /// </summary>
    public virtual UiRect? rtransform => null;
    public virtual Direction TooltipLocation => Direction.top;
    public virtual float xOffset => 0;
    public virtual float yOffset => 0;
    public virtual float yOffsetBottom => 0;

    public virtual void UpdateSecond() { }

    public virtual void UpdateMinute() { }

    public virtual void BeginNewRun() { }

    public virtual void PostLoad() { }

    /// <summary>
    /// FreeMemoryOnEnterChronozone hands this method to the bus; an override is then what runs.
    /// </summary>
    public virtual void FreeMemory() { }

    public virtual void MobDied() { }

    public virtual void BossDied() { }

    public virtual void MobHitBySpell() { }

    public virtual void EnteredChronozone() { }

    public virtual void RefreshText() { }

    public virtual void CheckInputs() { }

    public virtual void ControlTime() { }

    public virtual void Select() { }

    public virtual void DeSelect() { }

    public virtual string TitleText() => "";

    public virtual string SubTitleText() => "";

    public virtual string DescText(bool altText) => "";

    public virtual bool LaunchTooltip() => true;

    public virtual bool TooltipClosed() => true;

    public virtual void OnTooltipButton(int button) { }

    public virtual bool CanExit() => true;

    public virtual bool CanReroll() => false;

    public virtual void Reroll(int extra) { }

    public virtual void OptionPicked(JCoreBase picked) { }

    public virtual void Misc() { }

    public virtual void MyDestroy() { }

    public virtual void Free() { }
}
