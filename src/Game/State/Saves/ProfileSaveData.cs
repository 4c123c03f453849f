namespace LumarOrrivane.State.Saves;

/// <summary>The player's profile, as the save file, the cloud copy and the export text carry it.</summary>
public sealed class ProfileSaveData
{
    public SaveMapSaveData saveMap = new();
    public long timestampCreated;

    /// <summary>The game clock at the latest save, in milliseconds since that launch. It is no calendar time.</summary>
    public long timestampLastSaved;

    /// <summary>The version of the game that saved last.</summary>
    public string? version;
}
