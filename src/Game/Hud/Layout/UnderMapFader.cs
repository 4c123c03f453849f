using LumarOrrivane.Core;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Hud.Layout;

/// <summary>Fades a piece of the HUD out while the map is open, which would otherwise cover half of it.</summary>
public sealed class UnderMapFader(B b) : UiComponent
{
    private const float FadeSeconds = 0.3f;

    private UiGroup group = null!;

    protected override void OnWake() => group = Rect.Add<UiGroup>();

    protected override void OnStep()
    {
        bool covered = b.map.Active && !Compatibility.portrait;
        group.Alpha += (covered ? -1 : 1) * MyTime.deltaTime / FadeSeconds;
        group.BlocksPointer = !covered;
    }
}
