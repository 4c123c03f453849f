/*
 * Supplies the guide's content as one fixed list of topics, each with a heading, a body and a flag
 * that opens a new section. There is no logic here: the order of the list carries the structure,
 * and the strings carry their own markup, such as italics, blank lines and {icon_N} placeholders.
 * The numbers in the placeholders agree with the sprite names in Inline, as with 12 for souls and
 * 21 for gold. Chances and bonuses are typed into the prose and not read from the game's values,
 * so a change of balance must be repeated here by hand.
 */
namespace LumarOrrivane.Hud.Help;

/// <summary>What the guide says. Every heading and body is a key of the text table.</summary>
public static class GuideText
{
    /// <summary>
    /// Order matters: a topic with OpensSection starts a group, and those after it without the flag
    /// belong to it until the next one that has it. "Resources" thus leads from "Health" to "Pickup
    /// Regeneration", and "Lumar - {icon_5}" opens the next group. Moving a topic can therefore
    /// change its section. Since the strings serve as keys, any edit, even to one letter or a line
    /// break, makes a different key, and the text table has to change with it. Only the reference
    /// is readonly; the elements of the array could still be replaced, so treat it as shared data.
    /// </summary>
    public static readonly GuideTopic[] Topics =
    [
        new(
            "Lumar Orrivane",
            "Welcome to <i>Lumar Orrivane</i>! Your goal is to embark along the crumbling Path, grow in power from Zone to Zone, and quell the Storm by defeating the Final Boss at its end.",
            OpensSection: true
        ),
        new("Resources", "Resources last only for the current Run.", OpensSection: true),
        new(
            "Health",
            "If you run out of Health, the run is over! Restore health by drinking your Flask, collecting HP Orbs, or visiting Rest Sites."
        ),
        new(
            "Flask Charges",
            "Obtain more Flask Charges by visiting Rest Sites or via certain Zone rewards, Chests and Sigils. Each drink uses up one Charge."
        ),
        new(
            "Equipment",
            "Equipment is found in a variety of ways and is your primary source of power. You can wear a Wand, a Catalyst, a Hat, a Robe and an Amulet. Each carries Mods that alter your Spells or trigger new Casts."
        ),
        new(
            "Souls - {icon_12}",
            "Souls ({icon_12}) are obtained by killing enemies. The tougher the enemy, the more its Souls are worth, and Elite Enemies drop twice as many. Walk near Souls to collect them and fill your Level bar. Each time the bar is full, you Level Up and choose a reward that lasts for the rest of the Run."
        ),
        new(
            "Gold - {icon_21}",
            "Gold ({icon_21}) is found in a variety of ways: in Chests, from enemies and broken terrain, as a Zone reward, and by scrapping Equipment that you no longer need. Spend it at Shops, for it is lost when the Run ends."
        ),
        new(
            "Trinkets",
            "Trinkets are obtained by Leveling Up, getting them via Event rewards, or buying them at Shops. Each grants a passive bonus, and most can be stacked. You are more likely to be offered Trinkets that belong to your Wizard's Archetypes."
        ),
        new(
            "Magic Dice - {icon_6}",
            "Use Magic Dice ({icon_6}) to reroll Level Up options and other offers. Unlock more Dice, and more uses for them, in the Lumar Core."
        ),
        new(
            "Pickup Regeneration",
            "Pickups that fall off of the Path have a 95% chane to reappear further along the Path."
        ),
        new(
            "Lumar - {icon_5}",
            "Lumar ({icon_5}) is a meta-currency that persists betwen Runs. All that you gather is banked when the Run ends, win or lose. Spend it in the Lumar Core on Wizards, Spells and other permanent upgrades.",
            OpensSection: true
        ),
        new(
            "Cast Types",
            "Every time you cast a spell, it is one of two cast types: Direct or Chain.",
            OpensSection: true
        ),
        new(
            "Direct Casts",
            "Direct Casts occur when you cast a Spell manually or via Auto-Cast, and when something that happens to your Wizard triggers one, such as Dashing or drinking your Flask. They start from your Wizard and begin a new cast chain."
        ),
        new(
            "Chain Casts",
            "Chain Casts are triggered via Equipment or Trinkets and by the Spells you have already cast: when a Spell is cast, hits an enemy, stays active, or expires. They aim themselves, and they do not use the Cooldowns of your hotbar.\n\nA Chain Cast can trigger further Chain Casts. For example, if your Wand casts Torch after Flame Lance, and your Hat casts Shockwave when Torch hits an enemy, then a single Flame Lance can set off all three Spells. Building long cast chains is one of the surest ways to outgrow the Storm."
        ),
        new(
            "Chain Cast Restriction",
            "A cast chain can only contain each spell once. For example, if Flame Lance triggers Torch, then that Torch cannot go on to trigger Flame Lance again."
        ),
        new(
            "Constant Bonuses",
            "If a bonus from Equipment or Trinkets does not specifify a cast type, it applies to both Direct Casts and Chain Casts. Likewise, a bonus that does not name a Spell applies to all of your Spells.\n\nEvery Cast gathers all of the bonuses that apply to it, and Mods of the same kind add together. For example, with +20% Damage for all Spells and +40% Damage for Chain Casts of Torch, a Chain Cast of Torch has +60% Damage, while a Direct Cast of Torch has +20%."
        ),
        new(
            "Embarking",
            "To Embark, select a Wizard Specialization, 3 Spells, and the Storm Level that you will face. The Lumar Core unlocks more ways to configure a Run, such as Fates.",
            OpensSection: true
        ),
        new(
            "Storm",
            "Completing the Final Boss will unlock the next Storm Level, if you won at your highest one. Each Storm Level makes Runs more dangerous, and every second Level opens another ring of the Lumar Core."
        ),
        new(
            "Elite Enemies",
            "Elite Enemies will be encountered after reaching a high enough Storm Level. They glow, have double Health, hit much harder, and drop twice the Souls."
        ),
        new(
            "Spell Modifications (mods)",
            "Mods alter how your Casts and Spells behave in various ways. Many mods refer to Spell Objects: the projectiles, blasts and summons that a Cast creates. Each + after the name of a mod is one extra level of that mod.",
            OpensSection: true
        ),
        new(
            "Mayhem",
            "The Mayhem mod triggers a Direct Cast when a terrain feature is destroyed. The Spell is cast from your Wizard, wherever the terrain stood."
        ),
        new(
            "Alchemic",
            "The Alchemic mod triggers a Direct Cast when your Flask is activated. The Spell is cast from your Wizard with every drink."
        ),
        new(
            "Vengeance",
            "The Vengeance mod triggers a Direct Cast when the Wizard takes Damage. It has a 25% chance to trigger for each mod level."
        ),
        new(
            "Dashcast",
            "The Dashcast mod triggers a Direct Cast when the Wizard Dashes. The more often you can Dash, the more you will cast."
        ),
        new(
            "Aftershock",
            "The Aftershock mod triggers a Chain Cast when the trigger Spell is cast, 0.5 seconds later and from the same spot. The chance is 50% per level; above 100% it can cast twice."
        ),
        new(
            "Multicast",
            "The Multicast mod triggers a Chain Cast when the trigger Spell is cast, from a spot nearby and with -30% Damage. The chance is 25% per level; above 100% it can cast twice."
        ),
        new(
            "Havoc",
            "The Havoc mod triggers a Chain Cast when the trigger Spell hits an enemy, starting from the Spell Object that hit. The chance grows with each level, and is lower for Spells that hit many times."
        ),
        new(
            "Renew",
            "The Renew mod triggers a Chain Cast when the trigger Spell expires, starting from the spot where its Spell Object ended. Every Spell Object has its own chance to trigger. That chance grows with each level, and is lower for Spells that create many Spell Objects. A shorter Lifetime makes it trigger sooner."
        ),
        new(
            "Turret",
            "The Turret mod triggers a Chain Cast every X seconds that a Spell Object of the trigger Spell is active, starting from that Spell Object. X depends on the Spell and shrinks with each level. The more Spell Objects are active, and the longer they last, the more it will cast."
        ),
        new(
            "Echo",
            "The Echo mod causes a Cast to be repeated after a short delay. The repeated Cast keeps the bonuses of the first. The chance is 25% per level; above 100% a Cast can repeat again, 1 second later each time."
        ),
        new(
            "Augment",
            "The Augment mod causes a Cast to create extra Spell Objects or effects (these differ from Spell to Spell). Equipment that Augments a single Spell describes exactly what that Spell gains from it."
        ),
        new(
            "Prolonged",
            "The Prolonged mod increases the Lifetime of Spell Objects. Each level adds +10%, so that projectiles fly further and summons linger for longer. It pairs well with the Turret mod."
        ),
        new(
            "Behemoth",
            "The Behemoth mod increases the Size and Damage of Spell Objects. Each level adds +10% Size and +20% Damage. A larger Spell Object reaches more enemies and more terrain."
        ),
        new(
            "Quick",
            "The Quick mod increases the Movement Speed and Damage of Spell Objects. Each level adds +10% Movement Speed and +20% Damage. A faster Spell Object covers more ground before it expires."
        ),
        new(
            "Delayed",
            "The Delayed mod delayes a Cast and increases its Damage. Each level adds 0.1 seconds of delay and +25% Damage. Enemies keep moving while the Cast waits, so it suits Spells that seek their targets or cover a wide area. Several Trinkets grant further bonuses to delayed Casts."
        ),
    ];
}
