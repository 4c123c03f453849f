/*
 * Keeps both twins of the help page and picks one by orientation.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Help;

namespace LumarOrrivane.Scenes.Holder;

public sealed partial class B
{
    public UiRect helpScreen = null!;
    public UiRect helpDimmer = null!;
    public HelpPage lHelpPage = null!;
    public HelpPage pHelpPage = null!;
    public UiRect helpButtons = null!;
    public Template<HelpEntryMB> helpEntryMB = null!;

    /// <summary>
    /// Chosen afresh at each read, so a stored result can be the wrong twin after the screen turns.
    /// </summary>
    public HelpPage helpPage => Compatibility.portrait ? pHelpPage : lHelpPage;
}
