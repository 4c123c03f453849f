using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.State.Saves;

/// <summary>Moves the profile between memory and its file.</summary>
public sealed partial class SaveManager : JCore
{
    // TODO: read and write the file.
    public static bool saveResolved;
    public ProfileSaveData? currentProfile;
    public MyList<JCore> saveUsers = [];

    public static bool LocalSaveExists() => false;

    public void LoadLocalProfile() { }

    public void MyLoad(string json) { }

    public void InstantiateCurrentProfile() { }

    public void SaveLocal() { }

    public string GetFreshSaveString() => "";
}
