using System.Diagnostics;
using LumarOrrivane.Desktop.Hosting;
using LumarOrrivane.Desktop.Tests.Support;
using LumarOrrivane.Engine.Platform;

namespace LumarOrrivane.Desktop.Tests.Hosting;

/// <summary>The game's own executable, as a player starts it.</summary>
public sealed class LauncherTests(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string folder = Directory.CreateTempSubdirectory("lumar-").FullName;
    private readonly List<Process> started = [];

    public void Dispose()
    {
        foreach (Process process in started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(folder, recursive: true);
    }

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
        Assert.True(SpinWait.SpinUntil(() => screen.Do("getwindowfocus getwindowname").Contains(App.Name), Patience));

        AssertRefused(Launch("--phone"), "already running");
        if (ending == "close")
            screen.Do("key alt+F4");
        else
            screen.Signal(game, ending);

        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain(" Error: ", File.ReadAllText(Path.Combine(folder, "game.log")));
    }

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

    private static void AssertRefused(Process game, string reason)
    {
        Assert.True(game.WaitForExit(Patience));
        Assert.NotEqual(0, game.ExitCode);
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
    }

    private Process Launch(string option, string? variable = null, string? value = null)
    {
        VirtualScreen.SkipUnlessAvailable();
        // A shell's background job ignores Ctrl+C, and so do the tests and the game it starts: the game keeps to
        // that, as programs do. Here it is started as a player starts it from a terminal, where Ctrl+C reaches it.
        ProcessStartInfo launch = screen.Describe(
            "env",
            "--default-signal=INT",
            "dotnet",
            typeof(Launcher).Assembly.Location,
            "--data-dir",
            folder,
            option
        );
        launch.Environment["SDL_AUDIO_DRIVER"] = "absent";
        if (variable is not null)
            launch.Environment[variable] = value;
        started.Add(Process.Start(launch)!);
        return started[^1];
    }
}
