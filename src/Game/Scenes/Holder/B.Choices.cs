using LumarOrrivane.Build.Choices;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Scenes.Holder;

// The window that offers a choice of cards.
public sealed partial class B
{
    public readonly Template<OptionChoiceWindow> optionChoiceWindow = new(OptionChoiceLayout.Card);

    /// <summary>The root that the window stack moves. It is always active.</summary>
    public UiRect masterOptionChoice = null!;

    /// <summary>The title and the buttons, shown while a choice is open.</summary>
    public UiRect optionChoiceUI = null!;

    /// <summary>Holds the cards, which are still flying out after the choice has closed.</summary>
    public UiRect optionChoiceTransform = null!;

    public Label optionChoiceTitle = null!;
    public UiRect optionBackContainer = null!;
    public UiRect optionChoiceX = null!;
    public Label optionChoiceControllerBack = null!;
    public UiRect optionChoiceMagicDice = null!;
    public Label optionChoiceRerollText = null!;
}
