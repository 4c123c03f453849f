using LumarOrrivane.Enemies.Bosses;
using LumarOrrivane.Engine.Audio;
using LumarOrrivane.Playtest.Headless;

namespace LumarOrrivane.Tests.Hud.Sound;

/// <summary>A clip that a spell or mob names is of no use unless a fight really asks for it.</summary>
public sealed class FightSoundTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start();
    private readonly HashSet<Clip> heard = [];

    public FightSoundTests()
    {
        game.StartSparring();
        game.J.audioManager.Requested += clip => heard.Add(clip);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_spell_is_heard_as_it_is_cast_and_as_it_hits()
    {
        game.SpawnDummies((0.7f, 0), (2, 0), (3, 0), (0, 0.7f), (-0.7f, 0), (0, -0.7f));
        List<string> unheard = [];
        foreach (var kind in game.PlayerSpells.ToArray())
        {
            var spell = game.J.itemDB.spellDefs[kind];
            heard.Clear();
            game.CastSpell(kind);
            unheard.AddRange(Await(spell.castSFX, spell.hitSFX));
        }

        // Glaciers strike in silence, and a Shockwave is heard through its waves.
        Assert.Equal(["shockaveCast", "wintersCoilHit"], unheard.Order());
    }

    [Fact]
    public void Every_mob_is_heard_as_it_attacks_and_as_it_dies()
    {
        List<string> unheard = [];
        foreach (var (kind, def) in game.J.mobDB.mobDefs.Where(entry => entry.Value is not MobFinalBoss).ToArray())
        {
            heard.Clear();
            var mob = game.SpawnMob(kind, 2, 0);
            mob.damage = 0;
            unheard.AddRange(Await(def.soundHit));
            mob.instakill = true;
            unheard.AddRange(Await(def.soundDeath));
        }

        Assert.Empty(unheard);
    }

    /// <summary>Plays on until all the clips were asked for, or for twenty seconds. Returns the names of the rest.</summary>
    private string[] Await(params Clip?[] clips)
    {
        var outstanding = clips.OfType<Clip>().Except(heard);
        for (var second = 0; second < 20 && outstanding.Any(); second++)
        {
            game.J.miscValues.wizardHp = game.J.wizardStatusManager.maxHp;
            game.J.miscValues.levelUpRewardsNeeded.value = 0;
            game.Wait(1);
        }
        return [.. outstanding.Select(clip => clip.Name)];
    }
}
