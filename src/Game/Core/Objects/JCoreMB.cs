using LumarOrrivane.Core.Events;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Core.Objects;

/// <summary>
/// The base of game objects that live in the scene: widgets, tiles, spell objects and mobs. It also has every member
/// in the <c>JCore.Shared</c> files.
/// </summary>
public partial class JCoreMB : Component, JCoreBase
{
    private Action? perFrame;

    /// <summary>Runs each frame, in whichever update phase the object registered for.</summary>
    public virtual void MyUpdate() { }

    public void Register(MasterEvent masterEvent) => EventBindings.Subscribe(this, masterEvent, perFrame ??= MyUpdate);

    public virtual void Open() { }
}
