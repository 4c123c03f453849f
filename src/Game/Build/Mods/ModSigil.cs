/*
 * Applies and takes back one of several bonuses, where the level selects the bonus rather than its
 * strength. Change holds them all and gets a sign of 1 from Apply and -1 from UnApply, so both
 * directions of a bonus sit together. Levels 4 to 7 act on bonusManager and miscValues and ignore
 * the tags; other levels change the level of the tags they are given, and Apply also sets a
 * cooldown multiplier on the marked spell.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Run.Storms;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Mods;

/// <summary>
/// The combat sigil. Each level is a sigil of its own: some trade a spell's cooldown for levels, the others help the
/// wizard as a whole.
/// </summary>
public sealed class ModSigil : ModDef
{
    private const int LesserMark = 2;
    private const int GreaterMark = 3;
    private const int QuickDash = 4;
    private const int Might = 5;
    private const int Haste = 6;
    private const int SpareFlask = 7;

    private const double DashCooldownFactor = 0.9;
    private const double DamageBonus = 0.1;
    private const double SpeedBonus = 0.1;

    /// <summary>
    /// ModDesc shows only the part above 1, so a result of 1.5 is described as 50% longer. Levels
    /// without a mark give 1, which is no change.
    /// </summary>
    public static double CooldownMultiplier(int level) =>
        level switch
        {
            LesserMark => 4 / BalanceManager.spellCooldownFactor,
            GreaterMark => 6 / BalanceManager.spellCooldownFactor,
            _ => 1,
        };

    public override void Init() => Present(ID.ModCombatSigil, "Amplify");

    public override void Apply(SpellTagsNew tags, int level)
    {
        Change(tags, level, 1);
        // Levels 4 to 7 concern no single spell, so the equipped spells are searched only for
        // levels outside that range.
        if (level is < QuickDash or > SpareFlask)
            MarkedSpell(tags).markCooldownMultiplier = CooldownMultiplier(level);
    }

    public override void UnApply(SpellTagsNew tags, int level) => Change(tags, level, -1);

    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        level switch
        {
            LesserMark => MarkDesc("Direct Cast {x} gains 1 Level and has {y} longer Cooldown.", level, triggerSpell),
            GreaterMark => MarkDesc("Direct Cast {x} gains 2 Levels and has {y} longer Cooldown.", level, triggerSpell),
            QuickDash => S.s("10% Shorter Dash Cooldown."),
            Might => S.s("Increase all Damage by 10% (multiplicative)"),
            Haste => S.s("+10% Movement Speed."),
            SpareFlask => S.s("Extra Flask Charge."),
            _ => "",
        };

    private string MarkDesc(string key, int level, ID spell) =>
        S.sxy(key, miscValues.GetSpell(spell).id.ColoredName(), Formatter.PercentNoPlus(CooldownMultiplier(level) - 1));

    private void Change(SpellTagsNew tags, int level, int sign)
    {
        switch (level)
        {
            // Multiplied in and divided out again, so that other changes to the factor survive:
            // 0.8 becomes 0.72 and returns to 0.8.
            case QuickDash when sign > 0:
                bonusManager.dashCooldownFactor *= DashCooldownFactor;
                break;
            case QuickDash:
                bonusManager.dashCooldownFactor /= DashCooldownFactor;
                break;
            case Might:
                bonusManager.globalAllCasts.damage += sign * DamageBonus;
                break;
            case Haste:
                bonusManager.movementSpeed += sign * SpeedBonus;
                break;
            case SpareFlask:
                miscValues.extraFlaskCharge += sign;
                flaskDB.RefreshFlaskIcons();
                break;
            default:
                // Level 2 adds one spell level and level 3 adds two, as their descriptions say.
                tags.level += sign * (level - 1);
                break;
        }
    }

    /// <summary>
    /// Picks the equipped spell whose direct casts are the given tags, which GameEffect passes when
    /// the sigil targets that spell's direct casts. If none matches, peek supplies the spell.
    /// </summary>
    private SpellDef MarkedSpell(SpellTagsNew tags) =>
        miscValues.equippedSpells.Find(spell => spell.directCasts == tags) ?? miscValues.equippedSpells.peek;
}
