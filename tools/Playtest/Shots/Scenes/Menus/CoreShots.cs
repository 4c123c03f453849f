/*
 * Photographs the core screen twice over one profile: bare, then with purchases written straight
 * into the saved values and the tab reopened. The last picture keeps that state and changes the
 * selection and the zoom.
 */
using LumarOrrivane.Meta.Tree;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;

namespace LumarOrrivane.Playtest.Shots.Scenes.Menus;

/// <summary>The Lumar core, from a fresh profile to a well-grown tree.</summary>
public sealed class CoreShots : ShotScene
{
    public override void Play(HeadlessGame game, Action<string> shoot)
    {
        var core = game.J.lumarCoreScreenManager;
        var values = game.J.miscValues;
        game.OpenTab("CORE");
        game.Wait(1.5f);
        shoot("core-fresh");

        values.totalLumarSave.value = 180;
        values.maxDifficultyUnlocked.value = 9;
        // The remainder binds before the sum, so an angle of 100 gives 2 + 1 and admits rings up
        // to 3. Wizard3 stays unbought for the selection below.
        values.purchasedCoreNodes.AddRange(
            CorePlan
                .All.Where(plan => plan.Ring <= 2 + (int)plan.Angle % 3 && plan.Id is not (ID.Wizard3 or ID.Wizard4))
                .Select(plan => plan.Id)
        );
        game.OpenTab("CORE");
        game.Run(game.J.hudManager.RefreshMenuResourceUIs);
        game.Run(() => core.SelectNode(ID.Wizard3));
        game.Wait(1.5f);
        shoot("core-grown");

        game.Run(() => core.SelectNode(ID.CoreLoop));
        game.Run(() => core.Zoom(2));
        game.Wait(1);
        shoot("core-whole");
    }
}
