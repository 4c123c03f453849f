using LumarOrrivane.Controls;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.State;
using LumarOrrivane.Text;
using LumarOrrivane.Wizards;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.Run.Tutorial;

/// <summary>Leads a profile's first run through a list of stages, and shows the one-time tips of later runs.</summary>
public sealed partial class TutorialManager : JCore
{
    /// <summary>More kills than the stages before the bell can bring.</summary>
    private const int KillsBeforeBell = 100;

    public MyList<TutorialStage> stages = new();

    /// <summary>None before the first stage and after the last.</summary>
    public TutorialStage? currentStage;

    /// <summary>The wizard has no dash charge left.</summary>
    public bool dashFlag;

    /// <summary>The player has moved.</summary>
    public bool moveFlag;

    /// <summary>The stage asks for gear to be equipped, so the equipment screen may refuse to close.</summary>
    public bool waitingForEquip;

    /// <summary>The tutorial has reached the step that sends the wizard on; until then the map refuses travel.</summary>
    public bool asksForTravel;

    /// <summary>Where the stage's drop will land.</summary>
    public Cell? cellBeingWatched;

    // Each stage starts these afresh: seconds of world time, lines summoned, and something that it does once.
    private float timer;
    private int counter;
    private bool flag;

    public bool tutorialComplete => miscValues.completedTutorials.Contains(ID.MainTutorial);

    /// <summary>Counted from 1; 0 while no stage is current.</summary>
    public int StepNumber => currentStage is null ? 0 : stages.IndexOf(currentStage) + 1;

    public override void Init()
    {
        b.oneShotTutorialViewer.Node.Active = false;
        Close();
        saveManager.saveUsers.Add(this);
        Register(MasterEvent.UpdateSecond);
        SetupOneshots();
    }

    /// <summary>Readies the stages and the fixed loadout. The first stage begins when the tutorial's zone is entered.</summary>
    public void ConfigureFirstRun()
    {
        UnRegister(MasterEvent.Update);
        Register(MasterEvent.Update);
        if (!miscValues.runActive)
            ChooseFirstSpells();

        waitingForEquip = asksForTravel = flag = false;
        (currentStage, counter) = (null, 0);
        j.wildsLocation.gateSummoned = false;
        j.wildsLocation.killsRemainingToFinishBell = KillsBeforeBell;
        stages = [.. BasicStages(), .. LootStages(), .. PaceStages(), .. BellStages(), .. TravelStages()];
    }

    public override void Update()
    {
        if (WizardStatusManager.dead)
            return;
        currentStage?.CheckState?.Invoke();
        currentStage?.ManagePath?.Invoke();
        UpdateSlide();
    }

    public void AdvanceStep()
    {
        if (currentStage is null)
        {
            Begin(stages.first);
            SlideIn();
            UpdateSlide();
            return;
        }

        currentStage.End?.Invoke();
        audioManager.RequestUI(audioDB.buttonTap3);
        if (currentStage == stages.peek)
        {
            Close();
            currentStage = null;
            UnRegister(MasterEvent.Update);
            return;
        }

        Begin(stages[StepNumber]);
        (cellBeingWatched, counter, timer, flag) = (null, 0, 0, false);
        SlideOut();
    }

    private void Begin(TutorialStage stage)
    {
        currentStage = stage;
        stage.Begin?.Invoke();
    }

    private void ChooseFirstSpells()
    {
        audioManager.MuteSFX();
        j.embarkScreenManager.MakeSelection(ID.LoadoutSpell1, ID.FrozenMace);
        j.embarkScreenManager.MakeSelection(ID.LoadoutSpell2, ID.Torch);
        j.embarkScreenManager.MakeSelection(ID.LoadoutSpell3, ID.ReignOfLightning);
        audioManager.UnMuteSFX();
    }

    private string Key(InputAction action) => inputController.InputString(action, true, true);

    /// <summary>A text that names the action's button, or on a touch screen the other text.</summary>
    private string Prompt(string text, InputAction action, string onTouch) =>
        inputController.inputMode == InputMode.touch ? S.s(onTouch) : S.s(text, Key(action));
}
