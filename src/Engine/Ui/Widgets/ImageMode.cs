namespace LumarOrrivane.Engine.Ui.Widgets;

/// <summary>How an image's sprite covers its rectangle.</summary>
public enum ImageMode
{
    /// <summary>Over all of it, keeping the corners of a nine-slice sprite.</summary>
    Stretched,

    /// <summary>As large as fits in its own proportions; nothing without a sprite.</summary>
    Fitted,

    /// <summary>Over all of it in its own proportions, with the rest cut off.</summary>
    Cropped,

    /// <summary>Repeated from the bottom left.</summary>
    Tiled,
}
