using LumarOrrivane.State;

namespace LumarOrrivane.Playtest.Shots.Scenes.Fights;

/// <summary>The fight against the Eye.</summary>
public sealed class EyeShots() : BossShots(ID.MobFinalBossEye);
