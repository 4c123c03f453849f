/*
 * Gives each test case its own headless game, since xUnit builds a new instance per case and
 * disposes of it afterwards.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Enemies;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;

namespace LumarOrrivane.Tests.Enemies;

/// <summary>A run on bare ground, with a wizard who stands still and casts nothing.</summary>
public abstract class SparringFixture : IDisposable
{
    protected readonly HeadlessGame game = HeadlessGame.Start();

    protected SparringFixture() => game.StartSparring();

    protected J J => game.J;

    protected MobManager Mobs => J.mobManager;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Mob Landed(ID kind, float dx = 3, float dy = 0)
    {
        Mob mob = game.SpawnMob(kind, dx, dy);
        // A spawned mob can't be hit at once, so this steps on until the manager lists it.
        game.StepUntil(() => Mobs.hittableMobs.Contains(mob));
        return mob;
    }
}
