/*
 * Starts the game's executable as a child process on a virtual X screen and judges it from
 * outside, by its exit code, standard error, window title and log files. Launch and
 * LaunchRefusedWithBox both get their start info from Describe and pass it to Start, which records
 * the process so that Dispose can end it. Launches made through Launch in one test share one data
 * folder, and so meet each other's lock and logs. PlayAndQuit leaves the log of a game that ran,
 * and AssertRefused checks a launch that must fail. Locale_tags_name_languages alone starts no
 * process.
 */
using System.Diagnostics;
using LumarOrrivane.Desktop.Hosting;
using LumarOrrivane.Desktop.Tests.Support;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Playtest.Headless.Staging;

namespace LumarOrrivane.Desktop.Tests.Hosting;

/// <summary>The game's own executable, as a player starts it.</summary>
public sealed class LauncherTests(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    /// <summary>
    /// The longest wait for a game that does start or end; the waits return as soon as their
    /// condition holds, so the full time is spent only on a failure.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>A refusal that nobody sees, or that cannot be shown, must not hold a script up.</summary>
    private static readonly TimeSpan Prompt = TimeSpan.FromSeconds(20);

    /// <summary>
    /// xUnit makes a new instance for each case, so folder and process list are fresh every time,
    /// while the screen is shared by the whole class.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("lumar-").FullName;
    private readonly List<Process> started = [];

    public void Dispose()
    {
        // A failed assertion can leave a game running, so each one is killed and waited for before
        // its folder is deleted.
        foreach (Process process in started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The variable, where given, is set for the child only. MESA_GL_VERSION_OVERRIDE makes Mesa
    /// report OpenGL 2.1, which stands in for a driver that is too old.
    /// </summary>
    [Theory]
    [InlineData("--fly", null, null, "--fly")]
    [InlineData("--cloud-dir", null, null, "--cloud-dir")]
    [InlineData("--phone", "DISPLAY", "", "no display")]
    [InlineData("--phone", "MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void A_launch_that_cannot_work_ends_with_one_sentence(
        string option,
        string? variable,
        string? value,
        string reason
    ) => AssertRefused(Launch(option, variable, value), reason);

    [Fact]
    public void The_version_is_plain() => Assert.Equal("1.0.0", Launch("--version").StandardOutput.ReadToEnd().Trim());

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("close")]
    public void A_second_copy_is_refused_and_the_first_ends_in_good_order(string ending)
    {
        Process game = Launch("--phone");
        // Waits until the first copy's window has the focus, or the two launches would race for
        // the folder and either might be refused.
        Assert.True(SpinWait.SpinUntil(() => screen.Do("getwindowfocus getwindowname").Contains(App.Name), Patience));

        AssertRefused(Launch("--phone"), "already running");
        // Alt+F4 goes through the window manager as a player's would. The signals reach the game
        // itself, because env replaces itself with the program it starts and keeps the process id.
        if (ending == "close")
            screen.Do("key alt+F4");
        else
            screen.Signal(game, ending);

        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain(" Error: ", File.ReadAllText(Path.Combine(folder, "game.log")));
    }

    [Fact]
    public void Launches_refused_after_a_game_that_ran_keep_its_log_and_add_why_they_were_refused()
    {
        PlayAndQuit();
        string log = Path.Combine(folder, "game.log");
        string played = File.ReadAllText(log);

        AssertRefused(Launch("--phone", "MESA_GL_VERSION_OVERRIDE", "2.1"), "OpenGL 3.3");
        AssertRefused(Launch("--phone", "MESA_GL_VERSION_OVERRIDE", "2.1"), "OpenGL 3.3");

        string refused = File.ReadAllText(log);
        Assert.StartsWith(played, refused);
        // Splitting gives one piece more than there are matches: two refusals make three pieces,
        // and 3 - 1 = 2.
        Assert.Equal(2, refused[played.Length..].Split("needs OpenGL 3.3").Length - 1);
        Assert.False(File.Exists(Path.Combine(folder, "game.previous.log")));

        // The next game that runs moves all of it aside, as it would any last game's log.
        PlayAndQuit();
        Assert.Equal(refused, File.ReadAllText(Path.Combine(folder, "game.previous.log")));
        Assert.DoesNotContain("OpenGL", File.ReadAllText(log));
    }

    /// <summary>The refusal is that of a folder without a lock, and the last game's log stays as it was.</summary>
    [Fact]
    public void A_folder_where_a_game_ran_is_refused_once_it_takes_no_new_files()
    {
        PlayAndQuit();
        string log = Path.Combine(folder, "game.log");
        string played = File.ReadAllText(log);

        using (var closed = RefusingFolder.ClosedToNewFiles(folder))
        {
            // The helper may return null, which using accepts; the test then ends as skipped
            // before the launch that should be refused.
            Assert.SkipWhen(closed is null, "This machine cannot close a folder to new files.");
            AssertRefused(Launch("--phone"), $"The data folder {folder} cannot be written to.");
        }

        Assert.Equal(played, File.ReadAllText(log));
        Assert.False(File.Exists(Path.Combine(folder, "game.previous.log")));
    }

    [Fact]
    public void A_refusal_waits_in_a_box_that_says_why_until_the_player_closes_it()
    {
        Process game = LaunchRefusedWithBox();
        Assert.True(SpinWait.SpinUntil(() => screen.Do("getwindowfocus getwindowname").Contains(App.Name), Patience));
        // A box that closed by itself, or a process that did not wait for it, would have ended
        // within this second.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Assert.False(game.HasExited);

        screen.Do("key Return");

        AssertRefused(game, "cannot be written to");
    }

    /// <summary>
    /// With null no display is named, ":65000" is a number for which the test starts no server, and
    /// "stopped" is replaced below by the number of a real server.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(":65000")]
    [InlineData("stopped")]
    public void A_refusal_on_a_display_that_cannot_show_a_box_still_ends_at_once(string? display)
    {
        // Describe checks this too, but only after the Xvfb below would have been started.
        VirtualScreen.SkipUnlessAvailable();
        // A server that has stopped still takes connections, and then never answers them.
        using Process? stopped =
            display == "stopped" ? screen.Start("Xvfb", "-displayfd", "1", "-nolisten", "tcp") : null;
        try
        {
            if (stopped is not null)
            {
                // With -displayfd 1 the server picks a free number and prints it once it is ready,
                // so this read also waits for it. Stopping it any sooner would leave the read
                // hanging.
                display = ":" + stopped.StandardOutput.ReadLine();
                screen.Signal(stopped, "STOP");
            }

            Process game = LaunchRefusedWithBox(environment =>
            {
                environment["DISPLAY"] = display;
                // Describe has already given WAYLAND_DISPLAY a value, so it must go as well for
                // the launch to name no display of either kind.
                if (display is null)
                    environment.Remove("WAYLAND_DISPLAY");
            });

            AssertRefused(game, "cannot be written to");
        }
        finally
        {
            if (stopped is not null)
            {
                // A stopped process does not act on TERM until it is continued, so without CONT
                // the wait below would never return. Disposing the Process object would only let
                // go of the handle, not end the server.
                screen.Signal(stopped, "TERM");
                screen.Signal(stopped, "CONT");
                stopped.WaitForExit();
            }
        }
    }

    /// <summary>
    /// A script outranks a region: "zh-HK" is traditional, but "zh-Hans-HK" is simplified. A tag of
    /// an unlisted language gives Other, while an empty one gives English.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", SystemLanguage.Portuguese)]
    [InlineData("zh-", SystemLanguage.Chinese)]
    [InlineData("zh_TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-HK", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hant", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hans-HK", SystemLanguage.ChineseSimplified)]
    [InlineData("fi-FI", SystemLanguage.Other)]
    [InlineData("", SystemLanguage.English)]
    public void Locale_tags_name_languages(string tag, SystemLanguage language) =>
        Assert.Equal(language, SystemLocale.Parse(tag));

    /// <summary>
    /// Signals only once the window is up, and returns only after the exit, so that the log is
    /// complete and the next launch does not find this game still running.
    /// </summary>
    private void PlayAndQuit()
    {
        Process game = Launch("--phone");
        Assert.True(SpinWait.SpinUntil(() => screen.Do("getwindowfocus getwindowname").Contains(App.Name), Patience));
        screen.Signal(game, "TERM");
        Assert.True(game.WaitForExit(Patience));
    }

    private static void AssertRefused(Process game, string reason)
    {
        Assert.True(game.WaitForExit(Prompt));
        Assert.NotEqual(0, game.ExitCode);
        // Single fails on a second line of output. No output at all still splits into one empty
        // string, which then fails to contain the reason.
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
    }

    private Process Launch(string option, string? variable = null, string? value = null)
    {
        ProcessStartInfo launch = Describe("--data-dir", folder, option);
        if (variable is not null)
            launch.Environment[variable] = value;
        return Start(launch);
    }

    /// <summary>A launch refused for its data folder, a folder inside a file, with the message box on.</summary>
    private Process LaunchRefusedWithBox(Action<IDictionary<string, string?>>? environment = null)
    {
        // No folder can be made inside a plain file, whatever rights the user has, so this refusal
        // does not depend on permissions.
        string file = Path.Combine(folder, "a file");
        File.WriteAllText(file, "");
        ProcessStartInfo launch = Describe("--data-dir", Path.Combine(file, "data"));
        // DescribeGame sets this variable to keep the box away, so removing it brings the box
        // back. The caller's changes come last and can override all that was set before.
        launch.Environment.Remove(RefusalBox.Switch);
        environment?.Invoke(launch.Environment);
        return Start(launch);
    }

    private ProcessStartInfo Describe(params string[] options)
    {
        VirtualScreen.SkipUnlessAvailable();
        ProcessStartInfo launch = screen.DescribeGame(options);
        launch.Environment["SDL_AUDIO_DRIVER"] = "absent";
        return launch;
    }

    private Process Start(ProcessStartInfo launch)
    {
        // Recorded before the caller sees it, so that Dispose reaches the process even if the next
        // assertion fails.
        started.Add(Process.Start(launch)!);
        return started[^1];
    }
}
