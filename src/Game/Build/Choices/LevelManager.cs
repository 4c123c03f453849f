using LumarOrrivane.Build.Trinkets;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Hud.Tooltips;
using LumarOrrivane.Run.Storms;
using LumarOrrivane.State;
using LumarOrrivane.Text;
using LumarOrrivane.Wizards;
using LumarOrrivane.Wizards.Flasks;

namespace LumarOrrivane.Build.Choices;

/// <summary>Turns souls into levels, and offers each level's reward. It also owns the level bar's tooltip.</summary>
public sealed class LevelManager : JCore
{
    public const int maxLevel = 99;

    /// <summary>The one level whose reward is a flask.</summary>
    private const int FlaskLevel = 3;
    private const int Offers = 3;
    private const int LumarPerPick = 3;
    private const float Volume = 1.1f;

    private readonly MyList<JCoreBase> choices = new();

    public int level
    {
        get => miscValues.wizardLevelHidden;
        set
        {
            miscValues.wizardLevelHidden.value = value;
            b.levelText.Text = SubTitleText();
        }
    }

    public double neededSouls => level < 1 ? 0 : xpRequirements[Math.Min(level, xpRequirements.Length) - 1];
    public bool canLevelUp => miscValues.souls >= neededSouls && level < maxLevel;

    public override UiRect rtransform => b.levelBarBacking;

    public override void RefreshText() => b.levelText.Text = SubTitleText();

    public override float yOffset => -15;

    /// <summary>The souls that it takes to leave level 1, 2 and so on. The last entry serves every later level.</summary>
    // csharpier-ignore
    private static ReadOnlySpan<int> xpRequirements =>
    [
        80, 160, 285, 435, 610, 810, 1060, 1360, 1710, 2110,
        2610, 3210, 3910, 4610, 5310, 6010, 6710, 7410, 8110, 17210,
    ];

    public override void Init()
    {
        b.levelBarBacking.Get<TooltipLauncher>()!.Setup(j, this);
        Register(MasterEvent.UpdateSecond);
    }

    /// <summary>Raises one level at most, however many the souls would pay for.</summary>
    public void SoulsChanged()
    {
        if (DebugManager.AutomatedTesting)
            return;

        if (canLevelUp)
        {
            miscValues.soulSave.value -= (float)neededSouls;
            level++;
            miscValues.levelUpRewardsNeeded++;
            OfferReward();
        }
        hudManager.RefreshXpBar();
    }

    /// <summary>Catches up on the rewards that fell due while another choice was open.</summary>
    public override void UpdateSecond()
    {
        if (miscValues.worldActive && miscValues.levelUpRewardsNeeded > 0)
            OfferReward();
    }

    public MyList<JCoreBase> GetOptions()
    {
        Rand.SetStream(Rand.Stream.level);
        choices.Clear();
        if (level == FlaskLevel)
            AddFlaskOffers();
        else
            choices.AddRange(trinketDB.RandomClassWeightedTraits(Offers).Select(Trinket.Get));
        return choices;
    }

    public override void OptionPicked(JCoreBase picked)
    {
        audioManager.RequestUI(audioDB.pickupGear, Volume);

        // The level is no guide here: souls still in flight may have raised it since the cards were dealt.
        if (picked is Trinket trinket)
        {
            trinket.Gain();
            trinket.def.OnFirstGain(trinket);
        }
        else
        {
            flaskDB.Equip((Flask)picked);
        }

        miscValues.levelUpRewardsNeeded.value--;
        double lumar = LumarPerPick * DifficultyConfiguration.currencyMultiplier;
        itemDB.FlyingThingItem.FromWizard(ID.Lumar, SpriteCache.lumarSprites, lumar, 1);
    }

    public override bool CanExit() => false;

    public override bool CanReroll() => true;

    public override void Reroll(int extra) => optionChoiceManager.SetRerollOptions(GetOptions());

    public override string TitleText() => S.s("Wizard Level");

    public override string SubTitleText() => S.sx("Level {x}", level.ToString());

    public override string DescText(bool altText) =>
        S.s("Souls Progress:") + $"\n{Formatter.EveryDigit(miscValues.souls)} / {Formatter.EveryDigit(neededSouls)}";

    /// <summary>
    /// A message waits above everything until it is read, and closes only from the top of the windows: a level that
    /// souls raise under it is offered once it has gone.
    /// </summary>
    private void OfferReward()
    {
        if (optionChoiceManager.isOptionsOpen || WizardStatusManager.dead || b.oneShotTutorialViewer.Node.Active)
            return;

        audioManager.RequestUI(audioDB.wizardLevelUp, Volume);
        optionChoiceManager.CreateOptionChoice(this, GetOptions(), "Level Up!", exclusive: true);
        tutorialManager.CheckAndTriggerTutorial(ID.TutorialGainSigil);
    }

    private void AddFlaskOffers()
    {
        var flasks = new MyList<Flask>(flaskDB.flasks.Values);
        flasks.Remove(miscValues.currentFlask);
        for (int i = 0; i < Offers; i++)
            choices.Add(flasks.RemoveRandomFixed());
    }
}
