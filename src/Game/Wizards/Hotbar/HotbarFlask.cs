using LumarOrrivane.Build.Trinkets.Flasks;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Hud.Widgets;
using LumarOrrivane.State;
using LumarOrrivane.State.Settings;
using LumarOrrivane.Wizards.Flasks;

namespace LumarOrrivane.Wizards.Hotbar;

/// <summary>The flask's slot: it drinks on request, and by itself when the wizard's health runs low.</summary>
public sealed class HotbarFlask : HotbarItem
{
    private const float PeacefulRecoveryRate = 10;

    public Flask flask = null!;

    /// <summary>The burst that says that the flask is ready again is still owed.</summary>
    private bool needAvailableBurst;

    private bool hasCharge => miscValues.flaskCharges.value > 0;
    private bool hurt => wizardStatusManager.currentHpPercent <= OptionsManager.flaskThreshold;

    /// <summary>A flask that heals over time is not drunk again until it has done so.</summary>
    private bool stillHealing => Flask.bonusActive && flask.delayedHeal;

    public override string DescText(bool altText) => flask.GetDesc();

    public override void Setup(HotbarItemUI u, int s)
    {
        base.Setup(u, s);
        basicInfo = itemDB.basicInfos[flask.id];
        RefreshCooldown();
        needAvailableBurst = false;
        Redraw();
    }

    /// <summary>Takes the cooldown from the flask and the trinkets as they are now.</summary>
    public void RefreshCooldown() =>
        cooldown =
            flask.cooldown
            * (trinketDB.TraitFlasks_UnbreakableFlask.have ? TraitFlasks_UnbreakableFlask.CooldownFactor : 1);

    public override void RefreshText() => ui.topText.Text = "";

    /// <summary>An empty flask never looks ready, however long ago it was drunk.</summary>
    protected override float ShownReadiness => hasCharge ? Readiness : 0;

    public override void Update()
    {
        flask.MyUpdate();
        cooldownTimer -= (InCombat() ? 1 : PeacefulRecoveryRate) * MyTime.worldDeltaTime;
        ShowCooldown();
        if (!hasCharge)
            return;

        if (Readiness >= 1)
        {
            if (needAvailableBurst)
                spellDB.flaskBurst.MakeReverse();
            needAvailableBurst = false;

            if ((hurt || keyPressed || clicked) && !stillHealing)
                OnKey();
        }
        clicked = false;
    }

    /// <summary>The automatic drink, for the moment right after a hit.</summary>
    public void DrinkIfHurt()
    {
        if (hurt && cooldownTimer <= 0 && !stillHealing)
            OnKey();
    }

    public override void OnKey()
    {
        var unbreakable = trinketDB.TraitFlasks_UnbreakableFlask;
        if (!hasCharge || wizardManager.dead || (unbreakable.have && !TraitFlasks_UnbreakableFlask.ready))
            return;

        if (unbreakable.have)
            TraitFlasks_UnbreakableFlask.ready = false;
        if (!flask.AttemptActivate())
            return;

        spellDB.flaskBurst.Make(0, 0, 0, flask.sprite);
        needAvailableBurst = true;
        WizardTriggers.FireInOrder(miscValues.onFlaskWatchers, ID.AchieveAlchemicCombo);

        Flask.lastUseAt = MyTime.currentTimeWorld;
        trinketDB.TraitFlasks_QuickRefill.Misc();
        achievementManager.AchieveNoFlaskRun = false;

        if (unbreakable.have)
            unbreakable.triggerFlag = true;
        else
            flaskDB.UseFlaskCharge();

        cooldownTimer = cooldown;
        RefreshText();
        ShowCooldown();
    }

    private bool InCombat()
    {
        bool mobsAlive = mobManager.aliveMobs.Count > 0;
        if (locationManager.currentLocation == j.bossLocation)
            return mobsAlive;

        return locationManager.currentLocation == wildsLocation
            && (!wildsLocation.bellSummoned || mobsAlive || mobManager.spawnList.Count > 0);
    }
}
