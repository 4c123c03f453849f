namespace LumarOrrivane.Engine.Platform;

/// <summary>The game's web addresses. A menu entry whose address is empty is hidden.</summary>
public static class Links
{
    public static string QuillmoorStorePage => "";

    public static string CommunityChat => "";
}
