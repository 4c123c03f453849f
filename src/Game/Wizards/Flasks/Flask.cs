using LumarOrrivane.Build.Fates;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Wizards.Flasks;

/// <summary>
/// A kind of flask. Drinking heals and opens a bonus window; there is one window for all kinds, and drinking again
/// while it is open only lengthens it.
/// </summary>
public abstract class Flask : JCore
{
    public const int baseMaxCharges = 10;

    /// <summary>In seconds.</summary>
    public const float startingCooldown = 10;

    /// <summary>The world times of the last drink and of the window's end.</summary>
    public static long lastUseAt,
        bonusEndTimestamp;

    public static bool bonusActive;

    /// <summary>Milliseconds towards the next once-a-second tick.</summary>
    private static long secondTimer;

    // By flask level, from 1 to 3.
    public readonly float[] bonusMagnitude;
    private readonly float[] healPercents;
    private readonly float[] durations;

    /// <summary>The descriptions at the higher levels.</summary>
    public string level2 = "",
        level3 = "";

    /// <summary>The once-a-second ticks that are left of an effect spread over time.</summary>
    public int int1;

    /// <summary>Each list holds the figures for flask levels 1, 2 and 3.</summary>
    protected Flask(float[] healPercent, float[] seconds, float[] magnitude)
    {
        healPercents = [0, .. healPercent];
        durations = [0, .. seconds];
        bonusMagnitude = [0, .. magnitude];
    }

    public int level =>
        1 + (ID.CoreFlaskUpgrade1.CorePurchased() ? 1 : 0) + (ID.CoreFlaskUpgrade2.CorePurchased() ? 1 : 0);

    public float healPercent => healPercents[level];

    /// <summary>The length of the window in seconds, before fates.</summary>
    public float duration => durations[level];

    /// <summary>The kind heals during or after its window instead of at once.</summary>
    public virtual bool delayedHeal => false;

    public int maxCharges =>
        trinketDB.TraitFlasks_OneChargeMiracle.have
            ? Math.Max(FatesManager.MaxFlaskCharges + chargeFactor, 1)
            : (baseMaxCharges + FatesManager.MaxFlaskCharges + miscValues.extraFlaskCharge) * chargeFactor;

    /// <summary>In seconds.</summary>
    public float cooldown => startingCooldown / chargeFactor * FatesManager.FlaskCooldown;

    /// <summary>The size of the bonus as the window opened, which is what its end must take back.</summary>
    protected float appliedMagnitude { get; private set; }

    private int chargeFactor => trinketDB.TraitFlasks_ChargeExtension.count + 1;

    public override string DescText(bool altText) => GetDesc();

    public string GetDesc()
    {
        string effect = level switch
        {
            2 => S.s(level2),
            3 => S.s(level3),
            _ => Desc,
        };
        string charges = S.sx("Max Charges: {x}", $"{maxCharges}");
        string recovery = S.sx("Cooldown: {x}", Formatter.DurationSFull(cooldown));
        return $"{effect}\n{charges}\n{recovery}";
    }

    /// <summary>Drinks, and tells whether that worked.</summary>
    public bool AttemptActivate()
    {
        if (!bonusActive)
            OpenWindow();
        bonusEndTimestamp += (long)(duration * 1000 * FatesManager.FlaskEffectDuration);
        int1 += Ticks(duration);

        if (!delayedHeal)
            HealPercent(healPercent);
        miscValues.flasksThisRun++;
        Activate();
        return true;
    }

    public void MyUpdate()
    {
        if (bonusEndTimestamp < MyTime.currentTimeWorld)
            EndBonus();

        secondTimer += (long)(MyTime.worldDeltaTime * 1000);
        if (secondTimer < 1000)
            return;

        secondTimer -= 1000;
        UpdateSecond();
    }

    /// <summary>Closes the window, if it is open.</summary>
    public void EndBonus()
    {
        if (!bonusActive)
            return;

        bonusActive = false;
        DeActivateBonus();
    }

    public sealed override void UpdateSecond()
    {
        if (int1 <= 0)
            return;

        int1--;
        Tick();
    }

    /// <summary>Heals by whole percents of the maximum health, raised by trinkets and fates.</summary>
    public void HealPercent(float f) =>
        wizardManager.AddHpPercent(
            f / 100.0 * (trinketDB.TraitFlasks_OneChargeMiracle.count + 1) * FatesManager.FlaskHealAmount
        );

    protected static int Ticks(float seconds) => (int)MathF.Round(seconds * FatesManager.FlaskEffectDuration);

    /// <summary>Runs as the window opens.</summary>
    protected virtual void ActivateBonus() { }

    /// <summary>Undoes <see cref="ActivateBonus"/>.</summary>
    protected virtual void DeActivateBonus() { }

    /// <summary>Runs on every drink.</summary>
    protected virtual void Activate() { }

    /// <summary>Runs once a second, as long as ticks are left.</summary>
    protected virtual void Tick() { }

    private void OpenWindow()
    {
        appliedMagnitude = bonusMagnitude[level];
        ActivateBonus();
        bonusActive = true;
        bonusEndTimestamp = MyTime.currentTimeWorld;
        int1 = 0;
    }
}
