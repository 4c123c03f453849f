namespace LumarOrrivane.Engine.Platform.Online;

/// <summary>Sign-in, per-player storage and user reports. A failed operation throws <see cref="OnlineException"/>.</summary>
public interface IOnlineServices
{
    bool IsInitialized { get; }

    /// <summary>Whether the player is signed in to their account on this device.</summary>
    bool IsSignedIn { get; }

    /// <summary>Whether the player's storage may be used.</summary>
    bool IsAuthorized { get; }

    /// <summary>Where reports end up, in words that can be shown to the player.</summary>
    string ReportLocation { get; }

    Task Initialize();

    /// <summary>Signs in to the player's account; false when that fails.</summary>
    Task<bool> SignIn();

    /// <summary>A fresh code for <see cref="Authorize"/>. It is a secret: never log or store it.</summary>
    Task<string> RequestAccessCode();

    Task Authorize(string accessCode);

    Task Save(string key, string value);

    /// <summary>The stored text, or null when the key has none.</summary>
    Task<string?> Load(string key);

    Task Delete(string key);

    Task SendReport(IReadOnlyList<ReportAttachment> attachments);
}
