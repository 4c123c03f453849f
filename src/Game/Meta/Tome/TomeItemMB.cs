using LumarOrrivane.Core;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.State;

namespace LumarOrrivane.Meta.Tome;

/// <summary>A tile of the tome: a category, or one of its entries.</summary>
public sealed class TomeItemMB : JCoreMB, IPointerDown
{
    public Image image = null!;
    public Image frame = null!;
    public ID category;

    /// <summary>Null on a category's tile.</summary>
    public JCore? item;

    private static Color selectedFrameColor => new(0, 1, 0, 1);

    public TomeItemMB Setup(J root, TomeCategory chapter, JCore? entry)
    {
        (j, category, item) = (root, chapter.Key, entry);
        image.Sprite = entry is null ? chapter.Icon : entry.sprite;
        SetHighlightState(false);
        RefreshVisuals();
        return this;
    }

    public void SetHighlightState(bool on) => frame.Color = on ? selectedFrameColor : Color.Clear;

    /// <summary>A locked entry shows as a silhouette.</summary>
    public void RefreshVisuals() => image.Color = item?.Unlocked() == false ? Color.Black : Color.White;

    public void OnPointerDown(PointerEvent pointer) => j.tomeManager.TappedItem(this);
}
