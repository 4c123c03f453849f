/*
 * Lists the methods through which the event bus reaches a game object. Those without a body must
 * be implemented by JCore and JCoreMB, while the others fall back to an empty default.
 */
namespace LumarOrrivane.Core.Objects;

// The bus handlers.
public partial interface JCoreBase
{
    /// <summary>
    /// Adding a member without a body here breaks the build until both base classes have it; one
    /// virtual method in the shared hooks serves both.
    /// </summary>
    void UpdateSecond();
    void UpdateMinute();
    void BeginNewRun();
    void PostLoad();
    void FreeMemory();
    void MobDied();
    void BossDied();
    void MobHitBySpell();
    void EnteredChronozone();
    void RefreshText();
    void PausePlayerCombat();
    void ResumeCombat();

    // Nothing raises or answers these. To answer one, declare it as a virtual method of JCore or JCoreMB.
    void BeginWave() { }
    /// <summary>
    /// A method declared only in a subclass of JCore does not replace such a default, as the
    /// subclass does not list the interface itself. A call through JCoreBase would still reach the
    /// empty body.
    /// </summary>
    void PlayerDied() { }
    void NewMaxAwakeningWave() { }
    void RefreshFont() { }
    void PlayerTookDamage() { }
    void PlayerTookDamageFromSpell() { }
    void PlayerGainedHp() { }
    void MobDamagedPlayer() { }
    void StartedReclaiming() { }
    void FinishedReclaiming() { }
    void NewMaxEverWave() { }
    void CollectTrove() { }
    void ReturnedFromOffline() { }
    void TroveSpawned() { }
    void TroveDespawned() { }
    void EnteringChronozone() { }
    void MidChronozone() { }
    void PreBeginNewRun() { }
    void DayRollover() { }
    void ProccedTotem() { }
    void PlayerEvasionCheck() { }
    void ExitLimbo() { }
    void ExitLimbo2() { }
    void DoOneTimeSetup() { }
    void Enchant() { }
    void FundedResearch() { }
    void PlayerEvaded() { }
    void MobSpawned() { }
    void OnLevelUp() { }
    void CollectChest() { }
    void OnGotPerk() { }
    void AcquiredResearch() { }
    void OnBrew() { }
    void GiveOfflineGains() { }
    void CheckCheatDeath() { }
    void ProccedTotemicShadow() { }
    void SetPlayerLocation() { }
    void AfterSpellCast() { }
    void PreBeginWave() { }
    void GainedSoul() { }
}
