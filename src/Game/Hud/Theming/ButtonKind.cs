namespace LumarOrrivane.Hud.Theming;

/// <summary>How loudly a button asks to be pressed.</summary>
public enum ButtonKind
{
    Plain,

    /// <summary>The one thing to do on a screen.</summary>
    Primary,

    /// <summary>Something that cannot be undone.</summary>
    Danger,
}
