/*
 * Benchmarks a screen that needs no topping up: SetUp runs the opener given to the constructor,
 * and the inherited empty TopUp changes nothing between frames.
 */
using LumarOrrivane.Meta.Tree;
using LumarOrrivane.Playtest.Headless;

namespace LumarOrrivane.Playtest.Bench;

/// <summary>A screen that is opened and then left alone.</summary>
public sealed class ScreenBench(string name, Action<HeadlessGame> open) : BenchScene(name)
{
    public static ScreenBench Core => new("core", OpenGrownCore);

    public static ScreenBench Map => new("map", OpenLongestMap);

    public override void SetUp(HeadlessGame game) => open(game);

    private static void OpenGrownCore(HeadlessGame game)
    {
        // The nodes are marked as purchased before the tab opens, so the screen has them all from
        // its first frame.
        game.J.miscValues.purchasedCoreNodes.AddRange(CorePlan.All.Select(plan => plan.Id));
        game.OpenTab("CORE");
        game.Run(() => game.J.lumarCoreScreenManager.Zoom(2));
    }

    private static void OpenLongestMap(HeadlessGame game)
    {
        game.StartRun(storm: 20);
        game.Run(game.J.mapManager.OpenMap);
    }
}
