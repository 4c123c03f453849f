using LumarOrrivane.Core;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Widgets;
using LumarOrrivane.Meta.Embark.Items;

namespace LumarOrrivane.Meta.Embark;

/// <summary>The widgets of one twin of the embark screen.</summary>
public sealed class EmbarkScreenMB : UiComponent
{
    /// <summary>Two rows of three.</summary>
    public readonly MyList<EmbarkScreenItem> wizardItems = [];

    /// <summary>The dash, the three spells and the flask.</summary>
    public readonly MyList<EmbarkScreenItem> loadoutItems = [];

    /// <summary>The sigil set, archetypes, fate and Lumar sigils; in portrait, the storm level too.</summary>
    public readonly MyList<EmbarkScreenItem> configurationItems = [];

    /// <summary>A pool, of which the options area shows as many as it needs.</summary>
    public readonly MyList<EmbarkScreenItem> optionItems = [];

    public bool portrait;
    public UiRect optionsTransform = null!;
    public Label optionsTitle = null!;
    public EmbarkWizardGraphic wizardGraphic = null!;
    public Label wizardName = null!;
    public Label wizardDesc = null!;
    public Button embarkButton = null!;
    public Label pressToEmbark = null!;
    public UiRect stormPanel = null!;
    public ScrollView stormScroll = null!;
    public MyButton stormDown = null!;
    public MyButton stormUp = null!;
    public Label stormLevel = null!;
    public Label stormDesc = null!;

    public void OnEmbarkButton() => J.staticJ.embarkScreenManager.OnEmbarkButton();

    public void AdjustStorm(int amount) => J.staticJ.embarkScreenManager.AdjustStorm(amount);
}
