using LumarOrrivane.State;

namespace LumarOrrivane.Playtest.Shots.Scenes;

/// <summary>The fight against the Jester.</summary>
public sealed class JesterShots() : BossShots(ID.MobFinalBossJester);
