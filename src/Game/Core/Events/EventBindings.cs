/*
 * Turns a pair of owner and event into a subscription on the bus. Subscribe first decides whether
 * the event is an update phase, which takes the caller's perFrame action, and otherwise asks
 * HandlerOf for the owner's method. What it finds goes to EventManager.Register, which keeps one
 * listener for an owner and event, so subscribing again while that listener is live changes
 * nothing. An event with neither a phase nor a handler is passed over without an error. No state
 * is kept here.
 */
using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Core.Events;

/// <summary>Which handler of an object answers which bus event.</summary>
internal static class EventBindings
{
    /// <summary>Subscribes the owner's handler. Every update phase binds <paramref name="perFrame"/>.</summary>
    public static void Subscribe(JCoreBase owner, MasterEvent masterEvent, Action perFrame)
    {
        // The test compares the numeric values of the enum, both ends included, so UpdateLocation
        // and Update themselves take perFrame. The order of MasterEvent's members therefore
        // matters: one placed between these two becomes a phase, and an arm for it in HandlerOf
        // would not be reached.
        bool isPhase = masterEvent is >= MasterEvent.UpdateLocation and <= MasterEvent.Update;
        if ((isPhase ? perFrame : HandlerOf(owner, masterEvent)) is { } handler)
            EventManager.Register(owner, masterEvent, handler);
    }

    /// <summary>
    /// Picks the method by event and binds it to this owner; nothing is called until the event is
    /// triggered. Names do not always match: KickOff leads to ReturnedFromOffline, and both
    /// EnteredChronozoneOld and EnteredChronozone lead to EnteredChronozone. A new event outside
    /// the phases needs an arm here, or it falls to null and its subscribers hear nothing. Each
    /// call makes a new delegate, but the bus finds listeners by owner and event, not by delegate.
    /// </summary>
    private static Action? HandlerOf(JCoreBase owner, MasterEvent masterEvent) =>
        masterEvent switch
        {
            MasterEvent.UpdateSecond => owner.UpdateSecond,
            MasterEvent.UpdateMinute => owner.UpdateMinute,
            MasterEvent.BeginNewRun => owner.BeginNewRun,
            MasterEvent.MobDied => owner.MobDied,
            MasterEvent.BeginWave => owner.BeginWave,
            MasterEvent.ResumePlayerCombat => owner.ResumeCombat,
            MasterEvent.PausePlayerCombat => owner.PausePlayerCombat,
            MasterEvent.PlayerDied => owner.PlayerDied,
            MasterEvent.NewMaxAwakeningWave => owner.NewMaxAwakeningWave,
            MasterEvent.RefreshFont => owner.RefreshFont,
            MasterEvent.PlayerTookDamage => owner.PlayerTookDamage,
            MasterEvent.PlayerTookDamageFromSpell => owner.PlayerTookDamageFromSpell,
            MasterEvent.PlayerGainedHp => owner.PlayerGainedHp,
            MasterEvent.MeleeMobDamagedPlayer => owner.MobDamagedPlayer,
            MasterEvent.MobHitBySpell => owner.MobHitBySpell,
            MasterEvent.StartedReclaiming => owner.StartedReclaiming,
            MasterEvent.FinishedReclaiming => owner.FinishedReclaiming,
            MasterEvent.NewMaxEverWave => owner.NewMaxEverWave,
            MasterEvent.CollectTrove => owner.CollectTrove,
            MasterEvent.FreeMemory => owner.FreeMemory,
            MasterEvent.KickOff => owner.ReturnedFromOffline,
            MasterEvent.PostLoad => owner.PostLoad,
            MasterEvent.TroveSpawned => owner.TroveSpawned,
            MasterEvent.TroveDespawned => owner.TroveDespawned,
            MasterEvent.EnteringChronozone => owner.EnteringChronozone,
            MasterEvent.EnteredChronozoneOld => owner.EnteredChronozone,
            MasterEvent.MidChronozone => owner.MidChronozone,
            MasterEvent.PreBeginNewRun => owner.PreBeginNewRun,
            MasterEvent.DayRollover => owner.DayRollover,
            MasterEvent.ProccedTotem => owner.ProccedTotem,
            MasterEvent.PlayerEvasionCheck => owner.PlayerEvasionCheck,
            MasterEvent.ExitLimbo => owner.ExitLimbo,
            MasterEvent.ExitLimbo2 => owner.ExitLimbo2,
            MasterEvent.SetupNetworkDependentFeatures => owner.DoOneTimeSetup,
            MasterEvent.Enchant => owner.Enchant,
            MasterEvent.FundedResearch => owner.FundedResearch,
            MasterEvent.PlayerEvaded => owner.PlayerEvaded,
            MasterEvent.MobSpawned => owner.MobSpawned,
            MasterEvent.RefreshText => owner.RefreshText,
            MasterEvent.LevelUp => owner.OnLevelUp,
            MasterEvent.CollectChest => owner.CollectChest,
            MasterEvent.GotPerk => owner.OnGotPerk,
            MasterEvent.AcquiredResearch => owner.AcquiredResearch,
            MasterEvent.OnBrew => owner.OnBrew,
            MasterEvent.GiveOfflineGains => owner.GiveOfflineGains,
            MasterEvent.CheckCheatDeath => owner.CheckCheatDeath,
            MasterEvent.BossDied => owner.BossDied,
            MasterEvent.ProccedTotemicShadow => owner.ProccedTotemicShadow,
            MasterEvent.SetUserLocation => owner.SetPlayerLocation,
            MasterEvent.AfterSpellCast => owner.AfterSpellCast,
            MasterEvent.PreBeginWave => owner.PreBeginWave,
            MasterEvent.GainedSoul => owner.GainedSoul,
            MasterEvent.EnteredChronozone => owner.EnteredChronozone,
            _ => null,
        };
}
