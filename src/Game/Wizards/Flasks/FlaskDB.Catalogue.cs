/*
 * Registers the flask kinds together with the texts that describe them at flask levels 1 to 3.
 * RegisterFlasks passes each new flask to Add, which wires it up, stores the higher levels' texts
 * on it, and files it in flasks and itemDB under the same ID. Flask.GetDesc later picks the text
 * for the current level and appends maximum charges and cooldown, so these texts leave both out.
 * Nothing ties the numbers in the sentences to the constructors' figures, so a change to one needs
 * the same change in the other.
 */
using LumarOrrivane.State;

namespace LumarOrrivane.Wizards.Flasks;

// The flasks' icons, names and descriptions at each level. Their figures are with their classes.
public sealed partial class FlaskDB
{
    private void RegisterFlasks()
    {
        // The percentages are the healPercent list in FlaskBasic. Its seconds are all 0, so a
        // drink adds nothing to the window and the text names no duration.
        Add(
            ID.FlaskBasic,
            new FlaskBasic(),
            "BasicFlask",
            "Basic Flask",
            "Recover 8% health.",
            "Recover 9% health.",
            "Recover 10% health."
        );
        Add(
            ID.FlaskProlonged,
            new FlaskProlonged(),
            "ProlongedFlask",
            "Prolonged Flask",
            "Recover 10% health over 10 seconds. Spells Cast during this time have +10% lifetime.",
            "Recover 10% health over 15 seconds. Spells Cast during this time have +15% lifetime.",
            "Recover 10% health over 20 seconds. Spells Cast during this time have +20% lifetime."
        );
        Add(
            ID.PumpPotion,
            new PumpPotion(),
            "PumpPotion",
            "Pump Potion",
            "Recover 34% health. Take 2% damage every 1 s for 10 seconds.",
            "Recover 35% health. Take 1.5% damage every 1 s for 15 seconds.",
            "Recover 36% health. Take 1% damage every 1 s for 20 seconds."
        );
        Add(
            ID.IronFlask,
            new IronFlask(),
            "IronFlask",
            "Iron Flask",
            "Recover 10% health. Become Invulnerable to Melee attacks for 4 seconds.",
            "Recover 12% health. Become Invulnerable to Melee attacks for 6 seconds.",
            "Recover 14% health. Become Invulnerable to Melee attacks for 8 seconds."
        );
        // Magnitudes are fractions in the class and percents here: level 2 has 0.15 for 15
        // seconds. The texts give figures before fates, so with a FlaskEffectDuration of 1.2 that
        // window would last 18 seconds.
        Add(
            ID.AdrenalineFlask,
            new AdrenalineFlask(),
            "AdrenalineFlask",
            "Adrenaline Flask",
            "Recover 10% health. Gain 10% Movement Speed and Cooldown Recovery Rate for 10 seconds.",
            "Recover 10% health. Gain 15% Movement Speed and Cooldown Recovery Rate for 15 seconds.",
            "Recover 10% health. Gain 20% Movement Speed and Cooldown Recovery Rate for 20 seconds."
        );
        Add(
            ID.GoldFlask,
            new GoldFlask(),
            "GoldFlask",
            "Gold Flask",
            "Recover 10% health. Enemies have a 10% chance to drop extra Souls and Gold for 10 seconds.",
            "Recover 12% health. Enemies have a 20% chance to drop extra Souls and Gold for 15 seconds.",
            "Recover 14% health. Enemies have a 30% chance to drop extra Souls and Gold for 20 seconds."
        );
        Add(
            ID.NitricPotion,
            new NitricPotion(),
            "NitricPotion",
            "Nitric Potion",
            "Recover 12% health. Spells gain Nitric for 10 seconds (+100% Damage to Terrain, and Enemies die more dramatically).",
            "Recover 14% health. Spells gain Nitric for 12 seconds (+150% Damage to Terrain, and Enemies die more dramatically).",
            "Recover 16% health. Spells gain Nitric for 15 seconds (+200% Damage to Terrain, and Enemies die more dramatically)."
        );
        // The class keeps its delay in milliseconds, so 250, 200 and 150 appear here as 0.25, 0.2
        // and 0.15 seconds. The heal comes late because delayedHeal makes AttemptActivate skip it,
        // and DeActivateBonus gives it as the window closes.
        Add(
            ID.DelayedPotion,
            new DelayedPotion(),
            "DelayedPotion",
            "Delayed Potion",
            "Recover 12% health after 10 seconds. All Casts become delayed by 0.25 seconds for 10 seconds.",
            "Recover 13% health after 15 seconds. All Casts become delayed by 0.2 seconds for 15 seconds.",
            "Recover 14% health after 20 seconds. All Casts become delayed by 0.15 seconds for 20 seconds."
        );
        Add(
            ID.SlowFlask,
            new SlowFlask(),
            "SlowFlask",
            "Slow Flask",
            "Recover 10% health over 10 seconds. Gain +100% Damage and -50% Cooldown Recovery Rate for 10 seconds.",
            "Recover 10% health over 15 seconds. Gain +150% Damage and -50% Cooldown Recovery Rate for 15 seconds.",
            "Recover 10% health over 20 seconds. Gain +200% Damage and -50% Cooldown Recovery Rate for 20 seconds."
        );
    }

    /// <summary>
    /// The last five parameters are all strings, so the compiler will not notice texts passed in
    /// the wrong order; they go from level 1 to level 3.
    /// </summary>
    private void Add(
        ID flaskId,
        Flask flask,
        string icon,
        string name,
        string description,
        string level2,
        string level3
    )
    {
        // The flask's constructor has already run by now, so constructors can take plain figures
        // but cannot use j.
        flask.j = j;
        flask.id = flaskId;
        flask.level2 = level2;
        flask.level3 = level3;
        flasks.Add(flaskId, flask);
        // Only the level 1 text goes to itemDB. GetDesc shows Desc at that level and turns to
        // level2 and level3 for the others.
        itemDB.Add(flaskId, icon, name, description);
    }
}
