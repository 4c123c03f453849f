using LumarOrrivane.Core.Events;
using LumarOrrivane.Enemies;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Platform.Online;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Scenes.Holder;
using LumarOrrivane.State.Saves.Versions;
using LumarOrrivane.State.Settings;

namespace LumarOrrivane.Core.Startup;

/// <summary>What is prepared once for the process, however many roots follow.</summary>
internal static class OneTimeSetup
{
    private const int PhoneFrameRate = 60;
    private const int WarmConnectorDots = 200;
    private const int WarmMapNodes = 60;

    // Enough for a busy fight, so that it builds nothing while it lasts.
    private const int WarmSpellObjects = 150;

    /// <summary>Every live mob can burst at once, when a blast kills them all.</summary>
    private const int WarmChunks = MobManager.MostMobs * SpriteChunk.PiecesPerPicture;
    private const int WarmPickups = 250;
    private const int WarmGearIcons = 30;

    public static void Start()
    {
        if (Compatibility.mobile)
            Display.FrameLimit = PhoneFrameRate;
        Display.KeepAwake = true;
        ChangeNotes.Setup();
        TaskSchedular.Clear();
        Formatter.Init();
        SpriteCache.Initialize();
        B.instance.connectorNob.Warm(WarmConnectorDots);
        B.instance.mapNode.Warm(WarmMapNodes);
        B.instance.spellObject.Warm(WarmSpellObjects);
        B.instance.mobChunk.Warm(WarmChunks);
        B.instance.pickup.Warm(WarmPickups);
        B.instance.gearUI.Warm(WarmGearIcons);
    }

    /// <summary>Nothing waits for this, and a failure is no loss: the cloud operations sign in for themselves.</summary>
    public static async Task SignIn()
    {
        OptionsManager.Token = "";
        try
        {
            if (!await App.Online.SignIn())
                return;

            Log.Info("Signed in.");
            OptionsManager.Token = await App.Online.RequestAccessCode();
            await App.Online.Authorize(OptionsManager.Token);
        }
        catch (OnlineException failure)
        {
            Log.Info($"Playing without the online services: {failure.Message}");
        }
    }
}
