using LumarOrrivane.Controls;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Run.Storms;
using LumarOrrivane.State;
using LumarOrrivane.Text;
using LumarOrrivane.Wizards;

namespace LumarOrrivane.Run.Map.Window;

/// <summary>The panel that describes the selected node of the map, with the button that travels there.</summary>
public sealed class MapNodePlaceholder : JCoreMB
{
    private const int ExtensionStorm = 20;
    private const int ExtensionZoneLimit = 300;

    // What the first zone of the first storm has, and so reads as 100%.
    private const double BaseHealth = 2 * BalanceManager.mobHpCoefficient;
    private const double BaseDamage = 1.3 * BalanceManager.mobDamageCoefficient;

    public MapNode? selectedNode;
    public Label zoneText = null!;
    public Label mapNodeTitle = null!;
    public Label mapNodeDesc = null!;
    public Label rewardText = null!;
    public Label statsText = null!;
    public Image[] mobs = [];
    public UiRect root = null!;
    public UiRect backing = null!;
    public UiRect details = null!;
    public UiRect mobRow = null!;
    public UiRect statsBacking = null!;
    public Button travelButton = null!;

    /// <summary>Extends the map. It takes the place of the figures.</summary>
    public Button button2 = null!;

    public static bool CanExtend { get; private set; }

    private bool OnPad => inputController.inputMode == InputMode.gp;

    /// <summary>The wizard sets out only from a stop, and from the tutorial once that asks for it.</summary>
    private bool MayLeave =>
        miscValues.runActive
        && (locationManager.currentLocation.IsStop || (j.tutorialLocation.IsCurrent && tutorialManager.asksForTravel));

    public void SelectNode(MapNode node)
    {
        selectedNode = node;
        Node.Active = true;
        bool combat = node.type == ID.MapCombatZone;
        ShowButtons(node);

        zoneText.Text = node.SubTitleText();
        mapNodeTitle.Text = node.TitleText();
        mapNodeDesc.Text = combat ? "" : node.DescText(false);
        rewardText.Text = combat ? node.DescText(false) : "";
        statsText.Text = combat ? Figures(node.zone) : "";
        statsBacking.Active = combat || CanExtend;
        NodePanelLayout.Arrange(this);

        mobRow.Active = combat;
        for (int i = 0; combat && i < mobs.Length; i++)
            mobs[i].Sprite = Sprite.Named(mobDB.mobDefs[node.zoneConfig!.mobs[i]].gfxBaseString + "ef");
    }

    public void OnBottomButton()
    {
        if (WizardStatusManager.dead || selectedNode is not { } node || !CanTravelTo(node))
            return;

        mapManager.RefreshProgressText();
        node.TravelTo();
        if (b.equipIndicatorTransform.Active)
            equipUIManager.Open();
    }

    /// <summary>The button stays in reach while the map slides away, when the wizard may already be at the boss.</summary>
    public void OnBottomButton2()
    {
        if (selectedNode is { } node && CanTravelTo(node))
            mapManager.CommenceExtendMap();
    }

    private static string Figure(string key, double share) => S.s(key, "{percent}", Formatter.PercentNoPlus(share));

    private bool CanTravelTo(MapNode node) => MayLeave && (node.available || (miscValues.mapFreeMove && !node.visited));

    /// <summary>The buttons name the pad's buttons while it is in use, and change with the device while shown.</summary>
    private void ShowButtons(MapNode node)
    {
        bool canTravel = CanTravelTo(node);
        travelButton.Interactable = canTravel;
        travelButton.Label.Recipe = canTravel ? TravelCaption : static () => S.s("N/A");

        CanExtend =
            canTravel
            && node.IsBoss
            && ID.CoreLoop.CorePurchased()
            && miscValues.currentDifficulty >= ExtensionStorm
            && j.wildsLocation.zone < ExtensionZoneLimit;
        button2.Node.Active = CanExtend;
        if (CanExtend)
            button2.Label.Recipe = ExtendCaption;
    }

    private string TravelCaption() =>
        OnPad ? S.s("{button} to Go", inputController.InputString(InputAction.Confirm)) : S.s("Go!");

    private string ExtendCaption() =>
        OnPad ? S.s("{button} to Extend", inputController.InputString(InputAction.TopButton)) : S.s("Extend");

    private string Figures(int zone)
    {
        double density =
            balanceManager.MobDensity(zone) * bonusManager.enemyDensity.value + BalanceManager.mobDensityExtra;
        return string.Join(
            '\n',
            Figure("Density {percent}", density),
            Figure("Health {percent}", balanceManager.MobHP(zone) / BaseHealth),
            Figure("Damage {percent}", balanceManager.MobDamage(zone) / BaseDamage)
        );
    }
}
