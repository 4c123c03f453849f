/*
 * Runs the action that belongs to its node's name when the node is pressed, so renaming a node in
 * the scene cuts it off; a name without a case does nothing.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Hud.Sound;
using LumarOrrivane.State;

namespace LumarOrrivane.Hud.Presses;

/// <summary>Serves a few one-off menu buttons, by the name of its node.</summary>
public sealed class RandomClickHandler : Component, IPointerDown
{
    public static void SFX()
    {
        var root = J.staticJ;
        root.audioManager.RequestSound(ID.UI, root.audioManager.audioDB.buttonTap2, VParams.basicUI, 1);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        switch (Node.Name)
        {
            case "ClickDefault":
                J.staticJ.optionsManager.SetDefaultKMControls();
                break;
            case "Discord":
                SFX();
                App.OpenLink(Links.CommunityChat);
                break;
            // Both answers share this case, and comparing the name again turns the press into
            // OnConfirm's flag: MenuYes passes true, MenuNo false.
            case "MenuYes" or "MenuNo":
                SFX();
                J.staticJ.mainMenuManager.OnConfirm(Node.Name == "MenuYes");
                break;
        }
    }
}
