using LumarOrrivane.State;

namespace LumarOrrivane.Playtest.Shots.Scenes.Fights;

/// <summary>The fight against the Jester.</summary>
public sealed class JesterShots() : BossShots(ID.MobFinalBossJester);
