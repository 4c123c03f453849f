using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Run.Map.Window;

/// <summary>The streak of light that crosses the map now and then.</summary>
public sealed class MapShine
{
    private const float shineDuration = 0.75f;
    private const float ViewHeight = 1800;

    private readonly Image image;

    /// <summary>Seconds into the sweep; below zero while it is still to come.</summary>
    private float shineTimer = -Rand.RangeInclusive(2, 3);

    public MapShine(Image image)
    {
        this.image = image;
        image.Node.Active = false;
    }

    public void Update(float scrollPosition, float mapHeight)
    {
        shineTimer += MyTime.deltaTime;
        if (shineTimer >= shineDuration)
            shineTimer = -Rand.RangeInclusive(2, 4);
        image.Node.Active = shineTimer >= 0;
        if (shineTimer < 0)
            return;

        float progress = shineTimer / shineDuration;
        float viewBottom = scrollPosition * (mapHeight - ViewHeight);
        image.Rect.SetAnchoredPosition((1 - progress) * 2200 + 100, progress * 2000 + viewBottom - 200);
        image.Alpha = 0.12f * Ease.QuadIn(1 - MathF.Abs(2 * progress - 1)) + 0.05f;
    }
}
