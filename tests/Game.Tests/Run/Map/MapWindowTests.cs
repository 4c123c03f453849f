/*
 * Works the map window by mouse, wheel, gamepad and touch, and checks when it allows travel, how
 * it opens and closes, and what it leaves behind. Most tests begin a run, use Enter to switch
 * straight to a stop from which travel is allowed, call Open, and then click a node and "Go!".
 * Open and Press include the time the window needs to settle, so input sent right after them meets
 * a window at rest. The game is a field shared by these helpers, and the phone test swaps it for
 * another.
 */
using System.Numerics;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Run.Locations;
using LumarOrrivane.Run.Map;
using LumarOrrivane.State;

namespace LumarOrrivane.Tests.Run.Map;

public sealed class MapWindowTests : IDisposable
{
    private HeadlessGame game = HeadlessGame.Start();

    private MapManager Map => game.J.mapManager;
    /// <summary>
    /// Searched afresh at each use, and travelling changes which nodes are available. Tests keep
    /// the node in a local before they click, so that they can compare it afterwards.
    /// </summary>
    private MapNode Next => Map.nodes.First(node => node.available);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_mouse_travels_from_a_beaten_zone_and_a_resume_lights_the_same_route()
    {
        game.StartRun();
        game.BeatZone();
        Open();
        Assert.Equal(0, MyTime.worldMultiplier);
        var next = Next;

        game.Click(next);
        game.Click("Go!");

        // New gear opens the equipment screen on the way.
        game.Run(game.J.equipUIManager.Close);
        game.Wait(1.1f);

        Assert.Same(next, Map.currentNode);
        Assert.False(Map.isOpen);
        // The open map had stopped the world. Once closed it must no longer be among the time
        // controllers, or it would go on holding time.
        Assert.DoesNotContain(Map, game.J.runManager.timeControllers);
        var before = Lights();
        game.RestartAfterKill();
        Assert.Equal(before, Lights());
    }

    /// <summary>
    /// The cases are a sprint before the first zone, a fight, the tutorial and a run already
    /// abandoned. In each the map may open, but its travel button must do nothing.
    /// </summary>
    [Theory]
    [InlineData("sprint")]
    [InlineData("fight")]
    [InlineData("tutorial")]
    [InlineData("abandoned")]
    public void There_is_no_travel_but_from_a_stop(string moment)
    {
        if (moment == "sprint")
            game.Embark();
        else
            game.StartRun();
        if (moment == "tutorial")
        {
            game.Run(game.J.tutorialManager.ConfigureFirstRun);
            Enter(game.J.tutorialLocation);
        }
        if (moment == "abandoned")
            game.Run(game.J.runManager.AbandonRun);
        var here = Map.currentNode?.zone ?? 0;

        game.Run(Map.OpenMap);
        // Free movement lets even the boss be chosen, so the only thing left to forbid the journey
        // is the moment itself.
        game.Run(() => game.J.miscValues.mapFreeMove = true);
        game.Run(Map.nodes.peek.OnTap);
        // The handler is called directly, so the test covers the refusal as well as the "N/A"
        // label.
        game.Run(game.B.mapNodeWindow.OnBottomButton);

        Assert.Equal("N/A", game.B.mapNodeWindow.travelButton.Label.Text);
        Assert.Equal(here, Map.currentNode!.zone);
    }

    [Fact]
    public void The_map_always_opens_with_the_nearest_way_on_in_view()
    {
        game.StartRun(storm: 20);
        // Climbs the whole map one node at a time. Freeing the mobs and refilling health keeps the
        // wizard alive on the way, and each click on the next node depends on the map having
        // opened with that node in view.
        while (!Map.currentNode!.IsBoss)
        {
            Enter(game.J.inBetweenLocation);
            game.Run(game.J.mobManager.FreeMemory);
            game.J.miscValues.wizardHp = game.J.wizardStatusManager.maxHp;
            Open();
            var next = Next;

            game.Click(next);
            game.Click("Go!");
            game.Wait(1.1f);

            Assert.Same(next, Map.currentNode);
        }
    }

    /// <summary>
    /// With the map opened first, abandoning must close it at once. Otherwise it is opened during
    /// the slowdown and must be gone by the time the world ends.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_map_does_not_outlast_an_abandoned_run(bool openedFirst)
    {
        game.StartRun();
        if (openedFirst)
            Open();
        game.Run(game.J.runManager.AbandonRun);
        Assert.False(Map.isOpen);
        if (!openedFirst)
            Open();

        game.StepUntil(() => !game.J.miscValues.worldActive);

        Assert.False(Map.isOpen);
        Assert.Empty(game.J.hudManager.uiWindows);
    }

    [Fact]
    public void A_look_at_the_map_in_a_fight_opens_no_way_back()
    {
        game.StartRun();
        game.EnterZone(ID.MapCombatZone, fromZone: 6);

        Open();

        // Without this check the next one would also pass on a map that has no available nodes at
        // all.
        Assert.Contains(Map.nodes, node => node.available);
        Assert.DoesNotContain(Map.nodes, node => node.available && node.zone <= Map.currentNode!.zone);
    }

    [Fact]
    public void The_gamepad_climbs_to_the_boss_and_extends_the_map()
    {
        game.StartRun(storm: 20);
        // Three things are needed before the boss can be picked and the map extended: a stop, free
        // movement and the purchased CoreLoop node.
        Enter(game.J.inBetweenLocation);
        game.J.miscValues.mapFreeMove = true;
        game.J.miscValues.purchasedCoreNodes.Add(ID.CoreLoop);
        Open();

        for (int row = 0; row < 31; row++)
            Press(PadButton.DpadUp);
        Assert.True(Map.selectedNode!.IsBoss);
        Assert.False(game.B.mapX.Active);
        Press(PadButton.North);
        game.Wait(1.5f);

        Assert.True(Map.isOpen);
        // After the extension the map is 41 rows high and the current node is still in zone 1. A
        // single window must remain, so the longer map may not be stacked on the old one.
        Assert.Equal((41, 1), (Map.mapNodeHeight, Map.currentNode!.zone));
        Assert.Single(game.J.hudManager.uiWindows);

        // The close button was hidden while the gamepad was in use. Mouse and keyboard input bring
        // it back, so that it can be clicked.
        game.Click(Next);
        game.Press(Key.W);
        game.Step(5);
        game.Click(game.B.mapX);
        game.Wait(1.2f);
        Assert.False(Map.isOpen);
    }

    [Fact]
    public void The_map_cannot_be_extended_as_it_slides_away_from_a_journey_to_the_boss()
    {
        game.StartRun(storm: 20);
        Enter(game.J.inBetweenLocation);
        game.J.miscValues.mapFreeMove = true;
        game.J.miscValues.purchasedCoreNodes.Add(ID.CoreLoop);
        Open();
        game.Run(Map.nodes.peek.OnTap);

        // There is no wait between the two clicks, so "Extend" arrives while the map is still
        // sliding away. Had it worked, the current node would no longer be the boss.
        game.Click("Go!");
        game.Click("Extend");

        Assert.True(Map.currentNode!.IsBoss);
    }

    [Fact]
    public void The_wheel_glides_and_a_drag_stays_where_it_is_left()
    {
        game.StartRun();
        Open();
        var view = game.B.mapScrollView;
        float start = view.Offset;
        var sky = new Vector2(Display.Width * 0.75f, Display.Height * 0.6f);

        game.MoveMouse(sky);
        game.TurnWheel(3);
        game.Wait(2);
        float wheeled = view.Offset;
        // Dragging down by a quarter of the display's height must shift the view by 480, give or
        // take 5. The offset is read two seconds later, so any glide after release would show.
        game.Drag(sky, sky - new Vector2(0, Display.Height / 4f));
        game.Wait(2);

        Assert.InRange(start - wheeled, 300, 600);
        Assert.Equal(480, wheeled - view.Offset, 5f);
    }

    [Fact]
    public void A_finger_travels_on_an_upright_phone()
    {
        // The desktop game from the field is closed before the phone one takes its place, and
        // Dispose then closes the phone one.
        game.Dispose();
        game = HeadlessGame.Start(phone: true);
        game.StartRun();
        Enter(game.J.inBetweenLocation);
        Open();
        var next = Next;

        game.Click(next);
        game.Click("Go!");

        Assert.Same(next, Map.currentNode);
    }

    [Fact]
    public void Leaving_a_shop_uses_up_one_ticket()
    {
        game.StartRun();
        // Two tickets are gained so that using one can be told from using all. Arriving at the
        // shop must cost none; leaving it takes one.
        var ticket = game.J.trinketDB.TrinketFreeShop;
        game.Run(() => ticket.Gain());
        game.Run(() => ticket.Gain());

        game.EnterZone(ID.MapShop);
        Assert.Equal(2, ticket.count);
        game.EnterZone(ID.MapRest);

        Assert.Equal(1, ticket.count);
    }

    private void Open()
    {
        game.Run(Map.OpenMap);
        game.Wait(1.1f);
    }

    private void Press(PadButton button)
    {
        game.Press(button);
        game.Step(4);
    }

    private void Enter(Location location) => game.Run(() => game.J.locationManager.SetLocation(location, false));

    /// <summary>
    /// Describes nodes and nobs as text, because a restart builds new objects that could not be
    /// compared by reference. The nobs' sprite names show which route is lit.
    /// </summary>
    private List<string> Lights() =>
        [
            .. Map.nodes.Select(node => $"{node.type} {node.visited} {node.available}"),
            .. Map.nobs.Select(nob => nob.imageA.Sprite!.Name),
        ];
}
