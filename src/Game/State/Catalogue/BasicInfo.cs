using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Text;

namespace LumarOrrivane.State.Catalogue;

/// <summary>How one <see cref="ID"/> is shown: its icon, name and description.</summary>
public class BasicInfo
{
    public ID id;
    public Sprite? sprite;

    /// <summary>The English name, which is also its key in the text table.</summary>
    public string myName = "";

    /// <summary>The English description, which is also its key in the text table.</summary>
    public string myDesc = "";

    public string Name
    {
        get => S.s(myName);
        set => myName = value;
    }

    public string Desc
    {
        get => S.s(myDesc);
        set => myDesc = value;
    }
}
