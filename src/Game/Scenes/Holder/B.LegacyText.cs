namespace LumarOrrivane.Scenes.Holder;

public sealed partial class B
{
    /// <summary>The source of the older string table. The game ships none.</summary>
    public string stringTable = "";
}
