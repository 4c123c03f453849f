using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Hud.Messages;
using LumarOrrivane.Spells.Sentinels;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Meta.Achievements;

/// <summary>Tracks and awards the achievements, each of which adds a little to one permanent bonus.</summary>
public sealed partial class AchievementManager : JCore
{
    private const float RewardStep = 0.01f;
    private const int CommanderSentinels = 100;
    private const int OverloadSpellObjects = 2000;
    private const float PrestoRecoveryRate = 3;

    // Factors on soul drops, on the gold from scrapping and on spell damage. They are fixed when a run begins.
    public static float soulDropBonus = 1;
    public static float goldScrapBonus = 1;
    public static double damageBonus = 1;

    /// <summary>In the tome's order.</summary>
    public readonly Dictionary<ID, AchievementInfo> achievements = [];

    /// <summary>Those still to be earned.</summary>
    public readonly List<AchievementInfo> outstanding = [];

    /// <summary>Announced since the last update, and not yet written into the save.</summary>
    private readonly List<ID> unkept = [];

    public override void Init()
    {
        CreateCatalogue();
        Register(MasterEvent.Update);
        Register(MasterEvent.UpdateSecond);
        RegisterRunFlags();
    }

    /// <summary>Where completed achievements would be reported to a platform's service. None is connected.</summary>
    public void RegisterAchievements() { }

    /// <summary>Reports a feat; the achievement is completed in the next update.</summary>
    public void RaiseFlag(ID achievement) => achievements[achievement].completeFlag = true;

    public override void Update()
    {
        for (int i = outstanding.Count - 1; i >= 0; i--)
        {
            if (outstanding[i] is { completeFlag: true, complete: false } earned)
                Acquire(earned);
        }
        KeepEarned();
    }

    /// <summary>Looks for the feats that are states rather than moments.</summary>
    public override void UpdateSecond()
    {
        if (!miscValues.worldActive || miscValues.equippedSpells[0] is null)
            return;

        AcquireIf(ID.Achieve100Sentinels, Sentinel.totalCurrentSentinels >= CommanderSentinels);
        AcquireIf(ID.Achieve2000SpellObjects, spellManager.spells.Count > OverloadSpellObjects);
        foreach (var spell in miscValues.equippedSpells)
            AcquireIf(ID.AchieveCooldown, spell?.spellCaster?.cooldownRecoveryRate >= PrestoRecoveryRate);
    }

    /// <summary>Announces the achievement, which the next update writes into the save (<see cref="KeepEarned"/>).</summary>
    public void Acquire(AchievementInfo achievement)
    {
        (achievement.complete, achievement.completeFlag) = (true, false);
        outstanding.Remove(achievement);
        unkept.Add(achievement.id);
        SlidingNotification.Create(j, () => achievement.Name, () => achievement.Desc, achievement.sprite);
    }

    /// <summary>
    /// Earned for good: a fight that is played again from the zone's start, after a quit or a kill, does not take
    /// back a feat that was announced in it. A win announces many at once, and they are written together.
    /// </summary>
    private void KeepEarned()
    {
        if (unkept.Count == 0)
            return;
        saveManager.SaveIntoLastSave(unkept);
        unkept.Clear();
    }

    public void SetTotalAchievementReward()
    {
        (soulDropBonus, goldScrapBonus, damageBonus) = (1, 1, 1);
        foreach (var achievement in achievements.Values.Where(achievement => achievement.complete))
        {
            if (achievement.rewardType == ID.RewardSouls)
                soulDropBonus += RewardStep;
            else if (achievement.rewardType == ID.RewardGold)
                goldScrapBonus += RewardStep;
            else if (achievement.rewardType == ID.RewardDamage)
                damageBonus += RewardStep;
        }
    }

    public string RewardString(ID achievement) =>
        achievements[achievement].rewardType switch
        {
            ID.RewardDamage => "+1% " + S.s("Damage"),
            ID.RewardSouls => S.s("+1% {icon_12} Drop Value"),
            ID.RewardEquipDropChance => S.s("+1% Equipment Drop Chance"),
            ID.RewardGold => S.s("+1% {icon_21} from Scrapping"),
            _ => "",
        };

    private void AcquireIf(ID achievement, bool earned)
    {
        if (earned && !achievements[achievement].complete)
            Acquire(achievements[achievement]);
    }
}
