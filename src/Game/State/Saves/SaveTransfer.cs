using LumarOrrivane.Core;
using LumarOrrivane.Core.Startup;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Hud.Messages;
using LumarOrrivane.Text;

namespace LumarOrrivane.State.Saves;

/// <summary>Carries a profile out of the game and into it, as a text on the clipboard.</summary>
public static class SaveTransfer
{
    /// <summary>In characters: some twenty times the export text of a long-played profile.</summary>
    public const int MaxTextLength = 400_000;

    public static void Export()
    {
        App.Clipboard = "{" + Base62.ToBase62(J.staticJ.saveManager.GetFreshSaveString()) + "}";
        Log.Info("Save data copied to clipboard!");
        ToastManager.Toast(() => S.s("Save string copied to device clipboard!"));
    }

    public static void Import()
    {
        var text = App.Clipboard;
        if (string.IsNullOrEmpty(text))
            ToastManager.Toast(() => S.s("Please copy the save string to the device clipboard!"));
        else if (Decode(text) is { } json)
            Adopt(json);
        else
            ToastManager.Toast(() => S.s("Import Error") + "\n" + S.s("An error improrting the save occurred!!"));
    }

    /// <summary>Replaces the running game with a profile from outside. A bad one is refused and changes nothing.</summary>
    public static void Adopt(string json)
    {
        if (json.Length <= MaxTextLength && J.staticJ.saveManager.ReadProfile(json) is not null)
            SaveResolution.Resolve(json);
        else
            ReportRefusal();
    }

    public static void ReportRefusal() => ToastManager.Toast(() => S.s("Error importing string!"));

    private static string? Decode(string text)
    {
        if (text.Length > MaxTextLength)
            return null;
        try
        {
            return Base62.FromBase62(text.Trim().Trim('{').Trim('}'));
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
