/*
 * Plays a run far enough to have gear, a sigil and trinkets, alters a value in its save, loads the
 * result and plays on. PlayedSave builds the JSON, Load puts it on disk and makes the game resolve
 * it, and PlayOn works through menus, input, drawing and saving, so that a bad value that got in
 * has a chance to throw. PlayOn ends by abandoning the run, so each round needs its own Load.
 */
using System.Text.RegularExpressions;
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Core.Startup;
using LumarOrrivane.Engine.Graphics.Drawing;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Hud.Equipment;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;
using LumarOrrivane.State.Saves;

namespace LumarOrrivane.Tests.State;

/// <summary>Changes one number at a time in a well-played save, then plays on from it.</summary>
public sealed partial class DamagedRunTests
{
    private static readonly string[] Numbers = ["-1", "0", "3", "21", "700", "2000000000", "-2000000000", "\"NaN\""];

    [Theory]
    [InlineData(ID.MapCombatZone)]
    [InlineData(ID.MapShop)]
    [InlineData(ID.MapBoss1)]
    public void A_mutated_run_plays_on_or_its_file_is_kept_aside(ID node)
    {
        using var game = HeadlessGame.Start();
        string json = PlayedSave(game, node);
        // Zeros are left out of the choice. The match positions belong to this json, so each round
        // has to start from it and not from the text of the round before.
        var values = Number().Matches(json).Where(value => value.Value != "0").ToArray();
        var random = new Random((int)node);
        int resumed = 0;

        for (int round = 0; round < 40; round++)
        {
            var value = values[random.Next(values.Length)];
            // Cycles through the eight replacements, five times each in 40 rounds.
            Load(game, json.Remove(value.Index, value.Length).Insert(value.Index, Numbers[round % Numbers.Length]));
            resumed += game.J.miscValues.runActive ? 1 : 0;
            PlayOn(game);
        }

        // At least half of the damaged saves must still resume their run, and at least one must
        // not.
        Assert.InRange(resumed, 20, 39);
    }

    [Theory]
    [InlineData(ID.CurrentDifficulty, "0")]
    [InlineData(ID.CurrentDifficulty, "2000000000")]
    [InlineData(ID.ExtensionCount, "2000000000")]
    [InlineData(ID.PurchasedCoreNodes, "\"[]\"")]
    [InlineData(ID.WizardHp, "\"NaN\"")]
    [InlineData(ID.ZoomLevelL, "0")]
    public void An_impossible_value_costs_neither_the_profile_nor_the_next_run(ID key, string value)
    {
        using var game = HeadlessGame.Start();
        // Replaces what stands between the key's colon and the next comma or brace; the lookbehind
        // keeps the key itself.
        string json = Regex.Replace(PlayedSave(game, ID.MapRest), $"(?<=\"{(int)key}\":)[^,}}]+", value);

        Load(game, json);
        Assert.True(game.J.miscValues is { runActive: true, wizardHp: > 0, zoomLevelL: > 0 });
        PlayOn(game);

        // Loads what the game would save now, so the bad value must not come back through the
        // game's own save.
        Load(game, game.J.saveManager.GetFreshSaveString());
        PlayOn(game);
    }

    private static void Load(HeadlessGame game, string json)
    {
        var file = SaveFile.Encode(json);
        // Empties the folder first, so that the one file found at the end must be this one, either
        // still in place or set aside.
        Array.ForEach(Directory.GetFiles(SaveManager.SaveLocation), File.Delete);
        AtomicFile.Write(SaveManager.SavePath, file);

        game.Run(() => SaveResolution.Resolve(""));
        game.Step();

        Assert.Equal(file, File.ReadAllBytes(Assert.Single(Directory.GetFiles(SaveManager.SaveLocation))));
    }

    /// <summary>A run with worn and bagged gear, a sigil and trinkets, at a node of that kind.</summary>
    private static string PlayedSave(HeadlessGame game, ID node)
    {
        game.StartRun();
        foreach (var slot in EquipUIManager.Slots)
            game.Run(game.GiveGear(slot, 20, Rarity.Epic).Equip);
        game.GiveGear(EquipUIManager.Slots[0]);
        game.GiveSigil(ID.ModSigil_GetChests, ID.ModReward_Trinket);
        foreach (var kind in new[] { ID.TraitDash_ExtraCharge, ID.TraitFlasks_OrbDrop, ID.TraitCadence_EchoRhythm })
            game.Run(() => game.J.trinketDB.trinketDefs[kind].Gain());
        game.EnterZone(node);
        return game.J.saveManager.GetFreshSaveString();
    }

    /// <summary>Embarks if need be, casts, dashes, drinks, looks at the gear, saves and gives up.</summary>
    private static void PlayOn(HeadlessGame game)
    {
        var j = game.J;
        game.Run(j.mainMenuManager.Close);
        // No run is active when the save was refused, so one is started by way of the two tabs and
        // the embark screen.
        if (!j.miscValues.runActive)
        {
            foreach (string tab in new[] { "CORE", "TOME" })
            {
                game.Run(j.navBarManager.TrueClose);
                game.Run(() => j.navBarManager.Open(tab, instant: true));
                game.Step();
            }
            game.OpenEmbark();
            game.Run(j.embarkScreenManager.DoEmbark);
        }
        game.Press(Devices.Mouse.Left, 5);
        game.Press(Key.Space, 5);
        game.Press(Key.E, 5);
        game.Run(j.equipUIManager.Open);
        game.Step(2);
        game.Run(j.equipUIManager.Close);
        game.Draw(new DrawList());
        game.Run(j.saveManager.SaveLocal);
        game.Run(j.runManager.AbandonRun);
        game.Step(3);
    }

    /// <summary>A number that is a value, also inside a list or the gear's text.</summary>
    [GeneratedRegex("""(?<![\w."\\-])-?\d+(\.\d+)?(?![\w.])""")]
    private static partial Regex Number();
}
