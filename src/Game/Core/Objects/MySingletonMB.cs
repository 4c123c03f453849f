using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Core.Objects;

/// <summary>A scene object of which there is one, known from the moment that it wakes.</summary>
public abstract class MySingletonMB<T> : Component
    where T : MySingletonMB<T>
{
    public static T instance = null!;

    public virtual void Initialize() { }

    protected override void OnWake()
    {
        instance = (T)this;
        Initialize();
    }
}
