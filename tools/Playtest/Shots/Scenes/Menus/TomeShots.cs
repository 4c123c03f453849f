using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Text;

namespace LumarOrrivane.Playtest.Shots.Scenes.Menus;

/// <summary>The guide, and every category of a half-filled tome.</summary>
public sealed class TomeShots : ShotScene
{
    public override void Play(HeadlessGame game, Action<string> shoot)
    {
        game.Click(S.s("guide"));
        game.Step(2);
        shoot("guide");

        foreach (var (index, trinket) in game.J.trinketDB.trinketDefsCanRoll.Values.Index())
            trinket.timesAcquired = (index + 1) % 3;
        foreach (var mob in game.J.mobDB.mobDefs.Values.Take(14))
            mob.totalKilled = 1234;
        game.OpenTab("TOME");
        foreach (var tile in game.J.tomeManager.categoryItems)
        {
            game.Click(tile.Node);
            shoot($"tome-{tile.category}".ToLowerInvariant());
        }
    }
}
