/*
 * Makes the objective texts that depend on the input device. Stages hand these methods over as
 * their Objective, and ShowObjective sets them as the banner's recipe, so each call reads the
 * input mode and the language afresh. Texts that are the same for each device go through Say
 * instead.
 */
using LumarOrrivane.Controls;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Text;

namespace LumarOrrivane.Run.Tutorial;

// What the banner asks of the player, made when it is shown: in the language and for the device of the moment.
public sealed partial class TutorialManager
{
    /// <summary>
    /// Returns a function and not a string, so the key is looked up when the banner asks, and a
    /// text made earlier doesn't outlive a change of language.
    /// </summary>
    private static Func<string> Say(string key) => () => S.s(key);

    /// <summary>
    /// S.s fills only the first placeholder here; {b2} is replaced afterwards in the translated
    /// text, so a translation has to keep that mark. The four movement keys are joined without
    /// spaces, in the order up, left, down, right.
    /// </summary>
    private string MovingObjective() =>
        inputController.inputMode switch
        {
            InputMode.touch => S.s("Drag to move the the Wizard. Add a second finger to aim."),
            InputMode.gp => S.s("Use the {button} to Move and the {b2} to aim", Inline.lStick)
                .Replace("{b2}", Inline.rStick),
            _ => S.s(
                "Use {button} to Move and the Mouse to aim",
                Key(InputAction.moveUp)
                    + Key(InputAction.moveLeft)
                    + Key(InputAction.moveDown)
                    + Key(InputAction.moveRight)
            ),
        };

    /// <summary>
    /// Gamepad and keyboard share one sentence, since Key supplies the label for each of the three
    /// spells.
    /// </summary>
    private string CastingObjective() =>
        inputController.inputMode == InputMode.touch
            ? S.s("Destroy the enemy!")
            : S.s(
                "Press {button} to cast Spells and destroy the enemy",
                $"{Key(InputAction.spell1)} {Key(InputAction.spell2)} {Key(InputAction.spell3)}"
            );

    private string SkirmishObjective() => S.s("Destroy more enemies!");

    private string DrinkingObjective() =>
        Prompt(
            "Press {button} to use your flask and recover some health",
            InputAction.flask,
            "Tap the Flask icon to use your Flask and recover some health"
        );

    /// <summary>
    /// Shares its text with the auto cast tip, so a change to AutoCastText alters both.
    /// </summary>
    private string AutoCastObjective() => S.s(AutoCastText, Key(InputAction.AutoCastToggle));

    private string FindingMapObjective() => S.s("Open the Map by running near the Map Station");

    /// <summary>
    /// Only the gamepad needs a button named; touch and mouse both press Go! on the screen.
    /// </summary>
    private string TravellingObjective() =>
        inputController.inputMode == InputMode.gp
            ? S.s("Select the next Location then press {button}", Key(InputAction.Confirm))
            : S.s("Select the next Location then press Go!");

    /// <summary>
    /// The last arm serves any mode other than touch and gamepad, so the switch has a text for each
    /// value.
    /// </summary>
    private string EquippingObjective() =>
        inputController.inputMode switch
        {
            InputMode.touch => S.s("Equip the Equipment you found by tapping it then pressing Equip"),
            InputMode.gp => S.s("Equip the Equipment you found by pressing {button}", Key(InputAction.Confirm)),
            _ => S.s("Equip the Equipment you found by clicking on it"),
        };

    private string LeavingObjective() =>
        inputController.inputMode switch
        {
            InputMode.touch => S.s("Tap the battlefield to close the equipment interface and enter the next Location!"),
            InputMode.gp => S.s(
                "Press {button} to close the equipment interface to enter the next Location!",
                Key(InputAction.Back)
            ),
            _ => S.s("Close the equipment interface to enter the next Location!"),
        };
}
