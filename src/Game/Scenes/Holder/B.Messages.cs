using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Hud.Messages;

namespace LumarOrrivane.Scenes.Holder;

public sealed partial class B
{
    // TODO: have the panel's layout fill this in.
    public OneShotTutorialViewer oneShotTutorialViewer = new OneShotTutorialViewer().OnNode("Message");
}
