/*
 * Builds small valid or altered profiles and starts a headless game on them. A profile passes
 * through JSON and SaveFile encoding into the saves folder before the launch; the byte overload of
 * Start skips those steps, so damaged files can be launched too. After that, OnDisk tells what was
 * last written and Banked what the game holds in memory, which can differ until the game saves.
 */
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;
using LumarOrrivane.State.Saves;
using LumarOrrivane.State.Settings;

namespace LumarOrrivane.Tests.State;

/// <summary>Small profiles, and the ways in which tests hand them to the game.</summary>
internal static class Profiles
{
    /// <summary>The least that is accepted: one entry in each map.</summary>
    public static ProfileSaveData WithLumar(int banked) =>
        new()
        {
            version = App.Version,
            saveMap = new()
            {
                doubles = { [(int)ID.worldPlaytime] = 12.5 },
                ints = { [(int)ID.TotalLumar] = banked },
                longs = { [(int)ID.fastestS20] = 0 },
                strings = { [(int)ID.MasterRunSeed] = "0x00000000000000FF" },
            },
        };

    /// <summary>
    /// A null text goes through as a JSON null under the key.
    /// </summary>
    public static string WithText(ID key, string? text)
    {
        var profile = WithLumar(5);
        profile.saveMap.strings[(int)key] = text!;
        return GameJson.Write(profile);
    }

    /// <summary>
    /// The JSON {} becomes {8Dt}: its Base62 digits between braces.
    /// </summary>
    public static string ExportText(string json) => "{" + Base62.ToBase62(json) + "}";

    public static HeadlessGame Start(ProfileSaveData profile, string? settings = null) =>
        Start(SaveFile.Encode(GameJson.Write(profile)), settings);

    /// <param name="settings">A settings record to launch with, instead of none.</param>
    public static HeadlessGame Start(byte[] file, string? settings = null) =>
        HeadlessGame.Start(
            new HeadlessOptions
            {
                PrepareFolder = folder => AtomicFile.Write(Path.Combine(folder, "saves", "LumarOrrivane.bin"), file),
                BeforeStart = () =>
                {
                    // Set before the launch, so that the game finds the record while starting.
                    if (settings is not null)
                        Preferences.Set(OptionsManager.RecordKey, settings);
                },
            }
        );

    public static ProfileSaveData OnDisk() =>
        GameJson.Read<ProfileSaveData>(SaveFile.Decode(File.ReadAllBytes(SaveManager.SavePath))!);

    public static int Banked(this HeadlessGame game) => game.J.miscValues.totalLumarSave;
}
