using LumarOrrivane.Controls;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Playtest.Headless;

namespace LumarOrrivane.Tests.Controls;

/// <summary>Stands alone on the input stack and counts the frames in which it sees something.</summary>
public sealed class InputProbe(Func<InputController, bool> sees) : JCore
{
    public int Count { get; private set; }

    public static InputProbe Watch(HeadlessGame game, Func<InputController, bool> sees)
    {
        game.Step();
        var probe = new InputProbe(sees) { j = game.J };
        game.J.inputController.inputUsers.Clear();
        game.J.inputController.inputUsers.Add(probe);
        game.J.inputController.waitForNeutralButtons = false;
        return probe;
    }

    public override void CheckInputs() => Count += sees(inputController) ? 1 : 0;
}
