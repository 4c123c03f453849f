namespace LumarOrrivane.State.Settings;

public sealed partial class OptionsManager
{
    // TODO: the settings panel.
    public void SetDefaultKMControls()
    {
        optionsData.keyboardMapping = new(inputController.keyboardMappingDefault);
        optionsData.mouseMapping = new(inputController.mouseMappingDefault);
        inputController.SetupInputMode();
    }

    public void SetDefaultGPControls()
    {
        optionsData.gamepadMapping = new(inputController.gamepadMappingDefault);
        inputController.SetupInputMode();
    }
}
