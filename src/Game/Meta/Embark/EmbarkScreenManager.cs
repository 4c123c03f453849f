using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Meta.Embark.Items;
using LumarOrrivane.Meta.Embark.Items.Configuration;
using LumarOrrivane.Meta.Embark.Items.Loadout;
using LumarOrrivane.State;
using LumarOrrivane.Wizards.Hotbar;

namespace LumarOrrivane.Meta.Embark;

/// <summary>
/// The screen on which the next run's wizard, loadout and configuration are chosen. The choices live in
/// <see cref="MiscValues"/>, where the items' behaviours put them.
/// </summary>
public sealed partial class EmbarkScreenManager : JCore
{
    private static readonly ID[] Wizards = [ID.Wizard1, ID.Wizard2, ID.Wizard3, ID.Wizard4, ID.Wizard5, ID.Wizard6];

    /// <summary>The next opening forgets the chosen fate and Lumar sigils.</summary>
    public bool firstOpen = true;

    /// <summary>The screen is fading out towards a run.</summary>
    private bool embarking;

    /// <summary>The twin in use.</summary>
    public EmbarkScreenMB screen { get; private set; } = null!;

    public MyList<EmbarkScreenItem> wizardItems => screen.wizardItems;
    public MyList<EmbarkScreenItem> optionItems => screen.optionItems;
    public MyList<EmbarkScreenItem> loadoutItems => screen.loadoutItems;
    public MyList<EmbarkScreenItem> configurationItems => screen.configurationItems;

    public override void Init()
    {
        ResizeScreen();
        var wizard = new EI_Wizard();
        foreach (var item in b.lEmbarkScreenMB.wizardItems.Concat(b.pEmbarkScreenMB.wizardItems))
            item.Init(j, ID.ClusterWizards, ID.ClusterWizards, wizard);
    }

    /// <summary>Takes up the twin for the way the screen is held. It is filled at the next opening.</summary>
    public void ResizeScreen() =>
        screen = b.embarkScreenMB = Compatibility.portrait ? b.pEmbarkScreenMB : b.lEmbarkScreenMB;

    public void Open()
    {
        if (firstOpen)
            ForgetChoices();

        ShowEmbarkHint();
        fatesManager.BuildFatesAndSigils();
        hudManager.RefreshMenuResourceUIs();
        audioManager.RequestUI(audioDB.heatIncreased);

        // The screen fills itself by pressing its own items, which nobody should hear.
        audioManager.MuteSFX();
        SetUpConfiguration();
        SetUpLoadout();
        ChooseWizard();
        MakeSelection(ID.LoadoutFlask, ID.FlaskBasic);
        RefreshStormButtons();
        if (inputController.inputMode == InputMode.km)
            hudManager.DeSelect();
        RefreshStormLevel();
        audioManager.UnMuteSFX();
        firstOpen = false;
    }

    public EmbarkScreenItem EmbarkItem(ID slot) =>
        slot switch
        {
            ID.LoadoutDash => loadoutItems[0],
            ID.LoadoutSpell1 => loadoutItems[1],
            ID.LoadoutSpell2 => loadoutItems[2],
            ID.LoadoutSpell3 => loadoutItems[3],
            ID.LoadoutFlask => loadoutItems[4],
            ID.ClusterSigil => configurationItems[0],
            ID.ClusterArchetype => configurationItems[1],
            ID.ClusterFates => configurationItems[2],
            ID.ClusterRunes => configurationItems[3],
            _ => throw new ArgumentOutOfRangeException(nameof(slot), slot, "Not a slot of the embark screen."),
        };

    /// <summary>Puts something into a loadout slot or a configuration item, whose behaviour stores the choice.</summary>
    public void MakeSelection(ID slot, ID content)
    {
        var item = EmbarkItem(slot);
        item.Setup(item.container, item.type, content);
    }

    public void OnEmbarkButton()
    {
        if (embarking || miscValues.runActive)
            return;

        embarking = true;
        if (!tutorialManager.tutorialComplete)
            tutorialManager.ConfigureFirstRun();
        j.equipUIManager.ForceClose();
        mapManager.ForceClose();
        optionChoiceManager.ForceClose();
        hudManager.ClearAll();
        j.fullscreenFaderManager.Transition(DoEmbark);
        audioManager.RequestUI(audioDB.embark);
    }

    /// <summary>Puts the loadout on the hotbar and starts the run.</summary>
    public void DoEmbark()
    {
        embarking = false;
        runManager.timeControllers.Remove(navBarManager);
        hudManager.DeSelect();
        hudManager.Reset();

        miscValues.flaskHotbar = j.Build<HotbarFlask>();
        flaskDB.Equip(EmbarkItem(ID.LoadoutFlask).id);
        miscValues.dashHotbar = j.Build<HotbarDash>();
        miscValues.dashHotbar.dash = j.dashDB.dashes[EmbarkItem(ID.LoadoutDash).id];
        miscValues.dashHotbar.dash.Equip();
        navBarManager.Close();

        // The hotbar counts from 1, and the dash comes first.
        foreach (var (index, slot) in SpellSlots.Index())
            itemDB.spellDefs[EmbarkItem(slot).id].SlotSpell(index + 2);

        j.debugManager.conditionSetter.RunBegin1();
        runManager.ConfigureNextRun();
        j.debugManager.conditionSetter.RunBegin2();
    }

    private void ForgetChoices()
    {
        miscValues.currentFateID.value = ID.Blank;
        miscValues.currentFate = null;
        miscValues.selectedLumarSigils.Clear();
    }

    private void SetUpConfiguration()
    {
        if (miscValues.currentSigilSet == ID.Blank)
            miscValues.currentSigilSet.value = ID.SigilSet1;

        Configure(ID.ClusterSigil, new EI_ConfigSigil(), miscValues.currentSigilSet);
        Configure(ID.ClusterFates, new EI_ConfigFate(), miscValues.currentFateID);
        Configure(ID.ClusterArchetype, new EI_ConfigArch(), ID.Blank);
        Configure(ID.ClusterRunes, new EI_ConfigRunes(), ID.Blank);
        if (miscValues.selectedLumarSigils.Count > 0)
            EmbarkItem(ID.ClusterRunes).icon.Sprite = SpriteCache.magicDiceBase;
        if (screen.portrait)
            configurationItems[^1].Init(j, ID.EmbarkConfig, ID.EmbarkConfig, new EI_ConfigStorm());
    }

    private void Configure(ID cluster, EmbarkItemDef def, ID content)
    {
        EmbarkItem(cluster).Init(j, cluster, ID.EmbarkConfig, def);
        MakeSelection(cluster, content);
    }

    private void SetUpLoadout()
    {
        Bind(ID.LoadoutFlask, new EI_LoadoutFlask());
        Bind(ID.LoadoutDash, new EI_LoadoutDash());
        foreach (var slot in SpellSlots)
            Bind(slot, new EI_LoadoutSpell());

        void Bind(ID slot, EmbarkItemDef def) => EmbarkItem(slot).Init(j, slot, ID.EmbarkLoadout, def);
    }

    /// <summary>Presses the wizard who was played last, or else any that is unlocked.</summary>
    private void ChooseWizard()
    {
        foreach (var (index, wizard) in Wizards.Index())
            wizardItems[index].Setup(ID.ClusterWizards, ID.ClusterWizards, wizard);

        // Pressing the current wizard would change nothing.
        miscValues.currentWizardSave.value = ID.Blank;
        var unlocked = new MyList<EmbarkScreenItem>(wizardItems.Where(item => !item.locked));
        var anyone = unlocked.random;
        var chosen = unlocked.Find(item => item.id == miscValues.currentWizard?.id) ?? anyone;
        chosen.Press(InputAction.none, audio: true);
    }
}
