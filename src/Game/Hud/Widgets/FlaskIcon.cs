/*
 * Shows a single flask charge, tinted white when full and dark grey when spent. Its tooltip texts
 * are all read from miscValues.flaskHotbar, so each charge describes the flask as a whole.
 */
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Hud.Widgets;

/// <summary>One charge of the flask, full or spent.</summary>
public sealed class FlaskIcon : JCoreMB
{
    public const float Size = 64;

    public UiRect _transform = null!;
    public Image icon = null!;

    /// <summary>
    /// Null until Build has filled _transform, which happens only after the component has been
    /// created on its image.
    /// </summary>
    public override UiRect rtransform => _transform;

    public static FlaskIcon Build()
    {
        var image = Ui.Icon(null, Size).Named("FlaskCharge").Untouchable().With(out FlaskIcon pip);
        (pip._transform, pip.icon) = (image.Rect, image);
        return pip;
    }

    public void SetFilled(bool filled) => icon.Color = filled ? Color.White : new(0.25f, 0.25f, 0.25f, 1);

    public override string TitleText() => miscValues.flaskHotbar.TitleText();

    public override string SubTitleText() => miscValues.flaskHotbar.SubTitleText();

    public override string DescText(bool altText) => miscValues.flaskHotbar.DescText(altText);
}
