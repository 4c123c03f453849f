namespace LumarOrrivane.Controls;

/// <summary>The kind of device that is being played with.</summary>
public enum InputMode
{
    none,

    /// <summary>Keyboard and mouse.</summary>
    km,

    /// <summary>Gamepad.</summary>
    gp,
    touch,
}
