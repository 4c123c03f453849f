using System.Security.Cryptography;
using System.Text;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Startup;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies.Bosses;
using LumarOrrivane.Engine.Graphics.Drawing;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Run.Locations.Fights;
using LumarOrrivane.State;
using LumarOrrivane.World.Cells;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.Playtest.Scripted.Judging;

/// <summary>Watches every step of a run: keeps its score, and stops it at a stall or a number that is none.</summary>
public sealed class Referee(HeadlessGame game)
{
    private const int StallSeconds = 400;
    private const int HashLength = 16;

    private readonly DrawList picture = new();

    /// <summary>Every milestone of the run, and those passed since the game last went back to its save.</summary>
    private readonly HashSet<(int Zone, ID Place, int Stage, int Lesson, int Tenths)> milestones = [],
        milestonesSinceLoad = [];
    private long steps;
    private long lastMilestoneAt;
    private long lastNewMilestoneAt;
    private double lastHealth;

    /// <summary>The composition root that the milestones since the load were passed in.</summary>
    private J? loaded;

    public int Zone { get; private set; }

    /// <summary>
    /// The storm in force while the run is under way. Until it begins the embark screen can still change it, and a
    /// victory that unlocks the next storm raises it as the run ends.
    /// </summary>
    public int Storm { get; private set; } = game.J.miscValues.currentDifficulty;

    public int Scrapped { get; private set; }

    public double DamageTaken { get; private set; }

    public string[] Loadout { get; private set; } = [];

    /// <summary>Over all launches.</summary>
    public double GameSeconds => (double)steps / GameLoop.StepsPerSecond;

    /// <summary>
    /// Since the last milestone that the game had not passed since it was loaded. A relaunch, an import or a reset goes
    /// back to the last save, which may lie before a fight that must then be won again: the boss starts afresh.
    /// </summary>
    public double SecondsWithoutProgress => (double)(steps - lastMilestoneAt) / GameLoop.StepsPerSecond;

    /// <summary>Since the last milestone that the run had never passed, in any launch.</summary>
    public double SecondsWithoutNewGround => (double)(steps - lastNewMilestoneAt) / GameLoop.StepsPerSecond;

    private J J => game.J;

    /// <summary>How many tenths of its health the boss has left.</summary>
    private int BossTenths =>
        game.Location is BossLocation && MobFinalBoss.bossMob is { } boss ? (int)(10 * boss.hp / boss.maxHp) : 0;

    public void Watch()
    {
        steps++;
        if (!GameEntry.IsReady)
            return;
        if (J.miscValues.worldActive)
        {
            KeepScore();
            CheckNumbers();
        }
        if (steps % GameLoop.StepsPerSecond != 0)
            return;

        game.Draw(picture);
        CheckProgress();
    }

    /// <summary>Covers all that is saved, the random streams among it, and where and when the wizard ended up.</summary>
    public string Hash()
    {
        var wizard = J.wizardManager.entity;
        string state = FormattableString.Invariant(
            $"{J.saveManager.GetFreshSaveString()} {wizard.x} {wizard.y} {steps}"
        );
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(state)))[..HashLength];
    }

    private static void CheckBody(PhysEntity body, double amount, ID kind)
    {
        if (!double.IsFinite(body.x + body.y + body.z + amount))
            throw new PlaytestException($"{kind} is at ({body.x}, {body.y}, {body.z}) with {amount} health or damage.");
    }

    private void KeepScore()
    {
        var run = J.miscValues;
        if (run.runActive)
            Storm = run.currentDifficulty;
        Zone = Math.Max(Zone, J.wildsLocation.zone);
        Scrapped = run.scrappedThisRun;
        DamageTaken += Math.Max(lastHealth - run.wizardHp, 0);
        lastHealth = run.wizardHp;
        if (Loadout.Length > 0)
            return;

        ID[] choices = [run.currentWizard.id, .. run.currentSpells, run.currentFateID];
        Loadout = [.. choices.Where(choice => choice != ID.Blank).Select(choice => choice.ToString())];
    }

    private void CheckNumbers()
    {
        var run = J.miscValues;
        if (!double.IsFinite(run.gold + run.souls + run.lumar + run.magicDice))
            throw new PlaytestException(
                $"Gold {run.gold}, souls {run.souls}, Lumar {run.lumar}, dice {run.magicDice}."
            );

        CheckBody(J.wizardManager.entity, run.wizardHp, run.currentWizard.id);
        foreach (var mob in J.mobManager.aliveMobs)
            CheckBody(mob, mob.hp, mob.mobDef.id);
        foreach (var spell in J.spellManager.spells)
            CheckBody(spell, spell.damage, spell.spellDef.id);
        foreach (var shot in J.spellManager.mobSpells)
            CheckBody(shot, shot.damage, shot.spellDef.id);
    }

    private void CheckProgress()
    {
        var now = (
            J.wildsLocation.zone,
            game.Location.id,
            BossLocation.stage,
            J.tutorialManager.StepNumber,
            BossTenths
        );
        if (loaded != J)
        {
            loaded = J;
            milestonesSinceLoad.Clear();
        }
        if (milestonesSinceLoad.Add(now))
            lastMilestoneAt = steps;
        if (milestones.Add(now))
            lastNewMilestoneAt = steps;
        if (SecondsWithoutProgress > StallSeconds)
            throw new StallException($"No progress for {StallSeconds} s. {Describe()}");
    }

    private string Describe()
    {
        var (wilds, wizard) = (J.wildsLocation, J.wizardManager.entity);
        var mobs = J.mobManager.aliveMobs.Select(mob => $"{mob.mobDef.id} ({mob.m}, {mob.n}) {mob.hp:0}");
        return $"""
            {game.Location.id} in zone {wilds.zone}, {wilds.pathMode}, tutorial step {J.tutorialManager.StepNumber}.
            Input goes to: {string.Join(", ", J.inputController.inputUsers.Select(user => user.GetType().Name))}.
            Windows: {string.Join(", ", J.hudManager.uiWindows.Select(window => window.GetType().Name))}.
            World speed {MyTime.worldMultiplier}, {wilds.killsRemainingToFinishBell} kills to go: {string.Join(
                ", ",
                mobs
            )}.
            The wizard is at ({wizard.m}, {wizard.n}) on the strip from line {J.pathManager.m1}:
            {DrawStrip()}
            """;
    }

    private string DrawStrip()
    {
        var wizard = J.wizardManager.entity;
        var rows = Enumerable
            .Range(0, J.pathManager.gridH)
            .Select(row => string.Concat(J.pathManager.cells.Select(line => Symbol(line[row]))));
        return string.Join('\n', rows);

        char Symbol(Cell cell) =>
            cell switch
            {
                _ when (cell.m, cell.n) == (wizard.m, wizard.n) => '@',
                { IsStanding: false } => ' ',
                { walkable: true } => '.',
                { indestructible: true } => '!',
                _ => '#',
            };
    }
}
