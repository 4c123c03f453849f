/*
 * Ties an object to its root, its catalogue entry and the event bus. The creator sets j and calls
 * MyInit, which runs the subclass's Init; subscriptions then go through EventManager under this
 * object as their owner.
 */
using LumarOrrivane.Core.Events;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.State;

namespace LumarOrrivane.Core.Objects;

// Identity, set-up and bus subscriptions.
// The build gives JCoreMB a copy of this file: see Game.csproj.
public partial class JCore
{
    public J j { get; set; } = null!;
    public ID id { get; set; }
    public List<EventListener> eventListeners { get; private set; } = [];

    /// <summary>
    /// Looked up at each read, so id must name a catalogue entry first, unless the subclass
    /// overrides these three.
    /// </summary>
    public virtual string Name => itemDB.basicInfos[id].Name;
    public virtual string Desc => itemDB.basicInfos[id].Desc;
    public virtual Sprite? sprite => itemDB.basicInfos[id].sprite;

    public void MyInit()
    {
        // Comes before Init, because anything already in the list is dropped.
        eventListeners = [];
        Init();
    }

    /// <summary>The object's own set-up.</summary>
    public virtual void Init() { }

    public void UnRegister(MasterEvent masterEvent) => EventManager.Cancel(this, masterEvent);

    public void UnRegister(EventListener eventListener) => EventManager.Cancel(eventListener);

    public void ClearListeners() => EventManager.CancelAll(this);

    public void FreeMemoryOnEnterChronozone() =>
        EventManager.Register(this, MasterEvent.EnteredChronozoneOld, FreeMemory);

    public void RegisterPlayerCombatListener()
    {
        Register(MasterEvent.PausePlayerCombat);
        Register(MasterEvent.ResumePlayerCombat);
    }

    public virtual void PausePlayerCombat() => UnRegister(MasterEvent.Update);

    /// <summary>
    /// Subscribes to Update whether or not the object was running before the pause.
    /// </summary>
    public virtual void ResumeCombat() => Register(MasterEvent.Update);
}
