/*
 * Starts a sparring fight, calls FirstGain on every counter trinket, then opens a level-up choice
 * over it, so one picture holds both the counters and the three longest descriptions.
 */
using LumarOrrivane.Build.Trinkets;
using LumarOrrivane.Build.Trinkets.Patterns;
using LumarOrrivane.Playtest.Headless;

namespace LumarOrrivane.Playtest.Shots.Scenes.Runs;

/// <summary>The trinkets that have counters, and the three cards that have the most to say.</summary>
public sealed class TrinketShots : ShotScene
{
    public override void Play(HeadlessGame game, Action<string> shoot)
    {
        game.StartSparring();
        var kinds = game.J.trinketDB.trinketDefs.Values;
        game.Run(() =>
        {
            foreach (var kind in kinds.OfType<CounterTrinket>())
                kind.FirstGain();
        });
        game.Wait(2);

        // The query is lazy: sorting and Trinket.Get run when the spread below enumerates it,
        // inside game.Run.
        var wordiest = kinds.OrderByDescending(kind => kind.DescText(true).Length).Take(3).Select(Trinket.Get);
        game.Run(() =>
            game.J.optionChoiceManager.CreateOptionChoice(game.J.levelManager, [.. wordiest], "Level Up!", true)
        );
        game.Wait(2);
        shoot("trinkets");
    }
}
