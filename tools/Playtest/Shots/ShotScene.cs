using LumarOrrivane.Engine.Graphics.Drawing;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Playtest.Headless;

namespace LumarOrrivane.Playtest.Shots;

/// <summary>Walks a freshly launched game to some screens and has a picture taken of each. Found by reflection.</summary>
public abstract class ShotScene
{
    public static IEnumerable<ShotScene> All =>
        typeof(ShotScene)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ShotScene)) && !type.IsAbstract)
            .Select(type => (ShotScene)Activator.CreateInstance(type)!)
            .OrderBy(scene => scene.Name, StringComparer.Ordinal);

    /// <summary>The class's name in lower case, without "Shots".</summary>
    public string Name => GetType().Name.Replace("Shots", "").ToLowerInvariant();

    /// <summary>Whether a picture shows texts that the scene wrote itself, which no change of language reaches.</summary>
    public virtual bool Staged(string picture) => false;

    /// <summary>A chance to change the launch that the command line asked for.</summary>
    public virtual HeadlessOptions Configure(HeadlessOptions options) => options;

    /// <param name="game">At the main menu of a new profile, unless configured otherwise.</param>
    /// <param name="shoot">Takes a picture now, under the given file name.</param>
    public abstract void Play(HeadlessGame game, Action<string> shoot);

    /// <summary>Plays the scene and returns whether it ran to its end; a failure is printed and photographed.</summary>
    /// <param name="look">Called at each picture before it is taken, with the game as it stands and the picture's name.</param>
    public bool TryPlay(
        HeadlessOptions options,
        Action<DrawList, string> develop,
        Action<HeadlessGame, string>? look = null
    )
    {
        HeadlessGame? game = null;
        var picture = new DrawList();
        try
        {
            game = HeadlessGame.Start(Configure(options));
            Play(
                game,
                name =>
                {
                    look?.Invoke(game, name);
                    game.Draw(picture);
                    develop(picture, name);
                }
            );
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(
                $"The scene {Name} failed: {(failure is PlaytestException ? failure.Message : failure)}"
            );
            GameLoop.Draw(picture, Display.Width, Display.Height);
            develop(picture, $"{Name}-failed");
            return false;
        }
        finally
        {
            game?.Dispose();
        }
    }
}
